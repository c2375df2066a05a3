namespace Fennox.Desktop;

/// <summary>A vertex as the camera sees it.</summary>
/// <param name="Pixel">Pixel centres lie at whole numbers.</param>
/// <param name="Depth">In metres before the eye.</param>
/// <param name="Outside">A bit for each side of the view that it lies beyond.</param>
readonly record struct ScreenCorner(Vector2 Pixel, float Depth, uint Outside)
{
    /// <summary>
    /// Before the near plane or behind the eye, where <see cref="Pixel"/> says nothing of where a triangle shows.
    /// </summary>
    public const uint TooNear = 0b1100;

    /// <summary>Before the division by depth, which holds behind the eye too.</summary>
    public Vector3 Homogeneous => new(Pixel * Depth, Depth);
}
