/*
 * Shapes the snowy ground of the polar map and what lies round it: a glacier on the +x and +z
 * sides, open sea on the -x and -z sides. Lay in the other half of this class calls Snowfield,
 * Glacier and Sea. Snowfield builds its relief from two tables of strips, Paths and Drifts, and
 * from the noise in Swell. Lay also reads Trodden, so that loose ice is scattered clear of the
 * paths.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

static partial class IceMap
{
    /// <summary>
    /// The 2.2 drop at the end of Snowfield's Height has to finish below this, or the rim of the
    /// snow would stand out of the water.
    /// </summary>
    const float SeaLevel = -1;

    /// <summary>Keeps sunlit snow short of pure white, on which the crosshair would vanish.</summary>
    static readonly Color Dimmed = Color.Hex(0xebecec);

    /// <summary>
    /// Trodden turns these into packed snow, into level ground and into places free of ice shards,
    /// so moving a strip moves all three. The last two lie under the radio house and the hangar,
    /// whose floors are only 0.04 thick: ripples would come up through them.
    /// </summary>
    static readonly GroundStrip[] Paths =
    [
        new(3.2f, (-24, -24), (-18, -19.5f), (-15, -15), (-9.5f, -9), (0, -9), (9, -8), (8, -2), (9, 7), (0, 9), (-9, 8.5f),
            (-9, -2), (-9.5f, -9)),
        new(3.4f, (-3, -26), (6, -20), (15, -19.5f), (16, -14), (16, -2), (8, -2)),
        new(2.2f, (-9, 8.5f), (-11.5f, 12), (-11.5f, 20), (-20, 20), (-17, 9), (-21, 3), (-20.5f, -9)),
        new(3, (-9, 6), (-13, 9), (-17, 9.6f), (-17.6f, 15), (-20, 20), (-24, 23)),
        new(2, (-9, 8.5f), (-7, 13.5f), (1, 14.5f), (10, 15)),
        new(12, (-2, 0), (2, 0)),
        new(10, (16, -13), (16, -7)),
    ];

    /// <summary>Where the wind has banked snow against walls: no deeper than a boot, since bodies walk on the level.</summary>
    static readonly GroundStrip[] Drifts =
    [
        new(0, (-17.8f, -10), (-17.8f, -4)), new(0, (-9, -17.5f), (-6.5f, -17.5f)), new(0, (-0.7f, -25), (-0.7f, -20)),
        new(0, (2.6f, -16.5f), (2.6f, -12.5f)), new(0, (7.4f, -15.5f), (7.4f, -11)), new(0, (13, 6), (15, 6)),
        new(0, (14, 14), (16, 12.3f), (19, 12.6f)), new(0, (-6.7f, 17), (-6.7f, 19)), new(0, (-15.3f, 16), (-15.3f, 19)),
        new(0, (-25, 7.7f), (-22.5f, 7.7f)), new(0, (-4.3f, 22), (-4.3f, 25)),
        new(1, (-25, 25.4f), (25.4f, 25.4f), (25.4f, -25)),
    ];

    static float Trodden(float x, float z) => GroundStrip.Wear(Paths, x, z);

    /// <summary>
    /// Callers that pass z before x get the pattern mirrored across the diagonal, so it does not
    /// line up with their other noise.
    /// </summary>
    static float Swell(float x, float z, int blots) => Noise.Fractal(x / 100, z / 100, blots, blots, 2);

    static void Snowfield(MapBuilder map)
    {
        map.Ground(Plot(-35, -35, 27, 27), Surfaces.Snow, Height, (_, _) => Dimmed, covers:
        [
            new(Surfaces.PackedSnow, Trodden),
            new(Surfaces.PondIce, Pond),
        ], ruts:
        [
            new(Surfaces.SnowTracks, (9, -22), (13, -19.8f), (16, -19), (16, -15)),
            new(Surfaces.SnowTracks, (16, -5), (16, -1.6f), (11.5f, -2.5f), (9, -8.6f), (2, -9), (-9.5f, -8), (-9.4f, 0),
                (-9, 8.6f), (-2, 9), (8, 8.6f)),
            new(Surfaces.SnowTracks, (-24, -24), (-18, -19.5f), (-14.5f, -15), (-11.4f, -11.8f), (-9, -8)),
            new(Surfaces.SnowTracks, (-9, 6), (-13, 9), (-17, 9.6f), (-17.6f, 15), (-20, 20), (-24, 23)),
        ]);

        // An ellipse round (9, 15.5), narrower along z because that distance is stretched by 1.25.
        // Where Swell is 0.5 its edge is unshifted: full ice out to 4.2 along x, and none beyond
        // 6.4.
        static float Pond(float x, float z) =>
            Maths.SmoothStep(6.4f, 4.2f, new Vector2(x - 9, (z - 15.5f) * 1.25f).Length() + 3 * Swell(x, z, 30) - 1.5f);

        // Ripples and drifts within the fence; beyond it a bank, then the drop to the sea.
        static float Height(float x, float z)
        {
            // The distance beyond the fence line on the two sea sides, negative inside: x = -27, z
            // = 0 gives 2, and the middle of the map gives -25.
            var seaward = -MathF.Min(x, z) - 25;
            var drifted = Maths.SmoothStep(1.7f, 0, GroundStrip.Nearest(Drifts, x, z)) * (0.06f + 0.2f * Swell(z, x, 35));
            // Paths and pond cancel ripples and drifts alike, whichever of the two is stronger, so
            // both stay level.
            var ripples = (0.24f * MathF.Pow(Swell(x, z, 26), 2) + drifted) * (1 - MathF.Max(Trodden(x, z), Pond(x, z)));
            var bank = Maths.SmoothStep(-0.3f, 1.6f, seaward) * 0.7f * Swell(x, z, 15);
            // Where Swell is 0 the drop starts at a seaward of 6 and is complete at 9, one short
            // of the ground's edge at x = -35. More noise brings it nearer to the fence.
            return ripples + bank - 2.2f * Maths.SmoothStep(4, 7, seaward + 5 * Swell(z, x, 9) - 2);
        }
    }

    static void Glacier(MapBuilder map)
    {
        using var frame = map.At();
        map.Detail = 2.5f;
        for (var i = 0; i < 5; i++)
        {
            // The scales run 1, 1.13, 1.26, 1, 1.13. The second wall takes 2.26 less each, so a
            // large cliff on one side pairs with a small one on the other.
            var (along, scale) = (i * 11.6f - 23.5f, 1 + i * 7 % 3 * 0.13f);
            map.Place(Props.IceCliff, along, 25.2f, 180, scale);
            map.Place(Props.IceCliff, 25.2f, along, -90, 2.26f - scale);
        }
        foreach (var (x, z) in ((float, float)[])[(-12, 40), (5, 46), (42, -6), (47, 18)])
            map.Backdrop(Props.WindTurbine, new(x, 5, z), 215 + x);
        foreach (var (x, z) in ((float, float)[])[(-33, 41), (40, -35), (44, 44)])
            map.Backdrop(Props.Iceberg, new(x, SeaLevel, z), x * 5);
    }

    static void Sea(MapBuilder map)
    {
        map.PlaceAlong(Props.RopeFence, 4, new(-25.1f, 0, -25.1f), new(25, 0, -25.1f));
        map.PlaceAlong(Props.RopeFence, 4, new(-25.1f, 0, 25), new(-25.1f, 0, -25.1f));
        (float, float, float)[] penguins =
        [
            (-26.6f, -21, 70), (-27.2f, -20.2f, 130), (-26.8f, -22.2f, 20), (-8, -26.8f, -20), (-7.1f, -27.1f, -70),
        ];
        foreach (var (x, z, yaw) in penguins)
            map.Place(Props.Penguin, new Vector3(x, 0.3f, z), yaw);

        using var frame = map.At();
        map.Detail = 2.5f;
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-28.5f, 2, 80), (-28, 16, -95), (6, -28.5f, 10), (19, -28, 175)])
            map.Place(Props.Serac, new Vector3(x, -0.9f, z), yaw, solid: false);

        map.Detail = 0.1f;
        // The hole leaves out the quarter behind the glacier. Its edges at 0 fall on cell
        // boundaries, since 384 is 8 cells of 48.
        map.Ground(Plot(-384, -384, 384, 384), Surfaces.Sea, (_, _) => SeaLevel, cell: 48, hole: Plot(0, 0, 384, 384));
        map.Backdrop(Props.Ship, new(-26, SeaLevel, -74), 285);
        (float, float, float)[] icebergs =
        [
            (-85, -18, 0.9f), (-120, 55, 1.5f), (35, -110, 1.3f), (-150, -150, 1.5f), (-58, 24, 0.45f),
        ];
        foreach (var (x, z, scale) in icebergs)
            map.Backdrop(Props.Iceberg, new(x, SeaLevel, z), x * 7, scale);
        // The fixed seed repeats the same floes in each build. Turn is drawn before scale, and
        // another draw in between would change the floes after it.
        var random = new RandomSource(3);
        for (var i = 0; i < 46; i++)
        {
            // Headings sweep from 135 to 315. As 17 and 46 share no factor, each of the 46
            // distances from 44 to 102.5 occurs once, and neighbours lie far apart: 44, then 66.1,
            // then 88.2.
            var spot = Rotations.Heading(135 + i * 4) * (44 + i * 17 % 46 * 1.3f);
            map.Backdrop(Props.Floe, spot with { Y = SeaLevel }, random.Range(0, 360), random.Range(0.6f, 1.9f));
        }
    }
}
