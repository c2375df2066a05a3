/*
 * Keeps colours as floats, so that light can pass 1, until Packed clamps them into bytes for
 * textures and quads. Neither Packed nor Unpack converts alpha, so callers that need premultiplied
 * bytes go through Premultiplied first.
 */
namespace Fennox.Engine;

/// <summary>A display (sRGB) colour with straight alpha. Lights may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);
    public Color Premultiplied => new(Rgb * A, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed
    {
        get
        {
            // The cast drops fractions, so the added half rounds to the nearest step: 0.5 gives
            // 127.5 + 0.5 = 128. Without the clamp, red above 1 would spill into green's bits.
            var bytes = Vector4.Clamp(Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255, alpha);

    /// <summary>
    /// Red is the lowest byte here, but the highest of the three in Hex.
    /// </summary>
    public static Color Unpack(uint bytes) =>
        new(new Vector3(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255) / 255, (bytes >> 24) / 255f);

    public static Color Lerp(Color a, Color b, float t) => new(Vector3.Lerp(a.Rgb, b.Rgb, t), float.Lerp(a.A, b.A, t));

    /// <summary>
    /// Multiplies alpha too, unlike the brightness operator.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.Rgb * b.Rgb, a.A * b.A);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float brightness) => new(color.Rgb * brightness, color.A);

    public static implicit operator SkiaSharp.SKColor(Color color) =>
        (SkiaSharp.SKColor)new SkiaSharp.SKColorF(color.R, color.G, color.B, color.A);
}
