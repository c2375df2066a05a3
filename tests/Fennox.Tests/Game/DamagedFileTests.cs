/*
 * Spoils saved files by emptying them, halving them or filling them with random bytes, and checks
 * that the game still launches and can be played. The constructor prepares a healthy data folder
 * with ad settings, an icon and 700 money, plays one session on it and disposes of the world. Each
 * test then changes files while no game is running and calls PlayALittle, whose Restart launches
 * the game on them. Afterwards the tests compare the money and the copies that were set aside.
 */
using System.Text.Json.Nodes;
using static Fennox.Game.GameData;

namespace Fennox.Tests;

/// <summary>The whole game, launched on a data folder that an earlier launch filled and something else then spoilt.</summary>
public sealed class DamagedFileTests : FrontEndTest
{
    const string IconUrl = "https://ads.example.com/icon";

    /// <summary>
    /// The file name is derived from the address, so the constructor can put the picture where the
    /// game looks for it.
    /// </summary>
    static readonly string IconFile = OwnAdFiles.NameOf(IconUrl);

    public DamagedFileTests()
    {
        Write(LocalAnalytics.ConfigFile, """{ "ShowMyAd": true, "IconAdConfigUrl": "", "VideoAdConfigUrl": "" }"""u8.ToArray());
        Write("IconAdConfig.txt", System.Text.Encoding.UTF8.GetBytes($"v1\t\t\t\t\t\t\n1\tIcon\tother\t1\t{IconUrl}\t\t"));
        Write(IconFile, Texture.Generate(32, 32, (u, v) => new(u, v, 0)).Encode());
        AddMoney(700);
        Prefs.Set("ShowMyAd", 1);
        // This session on sound files leaves the progress files that the tests spoil. It also
        // shows that the icon appears, without which its later absence would mean nothing.
        PlayALittle();
        Assert.True(Home.myAdUi.iconAdImage.IsLive);
        World.Dispose();
    }

    /// <summary>
    /// Five files times three kinds of damage make 15 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryFileAndDamage =>
        from file in (string[])["prefs.json", "save.json", LocalAnalytics.ConfigFile, "IconAdConfig.txt", IconFile]
        from damage in (string[])["empty", "truncated", "garbage"]
        select new object[] { file, damage };

    [Theory]
    [MemberData(nameof(EveryFileAndDamage))]
    public void OneSpoiltFileCostsThePlayerNothing(string file, string damage)
    {
        var spoilt = Spoil(file, damage);

        PlayALittle();

        // The money survives even a spoilt prefs.json because of the spare copy, prefs.json.bak;
        // with both spoilt, the next test finds 0.
        Assert.Equal(700, GetMoneyCount());
        // Spoilt progress is kept byte for byte under another name, whereas a spoilt ad file only
        // costs the player the icon.
        if (file is "prefs.json" or "save.json")
            Assert.Equal(spoilt, SetAside(file));
        else
            Assert.False(Home.myAdUi.iconAdImage.IsLive);
    }

    [Fact]
    public void WithTheSpareCopySpoiltTooTheGameStartsAfreshAndKeepsBoth()
    {
        byte[][] spoilt = [Spoil("prefs.json", "truncated"), Spoil("prefs.json.bak", "garbage")];

        PlayALittle();

        Assert.Equal(0, GetMoneyCount());
        Assert.Equal(spoilt, [SetAside("prefs.json"), SetAside("prefs.json.bak")]);
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("-3e30")]
    [InlineData("\"text\"")]
    public void ASoundFileFullOfSenselessValuesCanBePlayed(string value)
    {
        // The file stays valid JSON, so parsing succeeds and the code that reads each value has to
        // cope. Keys that the first session may not have written are added too.
        var prefs = JsonNode.Parse(File.ReadAllText(InDataFolder("prefs.json")))!.AsObject();
        string[] keys =
        [
            .. prefs.Select(entry => entry.Key), .. Enum.GetValues<MapId>().Select(HighestLevelKey), GameConsts.SOUND_VOLUME,
            GameConsts.HAS_W05M134_COUNT, MyDailyRewards.LAST_REWARD_DAY, MyDailyRewards.LAST_REWARD_TIME,
        ];
        // The value is parsed anew for each key because a JsonNode can have only one parent. The
        // keys were copied to an array first, so the object isn't changed while it is being
        // enumerated.
        Array.ForEach(keys, key => prefs[key] = JsonNode.Parse(value));
        File.WriteAllText(InDataFolder("prefs.json"), prefs.ToJsonString());

        // Nothing is asserted afterwards: the test passes when the session gets through to the
        // home panel.
        PlayALittle();
    }

    /// <summary>Launches, looks at the daily reward and the shop, fights for a moment, and ends on the home panel.</summary>
    void PlayALittle()
    {
        Restart();
        Run(1);
        Home.Entity.Require<MyDailyRewards>().ShowDailyRewardUI();
        Reload();
        OpenShopAt(GameData.WeaponView.W05M134);
        Click(Home.mapBtn, Home.menuPlayBtn);
        Await(ConstData.DustMap);
        var bot = new Bot(seed: 1);
        for (var frame = 0; frame < 60; frame++)
        {
            bot.Play();
            Step();
        }
        Bot.LetGo();
        Click(GameUI.Instance!.pauseBtn, GameUI.Instance.pauseExitBtn);
        Await(ConstData.HomeMap);
        Click(Home.backHomeBtn);
    }

    byte[] Spoil(string file, string damage)
    {
        var bytes = File.ReadAllBytes(InDataFolder(file));
        // The fixed seed gives the same garbage in each run, at the file's old length.
        if (damage == "garbage")
            new Random(1).NextBytes(bytes);
        // Truncating keeps the first half, rounded down, so 101 bytes become 50. The bytes written
        // are returned for comparison with the copy set aside.
        Write(file, bytes = damage switch { "empty" => [], "truncated" => bytes[..(bytes.Length / 2)], _ => bytes });
        return bytes;
    }

    byte[] SetAside(string file) => File.ReadAllBytes(InDataFolder($"{file}.damaged-1"));

    void Write(string file, byte[] bytes) => File.WriteAllBytes(InDataFolder(file), bytes);
}
