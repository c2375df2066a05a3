/*
 * Paints the ground a map can be covered with, from sand, snow and ice to grass and rock, and the
 * tracks laid over it. Each property hands Define a kind, the metres one repeat covers and a
 * function that makes the picture, working out paint and height point by point from u and v, which
 * are shares of the picture. Whole-number counts and slopes make opposite edges meet, so a new
 * term must also repeat from 0 to 1. Step often gets its larger bound first, and then falls from 1
 * to 0 as the value grows.
 */
namespace Fennox.Content;

public static partial class Surfaces
{
    public static MapSurface Sand { get; } = Define(SurfaceKind.Sand, 6, () => Relief.Paint(512, (u, v) =>
    {
        var color = Mix(0xd9b67f, 0xe7ca96, 0.5f + 0.5f * Mottle(u, v, 5));
        return new(color * (1 + 0.018f * Wave(u, v, 190, 190)), 2.1f * Ripples(u, v, 26));
    }).Pebbles(150, 2.6f, Color.Hex(0xbb9868), Color.Hex(0xe9d5ad)));

    public static MapSurface Snow { get; } = Define(SurfaceKind.Snow, 7, () => Relief.Paint(512, (u, v) =>
    {
        // The same ripples feed paint and height, so crests come out both paler and higher.
        var ripples = Ripples(u, v, 13);
        var color = Mix(0xd6e4f4, 0xf4f6fa, 0.6f + 0.4f * Mottle(u, v, 6) + 0.45f * ripples);
        return new(color * (1 + 0.012f * Wave(u, v, 200, 200)), 1.3f * ripples + 0.3f * Wave(u, v, 60, 60));
    }).Strokes(420, 0.5f, 1.3f, 0, Color.White, Color.White));

    /// <summary>Trodden flat and full of footprints.</summary>
    public static MapSurface PackedSnow { get; } = Define(SurfaceKind.Snow, 5, () => Relief.Paint(512, (u, v) =>
    {
        var cell = PatternCell.Stones(u, v, 9, 9, 0.6f);
        // The first draw, taken as a share of a full turn, gives each cell's print a heading of
        // its own.
        var along = Vector2.Transform(cell.Offset, Matrix3x2.CreateRotation(cell.Draw[0] * MathF.Tau));
        // An ellipse reaching 29 from its middle, whose half-width grows along it from about 9 (12
        // - 2.9) to 15. The second draw sets how strong the print is, and at 0.1 or less there is
        // none.
        var print = Step(1.15f, 0.8f, (along / new Vector2(12 + along.Y * 0.1f, 29)).Length()) * Step(0.1f, 0.7f, cell.Draw[1]);
        var color = Mix(0xb4c7e2, 0xe0e9f5, 0.66f + 0.2f * Dabs(u, v, 8) - 0.6f * print);
        // The sine ridges the sole about every 9 units (a full turn over 0.7), so a full print
        // sinks between 1.35 and 2.05.
        return new(color, 1.8f * Mottle(u, v, 22) - print * (1.7f + 0.35f * MathF.Sin(along.Y * 0.7f)));
    }));

    public static MapSurface Ice { get; } = Define(SurfaceKind.Ice, 4, () => Relief.Paint(512, (u, v) =>
    {
        // Added for one net of cracks and taken away for the other, so the two bend in opposite
        // ways.
        var warp = 0.008f * Wave(u, v, 14, 14);
        var (plate, below) = (PatternCell.Stones(u + warp, v - warp, 4, 4, 1), PatternCell.Stones(u - warp, v + warp, 9, 7, 1));
        var depth = 0.25f + 0.3f * plate.Draw[0] + 0.25f * Mottle(u, v, 5)
            + 0.3f * Step(70, 0, plate.Edge) + 0.15f * below.Draw[0];
        // The large plates crack boldly and the smaller ones faintly. Where both meet, the sum can
        // pass 1, which Mix clamps.
        var cracks = 0.8f * Step(3.5f, 0, plate.Edge) + 0.3f * Step(3, 0, below.Edge);
        return new(Mix(Mix(0x62aee6, 0xb8e0fa, depth), 0xf2fcff, cracks * (0.7f + 0.5f * Wave(u, v, 7, 7, 3))));
    }).Strokes(160, 0.5f, 2, 0, Color.White with { A = 0.2f }, Color.White with { A = 0.6f }));

    /// <summary>Dark, clear ice with snow blown across it.</summary>
    public static MapSurface PondIce { get; } = Define(SurfaceKind.Ice, 8, () => Relief.Paint(512, (u, v) =>
    {
        // Passing u + v slants the drifts. One whole picture down adds exactly 1 to it, so top and
        // bottom still meet.
        var blown = Step(0.05f, 0.7f, 0.6f * Wave(u + v, v, 4, 22) + 0.3f * Wave(u + v, v, 12, 90) + 0.4f * Mottle(u, v, 5));
        return new(Mix(Mix(0x4c8fc6, 0x86c0e4, 0.5f + 0.6f * Mottle(u, v, 7, 2)), 0xe4eef8, 0.8f * blown));
    }).Cracks(46, 68, Color.Hex(0xeaf8ff, 0.6f))
        .Strokes(300, 0.5f, 1.8f, 0, Color.White with { A = 0.15f }, Color.White with { A = 0.5f }));

    /// <summary>Old ice in a cliff: the layers of many winters, fluted by meltwater.</summary>
    public static MapSurface Glacier { get; } = Define(SurfaceKind.Ice, 9, () => Relief.Paint(512, (u, v) =>
    {
        var flute = PatternCell.Stones(u + 0.01f * Wave(u, v, 9, 14), v, 9, 3, 1);
        // Two blots across against 34 down stretch the noise into near-level bands, and the inner
        // wave makes them sag.
        var layers = Wave(u, v + 0.02f * Wave(u, v, 5, 4), 2, 34, 1);
        var depth = 0.42f + 0.3f * flute.Draw[0] + flute.Offset.X * 0.002f - flute.Offset.Y * 0.0009f + 0.1f * layers + 0.08f
            * Wave(u, v, 60, 5);
        var frost = 0.3f * Step(3, 0, flute.Edge) + 0.2f * Step(0.6f, 0.75f, layers);
        return new(Mix(Mix(0x4f9ee2, 0xb9dcfa, depth), 0xe6f4ff, frost));
    }));

    public static MapSurface Sea { get; } = Define(SurfaceKind.Ice, 22, () => Relief.Paint(256, (u, v) =>
    {
        // The weights add up to 1, so swell stays within -1 to 1 and the pale crests begin at 0.5.
        var swell = Wave(u, v, 14, 26) * 0.6f + Wave(u, v, 31, 50, 1) * 0.4f;
        return new(Mix(Mix(0x22598c, 0x3a82b4, 0.5f + 0.5f * swell + 0.3f * Mottle(u, v, 3)), 0xa5cfe8,
            0.6f * Step(0.5f, 0.7f, swell)));
    }));

    public static MapSurface Grass { get; } = Define(SurfaceKind.Earth, 5, () => Relief
        .Paint(512, (u, v) => new(Mix(0x5f8a3c, 0x7fa548, 0.5f + 0.2f * Dabs(u, v, 7) + 0.3f * Mottle(u, v, 16, 5))))
        .Strokes(2600, 11, 1.7f, 40, Color.Hex(0x476f33, 0.55f), Color.Hex(0x5c8a3c, 0.55f))
        .Strokes(3000, 10, 1.4f, 40, Color.Hex(0x7ea84a, 0.6f), Color.Hex(0xadc465, 0.6f))
        .Strokes(46, 0.5f, 3, 0, Color.Hex(0xf1d45a), Color.Hex(0xfaf8ea)));

    public static MapSurface Dirt { get; } = Define(SurfaceKind.Earth, 5, () => Relief.Paint(512, (u, v) =>
        new(Mix(0x977550, 0xb08e63, 0.5f + 0.2f * Dabs(u, v, 7) + 0.2f * Wave(u, v, 90, 90)), 2.4f * Mottle(u, v, 18, 4)))
        .Strokes(190, 8, 1.2f, 180, Color.Hex(0x6c5236, 0.6f), Color.Hex(0xdcc08c, 0.8f))
        .Pebbles(260, 4.2f, Color.Hex(0x88745c), Color.Hex(0xbfb09a)));

    public static MapSurface Gravel { get; } = Define(SurfaceKind.Stone, 3, () => Relief
        .Paint(512, (u, v) => new(Mix(0x847b70, 0x9b9285, 0.5f + Mottle(u, v, 8))))
        .Pebbles(3800, 6.5f, Color.Hex(0x847f79), Color.Hex(0xb8b0a2)));

    public static MapSurface Rock { get; } = Define(SurfaceKind.Stone, 7, () => Relief.Paint(512, (u, v) =>
    {
        var slab = PatternCell.Stones(u + 0.012f * Wave(u, v, 12, 12), v + 0.012f * Wave(u, v, 10, 10, 1), 4, 6, 1);
        var facet = PatternCell.Stones(u, v, 11, 15, 1);
        // The noise breaks the dark line off where it drops below -0.5. The height below still
        // falls to 0 at the slab's edge there.
        var crack = Step(7, 0, slab.Edge) * Step(-0.5f, 0.3f, Wave(u, v, 6, 6, 2));
        var color = Mix(0x9c9ea2, 0xc2bdb2, 0.6f * slab.Draw[0] + 0.35f * facet.Draw[0] + 0.1f * Dabs(u, v, 12));
        return new(color * (1 - 0.32f * crack - slab.Offset.Y * 0.0008f), 9 * Step(0, 26, slab.Edge) + 1.6f * Wave(u, v, 9, 60));
    }));

    /// <summary>A tractor's two bands of cleats, clear between and beside them.</summary>
    public static MapSurface SnowTracks { get; } = Define(SurfaceKind.Snow, 3, () => Texture.Generate(256, 256, (u, v) =>
    {
        // Distance from the middle of the nearer band: 0 at u = 0.17 and 0.83, and 0.33 at the
        // centre. At the picture's sides it is at least 0.17 - 0.008 = 0.162, past the 0.16 where
        // alpha reaches 0, so the sides stay clear.
        var aside = MathF.Abs(MathF.Abs(u - 0.5f) - 0.33f) + 0.008f * Wave(u, v, 20, 30);
        // Adding the distance slants the cleats alike on both sides of a band, into chevrons. The
        // 11 must stay whole for the track to repeat along its length.
        var cleat = Fract(v * 11 + aside * 3);
        var groove = Color.Hex(0x7f9bc8, 0.25f + 0.5f * Step(0.55f, 0.4f, cleat) * Step(0, 0.08f, cleat));
        // Groove up to 0.1, then a white rim from 0.125, which the next line fades out by 0.16.
        var color = Color.Lerp(groove, Color.White with { A = 0.7f }, Step(0.1f, 0.125f, aside));
        return color with { A = color.A * Step(0.16f, 0.125f, aside) * (0.8f + 0.25f * Wave(u, v, 5, 4)) };
    }));

    /// <summary>A lorry's two ruts, clear between and beside them.</summary>
    public static MapSurface TyreTracks { get; } = Define(SurfaceKind.Earth, 3, () => Texture.Generate(256, 256, (u, v) =>
    {
        var aside = MathF.Abs(MathF.Abs(u - 0.5f) - 0.32f) + 0.012f * Wave(u, v, 14, 9);
        // Tread marks keep to the inner 0.07 of a rut, and the pale rim starts just beyond, at
        // 0.075.
        var tread = Step(0.15f, 0.3f, MathF.Abs(Fract(v * 16 + aside * 12) - 0.5f)) * Step(0.07f, 0.055f, aside);
        var color = Color.Lerp(Color.Hex(0x5c4129, 0.3f + 0.28f * tread), Color.Hex(0xd6b886, 0.45f), Step(0.075f, 0.11f, aside));
        return color with { A = color.A * Step(0.16f, 0.11f, aside) * (0.78f + 0.3f * Wave(u, v, 6, 3)) };
    }));

    /// <summary>Wind ridges, steep on their lee side, that come and go.</summary>
    static float Ripples(float u, float v, int count)
    {
        // Both count and the 3 are whole, so ridges slant across the picture and still join up at
        // its edges.
        var phase = Fract(v * count + u * 3 + 1.1f * Wave(u, v, 4, 5, 7) + 0.35f * Wave(u, v, 13, 11, 8));
        // Climbs over 0.7 of the phase and drops over the other 0.3, from -0.5 to 0.5 and back, so
        // there is no jump where the phase wraps. The last factor flattens the ridges to 0 where
        // its noise is below -0.7.
        return (Step(0, 0.7f, phase) - Step(0.7f, 1, phase) - 0.5f) * Step(-0.7f, 0.5f, Wave(u, v, 6, 7, 9));
    }
}
