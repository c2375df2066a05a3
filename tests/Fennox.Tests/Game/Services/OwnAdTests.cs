/*
 * Runs the game's own advertising against a loopback web server and checks which media are
 * fetched, what stays on disk and which ad an opportunity shows. A test serves an icon or video
 * text built by Table, where "a5" is an ad named a with medium /a and priority 5, then calls Start
 * to launch and wait out the downloads. Fetched and NextShown reduce the outcome to letters, so
 * "bca" gives both the ads and their order. The data folder and Prefs outlive a launch, so a
 * second Start checks what a later launch makes of them. NextShown needs the slots that Start
 * builds.
 */
namespace Fennox.Tests;

public sealed class OwnAdTests : ServiceTest
{
    /// <summary>
    /// Both paths are longer than two characters, which is how Fetched leaves the texts out and
    /// counts media such as /a.
    /// </summary>
    const string Icons = "/config/TapTap/IconAdConfig.txt", Videos = "/config/TapTap/VideoAdConfig.txt";

    /// <summary>
    /// Being a JPEG, it differs from the PNG that an icon is stored as, so a test can tell the
    /// served bytes from the stored ones.
    /// </summary>
    static readonly byte[] Picture = Texture.Generate(4, 2, (_, _) => Color.White).Encode(SkiaSharp.SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// Start replaces these slots after its launch, so changes made to them, such as another
    /// decoder program, have to follow Start.
    /// </summary>
    MyAdUi slots = null!;

    public OwnAdTests()
    {
        // Start decides from logged download messages when a launch is done, so the debug log has
        // to be on.
        Settings = settings => settings with { ConfigServerUrl = Server.Url(""), DebugLog = true };
        File.WriteAllText(InDataFolder("remote-config.json"), """{ "ShowMyAd": true, "IntAdRate": 9 }""");
        // With this value stored, the first opportunity already shows an ad.
        // TheFirstOpportunityOfAnInstallShowsNothing deletes the preferences to get the other
        // behaviour.
        Prefs.Set("ShowMyAd", 1);
    }

    static VQ_MyAdServices Service => VQ_MyAdServices.instance!;

    /// <summary>The names of the media asked for in this launch, in order.</summary>
    string Fetched => string.Concat(Server.Requests.Where(path => path.Length == 2).Select(path => path[1]));

    /// <summary>
    /// The numbers are fixed because later launches find a cached file by this name: another result
    /// for the same address would orphan the files on players' disks. Text from a NUL character on
    /// does not count, and an empty address still has a name.
    /// </summary>
    [Theory]
    [InlineData("abc", "1099313834")]
    [InlineData("abc\0ignored", "1099313834")]
    [InlineData("", "371857150")]
    public void MediaFilesKeepTheirNames(string url, string name) => Assert.Equal(name, OwnAdFiles.NameOf(url));

    [Fact]
    public void MediaAreFetchedByPriorityOnceAndServeLaterLaunchesWithoutTheServer()
    {
        // The row carries this game's own package id, and a priority that is no number. Neither
        // may cost the rest of the text: e is not fetched, and the version is still stored.
        var own = $"5\te\t{GameSettings.Load(Host.DataFolder).PackageId}\tnone\t{Server.Url("/e")}\t\t";
        Server.Serve(Icons, Table("v1", "a5", "b9", "c9", "d0") + "\r\n" + own + "\r\n");
        Start();
        // b and c share priority 9 and keep their order in the text, a follows with 5, and d with
        // priority 0 is not fetched.
        Assert.Equal(("bca", "v1"), (Fetched, Prefs.Get("IconAdConfigVersion", "")));
        // A PNG has these letters in its bytes 1 to 3, so the served JPEG was converted before it
        // was stored.
        Assert.Equal("PNG"u8, File.ReadAllBytes(Service.GetIconAdLocalUrlById(1)).AsSpan(1, 3));

        // The version is still v1, so the next launch does not even miss the deleted file. Under
        // v2 the media are checked again, and c alone is fetched because a and b are still on
        // disk.
        File.Delete(Service.GetIconAdLocalUrlById(3));
        Start();
        Assert.Equal("", Fetched);
        Server.Serve(Icons, Table("v2", "a5", "b9", "c9", "d0"));
        Start();
        Assert.Equal("c", Fetched);

        Network.IsOnline = false;
        Start();
        Assert.Equal("bca", NextShown(3));
    }

    [Fact]
    public void UnseenVideosGoFirstThenUnseenIconsThenVideosAtRandom()
    {
        Server.Serve(Videos, Table("", "a5", "b9"));
        Server.Serve(Icons, Table("v1", "i1"));
        Start();
        // Three draws use up what is unseen: b before a by priority, then the icon. The other
        // twenty are enough to make it very unlikely that one of the two videos is missing by
        // chance.
        var shown = NextShown(23);
        Assert.Equal(("bai", "ab"), (shown[..3], string.Concat(shown[3..].Distinct().Order())));

        // The icon came up in the third draw and is still in its slot after twenty videos, since
        // icons and videos have slots of their own. The click opens its link and takes it down.
        Click(slots.iconAdBtn);
        Assert.Equal(["https://example.com/i"], Desktop.Opened);
        Assert.False(slots.iconAdBtn.IsLive);
        Assert.Equal(new Vector2(4, 2), slots.iconAdImage.Sprite?.Size);
    }

    [Fact]
    public void TheFirstOpportunityOfAnInstallShowsNothing()
    {
        // The world has to end before the files go, because it writes its preferences when it is
        // disposed and would bring them back.
        World.Dispose();
        File.Delete(InDataFolder("prefs.json"));
        File.Delete(InDataFolder("prefs.json.bak"));
        Server.Serve(Icons, Table("v1", "a1"));
        Start();
        // Opportunities that pass while ads are off do not use up the silent first one: it is
        // still due once they are on again.
        GameConfig.ShowMyAd = false;
        Assert.Equal("--", NextShown(2));
        GameConfig.ShowMyAd = true;
        Assert.Equal("-a", NextShown(2));
    }

    [Fact]
    public void AnAdWhosePriorityHasDroppedToNothingIsStillDrawn()
    {
        // An ad that starts at priority 0 is not fetched, but this one was cached while it had 5,
        // and the later 0 does not keep it from being shown.
        Server.Serve(Icons, Table("v1", "a5"));
        Start();
        Server.Serve(Icons, Table("v2", "a0"));
        Start();
        Assert.Equal("aa", NextShown(2));
    }

    [Theory]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("cut")]
    [InlineData("babble")]
    [InlineData("garbage")]
    [InlineData("flood")]
    [InlineData("huge")]
    [InlineData("vast")]
    [InlineData("ftp")]
    public void AFailedDownloadLeavesNothingBehindGivesWayToTheNextAndIsTriedAgainAtTheNextLaunch(string fault)
    {
        // The faulty ad stands in the middle, so that a shows the order before it and c shows that
        // the chain goes on.
        Server.Serve(Icons, Table("v1", "a9", "b5", "c1"));
        Break("/b", fault);
        Start();
        // One failure is enough to keep the version from being stored. That is what makes the next
        // launch look again, and it then fetches b alone.
        Assert.Equal(("abc", false, false), (Fetched, Service.CheckHasDownloadIconAdById(2), Prefs.Has("IconAdConfigVersion")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.part"));
        Assert.Equal("ac", NextShown(2));

        Server.Serve("/b", Picture);
        Start();
        Assert.Equal(("b", "v1"), (Fetched, Prefs.Get("IconAdConfigVersion", "")));
    }

    [Theory]
    [InlineData("v1.2-rc_3+b", 1, true)]
    [InlineData("a", 64, true)]
    [InlineData("a", 65, false)]
    [InlineData("<", 200_000, false)]
    [InlineData("v 1", 1, false)]
    [InlineData("v\u00e91", 1, false)]
    public void OnlyAShortPlainVersionIsKeptAndAnyOtherCountsAsNone(string part, int times, bool isKept)
    {
        var version = string.Concat(Enumerable.Repeat(part, times));
        // An older version is in place, so that an unfit new one is seen to clear it rather than
        // leave it standing.
        Prefs.Set("IconAdConfigVersion", "v0");
        Prefs.Set(GameConsts.MONEY_COUNT, 5000);
        Server.Serve(Icons, Table(version, "a1"));
        Start();
        Assert.Equal(("a", isKept ? version : ""), (Fetched, Prefs.Get("IconAdConfigVersion", "")));
        World.Dispose();
        // Disposing writes the preferences. The limit of 4096 bytes shows that a version of
        // 200,000 characters did not get into them.
        Assert.InRange(new FileInfo(InDataFolder("prefs.json")).Length, 1, 4096);

        Start();
        Assert.Equal(("", 5000), (Fetched, GameData.GetMoneyCount()));
        // Without a stored version, the second launch reads the text as new and warns again, hence
        // two warnings. The medium is on disk by then, so nothing is fetched twice.
        Assert.Equal(isKept ? 0 : 2, Warnings.Count(warning => warning.Contains("version")));
    }

    [Fact]
    public void TheCacheKeepsTheBestThatFitAndLetsGoOfTheLeastUsedAndOfWhatNoTextNames()
    {
        // At 31 MiB each, three videos take 93 MiB and fit, while a fourth would make 124 MiB and
        // does not.
        var video = new byte[31 << 20];
        string Ads(params string[] ads) => string.Join('\n', ads
            .Select((ad, i) => $"{i + 1}\t{ad[0]}\tother\t{ad[1..]}\t{Server.Serve($"/{ad[0]}", video)}\t\t")
            .Prepend("\t\t\t\t\t\t"));
        // Lists the videos on disk by the name derived from their address, so it does not depend
        // on what the service believes it has.
        string Cached() => string.Concat("abcde".Where(ad => File.Exists(InDataFolder(OwnAdFiles.NameOf(Server.Url($"/{ad}")) + ".mp4"))));
        Server.Serve(Icons, Table("v1", "i1"));
        Server.Serve(Videos, Ads("a9", "b8", "c7", "d6"));
        Start();
        Assert.Equal(("abcdi", "abc"), (string.Concat(Fetched.Order()), Cached()));
        Assert.Contains(Logged, entry => entry.Message.Contains("VideoAd: Download error= The answer is longer than"));
        // Showing a marks it as used, so that b, not shown yet, is the one to go when e needs
        // room.
        Assert.Equal("a", NextShown(1));

        // A better ad makes room by the least recently shown of those below it.
        Server.Serve(Videos, Ads("a9", "b8", "c7", "d6", "e10"));
        Start();
        Assert.Equal(("ed", "ace"), (Fetched, Cached()));
        Assert.Equal("eac", NextShown(3)[..3]);

        // The text now names e alone, so a and c are deleted. The icon stays, as the icon text
        // still names it.
        Server.Serve(Videos, Ads("e10"));
        Start();
        Assert.Equal(("", "e"), (Fetched, Cached()));
        Assert.True(Service.CheckHasDownloadIconAdById(1));
        // One video of 31 MiB and less than 1 MiB for everything else: no draft or dropped video
        // is left in the folder.
        Assert.InRange(Directory.GetFiles(Host.DataFolder).Sum(file => new FileInfo(file).Length), 31 << 20, 32 << 20);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 120)]
    public void ADownloadWhoseBytesKeepComingEndsAtItsTimeLimitAndTheChainGoesOn(bool isVideo, int seconds)
    {
        Server.Serve(isVideo ? Videos : Icons, Table("v1", "a9", "b5"));
        Server.Trickle("/a");
        Start(until: () => Fetched == "a");
        // The clock moves on only while bytes come, so that no wait for the next byte is near its limit.
        for (var time = 0; time < seconds - 5; time += 5)
        {
            Thread.Sleep(100);
            Run(5);
        }
        Assert.Equal("a", Fetched);
        Run(6);
        WaitFor(() => Fetched == "ab" && Web.Pending == 0);
        // The two kinds of ad log different separators, a full-width colon for icons and an equals
        // sign for videos, and the text has to match exactly.
        Assert.Contains(Logged, entry => entry.Message.EndsWith($"Download error{(isVideo ? "= " : "：")}The request timed out after {seconds} s."));
        Assert.Equal("b", NextShown(1));
    }

    [Fact]
    public void NoDraftOutlivesItsRun()
    {
        World.Dispose();
        File.WriteAllText(InDataFolder("1.mp4.0123.part"), "left by a run that was killed");
        Server.Serve(Icons, Table("v1", "a9"));
        Server.Stall("/a");
        Start(until: () => Fetched == "a");
        // The one draft is that of the stalled /a. The file left by the killed run would make it
        // two, so the launch has removed it.
        Assert.Single(Directory.GetFiles(Host.DataFolder, "*.part"));
        World.Dispose();
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.part"));
    }

    [Fact]
    public void AVideoPastItsLimitFailsAndTheNextVideoStillLands()
    {
        Server.Serve(Videos, Table("", "a9", "b5"));
        Server.Flood("/a");
        Start();
        Assert.Equal(("ab", false), (Fetched, Service.CheckHasDownloadVideoAdById(1)));
        // A video is stored byte for byte and not checked as it arrives: this one is really a
        // JPEG. Icons, in contrast, are decoded and converted.
        Assert.Equal(Picture, File.ReadAllBytes(Service.GetVideoAdLocalUrlById(2)));
        Assert.Contains(Logged, entry => entry.Message.Contains("VideoAd: Download error= The answer is longer than"));
    }

    [Fact]
    public void ALargePictureIsCachedSmallEnoughToShowAtOnce()
    {
        Server.Serve(Icons, Table("v1", "a1"));
        Server.Serve("/a", Texture.Generate(1500, 1000, (_, _) => Color.White).Encode());
        Start();
        Assert.Equal("a", NextShown(1));
        // The longer side is brought down to 256 and the other follows: 1000 × 256 / 1500 = 170.7,
        // rounded to 171.
        Assert.Equal(new Vector2(256, 171), slots.iconAdImage.Sprite?.Size);
    }

    [Theory]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("cut")]
    [InlineData("garbage")]
    [InlineData("empty")]
    public void ABadAnswerDoesNotReplaceTheLastGoodText(string fault)
    {
        var good = Table("v1", "a1");
        Server.Serve(Icons, good);
        Start();
        Break(Icons, fault);
        Start();
        // The text on disk is compared as well as the ad, because a bad answer written there would
        // do harm only at the next launch.
        Assert.Equal((good, "a"), (File.ReadAllText(InDataFolder("IconAdConfig.txt")), NextShown(1)));
    }

    [Theory]
    [InlineData("2\tshort")]
    [InlineData("two\tb\tother\t1\t\t\t")]
    [InlineData("2\tb\tother\thigh\t\t\t")]
    [InlineData("7\tb\tother\t1\t\t\t")]
    [InlineData("0\tb\tother\t1\t\t\t")]
    public void ABadLineEndsTheReadButNotTheRestOfTheConfiguration(string line)
    {
        File.WriteAllText(InDataFolder("remote-config.json"), """{ "ShowMyAd": true, "IconAdConfigUrl": "", "IntAdRate": 9 }""");
        File.WriteAllText(
            InDataFolder("IconAdConfig.txt"), $"{Table("v1", "a1")}\n{line}\n3\tc\tother\t9\t{Server.Url("/c")}\t\t");
        // The medium of a is placed under its cache name beforehand, so any request at all would
        // show up in Fetched.
        File.WriteAllBytes(InDataFolder(OwnAdFiles.NameOf(Server.Url("/a"))), Picture);
        Start();
        // The rate of 9 shows that the rest of the remote configuration was applied in spite of
        // the bad line.
        Assert.Equal(("aa", "", 9), (NextShown(2), Fetched, GameConfig.IntAdRate));
        Assert.Contains("line 3", Assert.Single(Warnings));
    }

    [Fact]
    public void ADownloadThatStallsFailsAfterHalfAMinuteAndTheChainGoesOn()
    {
        Server.Serve(Icons, Table("v1", "a9", "b5", "c1"));
        Server.Stall("/b");
        Start(until: () => Fetched == "ab");
        // 29 seconds of silence are still allowed, and two more pass the limit of 30.
        Run(29);
        Assert.Equal("ab", Fetched);
        Run(2);
        WaitFor(() => Fetched == "abc" && Web.Pending == 0);
        Assert.Equal(("ac", false), (NextShown(2), Service.CheckHasDownloadIconAdById(2)));
        Assert.Contains(Logged, entry => entry.Message.EndsWith("IconAd: Download error：No byte came for 30 s."));

        Server.Serve("/b", Picture);
        // Asks again within the same launch: b is fetched, the version is stored, and the draw
        // starts over from the highest priority, so a comes before b.
        Service.GetIconAd();
        WaitFor(() => Prefs.Has("IconAdConfigVersion"));
        Assert.Equal("ab", NextShown(2));
    }

    [Fact]
    public void AStalledTextGivesWayToTheLastGoodOne()
    {
        Server.Serve(Icons, Table("v1", "a1"));
        Start();
        Server.Stall(Icons);
        Start(until: () => Server.Requests.Contains(Icons));
        // The wait for a text is over within 16 seconds, earlier than the 30 that a silent medium
        // gets.
        Run(16);
        WaitForWeb();
        Assert.Equal("a", NextShown(1));
    }

    [Fact]
    public void AddressesInADownloadedTextReachNothingButTheWeb()
    {
        var local = InDataFolder("private.jpg");
        File.WriteAllBytes(local, Picture);
        // Row 1 has a proper medium but a local path as its link, and row 2 has a file address as
        // its medium. So a is shown but its click opens nothing, and b is not shown although its
        // file exists.
        Server.Serve(Icons,
            $"v1\t\t\t\t\t\t\n1\ta\tother\t9\t{Server.Serve("/a", Picture)}\t{local}\t\n2\tb\tother\t1\t{new Uri(local)}\t\t");
        Start();
        Assert.Equal("aa", NextShown(2));
        Click(slots.iconAdBtn);
        Assert.Empty(Desktop.Opened);
    }

    [Fact]
    public void AVideoPlaysInItsSlotAndLoops()
    {
        Server.Serve(Videos, Table("", "a1"));
        Server.Serve("/a", VideoFile.Encode(
            [.. ((uint[])[0xff0000, 0x0000ff]).Select(rgb => Texture.Generate(32, 18, (_, _) => Color.Hex(rgb)))]));
        Start();
        NextShown(1);
        var image = slots.videoAdPlayer.Entity.Require<Image>();
        // The second red is the proof of the loop, as the video has one red and one blue frame.
        // The threshold of 0.9 leaves room for losses in encoding.
        foreach (var isRed in (bool[])[true, false, true, false])
        {
            WaitFor(() =>
            {
                Step();
                return image.Enabled && Color.Unpack(image.Sprite!.Texture!.Pixels[1000]) is var color
                    && (isRed ? color.R : color.B) > 0.9f;
            });
        }
        slots.HideMyAd();
        Run(0.2f);
        Assert.False(slots.videoAdPlayer.IsPlaying);
    }

    [Theory]
    [InlineData("no-such-decoder", "not installed")]
    [InlineData("ffmpeg", "no playable")]
    public void AVideoThatCannotBeDecodedShowsItsNameAloneAndIsLoggedOnce(string program, string complaint)
    {
        Server.Serve(Videos, Table("", "a1"));
        Start();
        // The first program does not exist. The second does, but is given the JPEG served as a
        // video and finds nothing to play.
        slots.videoAdPlayer.Program = program;
        for (var time = 0; time < 2; time++)
        {
            Assert.Equal("a", NextShown(1));
            WaitFor(() => !slots.videoAdPlayer.IsPlaying);
        }
        Assert.True(slots.videoAdNameText.IsLive && !slots.videoAdPlayer.Entity.Require<Image>().Enabled);
        Assert.Contains(complaint, Assert.Single(Warnings));
    }

    /// <summary>Each ad is a letter, which names it and its medium, and its priority.</summary>
    string Table(string version, params string[] ads) => string.Join('\n', ads
        .Select((ad, i) =>
            $"{i + 1}\t{ad[0]}\tother\t{ad[1..]}\t{Server.Serve($"/{ad[0]}", Picture)}\thttps://example.com/{ad[0]}\t")
        .Prepend($"{version}\t\t\t\t\t\t"));

    /// <summary>
    /// The default arm takes the fault as a status code, so a misspelt name fails in int.Parse.
    /// "huge" states a length beyond 32 bits, and "vast" is a valid picture of 3000 by 1500, too
    /// large to be accepted where 1500 by 1000 is.
    /// </summary>
    void Break(string path, string fault) => _ = fault switch
    {
        "cut" => Server.Cut(path),
        "babble" => Server.Babble(path),
        "garbage" => Server.Serve(path, "<html>\n<p>Welcome to the hotel network"),
        "empty" => Server.Serve(path),
        "flood" => Server.Flood(path),
        "huge" => Server.Flood(path, statedLength: 6_000_000_000),
        "vast" => Server.Serve(path, Texture.Generate(3000, 1500, (_, _) => Color.White).Encode()),
        "ftp" => Server.Redirect(path, $"ftp://127.0.0.1:{new Uri(Server.Url("")).Port}{path}"),
        _ => Server.Serve(path, Picture, int.Parse(fault)),
    };

    /// <summary>Launches, and waits until the downloads have come to an end.</summary>
    void Start(Func<bool>? until = null)
    {
        // Requests are cleared so that Fetched covers this launch alone. Of the log only Info
        // entries go, so warnings add up over the launches of a test.
        Server.Requests.Clear();
        Logged.RemoveAll(entry => entry.Level == LogLevel.Info);
        Launch();
        // Web.Pending can be 0 for a moment between two downloads of a chain, so each start must
        // also be matched by a success or an error. "Ad: Download error" fits both IconAd and
        // VideoAd.
        WaitFor(until ?? (() =>
            Web.Pending == 0 && Said("Start download by id") == Said("Download success with") + Said("Ad: Download error")));
        slots = OwnAdSlots.Build(new Entity("Home").Add<Canvas>().Entity, Place.Fill);

        int Said(string text) => Logged.Count(entry => entry.Message.Contains(text));
    }

    /// <summary>The names of the ads that the next opportunities show, with - for none.</summary>
    string NextShown(int opportunities) => string.Concat(Enumerable.Range(0, opportunities).Select(_ =>
    {
        // Emptying both labels first means that a letter read afterwards comes from this
        // opportunity. If both stay empty, PadRight turns the result into "-".
        slots.iconAdNameText.Text = slots.videoAdNameText.Text = "";
        slots.ShowMyAd();
        Step();
        return (slots.iconAdNameText.Text + slots.videoAdNameText.Text).PadRight(1, '-');
    }));
}
