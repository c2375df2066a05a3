using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Fennox.Tests;

/// <summary>A web server on this machine that can answer well or badly. A path that it was told nothing of is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, (byte[] Bytes, Tail Tail)> answers = new();

    enum Tail { None, Stall, Flood, Trickle }

    /// <summary>Where a flood gives up if the reader never stops.</summary>
    const long MostFlood = 1L << 30;

    /// <summary>Signed by itself, which the sandbox's network takes from this machine.</summary>
    static readonly Lazy<X509Certificate2> Certificate = new(MakeCertificate);

    readonly bool isSecure;

    /// <param name="isSecure">Speaks https rather than http.</param>
    public LoopbackServer(bool isSecure = false)
    {
        this.isSecure = isSecure;
        listener.Start();
        Task.Run(Accept);
    }

    /// <summary>The paths asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public string Url(string path) => $"{(isSecure ? "https" : "http")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public string Serve(string path, string body = "", int status = 200, string header = "") =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, header);

    public string Serve(string path, byte[] body, int status = 200, string header = "") =>
        Answer(path, [.. Head(status, body.Length, header), .. body]);

    /// <summary>Sends half of what it promises, then hangs up.</summary>
    public string Cut(string path) => Answer(path, [.. Head(200, 8), .. "half"u8]);

    /// <summary>Sends half of what it promises, then nothing more.</summary>
    public string Stall(string path) => Answer(path, [.. Head(200, 8), .. "half"u8], Tail.Stall);

    /// <summary>Sends bytes until the reader hangs up, saying this length or none.</summary>
    public string Flood(string path, long? statedLength = null) => Answer(path, Encoding.ASCII.GetBytes(
        $"HTTP/1.1 200 -\r\nConnection: close\r\n{(statedLength is { } length ? $"Content-Length: {length}\r\n" : "")}\r\n"),
        Tail.Flood);

    /// <summary>Sends a byte every 20 ms until the reader hangs up, saying no length.</summary>
    public string Trickle(string path) => Answer(path, "HTTP/1.1 200 -\r\nConnection: close\r\n\r\n"u8.ToArray(), Tail.Trickle);

    /// <summary>Sends the asker elsewhere.</summary>
    public string Redirect(string path, string to, int status = 302) => Serve(path, "", status, $"Location: {to}");

    /// <summary>Answers with something that is not HTTP.</summary>
    public string Babble(string path) => Answer(path, [.. "?!\r\n\r\n"u8]);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static byte[] Head(int status, int length, string header = "") =>
        Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {length}\r\n{header}".TrimEnd() + "\r\n\r\n");

    string Answer(string path, byte[] bytes, Tail tail = Tail.None)
    {
        answers[path] = (bytes, tail);
        return Url(path);
    }

    async Task Accept()
    {
        while (true)
            _ = Talk(await listener.AcceptTcpClientAsync(closing.Token));
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The TLS stack takes a server's key only from a certificate that was loaded with it.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    async Task Flood(Stream stream)
    {
        var chunk = new byte[64 * 1024];
        try
        {
            for (long sent = 0; sent < MostFlood; sent += chunk.Length)
                await stream.WriteAsync(chunk, closing.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The reader has had enough.
        }
    }

    async Task Trickle(Stream stream)
    {
        try
        {
            while (true)
            {
                await stream.WriteAsync(new byte[1], closing.Token);
                await Task.Delay(20, closing.Token);
            }
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The reader has had enough.
        }
    }

    async Task Talk(TcpClient client)
    {
        using (client)
        {
            Stream stream = client.GetStream();
            if (isSecure)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(Certificate.Value);
                stream = secure;
            }
            var reader = new StreamReader(stream);
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            var (bytes, tail) = answers.GetValueOrDefault(path, (Head(404, 0), Tail.None));
            Requests.Enqueue(path);
            await stream.WriteAsync(bytes);
            if (tail == Tail.Stall)
                await Task.Delay(Timeout.Infinite, closing.Token);
            if (tail == Tail.Flood)
                await Flood(stream);
            if (tail == Tail.Trickle)
                await Trickle(stream);
        }
    }
}
