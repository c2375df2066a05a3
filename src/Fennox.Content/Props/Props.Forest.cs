/*
 * Builds the trees, flowers and rocks of a forest from recipes handed to Define. The three pines
 * share Conifer, which draws trunk and boughs but adds no solids; TallPine and YoungPine chain
 * theirs onto the builder it returns, and FarPine has none. Crag and MossyRock stack their masses
 * with RockPillar.
 */
using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>11 m high, with room to stand under its boughs.</summary>
    public static Prop TallPine { get; } = Define(p => Conifer(p, 11, 2.5f, 2.3f, 6, 7).Solid(Wood, 0.5f, 5, 0.5f)
        .KeepOff(0.5f, 0.5f));

    /// <summary>5 m high and bushy to the ground.</summary>
    public static Prop YoungPine { get; } = Define(p => Conifer(p, 5, 0.5f, 1.5f, 4, 6)
        .RoundSolid(Wood, 0.6f, 2.4f).KeepOff(1.1f, 1.1f));

    /// <summary>A few triangles' worth, for the woods beyond the fence.</summary>
    public static Prop FarPine { get; } = Define(p => Conifer(p, 11, 0.8f, 2.7f, 3, 4));

    /// <summary>In autumn gold, 8 m high.</summary>
    public static Prop Birch { get; } = Define(p => p
        .Paint(0xe9e5da).Shape(mesh => mesh.Tube([default, new(0.12f, 2.2f, 0), new(-0.05f, 5.5f, 0.1f)], t =>
            0.19f - 0.1f * t, 5, capped: false), smoothing: 80)
        .Paint(Iron).Row(4, 0.5f, 2.1f, y =>
            p.At(new(y * 0.055f, y, 0), () => p.Band(5, 0, 0.06f, 0.2f - y * 0.02f), roll: p.Random.Range(-14, 14)))
        .Foliage(0xf6c744, new(0, 6.3f, 0), new(1, 1.5f, 1), 22, 0.48f)
        .Around(3, () => p.Paint(0xe9e5da).Rod(new(0.08f, 2.8f, 0), new(0, 4.2f, 0.95f), 0.05f, 3)
            .Foliage(0xefb03a, new(0, p.Random.Range(4.2f, 5.2f), 0.95f), new(0.9f, 0.95f, 0.85f), 14, 0.45f))
        .Solid(Wood, 0.35f, 3.5f, 0.35f));

    /// <summary>
    /// The blooms are three-sided spindles, whose faces turn by nearly 120 degrees; smoothing of
    /// 125 lets them shade as round.
    /// </summary>
    public static Prop Flowers { get; } = Define(p =>
    {
        Tuft(p, 0x6fa34a);
        p.Around(4, () => p.Paint(p.Random.Pick<uint>([0x9a72dc, 0xc078d8, Chalk]), 0.08f)
            .Shape(mesh => mesh.Lathe(new(0, p.Random.Range(0.2f, 0.36f), 0.2f), [new(0, 0), new(0.05f, 0.06f), new(0, 0.26f)],
                3), smoothing: 125));
    });

    /// <summary>An outcrop 7 × 4.6 m at the foot and 4.4 m high.</summary>
    public static Prop Crag { get; } = Define(p =>
    {
        // The three pillars overlap into one mass, and their feet are sunk 0.3 m so that no gap
        // shows at the ground.
        RockPillar(p, new(-0.2f, -0.3f, -0.1f), new(1.9f, 4.3f, 2));
        RockPillar(p, new(-2.1f, -0.3f, 0.25f), new(1.35f, 2.9f, 1.6f));
        RockPillar(p, new(2.1f, -0.3f, 0), new(1.3f, 2.2f, 1.5f));
        p.KeepOff(6.3f, 2.7f);
    });

    /// <summary>About 2.6 m across and 1.2 m high.</summary>
    public static Prop MossyRock { get; } = Define(p =>
    {
        RockPillar(p, new(0, -0.1f, 0), new(1.1f, 1.2f, 1), turf: 0.14f);
        p.Cover(Surfaces.Rock).Lump(new(1, 0.08f, 0.5f), new(0.5f, 0.38f, 0.45f), 5);
    });

    static void RockPillar(PropBuilder p, Vector3 foot, Vector3 size, float turf = 0.3f) =>
        p.Wrap(Stone, () => p.Pillar(foot, size, Surfaces.Rock, footTint: 0xc9d4bc, Surfaces.Grass, turf));

    /// <summary>Tiers of boughs, each a star whose tips droop and catch the light.</summary>
    static PropBuilder Conifer(PropBuilder p, float height, float bareTrunk, float radius, int tiers, int boughs)
    {
        // The trunk is open at both ends: its foot is 0.6 m underground and, on TallPine, its top
        // at 3.7 m is inside the lowest tier.
        p.Cover(Surfaces.Bark).Shape(mesh =>
            mesh.Cylinder(new(0, -0.6f, 0), new(0, bareTrunk + 1.2f, 0), height * 0.03f, height * 0.018f, boughs,
                capped: false), 95);
        // The last tier's tip comes 0.1 of a step above the asked height: for TallPine a step is
        // 1.27 m and the tip is at 11.13 m.
        var step = (height - bareTrunk) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Reach shrinks with each tier but stays above zero, which the colouring below needs
            // as it divides by it.
            var (y, reach) = (bareTrunk + tier * step, radius * (1 - tier / (tiers + 0.35f)));
            // Even points are bough tips, odd ones notches at 0.66 of the reach and 0.3 of a step
            // higher. The ring is centred on the origin so that scaling a point changes only its
            // reach; height is added after. ToArray fixes the random lengths, which would be drawn
            // again at each enumeration.
            var rim = MeshBuilder.Ring(default, reach, reach, boughs * 2, Rotations.Euler(0, tier * 47, 0))
                .Select((point, i) =>
                    i % 2 == 0 ? point * p.Random.Range(0.9f, 1.12f) + new Vector3(0, y, 0) : point * 0.66f
                        + new Vector3(0, y + step * 0.3f, 0)).ToArray();
            var (tip, core) = (new Vector3(0, y + step * 1.8f, 0), new Vector3(0, y + step * 0.5f, 0));
            p.Paint(0xf0f0f0, 0.07f).Shape(mesh =>
            {
                // Dark at the trunk, light at the tips: TallPine's lowest tier goes from 0.08 on
                // the axis to about 0.88 at full reach. Here y is the tier's height, not the
                // vertex's.
                mesh.Finish = vertex => vertex with
                {
                    Color = Color.Lerp(Color.Hex(0x2c6446), Color.Hex(0x62a352), Maths.Clamp01(vertex.Position.Flat()
                        .Length() / reach * 0.8f + y / height * 0.35f)).Packed,
                };
                // Core and tip are repeated to match the rim's point count. The core lies above
                // the bough tips, so the underside is hollow.
                mesh.Loft([[.. rim.Select(_ => core)], rim, [.. rim.Select(_ => tip)]], capped: false);
            }, smoothing: 0);
        }
        return p;
    }
}
