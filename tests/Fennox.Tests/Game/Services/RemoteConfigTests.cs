/*
 * Checks how the remote configuration is fetched, read and applied, and how the update prompt
 * follows from it. Most tests go through LaunchWith, which puts the JSON in the data folder and
 * launches up to the home scene, where the values take effect. They then read GameConfig, the live
 * prompt and the logged warnings. GameConfig is static, so a value can outlast a launch unless it
 * is set again.
 */
using System.Text;
using System.Text.Json;

namespace Fennox.Tests;

public sealed class RemoteConfigTests : ServiceTest
{
    /// <summary>
    /// Members without their braces, so that a test can add others such as ForceUpdate. "TRUE" as
    /// text also checks that a switch need not be a JSON boolean.
    /// </summary>
    const string NewVersion = """ "Version": "1.3", "ShowUpdate": "TRUE", "UpdateTitle": "News" """;

    /// <summary>
    /// Looks for the live dialog at each use, so it is null once the dialog is closed, and throws
    /// if there are two.
    /// </summary>
    VQ_UpdateUi? Prompt => Shown<VQ_UpdateUi>();

    [Fact]
    public void ValuesAreFetchedAtOnceButAppliedOnlyWhenHomeIsUp()
    {
        var url = Server.Serve(
            "/remote", """{ "IntAdRate": " 240 ", "OpnAdRate": "soon", "BnrAdRate": 30, "BnrAdType": 2, "UpdateTips": null }""");
        Settings = settings => settings with { RemoteConfigUrl = url };
        Boot();
        WaitForWeb();
        // The answer is in by now, yet the default of 180 still stands until home comes up during
        // the next two seconds.
        Run(1);
        Assert.Equal(180, GameConfig.IntAdRate);
        Run(2);
        // " 240 " is trimmed and read as a number, "soon" leaves the default of 300, and null
        // becomes an empty text.
        Assert.Equal(
            (240, 300, 30, ""), (GameConfig.IntAdRate, GameConfig.OpnAdRate, GameConfig.BnrAdRate, GameConfig.UpdateTips));
        Assert.Equal(VQ_AdServices.BnrAdType.ShowAfterNewRequest, Ads.curBnrAdType);
        Assert.Equal(GameConfig.GetDefaultVideoAdConfigUrl(), GameConfig.VideoAdConfigUrl);
    }

    [Theory]
    [InlineData("""{ "ShowMyAd": "yes", "IntAdRate": 9, "Version": "9.0", "ShowUpdate": true }""", 180)]
    [InlineData("""{ "IntAdRate": 9, "BnrAdType": 7, "Version": "9.0", "ShowUpdate": true, "ForceUpdate": 1 }""", 9)]
    [InlineData("""{ "IntAdRate": 9, "Version": "nine", "ShowUpdate": true }""", 9)]
    [InlineData("""{ "IntAdRate": 9""", 180)]
    [InlineData("null", 180)]
    [InlineData("""{ "IntAdRate": 9, "IntAdRate": 10 }""", 180)]
    public void ABadConfigurationIsLoggedAndAppliedUpToTheFault(string json, int rate)
    {
        // In the first case the fault precedes IntAdRate, which keeps its 180. In the second the
        // rate is applied, but the later Version is not, so no prompt appears. JSON that is cut
        // short gives nothing, and a key that is there twice counts as absent.
        LaunchWith(json);
        Assert.Equal((rate, null, VQ_AdServices.BnrAdType.NotShowAfterClosed), (GameConfig.IntAdRate, Prompt, Ads.curBnrAdType));
        Assert.Single(Warnings);
    }

    /// <summary>Each holds one value that is no sound text, or one that can't be told, between two that are.</summary>
    public static TheoryData<string, byte[]> UnsoundValues => new()
    {
        { "half a pair, escaped", """ "UpdateTitle": "\ud800" """u8.ToArray() },
        { "its other half, escaped", """ "UpdateTitle": "\udc00 news" """u8.ToArray() },
        { "a byte that starts no character", [.. "\"UpdateTitle\": \""u8, 0xFF, .. "\""u8] },
        { "half a pair, spelt out", [.. "\"UpdateTitle\": \""u8, 0xED, 0xA0, 0x80, .. "\""u8] },
        { "a character cut short", [.. "\"UpdateTitle\": \""u8, 0xE4, 0xB8, .. "\""u8] },
        { "a key that is no text", [.. "\""u8, 0xC0, 0xAF, .. "\": \"News\""u8] },
        { "a key that is there twice", """ "UpdateTitle": "News", "UpdateTitle": "Old news" """u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(UnsoundValues))]
    public void AValueThatIsNoSoundTextCostsOnlyItsKey(string fault, byte[] entry)
    {
        // The byte order mark in front must be accepted too. The sound tips after the bad entry
        // show that reading goes on behind it.
        byte[] json =
        [
            .. Encoding.UTF8.Preamble, .. """{ "IntAdRate": 9, "Version": "9.0", "ShowUpdate": true, """u8, .. entry,
            .. """, "UpdateTips": "😀 fine" }"""u8,
        ];
        Server.Serve("/remote", json);
        // With an empty address the file is read, otherwise the server is asked, and both ways
        // must treat the bytes alike.
        foreach (var url in (string[])["", Server.Url("/remote")])
        {
            Settings = settings => settings with { RemoteConfigUrl = url };
            File.WriteAllBytes(InDataFolder("remote-config.json"), json);
            Logged.Clear();
            // Cleared by hand, or a title left from an earlier launch could be taken for one that
            // was let through.
            GameConfig.UpdateTitle = "";
            Launch();
            WaitForWeb();
            Run(1);
            Assert.True((9, "", "😀 fine") == (GameConfig.IntAdRate, Prompt?.updateTitle.Text, Prompt?.updateTips.Text), fault);
            Assert.Contains("no sound text: 1 key is taken as absent", Assert.Single(Warnings));
        }
    }

    [Theory]
    [InlineData("1.2", false)]
    [InlineData("1.02", false)]
    [InlineData("1.1.9", false)]
    [InlineData("", false)]
    [InlineData("1.2.0", true)]
    [InlineData("1.10", true)]
    public void OnlyANewerVersionIsOffered(string version, bool isOffered)
    {
        // Versions compare part by part as numbers: 1.02 equals 1.2, and 1.10 is newer because 10
        // is more than 2. A third part makes 1.2.0 newer than 1.2.
        Settings = settings => settings with { AppVersion = "1.2" };
        LaunchWith($$"""{ "Version": "{{version}}", "ShowUpdate": true }""");
        Assert.Equal(isOffered, Prompt != null);
    }

    [Fact]
    public void LaterHoldsForTheRunAndCancelForTheInstalledVersion()
    {
        LaunchWith($"{{{NewVersion}}}");
        Assert.Equal(("News", false), (Prompt!.updateTitle.Text, Prompt.quitBtn.IsLive));
        Click(Prompt.laterBtn);
        Run(0.2f);
        VQ_UpdateServices.instance!.CheckUpdate();
        Assert.Null(Prompt);

        // Later was kept for that run alone, so a new launch asks again.
        Launch();
        Click(Prompt!.cancelBtn);
        // Cancel holds even against an update that is now forced. It is bound to the installed
        // version, so changing that to 1.1 brings the prompt back.
        LaunchWith($$"""{ {{NewVersion}}, "ForceUpdate": true }""");
        Assert.Null(Prompt);
        Settings = settings => settings with { AppVersion = "1.1" };
        Launch();
        Assert.NotNull(Prompt);
    }

    [Fact]
    public void AForcedUpdateOffersOnlyTheStoreAndTheWayOutAndAsksAgain()
    {
        LaunchWith($$"""{ {{NewVersion}}, "ForceUpdate": true }""");
        Assert.False(Prompt!.laterBtn.IsLive || Prompt.cancelBtn.IsLive);
        Click(Prompt.updateBtn);
        Assert.Equal([GameConfig.StoreUrl()], Desktop.Opened);
        // Going to the store closes the dialog but does not settle the matter: the next check
        // shows it again.
        Assert.Null(Prompt);

        VQ_UpdateServices.instance!.CheckUpdate();
        Click(Prompt!.quitBtn);
        Assert.True(World.WantsToQuit);
    }

    [Fact]
    public void ASecondStartMakesNoSecondObjectButHearsEachUpdateOnceMore()
    {
        File.WriteAllText(InDataFolder("remote-config.json"), "{}");
        Settings = settings => settings with { DebugLog = true };
        Boot();
        var analytics = Ads.Entity.Require<VQ_AnalyticsServices>();
        analytics.analyticsTemplate = new("Template", _ => { });
        // With the start made by Boot these two calls make three. Each subscribes once more, so a
        // single update of the configuration is logged three times, though there is still one
        // object.
        analytics.MsgInitSDK();
        analytics.MsgInitSDK();
        Assert.Single(Entity.All(), entity => entity.Name == Service<IAnalytics>().Name);

        Scenes.Load(ConstData.HomeMap);
        Run(1);
        Assert.Equal((3, 3), (Said("=>InitSDK()"), Said("=>Remote configuration updated")));

        int Said(string text) => Logged.Count(entry => entry.Message.EndsWith($"(VQ_AnalyticsServices){text}"));
    }

    [Fact]
    public void RemoteTextsAreCutAsTheyArriveAndAnAddressOrVersionTooLongToBeRealCountsAsEmpty()
    {
        // Each far past what is kept, and all of it within the 1 MB that the game reads of the file.
        var flood = string.Concat(Enumerable.Repeat("words ", 20_000));
        LaunchWith(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["IconAdConfigUrl"] = "http://127.0.0.1/" + new string('a', 100_000),
            ["Version"] = "1." + new string('9', 100_000),
            ["ShowUpdate"] = "true",
            ["UpdateTitle"] = flood,
            ["UpdateTips"] = flood,
        }));
        // The version counts as empty, so no prompt appears although ShowUpdate is true.
        Assert.Equal(("", "", null), (GameConfig.IconAdConfigUrl, GameConfig.Version, Prompt));
        // A missing address gets its default, unlike one that is too long, which becomes empty.
        Assert.Equal(GameConfig.GetDefaultVideoAdConfigUrl(), GameConfig.VideoAdConfigUrl);
        // The cut falls between words, and the ellipsis counts towards the permitted length.
        Assert.All([(GameConfig.UpdateTitle, RemoteText.TitleLength), (GameConfig.UpdateTips, RemoteText.TipsLength)], cut =>
            Assert.True(cut.Item1.Length <= cut.Item2 && cut.Item1.EndsWith(" words…"), cut.Item1));
        // The bound on the warning's own length makes sure that it does not repeat the overlong
        // value.
        Assert.Equal(2, Warnings.Count(warning => warning.Contains("characters long") && warning.Length < 200));
    }

    [Theory]
    [InlineData(MyLanguage.Languages.English, "A new map, two guns and a faster start. ")]
    [InlineData(MyLanguage.Languages.Arabic, "خريطة جديدة وسلاحان وبداية أسرع 12. ")]
    [InlineData(MyLanguage.Languages.ChineseSimplified, "新地图、两把新枪和更快的启动。")]
    public void TheUpdateDialogShowsWhatFitsOfALongTextInEveryLanguage(MyLanguage.Languages language, string phrase)
    {
        // Escaped, the two texts still fit in the 1 MB that the game reads of the file.
        var flood = string.Concat(Enumerable.Repeat(phrase, 60_000 / phrase.Length));
        // The serializer escapes a character outside ASCII as six, so two texts of 60,000 come to
        // about 720,000 bytes.
        LaunchWith(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Version"] = "9.0",
            ["ShowUpdate"] = "true",
            ["UpdateTitle"] = flood,
            ["UpdateTips"] = flood,
        }));
        MyLanguage.instance!.Use(language);
        // The open dialog was laid out for the former language. It is destroyed, and a step taken,
        // before a new one is shown, because Prompt allows no more than one.
        Prompt!.Entity.Destroy();
        Step();
        VQ_UpdateServices.instance!.ShowUpdateUi();
        foreach (var label in (Label[])[Prompt!.updateTitle, Prompt.updateTips])
        {
            // The label itself must have nothing to cut: the text was shortened beforehand to what
            // fits, and ends in its own ellipsis.
            Assert.False(label.IsCutOff, label.Text);
            Assert.EndsWith(RemoteText.Ellipsis, label.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheUpdateDialogDrawsATextInAnyLanguageWhateverTheInterfaceSpeaks()
    {
        LaunchWith($"{{{NewVersion}}}");
        var sheet = Translations.Interface.Single(sheet => sheet.Texts.ContainsKey(("Update.Title", "English"))).Texts;
        var languages = Enum.GetValues<MyLanguage.Languages>();
        // Two texts in each interface language, and one in Hindi, since a remote text may come in
        // any script.
        string[] texts =
        [
            .. languages.SelectMany(language => ((string[])["Update.Title", "Offline.Text"]).Select(key => sheet[(key, $"{language}")])),
            "कृपया नया संस्करण डाउनलोड करें।",
        ];
        foreach (var language in languages)
        {
            MyLanguage.instance!.Use(language);
            // Pairs each of the two labels with each text. The dialog stays open while the
            // language changes, so its fonts have to follow.
            foreach (var (label, text) in ((Label[])[Prompt!.updateTitle, Prompt.updateTips]).SelectMany(_ => texts, ValueTuple.Create))
            {
                label.Text = text;
                Assert.False(label.HasMissingGlyph, $"{language}: {text}");
            }
        }
    }

    void LaunchWith(string json)
    {
        // The file has to be there before the launch that reads it.
        File.WriteAllText(InDataFolder("remote-config.json"), json);
        Launch();
    }
}
