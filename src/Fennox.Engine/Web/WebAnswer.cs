namespace Fennox.Engine;

/// <summary>The answer to a GET. It is filled in on the main thread, at the start of some later frame.</summary>
public sealed class WebAnswer
{
    public bool IsDone { get; internal set; }

    /// <summary>Why there is no answer: a refused address, a lost connection, a time-out or an error status.</summary>
    public string? Error { get; internal set; }

    public byte[] Body { get; internal set; } = [];

    /// <summary>As the server wrote them. Names match in any case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
