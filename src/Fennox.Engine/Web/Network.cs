namespace Fennox.Engine;

/// <summary>The way out to the web that a <see cref="Host"/> hands in.</summary>
public abstract class Network(HttpMessageHandler transport) : DelegatingHandler(transport)
{
    /// <summary>Whether the device has a connection at all. Cheap enough to ask every frame.</summary>
    public abstract bool IsReachable { get; }
}
