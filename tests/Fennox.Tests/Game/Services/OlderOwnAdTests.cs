/*
 * Checks two older generations of ads that the game fetches itself, from a list of tab-separated
 * lines served by a local server. A test serves the list and its pictures, starts the download,
 * waits for the web to finish and then asks for ads. The order of the requests and the files in
 * the cache show what was fetched. In both generations a higher priority goes first.
 */
namespace Fennox.Tests;

public sealed class OlderOwnAdTests : ServiceTest
{
    static readonly byte[] Picture = Texture.White.Encode();

    public OlderOwnAdTests() => Launch();

    [Fact]
    public void TheFirstGenerationTakesOnlyItsOwnStoresLinesAndShowsEachVideoOnce()
    {
        var url =
            Server.Serve("/videos", string.Join('\n', "anything", Line("a", "GP", 1), Line("b", "iOS", 9), Line("c", "GP", 101)));
        // Without a platform the list is read but no line matches, so no picture is asked for.
        var elsewhere = new Entity("Elsewhere").Add(new Game.MyAds { videoADConfigURL = url, platform = null });
        elsewhere.DownloadVideoADConfigTxt();
        WaitForWeb();
        Assert.Equal(["/videos"], Server.Requests);

        var ads = new Entity("Ads").Add(new Game.MyAds { videoADConfigURL = url, platform = "GP" });
        ads.DownloadVideoADConfigTxt();
        WaitFor(() => ads.HasDownloadedVideoADsIDList.Count == 2);
        // Priority 101 is fetched before 1, and the line for the other store is left out although
        // its picture is served too.
        Assert.Equal(["/videos", "/videos", "/c", "/a"], Server.Requests);

        // Of 30 questions only two are answered with a video, since one that was shown is not
        // offered again.
        var shown = Enumerable.Range(0, 30).Where(_ => ads.HasVideoAD()).Select(_ => ads.currentVideoADTitle);
        Assert.Equal(["Title c", "Title a"], shown.ToArray());
        Assert.True(!ads.isHPAD && File.Exists(ads.currentVideoPlayerURL) && ads.currentVideoPlayerURL.Contains("/ADCache/"));

        string Line(string name, string store, int priority) =>
            $"{name}\t{store}\t0\tTitle {name}\t{Server.Serve($"/{name}", Picture)}\tstore\tother\t{priority}\t";
    }

    [Fact]
    public void TheSecondGenerationShowsNoIconWhileOneThatMustGoFirstIsMissing()
    {
        // The urgent picture has an address but is not served yet, so its download fails at first.
        var (urgent, usual) = (Server.Url("/urgent"), Server.Serve("/usual", Picture));
        var ads = new Entity("Ads").Add<PelkSDK.MyAds>();
        ads.iconAdConfigURL = Server.Serve("/icons", $"\n\tUsual\tother\t100\t{usual}\t\t");
        ads.DownloadIconAdConfigTxt();
        WaitFor(ads.HasIconAd);

        Server.Serve("/icons", $"\n\tUsual\tother\t100\t{usual}\t\t\n\tUrgent\tother\t101\t{urgent}\t\t");
        ads.DownloadIconAdConfigTxt();
        WaitForWeb();
        // Priority 101 must go first and 100 need not. While the urgent picture is missing, the
        // usual one is held back although it is loaded.
        Assert.True(ads.HasIconAd() && ads.GetCurIconSprite() == null);

        Server.Serve("/urgent", Picture);
        ads.DownloadIconAdConfigTxt();
        WaitFor(() => ads.HasDownloadedIconAdIdsList.Count == 2);
        var names = Enumerable.Range(0, 20).Select(_ => ads.GetCurIconSprite() == null ? null : ads.curIconAdName).ToArray();
        // Urgent stands first in the order seen, and an empty answer would show up as a third
        // entry.
        Assert.Equal(["Urgent", "Usual"], names.Distinct());
    }

    [Fact]
    public void AnEndlessDownloadFailsAndTheNextStillLands()
    {
        var (endless, usual) = (Server.Flood("/endless"), Server.Serve("/usual", Picture));
        var ads = new Entity("Ads").Add<PelkSDK.MyAds>();
        // The endless one has the higher priority and is tried first, so it has to be given up
        // before the usual one gets its turn.
        ads.iconAdConfigURL = Server.Serve("/icons", $"\n\tEndless\tother\t9\t{endless}\t\t\n\tUsual\tother\t5\t{usual}\t\t");
        ads.DownloadIconAdConfigTxt();
        WaitFor(() => Server.Requests.Contains("/usual") && Web.Pending == 0);
        Assert.Equal([2], ads.HasDownloadedIconAdIdsList);
        // Only the second line's file is there, so the broken download left no part of itself
        // behind.
        Assert.Equal([ads.IconAdLocalURL(2)], Directory.GetFiles(PelkSDK.MyAds.AdCachePath).Select(Path.GetFullPath));
    }
}
