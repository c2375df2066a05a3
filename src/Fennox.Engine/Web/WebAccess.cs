namespace Fennox.Engine;

/// <summary>GET over http and https, without ever holding up a frame.</summary>
public sealed class WebAccess(World world) : IDisposable
{
    static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);

    readonly HttpClient client = new(world.Host.Network, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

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
        var answer = new WebAnswer();
        Pending++;
        _ = Fetch(address, timeout ?? UsualTimeout, answer);
        return answer;
    }

    /// <summary>Abandons the requests under way.</summary>
    public void Dispose() => client.Dispose();

    async Task Fetch(string? address, TimeSpan timeout, WebAnswer answer)
    {
        (byte[] body, (string, string)[] headers, string? error) = ([], [], null);
        try
        {
            var uri = AsWebAddress(address) ?? throw new HttpRequestException($"\"{address}\" is not an http or https address.");
            using var limit = new CancellationTokenSource(timeout, world.Host.Clock);
            using var response = await client.GetAsync(uri, limit.Token).ConfigureAwait(false);
            headers = [.. response.Headers.NonValidated.Select(header => (header.Key, header.Value.ToString()))];
            body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, somebody is waiting to hear of it.
            error = exception is OperationCanceledException ? "The request timed out." : exception.Message;
        }

        world.Post(() =>
        {
            foreach (var (name, value) in headers)
                answer.Headers[name] = value;
            (answer.Body, answer.Error, answer.IsDone) = (body, error, true);
            Pending--;
        });
    }
}
