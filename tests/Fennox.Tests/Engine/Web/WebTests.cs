/*
 * Tests web requests and downloads against loopback servers that live inside the test. Each test
 * scripts a server's answers, starts requests with Web.Get or Web.Download, which hand back an
 * answer object at once, and then calls WaitForWeb before reading the result. Where a time limit
 * matters, Run moves the world on by a set number of seconds, to just short of the limit and then
 * just past it. Downloads go to the test's data folder, where the tests look for the finished file
 * and for leftover drafts ending in .part.
 */
namespace Fennox.Tests;

public sealed class WebTests : WorldTest
{
    [Fact]
    public void AnAnswerArrivesInALaterFrameWithItsHeadersAsTheyWereWritten()
    {
        using var server = new LoopbackServer();
        var answer = Web.Get(server.Serve("/", "\uFEFFgrüß", header: "Date: the day after tomorrow"));
        // No frame has run since the request, so the answer can't be done yet, however fast the
        // server replied.
        Assert.False(answer.IsDone);
        WaitForWeb();
        // The byte order mark that led the body is gone from Text, the header that is no real date
        // comes through as plain text, and looking it up as DATE shows that case doesn't matter.
        Assert.Equal((true, null, "grüß", "the day after tomorrow"),
            (answer.IsDone, answer.Error, answer.Text, answer.Headers["DATE"]));
    }

    [Fact]
    public void EveryFailureEndsInAnErrorWithoutABody()
    {
        using var server = new LoopbackServer();
        // The file really exists, so a local address that was honoured would give a body and fail
        // the last check.
        var secret = InDataFolder("secret");
        File.WriteAllText(secret, "secret");
        string?[] addresses =
        [
            server.Url("/missing"), server.Serve("/broken", "sorry", status: 500), server.Cut("/cut"), server.Babble("/babble"),
            server.Flood("/endless"),
            new Uri(secret).AbsoluteUri, secret, "ftp://127.0.0.1/", "", null, "https://example.com/",
        ];
        var answers = addresses.Select(address => Web.Get(address)).ToArray();
        WaitForWeb();
        // The pattern [] matches an empty body but not null, so Body can be read after a failure
        // too. The "sorry" sent with status 500 must be dropped as well.
        Assert.All(answers, answer => Assert.True(answer is { IsDone: true, Error.Length: > 0, Body: [] }));
    }

    [Fact]
    public void AStalledAnswerTimesOutOnTheClock()
    {
        using var server = new LoopbackServer();
        var answer = Web.Get(server.Stall("/"), TimeSpan.FromSeconds(3));
        // Once the request has reached the server, the answer is truly stalled and not merely
        // unsent. The runs then add up to 2.9 s and 3.1 s, either side of the 3 s limit.
        WaitFor(() => !server.Requests.IsEmpty);
        Run(2.9f);
        Assert.False(answer.IsDone);
        Run(0.2f);
        WaitForWeb();
        Assert.Contains("timed out", answer.Error);
    }

    [Fact]
    public void ADownloadTakesItsNameOnlyWhenWholeAndAFailureLeavesTheFileBeforeItAndNoDraft()
    {
        using var server = new LoopbackServer();
        var path = InDataFolder("media/file");
        Directory.CreateDirectory(InDataFolder("media"));
        File.WriteAllText(path, "old");
        // Drafts lie beside their target and end in .part. The one last written an hour ago must
        // be swept away, while the fresh one may belong to a running download and must stay.
        var (dead, other) = (path + ".dead.part", path + ".other.part");
        File.WriteAllText(dead, "left by a run that was killed");
        File.SetLastWriteTimeUtc(dead, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(other, "another download's, under way");

        (string Address, string Error)[] failures =
        [
            (server.Flood("/endless"), "longer than 100 bytes"),
            (server.Flood("/stated", statedLength: 6_000_000_000), "longer than 100 bytes"),
            (server.Serve("/long", new byte[101]), "longer than 100 bytes"),
            (server.Url("/missing"), "404"),
            (server.Serve("/refused", "no"), "refused"),
            (server.Stall("/stalled"), "No byte came for 3 s."),
        ];
        // All of these downloads aim at the same path and are under way together, so none may
        // disturb the file or another's draft.
        var answers = failures.Select(failure => Download(failure.Address)).ToArray();
        // Only the last one, the stalled one, needs time to pass before it fails; the others end
        // by what the server sends.
        WaitFor(() => answers[..^1].All(answer => answer.IsDone));
        Run(2.9f);
        Assert.False(answers[^1].IsDone);
        Run(0.2f);
        WaitForWeb();
        Assert.All(failures.Zip(answers), pair => Assert.Contains(pair.First.Error, pair.Second.Error));
        Assert.Equal(["file", "file.other.part"], Directory.GetFiles(InDataFolder("media")).Select(Path.GetFileName).Order());
        Assert.Equal("old", File.ReadAllText(path));

        // The size limit is inclusive: 100 bytes pass here, while 101 were refused above.
        var good = Download(server.Serve("/good", new byte[100]));
        WaitForWeb();
        Assert.Equal((null, 100), (good.Error, File.ReadAllBytes(path).Length));

        // The limits are 100 bytes, 3 s without a byte and 9 s in all. The callback sees the
        // complete draft before it takes the target's name, and what it throws becomes the
        // answer's error.
        WebAnswer Download(string address) => Web.Download(address, path, 100, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(9), draft =>
        {
            if (File.ReadAllText(draft) == "no")
                throw new InvalidDataException("refused");
        });
    }

    [Fact]
    public void RedirectionsAreFollowedAFewTimesOnlyOnTheWebAndNeverOutOfEncryption()
    {
        using var server = new LoopbackServer();
        using var secure = new LoopbackServer(isSecure: true);
        using var elsewhere = new LoopbackServer();
        // The ftp and gopher redirections point at this server's port, so following one would
        // leave a trace in its Requests.
        var port = new Uri(elsewhere.Url("")).Port;
        server.Serve("/end", "arrived");
        server.Redirect("/relative", "/end", status: 307);
        server.Redirect("/absolute", server.Url("/relative"), status: 301);
        // The chain ends at /hop6, served further down. Starting from /hop1 takes 5 redirections,
        // which is allowed; starting from /hop0 takes 6, one too many.
        for (var hop = 0; hop < 6; hop++)
            server.Redirect($"/hop{hop}", $"/hop{hop + 1}");
        secure.Serve("/end", "arrived");
        // Climbing from http to https is allowed, so /up arrives here and goes on to /end. The
        // route /down-and-back would also finish on https, but it passes through http and must be
        // refused.
        secure.Redirect("/relative", "/end");
        (string Address, string? Error)[] cases =
        [
            (server.Url("/absolute"), null),
            (server.Url("/hop1"), null),
            (server.Url("/hop0"), "More than 5 redirections."),
            (server.Redirect("/ftp", $"ftp://127.0.0.1:{port}/x"), "leaves http and https"),
            (server.Redirect("/gopher", $"gopher://127.0.0.1:{port}/x"), "leaves http and https"),
            (server.Redirect("/file", "file:///etc/passwd"), "leaves http and https"),
            (server.Serve("/nowhere", "", status: 302), "302"),
            (server.Redirect("/up", secure.Url("/relative")), null),
            (secure.Redirect("/down", elsewhere.Url("/open")), "from https"),
            (secure.Redirect("/down-and-back", server.Url("/up")), "from https"),
        ];
        server.Serve("/hop6", "arrived");
        var answers = cases.Select(item => Web.Get(item.Address)).ToArray();
        var (download, down) = (InDataFolder("end"), InDataFolder("down"));
        // Downloads must obey the same rules as plain requests, so one chain that arrives and one
        // that drops out of https are repeated as downloads.
        var downloads = ((string, string)[])[(server.Url("/absolute"), download), (secure.Url("/down"), down)];
        var fetched = downloads.Select(item =>
            Web.Download(item.Item1, item.Item2, 100, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(3))).ToArray();
        WaitForWeb();
        Assert.All(cases.Zip(answers), pair =>
        {
            if (pair.First.Error == null)
                Assert.Equal((null, "arrived"), (pair.Second.Error, pair.Second.Text));
            else
                Assert.Contains(pair.First.Error, pair.Second.Error);
        });
        Assert.Equal((null, "arrived"), (fetched[0].Error, File.ReadAllText(download)));
        Assert.Contains("from https", fetched[1].Error);
        Assert.False(File.Exists(down));
        // A refused redirection must not even connect to its target.
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void ADownloadWhoseBytesKeepComingStillEndsAtItsTimeLimit()
    {
        using var server = new LoopbackServer();
        var path = InDataFolder("slow");
        // The size limit of 1 << 30 bytes and the minute allowed between bytes are out of reach
        // here, so only the 3 s for the whole download can end it.
        var answer = Web.Download(server.Trickle("/"), path, 1 << 30, TimeSpan.FromMinutes(1), TimeSpan.FromSeconds(3));
        WaitFor(() => !server.Requests.IsEmpty);
        Run(2.9f);
        Assert.False(answer.IsDone);
        Run(0.2f);
        WaitForWeb();
        Assert.Contains("timed out after 3 s", answer.Error);
        // The pattern covers both the target and any draft named after it.
        Assert.Equal([], Directory.GetFiles(Host.DataFolder, "slow*"));
    }

    [Fact]
    public void TheEndOfTheGameEndsItsDownloadsAndLeavesNoDraft()
    {
        using var server = new LoopbackServer();
        // The last three letters of each address, "led" and "kle", give the two downloads separate
        // targets.
        var answers = ((string[])[server.Stall("/stalled"), server.Trickle("/trickle")]).Select(address =>
            Web.Download(address, InDataFolder("media/" + address[^3..]), 1 << 30, TimeSpan.FromMinutes(1),
                TimeSpan.FromMinutes(1))).ToArray();
        // Both drafts must be on disk before the world ends, or the empty folder below would prove
        // nothing.
        WaitFor(() => server.Requests.Count == 2 && Directory.GetFiles(InDataFolder("media"), "*.part").Length == 2);
        World.Dispose();
        Assert.Empty(Directory.GetFiles(InDataFolder("media")));
    }
}
