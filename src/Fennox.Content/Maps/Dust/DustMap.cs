/*
 * Holds the plan of the desert town and lays it out through one MapBuilder. Definition supplies a
 * callback that makes a DustMap and runs Lay, which builds houses, ground, landmarks and
 * furnishings, and then adds starts, patrol routes and views. The plots declared here are shared:
 * Houses drives the masons, the shape of the sand and the test in IsOpenAir. HouseMason calls that
 * test back to learn where a wall can be seen, so moving a plot also changes the openings of its
 * neighbours.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

/// <summary>
/// A walled oasis town at noon; +z is north. Three lanes join the caravan yard in the south to the garden and
/// the baths in the north:
/// the shaded bazaar in the west, the fountain square in the middle, and the terrace street in the east.
/// </summary>
sealed partial class DustMap(MapBuilder map)
{
    /// <summary>
    /// Shared by the terrace, the floors of the two houses behind it, a patrol route and IsOpenAir,
    /// which keeps them level with one another.
    /// </summary>
    const float TerraceHeight = 2.4f;
    const uint White = 0xfff8ea, Cream = 0xf7dfb2, Ochre = 0xf0bd6e, Clay = 0xe39a6c, Rose = 0xeeb49c;
    const uint Teal = 0x35a5a5, Blue = 0x3f7fcb, Green = 0x5c9e63, Red = 0xc2503c, Brown = 0xa8744a;

    /// <summary>
    /// Plot takes low x, low z, high x, high z. Terrace and Tower repeat the outlines that
    /// RaisedTerrace and WindTower build, and must be changed with them.
    /// </summary>
    static readonly Rect Streets = Plot(-36, -36, 36, 36), Terrace = Plot(25, -9, 36, 13), Tower = Plot(7, 12.5f, 12.5f, 18);

    /// <summary>
    /// Plots may share an edge, as the first two do at x = -15. A wall along such an edge finds no
    /// open air in front of it and gets no openings there. The houses round the rim reach past
    /// Streets, so their outer sides stay blank as well.
    /// </summary>
    static readonly TownHouse[] Houses =
    [
        // Between the bazaar and the square.
        new(Plot(-24, -24, -15, -14), 7.2f, White, Blue, RoofTop.Cistern) { HasShops = true },
        new(Plot(-15, -23, -4, -14), 4.4f, Clay, Teal, RoofTop.Dome) { IsWorn = true },
        new(Plot(-23, -14, -13, -3), 4.6f, Cream, Green, RoofTop.Attic) { HasShops = true },
        new(Plot(-24, 1.5f, -16, 14), 7.6f, Ochre, Teal, RoofTop.Merlons) { HasShops = true },
        new(Plot(-22, 14, -13, 22), 4.5f, Rose, Blue, RoofTop.Dome) { IsWorn = true },
        new(Plot(-13, 14, -5, 22), 7.3f, White, Teal, RoofTop.Canopy) { HasShops = true },
        new(Plot(-5, 15, 2, 23), 7, Clay, Blue, RoofTop.Tiles),

        // Between the square and the terrace street.
        new(Plot(2, -24, 11, -13), 7.4f, Cream, Red, RoofTop.Merlons) { HasShops = true, IsWorn = true },
        new(Plot(11, -22, 20, -11), 4.5f, White, Blue, RoofTop.Attic),
        new(Plot(13, -11, 19, -3), 7.1f, Rose, Green, RoofTop.Tiles) { HasShops = true },
        new(Plot(13, 5, 19, 12.5f), 4.4f, Ochre, Blue, RoofTop.Dome) { HasShops = true },
        new(Plot(12.5f, 12.5f, 20, 18), 7.2f, White, Green, RoofTop.Cistern),
        new(Plot(7, 18, 18.5f, 24), 4.6f, Cream, Teal, RoofTop.Canopy) { IsWorn = true },

        // Round the edge, from the south-east by the north to the west.
        new(Plot(14, -42, 24, -33), 7.2f, Ochre, Green, RoofTop.Dome),
        new(Plot(24, -42, 38, -31), 4.8f, White, Teal, RoofTop.Attic) { HasShops = true },
        new(Plot(32, -31, 42, -22), 7.4f, Clay, Blue, RoofTop.Merlons) { IsWorn = true },
        new(Plot(35, -22, 43, -9), 7, Cream, Red, RoofTop.Tiles),
        new(Plot(36, -9, 44, 2), 4.6f, White, Blue, RoofTop.Dome) { Floor = TerraceHeight, HasShops = true },
        new(Plot(36, 2, 44, 13), 7.2f, Rose, Teal, RoofTop.Merlons) { Floor = TerraceHeight },
        new(Plot(35, 13, 43, 24), 7.3f, Ochre, Brown, RoofTop.Cistern) { IsWorn = true },
        new(Plot(31, 24, 42, 38), 4.8f, White, Green, RoofTop.Dome) { HasShops = true },
        new(Plot(21, 33, 31, 42), 10.3f, Clay, Teal, RoofTop.Merlons),
        new(Plot(14, 34, 21, 42), 7, Cream, Blue, RoofTop.Tiles) { HasShops = true },
        new(Plot(-15, 33, -5, 42), 7.3f, Rose, Green, RoofTop.Canopy) { IsWorn = true },
        new(Plot(-42, 13, -30, 22), 7.2f, Cream, Red, RoofTop.Attic) { HasShops = true },
        new(Plot(-42, 3, -31.5f, 13), 7, White, Blue, RoofTop.Tiles) { HasShops = true },
        new(Plot(-42, -5, -29, 3), 10.3f, Clay, Teal, RoofTop.Merlons) { IsWorn = true },
        new(Plot(-42, -15, -31, -5), 7.1f, Rose, Brown, RoofTop.Dome) { HasShops = true },
        new(Plot(-42, -25, -30, -15), 7.4f, Ochre, Green, RoofTop.Canopy) { HasShops = true },
    ];

    /// <summary>
    /// The bounds lie 1 outside Streets on every side. Each run of the callback makes its own
    /// DustMap, so no state of the plan passes from one build to the next.
    /// </summary>
    public static MapDefinition Definition { get; } =
        new(ConstData.DustMap, Skies.DesertNoon, Plot(-37, -37, 37, 37), map => new DustMap(map).Lay()) { FogDensity = 0.0016f };

    void Lay()
    {
        // Each mason seeds its random source from its plot, so the order of the houses has no
        // effect on their looks.
        foreach (var house in Houses)
            new HouseMason(map, house, IsOpenAir).Build();
        Grounds();
        TownWall();
        Gateways();
        WindTower();
        Baths();
        Arcade();
        RaisedTerrace();
        DressSquare();
        DressBazaar();
        DressCaravanYard();
        DressTerraceStreet();
        DressNorth();
        Outskirts();

        map.Start(new(-27.5f, 0, -32.5f), 28);
        map.Start(new(25.5f, 0, -27), -8);
        map.Start(new(-29, 0, 28.5f), 92);
        map.Start(new(26.5f, 0, 28.5f), 192);
        map.Start(new(7.5f, 0, -32.5f), -48);

        map.Patrol(0, (-6, -6), (6, -4), (8, 7), (-7, 9), (-14.3f, 7.8f), (-18, -0.8f), (-1, -19), (4.5f, 19), (16, 1));
        map.Patrol(0, (-27, -22.5f), (-27, -10), (-26.5f, -1), (-27.5f, 9), (-26, 19.5f), (-25, 27),
            (-17, 28), (-7, 28), (4.5f, 28), (14, 29));
        map.Patrol(0, (24, 26), (22, 16), (22, 3), (22, -8), (26, -15), (25, -24), (16, -27.5f),
            (4, -29), (-5, -28), (-15, -29.5f), (-25, -29));
        // The one route laid on the terrace, hence the different height.
        map.Patrol(TerraceHeight, (32, -4), (32.5f, 2), (33.5f, 10), (27.5f, -4), (27.5f, 4.9f));

        map.View("square", new(-6.5f, 1.6f, -12), new(3, 3.6f, 10));
        map.View("bazaar", new(-27.2f, 1.6f, -18.5f), new(-27, 2.5f, 0));
        map.View("terrace", new(26.6f, 4.1f, -5), new(8, 4.5f, 8));
        map.View("baths", new(-3, 1.6f, 25), new(8, 5, 36));
        map.View("garden", new(-14, 1.6f, 25), new(-30, 2.6f, 32));
        map.View("gate", new(-1.5f, 1.6f, -21), new(-1, 3.5f, -36));
        map.View("stairs", new(10.5f, 1.6f, -1.5f), new(30, 4, 3));
    }

    /// <summary>
    /// Inside the terrace outline a point counts as open only above the deck: at x = 30, z = 0 a
    /// height of 1 fails and a height of 3 passes this test. A height of exactly 2.4 still counts
    /// as inside the masonry.
    /// </summary>
    static bool IsOpenAir(Vector3 point) => Streets.Contains(new(point.X, point.Z))
        && !Tower.Contains(new(point.X, point.Z))
        && (point.Y > TerraceHeight || !Terrace.Contains(new(point.X, point.Z)))
        && !Gates.Any(gate => gate.Crowds(point))
        && !Houses.Any(house => house.Contains(point));

    void Grounds()
    {
        Rect[] walls = [.. Houses.Select(house => house.Plot), Terrace, Tower];
        Rect[] paved = [Plot(-24, -14, 25, 14), Plot(-4, -37, 3, 0), Plot(1, 0, 8, 36), Plot(-8, 24, 17, 36)];
        Rect[] cobbled = [Plot(-32, -27, -22, 24), Plot(19, -27, 28, 27)];
        var town = Plot(-39, -39, 39, 39);

        // Sand is the base, and the layers lie over it with weights from the functions below.
        // Paving fades as Drift grows, while the height rises with its square: a drift of 0.5
        // halves the paving but lifts the ground only 0.05 of the full 0.2.
        map.Ground(town, new(Surfaces.Sand, 0xf6f8ff), (x, z) => 0.2f * Drift(x, z) * Drift(x, z), Tint,
        [
            new(new(Surfaces.Cobbles, 0xf2ebe6), (x, z) => Within(cobbled, x, z) * (1 - Drift(x, z))),
            new(TownCoatings.Flags, (x, z) => Within(paved, x, z, avoiding: cobbled) * (1 - Drift(x, z))),
            new(new(Surfaces.Grass, 0xfff2c0), (x, z) => Within([Plot(-35, 31, -16, 36), Plot(-36, 23, -32, 33)], x, z)),
        ]);
        using var outside = map.At();
        map.Detail = 0.4f;
        // The hole is the town's own ground, which avoids two surfaces in one place. Its edge at
        // 39 falls on a grid line, because 156 - 39 is 9 cells of 13; keep that when changing
        // either size.
        map.Ground(Plot(-156, -156, 156, 156), new(Surfaces.Sand, 0xf6f8ff), Dunes, cell: 13, hole: town);

        // Sand gathers along walls, and in tongues across the paving.
        float Drift(float x, float z) =>
            Maths.SmoothStep(0.62f, 0.86f, Blotch(x, z, 1) + 0.3f * Maths.SmoothStep(2.2f, 0, Distance(walls, x, z)));

        // Full weight up to 0.2 from a plot, fading to none at 1.3. Noise shifts that edge to make
        // it ragged: a value of 0.8 adds 0.48 to the distance, 0.4 takes as much away. Plots to
        // avoid hold the weight at zero where they lie and let it back over a distance of 1, so
        // flags give way to cobbles.
        float Within(Rect[] plots, float x, float z, Rect[]? avoiding = null) =>
            Maths.SmoothStep(1.3f, 0.2f, Distance(plots, x, z) + 2.4f * (Blotch(x, z, 2) - 0.6f))
            * (avoiding == null ? 1 : Maths.SmoothStep(0, 1, Distance(avoiding, x, z)));

        static Color Tint(float x, float z) =>
            Color.Lerp(Color.White, Color.Hex(0xdcc9b8), Maths.SmoothStep(0.35f, 0.8f, Blotch(x, z, 3)));

        // Flat up to 55 from the centre, then rising to at most 9 times the noise at 100. Taking
        // the larger coordinate makes the flat part a square, like the town.
        static float Dunes(float x, float z) =>
            Maths.SmoothStep(55, 100, MathF.Max(MathF.Abs(x), MathF.Abs(z))) * 9 * Blotch(x / 7, z / 7, 4);

        // The seed picks the pattern. Drift, plot edges, tint and dunes use 1 to 4, so their
        // patches do not coincide.
        static float Blotch(float x, float z, int seed) => Noise.Fractal(x / 100, z / 100, 18, 18, octaves: 2, seed);

        static float Distance(Rect[] plots, float x, float z) => plots.Min(plot => plot.DistanceTo(new(x, z)));
    }

    /// <summary>The rest of the town, seen over the roofs.</summary>
    void Outskirts()
    {
        // A fixed seed gives the same skyline on each build. The draws form one sequence, so
        // adding or removing one changes the houses and palms that come after it.
        var random = new RandomSource(7);
        uint[] plasters = [White, Cream, Ochre, Clay, Rose];
        for (var heading = -100f; heading < 170; heading += 13)
        {
            var way = Rotations.Heading(heading);
            // Dividing by the larger component puts the spot on a square round the town and not on
            // a circle. A direction of (0.6, 0.8) becomes (0.75, 1), and a draw of 56 places the
            // house at (42, 56).
            var spot = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) * random.Range(53, 62);
            var scale = random.Range(0.95f, 1.35f);
            map.Backdrop(Props.FarHouse, spot, 90 * random.Int(0, 4), scale, Color.Hex(random.Pick(plasters)) * 0.9f);
            if (random.Chance(0.3f))
                map.Backdrop(Props.Dome, spot + Vector3.UnitY * 11.5f * scale, scale: scale, tint: Color.Hex(White) * 0.9f);
        }
        foreach (var (x, z) in ((float, float)[])[(-41, 28), (-27, 41), (-19, 43), (-42, -31), (-26, -41), (-17, -43), (11, -42)])
            map.Backdrop(Props.Palm, new(x, 0, z), random.Range(0, 360), random.Range(1.4f, 1.75f));
    }
}
