/*
 * Checks what survives a restart and which settings files the game accepts at start. The first two
 * tests set values in Prefs or in static fields, then call Restart or Load and compare the fields
 * with what was stored. The others write a settings.json into the data folder through
 * WriteSettings or as raw bytes, then call GameSettings.Load, which either returns usable settings
 * or throws a StartupException. Such a message has to stay on one line and name the fault.
 */
using static Fennox.Game.GameData;

namespace Fennox.Tests;

public sealed class StateTests : WorldTest
{
    [Fact]
    public void CoinsAndWeaponsOutliveTheRunAndTheRestStartsAfresh()
    {
        // The balance may fall below zero: 100 - 130 is expected to come back as -30, so nothing
        // clamps it on spending or on loading.
        AddMoney(100);
        AddMoney(-130);
        AddW03W066();
        TrialW06Bazooka();
        TrialW07Barrett();
        RemoveW07Barrett();
        Prefs.Set("HasW02M16A2Count", 0);
        (CurrentEnemyCountWhoFindPlayer, IcePlayedMaxZombieMode, KZ_Data.CurrentSelectedMap) = (4, 9, KZ_Data.MyMap.Awp);
        (GameConfig.IntAdRate, MySound.isMute) = (1, true);

        // Values kept in Prefs come through this call, while the plain static fields set above
        // must return to their defaults.
        Restart();

        // A trial is stored as -1, which tells it from a bought weapon, stored as 1.
        Assert.Equal((-30, 1, -1), (GetMoneyCount(), Prefs.Get("HasW03W066Count", 0), Prefs.Get("HasW06BazookaCount", 0)));
        // The order is that of the enum's values. The sixth is the bazooka on trial, and the last
        // is back at 0 because its trial was removed before the restart.
        Assert.Equal([1, 1, 1, 0, 0, -1, 0], Enum.GetValues<GameData.WeaponView>().Select(Ownership));
        Assert.Equal(
            (0, 1, KZ_Data.MyMap.Dust), (CurrentEnemyCountWhoFindPlayer, IcePlayedMaxZombieMode, KZ_Data.CurrentSelectedMap));
        Assert.Equal((180, false), (GameConfig.IntAdRate, MySound.isMute));
    }

    [Fact]
    public void EachStoredCounterIsLoadedIntoTheFieldOfItsName()
    {
        // The fields are picked by name, so a new public one with a matching name joins the test
        // and changes the expected count of 14.
        var fields = typeof(GameData).GetFields().Where(field =>
            field.Name.Contains("PlayedMax") || field.Name.StartsWith("CanTrial")).ToArray();
        // Each field gets a different number, from 10 to 23, so two counters loaded into each
        // other's fields would show.
        foreach (var (i, field) in fields.Index())
            Prefs.Set(field.Name, 10 + i);
        Prefs.Set("SoundSensitivity", 0.25f);

        Load();

        Assert.Equal(Enumerable.Range(10, 14), fields.Select(field => (int)field.GetValue(null)!));
        // The volume is stored under the key "SoundSensitivity", not under its field's name. The
        // other two have nothing stored and show their defaults.
        Assert.Equal((0.25f, 0.5f, 1), (SoundVolume, LookSensitivity_New, ShouldShake));
    }

    [Fact]
    public void TheSettingsInTheDataFolderOverrideTheShippedOnesKeyByKey()
    {
        // Read before the file is written, to have the untouched values for comparison.
        var shipped = GameSettings.Load(Host.DataFolder);
        // The comment and the trailing comma are deliberate: both must be accepted.
        WriteSettings("""{ "ConfigServerUrl": "http://localhost:1/", "AdsWithoutFill": ["Banner"], /* a note */ }""");
        World.Provide(GameSettings.Load(Host.DataFolder));

        Assert.Equal("http://localhost:1/config/TapTap/IconAdConfig.txt", GameConfig.GetDefaultIconAdConfigUrl());
        Assert.Equal([AdKind.Banner], GameSettings.Current.AdsWithoutFill);
        // StoreUrl is absent from the written file, so the shipped value has to remain.
        Assert.Equal((shipped.StoreUrl, false), (GameConfig.ReviewUrl(), GameConfig.ShouldCheckOffline()));
        Assert.All(typeof(GSIds).GetProperties(), id => Assert.Equal(18, ((string)id.GetValue(null)!).Length));
        Assert.All(typeof(PelkIds).GetProperties(), id => Assert.NotEmpty((string)id.GetValue(null)!));
    }

    /// <summary>
    /// Each case breaks one rule: complete JSON, an object at the root, known keys in their exact
    /// case, the right type, no null, no key twice, known enum names, and no lone surrogate. The
    /// hint is the part of the message that points to the fault.
    /// </summary>
    [Theory]
    [InlineData("{\n\"StoreUrl\": ", "settings.json")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\"StoreURL\": \"\"}", "no setting \"StoreURL\"")]
    [InlineData("{\"StoreUrl\": 5}", "StoreUrl")]
    [InlineData("{\"StoreUrl\": null}", "StoreUrl")]
    [InlineData("{\"DebugLog\": true, \"DebugLog\": true}", "DebugLog")]
    [InlineData("{\"AdsWithoutFill\": [\"Poster\"]}", "AdsWithoutFill")]
    [InlineData("{\"PackageId\": \"\\ud800\"}", "surrogate")]
    public void UnreadableSettingsStopTheStartWithOneLine(string json, string hint)
    {
        WriteSettings(json);
        var message = Assert.Throws<StartupException>(() => GameSettings.Load(Host.DataFolder)).Message;
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(new byte[] { 0xFF })]
    [InlineData(new byte[] { 0xC0, 0xAF })]
    [InlineData(new byte[] { 0xED, 0xA0, 0x80 })]
    [InlineData(new byte[] { 0xE4, 0xB8 })]
    public void SettingsThatAreNoUtf8StopTheStartWithOneLine(byte[] fault)
    {
        // The fault is byte 20 counting from 1: the byte order mark takes 3 bytes and the text up
        // to the opening quote 16. The mark is therefore part of the count.
        File.WriteAllBytes(InDataFolder("settings.json"), [.. "\uFEFF{ \"PackageId\": \""u8, .. fault, .. "\" }"u8]);
        var message = Assert.Throws<StartupException>(() => GameSettings.Load(Host.DataFolder)).Message;
        Assert.Equal($"Can't read {InDataFolder("settings.json")}: It is no UTF-8 text from byte 20 on.", message);
    }

    /// <summary>
    /// Each row pairs a key with a value that is valid JSON text but fails the key's own check. A
    /// version needs two to four parts, and a part of seven digits is refused where 999999 passes.
    /// An empty address is refused here for two keys, though ClockUrl may be empty.
    /// </summary>
    public static TheoryData<string, string> UnusableSettings => new()
    {
        { "AppVersion", "-1.0.0" },
        { "AppVersion", "" },
        { "AppVersion", "1" },
        { "AppVersion", "1.2.3.4.5" },
        { "AppVersion", "1.0.1234567" },
        { "AppVersion", new string('9', 1_000_000) + ".0" },
        { "AppVersion", "1.0\n" },
        { "ClockUrl", "file:///etc/passwd" },
        { "ClockUrl", "javascript:alert(1)" },
        { "WorldClockUrl", "clock.example.com/now" },
        { "StoreUrl", "ftp://store.example.com" },
        { "SecondStoreUrl", "" },
        { "ConfigServerUrl", "https://" },
        { "RemoteConfigUrl", "page:privacy" },
        { "PrivacyUrl", "javascript:void(0)" },
        { "TermsUrl", "page:secrets" },
        { "ThirdUrl", "" },
    };

    [Theory]
    [MemberData(nameof(UnusableSettings))]
    public void SettingsThatTheGameCantUseStopTheStartWithOneShortLine(string key, string value)
    {
        // The serializer escapes the line break in "1.0\n", so the file parses and the value
        // itself is what gets refused.
        WriteSettings(System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { [key] = value }));
        var message = Assert.Throws<StartupException>(() => GameSettings.Load(Host.DataFolder)).Message;
        Assert.StartsWith($"Can't use {InDataFolder("settings.json")}: {key} must be", message);
        Assert.DoesNotContain('\n', message);
        // The version of a million digits would break this limit if the message quoted it whole.
        Assert.InRange(message.Length, 0, 300);
    }

    [Fact]
    public void EveryFormThatTheSettingsAllowIsTaken()
    {
        WriteSettings("""
            { "AppVersion": "2.10.3.999999", "ClockUrl": "", "RemoteConfigUrl": "http://127.0.0.1:1/config",
              "PrivacyUrl": "https://example.com/privacy", "TermsUrl": "page:privacy", "ThirdUrl": "page:services" }
            """);
        var settings = GameSettings.Load(Host.DataFolder);
        Assert.Equal(("2.10.3.999999", "page:privacy"), (settings.AppVersion, settings.TermsUrl));
        // This replaces the first file, so nothing from it carries over. Two parts are the
        // shortest version taken.
        WriteSettings("""{ "AppVersion": "0.1" }""");
        Assert.Equal("0.1", GameSettings.Load(Host.DataFolder).AppVersion);
    }

    void WriteSettings(string json) => File.WriteAllText(InDataFolder("settings.json"), json);
}
