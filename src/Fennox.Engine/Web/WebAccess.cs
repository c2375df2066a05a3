using System.Collections.Concurrent;
using System.Net;

namespace Fennox.Engine;

/// <summary>GET over http and https, without ever holding up a frame. No answer is ever held in memory past its limit.</summary>
public sealed partial class WebAccess(World world) : IDisposable
{
    static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);

    /// <summary>How long the game waits at its end for the requests under way to clear up after themselves.</summary>
    static readonly TimeSpan ClosingWait = TimeSpan.FromSeconds(1);

    /// <summary>Far more than any text the game asks for. A longer answer is a mistake or an attack.</summary>
    const int MostTextBytes = 1 << 20;

    /// <summary>Enough for a move and a sign-in page; a longer chain is a loop or an attack.</summary>
    const int MostRedirections = 5;

    readonly HttpClient client = new(world.Host.Network, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<Task, byte> underWay = new();

    public bool IsReachable => world.Host.Network.IsReachable;

    /// <summary>Requests whose answers are not done yet.</summary>
    public int Pending { get; private set; }

    /// <summary>The address, if it is a whole http or https one.</summary>
    public static Uri? AsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>A routine waits for it with <c>while (!answer.IsDone) yield return Wait.NextFrame;</c></summary>
    /// <param name="timeout">For the whole transfer, on the host's clock. 15 s unless given.</param>
    public WebAnswer Get(string? address, TimeSpan? timeout = null)
    {
        var answer = Begin();
        Track(Fetch(address, timeout ?? UsualTimeout, answer));
        return answer;
    }

    /// <summary>Ends the requests under way, and gives them a moment to delete what they were writing.</summary>
    public void Dispose()
    {
        closing.Cancel();
        try
        {
            Task.WaitAll([.. underWay.Keys], ClosingWait);
        }
        catch (AggregateException)
        {
            // Each request reports its own failure; here only its end matters.
        }
        client.Dispose();
    }

    WebAnswer Begin()
    {
        Pending++;
        return new WebAnswer();
    }

    void Track(Task request)
    {
        underWay[request] = 0;
        request.ContinueWith(done => underWay.TryRemove(done, out _), TaskScheduler.Default);
    }

    async Task Fetch(string? address, TimeSpan timeout, WebAnswer answer)
    {
        (byte[] body, (string, string)[] headers, string? error) = ([], [], null);
        try
        {
            using var sink = new MemoryStream();
            headers = await Receive(address, sink, MostTextBytes, timeout, Timeout.InfiniteTimeSpan).ConfigureAwait(false);
            body = sink.ToArray();
        }
        catch (Exception exception)
        {
            // Whatever went wrong, somebody is waiting to hear of it.
            error = Describe(exception);
        }
        End(answer, body, headers, error);
    }

    /// <summary>Copies the body into the sink a piece at a time, and answers the headers.</summary>
    /// <param name="timeout">For the whole transfer, redirections included.</param>
    /// <param name="stallLimit">The longest wait for the next byte, the first included.</param>
    async Task<(string, string)[]> Receive(string? address, Stream sink, long mostBytes, TimeSpan timeout, TimeSpan stallLimit)
    {
        using var whole = new CancellationTokenSource(timeout, world.Host.Clock);
        using var idle = new CancellationTokenSource(stallLimit, world.Host.Clock);
        using var any = CancellationTokenSource.CreateLinkedTokenSource(whole.Token, idle.Token, closing.Token);
        try
        {
            using var response = await Follow(address, any.Token).ConfigureAwait(false);
            (string, string)[] headers =
                [.. response.Headers.NonValidated.Select(header => (header.Key, header.Value.ToString()))];
            var content = response.EnsureSuccessStatusCode().Content;
            if (content.Headers.ContentLength > mostBytes)
                throw TooLong(mostBytes);

            using var body = await content.ReadAsStreamAsync(any.Token).ConfigureAwait(false);
            var buffer = new byte[Math.Min(mostBytes + 1, 64 * 1024)];
            for (long total = 0; ;)
            {
                idle.CancelAfter(stallLimit);
                var count = await body.ReadAsync(buffer, any.Token).ConfigureAwait(false);
                if (count == 0)
                    return headers;
                // Counted as it comes, since a server need not say the length, and a compressed one may say the wrong one.
                if ((total += count) > mostBytes)
                    throw TooLong(mostBytes);
                sink.Write(buffer, 0, count);
            }
        }
        catch (OperationCanceledException) when (whole.IsCancellationRequested)
        {
            throw new TimeoutException($"The request timed out after {timeout.TotalSeconds:0.#} s.");
        }
        catch (OperationCanceledException) when (idle.IsCancellationRequested)
        {
            throw new TimeoutException($"No byte came for {stallLimit.TotalSeconds:0.#} s.");
        }
    }

    /// <summary>
    /// Redirections are followed here rather than by the handler, so that each new address is checked like the first.
    /// </summary>
    async Task<HttpResponseMessage> Follow(string? address, CancellationToken token)
    {
        var uri = AsWebAddress(address) ?? throw new HttpRequestException($"\"{address}\" is not an http or https address.");
        for (var redirections = 0; ; redirections++)
        {
            var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!IsRedirection(response.StatusCode) || response.Headers.Location is not { } location)
                return response;
            response.Dispose();
            if (redirections == MostRedirections)
                throw new HttpRequestException($"More than {MostRedirections} redirections.");
            uri = NextAddress(uri, location);
        }
    }

    /// <summary>
    /// Where a redirection leads, if it may be followed: to the web only, and never from https down to http, where what was
    /// asked for in private would travel in the open.
    /// </summary>
    static Uri NextAddress(Uri from, Uri location)
    {
        var next = AsWebAddress(new Uri(from, location).AbsoluteUri)
            ?? throw new HttpRequestException($"A redirection to \"{location}\" leaves http and https.");
        return from.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp
            ? throw new HttpRequestException($"A redirection from https to \"{next}\" would leave encryption, and is refused.")
            : next;
    }

    static bool IsRedirection(HttpStatusCode status) => status is HttpStatusCode.MultipleChoices or HttpStatusCode.Moved
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    static InvalidDataException TooLong(long mostBytes) => new($"The answer is longer than {mostBytes} bytes.");

    static string Describe(Exception exception) =>
        exception is OperationCanceledException ? "The request timed out." : exception.Message;

    void End(WebAnswer answer, byte[] body, (string, string)[] headers, string? error) => world.Post(() =>
    {
        foreach (var (name, value) in headers)
            answer.Headers[name] = value;
        (answer.Body, answer.Error, answer.IsDone) = (body, error, true);
        Pending--;
    });
}
