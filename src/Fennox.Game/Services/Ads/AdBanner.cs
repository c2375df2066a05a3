using Position = VQ_SDK.VQ_AdServices.AdPlacement;

namespace Fennox.Game;

/// <summary>The shape and the state of one of the two banners.</summary>
/// <param name="LandscapeShare">On a wide screen it is this fraction of the height: 5 for a fifth.</param>
/// <param name="PortraitShape">On a tall screen it spans the width in these proportions.</param>
sealed record AdBanner(string Placement, string AnalyticsName, int LandscapeShare, (int Width, int Height) PortraitShape)
{
    /// <summary>In pixels, as measured at the last load.</summary>
    public (int Width, int Height) Size { get; private set; }

    public bool IsLoaded { get; set; }

    /// <summary>It has been given its place on the screen, so later shows need none.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>It has been taken from the network, by the player or with the focus, and no other has loaded since.</summary>
    public bool IsRemoved { get; set; }

    public bool IsClosedByPlayer { get; set; }

    /// <summary>When the timed policy lets it return after the player's close.</summary>
    public DateTime ClosedUntil { get; set; }

    public void Measure(int screenWidth, int screenHeight) => Size = screenWidth > screenHeight
        ? (screenHeight / LandscapeShare * 640 / 100, screenHeight / LandscapeShare)
        : (screenWidth, screenWidth * PortraitShape.Height / PortraitShape.Width);

    /// <summary>With y from the top of the screen.</summary>
    public Rect AreaAt(Position position, int screenWidth, int screenHeight) => new(
        position is Position.TopLeft or Position.BottomLeft ? 0 : (screenWidth - Size.Width) / 2,
        position is Position.TopLeft or Position.TopMiddle ? 0 : screenHeight - Size.Height,
        Size.Width, Size.Height);
}
