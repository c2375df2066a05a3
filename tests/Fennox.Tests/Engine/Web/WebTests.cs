namespace Fennox.Tests;

public sealed class WebTests : WorldTest
{
    [Fact]
    public void AnAnswerArrivesInALaterFrameWithItsHeadersAsTheyWereWritten()
    {
        using var server = new LoopbackServer();
        var answer = Web.Get(server.Serve("/", "\uFEFFgrüß", header: "Date: the day after tomorrow"));
        Assert.False(answer.IsDone);
        WaitForWeb();
        Assert.Equal((true, null, "grüß", "the day after tomorrow"),
            (answer.IsDone, answer.Error, answer.Text, answer.Headers["DATE"]));
    }

    [Fact]
    public void EveryFailureEndsInAnErrorWithoutABody()
    {
        using var server = new LoopbackServer();
        var secret = InDataFolder("secret");
        File.WriteAllText(secret, "secret");
        string?[] addresses =
        [
            server.Url("/missing"), server.Serve("/broken", "sorry", status: 500), server.Cut("/cut"), server.Babble("/babble"),
            new Uri(secret).AbsoluteUri, secret, "ftp://127.0.0.1/", "", null, "https://example.com/",
        ];
        var answers = addresses.Select(address => Web.Get(address)).ToArray();
        WaitForWeb();
        Assert.All(answers, answer => Assert.True(answer is { IsDone: true, Error.Length: > 0, Body: [] }));
    }

    [Fact]
    public void AStalledAnswerTimesOutOnTheClock()
    {
        using var server = new LoopbackServer();
        var answer = Web.Get(server.Stall("/"), TimeSpan.FromSeconds(3));
        WaitFor(() => !server.Requests.IsEmpty);
        Run(2.9f);
        Assert.False(answer.IsDone);
        Run(0.2f);
        WaitForWeb();
        Assert.Contains("timed out", answer.Error);
    }
}
