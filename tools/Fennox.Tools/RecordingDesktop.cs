namespace Fennox.Tools;

/// <summary>Stands in for the browser and the clipboard, and only notes what it is given.</summary>
public sealed class RecordingDesktop : IBrowser, IClipboard
{
    /// <summary>That of the running game.</summary>
    public static RecordingDesktop Current => (RecordingDesktop)Service<IBrowser>();

    public bool HasBrowser { get; set; } = true;

    public List<string> Opened { get; } = [];

    public string? Copied { get; private set; }

    public void Open(Uri address, Action failed)
    {
        if (HasBrowser)
            Opened.Add(address.AbsoluteUri);
        else
            World.Current.Post(failed);
    }

    public void Copy(string text) => Copied = text;
}
