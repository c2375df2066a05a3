namespace Fennox.Engine;

/// <summary>
/// The first of some font families that the system has. Characters that it lacks come from other fonts of the system.
/// </summary>
public sealed class Font(params string[] families)
{
    readonly Face?[] faces = new Face?[4];

    public static Font Default { get; } = new("Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans");

    /// <summary>Below 1, the letters are condensed.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Added to the thickness of every stroke, as a share of the size.</summary>
    public float Weight { get; init; }

    /// <summary>Added between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    internal Face FaceFor(bool bold, bool italic) => faces[(bold ? 1 : 0) + (italic ? 2 : 0)] ??=
        new Face(SystemFonts.First(families, bold, italic) ?? SkiaSharp.SKTypeface.Default, Width, Weight, Tracking);
}
