using System.Net;
using System.Net.NetworkInformation;

namespace Fennox.Engine;

/// <summary>The machine's own connection.</summary>
public sealed class SystemNetwork() : Network(new SocketsHttpHandler
{
    AutomaticDecompression = DecompressionMethods.All,
    // Followed by hand, so that each new address is checked like the first.
    AllowAutoRedirect = false,
})
{
    const long RecheckMilliseconds = 1000;

    Task? check;
    long checkedAt;
    volatile bool isReachable;

    public override bool IsReachable
    {
        get
        {
            // Listing the adapters takes milliseconds, so only the first answer is waited for.
            if (check == null || (check.IsCompleted && Environment.TickCount64 - checkedAt > RecheckMilliseconds))
            {
                var isFirst = check == null;
                checkedAt = Environment.TickCount64;
                check = Task.Run(() => isReachable = NetworkInterface.GetIsNetworkAvailable());
                if (isFirst)
                    check.Wait();
            }
            return isReachable;
        }
    }

    // Finding the proxy and loading the TLS stack happen before the first await, and would hold up the frame.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.Run(() => base.SendAsync(request, cancellationToken), cancellationToken);
}
