namespace Fennox.Sdk;

public sealed record AdRequest(AdKind Kind, string Placement)
{
    /// <summary>Of a banner, in pixels.</summary>
    public (int Width, int Height) Size { get; init; }

    /// <summary>Lets a banner suit its height to this width, in <see cref="AdaptiveOrientation"/>.</summary>
    public int? AdaptiveWidth { get; init; }

    public ScreenOrientation? AdaptiveOrientation { get; init; }

    public TimeSpan? FetchTimeout { get; init; }
}
