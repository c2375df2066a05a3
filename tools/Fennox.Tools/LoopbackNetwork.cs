namespace Fennox.Tools;

/// <summary>
/// A network that ends at this machine. Any other address is refused on the spot, so stepped runs repeat exactly.
/// </summary>
public sealed class LoopbackNetwork() : Network(new SocketsHttpHandler
{
    UseProxy = false,
    AllowAutoRedirect = false,
    // Nothing but this machine is reached, and its test servers sign their own certificates.
    SslOptions = { RemoteCertificateValidationCallback = static (_, _, _, _) => true },
})
{
    public bool IsOnline { get; set; } = true;

    public override bool IsReachable => IsOnline;

    /// <summary>Every address that was asked for, refused or not.</summary>
    public List<Uri> Requested { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        Requested.Add(address);
        return IsOnline && address.IsLoopback
            ? base.SendAsync(request, cancellationToken)
            : throw new HttpRequestException($"{address.Host} is out of the sandbox's reach.");
    }
}
