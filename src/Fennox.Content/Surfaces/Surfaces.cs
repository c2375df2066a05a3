namespace Fennox.Content;

/// <summary>
/// Every wall and floor covering. Those called tintable are near white, and take the colour of what they cover.
/// </summary>
public static partial class Surfaces
{
    static MapSurface Define(SurfaceKind kind, float metresPerRepeat, Func<Texture> paint) => new(kind, metresPerRepeat, paint);

    /// <summary>Smooth tiling noise from -1 to 1, with so many blots across and down.</summary>
    static float Wave(float u, float v, int across, int down, int seed = 0) => 2 * Noise.Smooth(u, v, across, down, seed) - 1;

    static float Mottle(float u, float v, int blots, int seed = 0) =>
        0.6f * Wave(u, v, blots, blots, seed) + 0.3f * Wave(u, v, blots * 2 + 1, blots * 2 + 1, seed + 1)
        + 0.15f * Wave(u, v, blots * 5, blots * 5, seed + 2);

    /// <summary>Noise flattened into three tones with soft borders, like dabs of a broad brush.</summary>
    static float Dabs(float u, float v, int blots, int seed = 0) =>
        Mottle(u, v, blots, seed) is var value ? Step(0.08f, 0.2f, value) - Step(-0.1f, -0.22f, value) : 0;

    static float Step(float from, float to, float value) => Maths.SmoothStep(from, to, value);

    static float Fract(float value) => value - MathF.Floor(value);

    static Color Mix(uint from, uint to, float t) => Color.Lerp(Color.Hex(from), Color.Hex(to), Maths.Clamp01(t));

    static Color Mix(Color from, uint to, float t) => Color.Lerp(from, Color.Hex(to), Maths.Clamp01(t));
}
