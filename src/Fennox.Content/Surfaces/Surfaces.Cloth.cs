namespace Fennox.Content;

public static partial class Surfaces
{
    /// <summary>Tintable: broad stripes of the tint and of a deeper shade, with a pinstripe between.</summary>
    public static MapSurface StripedCloth { get; } = Define(SurfaceKind.Cloth, 1.5f, () => Relief.Paint(256, (u, v) =>
    {
        var phase = MathF.Abs(Fract(u * 3) - 0.5f);
        var dark = Step(0.21f, 0.19f, phase) + Step(0.025f, 0.01f, MathF.Abs(phase - 0.27f));
        return new(Mix(0xfbf7ee, 0xa39a94, dark) * Weave(u, v), 7 * Wave(u, v, 7, 2));
    }));

    /// <summary>One whole carpet, filling the picture.</summary>
    public static MapSurface Rug { get; } = Define(SurfaceKind.Cloth, 2, () => Relief.Paint(256, (u, v) =>
    {
        const uint madder = 0xa8352f, indigo = 0x27406b, wool = 0xecdcb8, saffron = 0xdfa03c;
        ReadOnlySpan<uint> medallion = [saffron, indigo, wool, madder, madder, saffron, indigo, indigo, wool];

        // Counted in knots from the middle, so that diagonals step as woven ones do.
        var (x, y) = ((int)(MathF.Abs(u - 0.5f) * 64), (int)(MathF.Abs(v - 0.5f) * 64));
        var motif = Math.Abs(x % 7 - 3) + Math.Abs(y % 7 - 3);
        var yarn = Math.Max(x, y) switch
        {
            29 or 20 => wool,
            > 29 or 28 => madder,
            > 20 => motif == 0 ? madder : motif < 3 ? saffron : indigo,
            _ => (x + y) / 2 < medallion.Length ? medallion[(x + y) / 2] : motif == 1 ? wool : madder,
        };
        return new(Color.Hex(yarn) * (Weave(u, v) + 0.04f * Mottle(u, v, 5)));
    }));

    static float Weave(float u, float v) => 0.97f + 0.03f * (Wave(u, v, 110, 14) + Wave(u, v, 14, 110));
}
