/*
 * Lays out a whole level through a MapBuilder: ground, fence, building, furnishing, skyline, start
 * points, patrol routes and named views. Definition carries a delegate that makes a new
 * BuildingMap for the builder it is given and runs Lay, which calls the other methods in turn. The
 * grid, rectangles and coatings declared here are shared by those methods. Positions count from
 * the map's origin unless a frame from map.At or map.Along is open, so what Lay calls inside its
 * raised frame moves up one storey.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

/// <summary>
/// An unfinished block at dusk; +z is north. Two floors of rooms ring an open atrium,
/// inside a fenced yard that runs all the way round.
/// One stair climbs the atrium and the other the south front.
/// </summary>
sealed partial class BuildingMap(MapBuilder map)
{
    /// <summary>
    /// From one floor to the next; and the height of a wall, which stands under a beam, which lies under the slab.
    /// </summary>
    const float Storey = 3.8f, WallHeight = 3.1f, Slab = 0.3f;

    /// <summary>
    /// The footprint reaches 0.25 past the outer grid lines, half a column, so the outer columns
    /// stand flush with the slab edge.
    /// </summary>
    static readonly Rect Site = Plot(-25, -20, 25, 20), Footprint = Plot(-18.25f, -12.25f, 18.25f, 12.25f);
    /// <summary>
    /// Both lists must rise, as the beams join neighbours in this order. The steps of 6 in x and 7,
    /// 5, 5, 7 in z are the bay lengths that the walls pass on to their openings.
    /// </summary>
    static readonly float[] GridX = [-18, -12, -6, 0, 6, 12, 18], GridZ = [-12, -5, 0, 5, 12];

    static readonly Coating Concrete = new(Surfaces.Concrete, 0xffffff), Screed = Surfaces.ConcreteFloor, Brick = Surfaces.Brick;
    static readonly Coating Blocks = new(Surfaces.BreezeBlock, 0xdcd6cc), Timber = new(Surfaces.Timber, 0xd9b47c);
    static readonly Coating Teal = new(Surfaces.Plaster, 0x58bdb8), Orange = new(Surfaces.Plaster, 0xf59a48);
    static readonly Coating White = new(Surfaces.Plaster, 0xfaf4e8);
    static readonly Coating SafetyYellow = new(null, 0xf2bb30), Steel = new(null, 0x8f99a3);

    /// <summary>
    /// Static initialisers run in the order written, so this has to stay below Site, which it reads
    /// at once. The grid is read later, when the delegate runs.
    /// </summary>
    public static MapDefinition Definition { get; } =
        new(ConstData.BuildingMap, Skies.CityDusk, Site, map => new BuildingMap(map).Lay())
        {
            FogDensity = 0.004f,
            UpperStorey = Storey,
        };

    void Lay()
    {
        Grounds();
        Hoarding();
        Frame();
        Stairs();
        GroundFloorWalls();
        DressGroundFloor();
        // Heights inside start at the upper floor. The frame must close before Skeleton, which
        // counts from the ground.
        using (map.At(Vector3.UnitY * Storey))
        {
            UpperFloorWalls();
            DressUpperFloor();
        }
        Skeleton();
        DressYard();
        City();

        // One start in each corner of the yard, between fence and building.
        map.Start(new(-22.5f, 0, -16.3f), 68);
        map.Start(new(21.3f, 0, 16.3f), -112);
        map.Start(new(-21.8f, 0, 15.8f), 122);
        map.Start(new(21.5f, 0, -15.2f), -78);

        map.Patrol(0, (-2.5f, -1.5f), (3.5f, -2.5f), (-9, 1), (-15, -2.5f), (-14.5f, -8.5f), (-9, -8),
            (-2.5f, -8), (3, -9), (9, -8.5f), (15, -8));
        map.Patrol(0, (9, 0.5f), (15, 2.5f), (14, 8.5f), (9, 8), (-1, 8.5f), (-9, 8), (-15, 8.5f));

        // Enough of the patrols lead round the yard that nobody can wait out a level at a start.
        map.Patrol(0, (-21.5f, -12), (-21.5f, 1), (-19, 15), (-10, 15), (-3, 15.5f), (10, 15), (17, 15.5f), (21, 11),
            (21.5f, 2), (21, -11), (19.5f, -14.5f), (3, -15.5f), (-13, -16));
        // The raised frame has closed by now, so the route is given the height of the upper floor.
        map.Patrol(Storey, (-9, -8), (-15, -2), (-8.5f, 2), (-14, 8.5f), (-2, 7), (9, 8.5f), (15, 2.5f),
            (8.5f, -1.5f), (14.5f, -8.5f), (2, -7.5f));

        map.View("deck", new(-15.5f, 5.2f, -2.6f), new(6, 7.2f, -0.5f));
        map.View("yard", new(21, 1.4f, -15.6f), new(0, 3.6f, -15.5f));
        map.View("atrium", new(-5.5f, 1.6f, -2.4f), new(6, 3.8f, 2.2f));
        map.View("gallery", new(7.6f, 5.4f, 3.5f), new(-8, 4.2f, -3));
        map.View("rooms", new(16.5f, 1.6f, 9.5f), new(0, 1.5f, 7.5f));
    }

    void Grounds()
    {
        var plot = Plot(-28, -24, 28, 24);
        // Over the dirt lie two layers. Gravel shows where the noise passes a threshold, helped by
        // up to 0.3 within 2 of the building. Screed is full at the footprint and gone 0.9 outside
        // it, thinned by up to 70% in worn patches. A SmoothStep whose first bound is the larger
        // falls instead of rising.
        map.Ground(plot, new(Surfaces.Dirt, 0xf0e4dc), Ruts, (x, z) =>
            Color.Lerp(Color.Hex(0xb8b0b4), Color.White, Blotch(x, z, 3) * 1.25f),
        [
            new(Surfaces.Gravel, (x, z) =>
                Maths.SmoothStep(0.42f, 0.6f, Blotch(x, z, 1) + 0.3f * Maths.SmoothStep(2, 0, Outside(x, z)))),
            new(Screed, (x, z) =>
                Maths.SmoothStep(0.9f, 0, Outside(x, z)) * (1 - 0.7f * Maths.SmoothStep(0.64f, 0.85f, Blotch(x, z, 4)))),
        ]);
        using var outside = map.At();
        map.Detail = 0.4f;
        // The hole keeps the street from lying over the plot.
        map.Ground(Plot(-52, -48, 52, 48), new(Surfaces.ConcreteFloor, 0x9a96a4), cell: 8, hole: plot);

        // No ruts within 1.3 of the building and full depth from 3 on, so the ground meets the
        // floor level.
        static float Ruts(float x, float z) => 0.1f * Maths.SmoothStep(1.3f, 3, Outside(x, z)) * (Blotch(2 * x, 2 * z, 2) - 0.5f);

        static float Outside(float x, float z) => Footprint.DistanceTo(new(x, z));

        // Tint, ruts, gravel and wear pass seeds of their own, 1 to 4, or they would share one
        // pattern.
        static float Blotch(float x, float z, int seed) => Noise.Fractal(x / 100, z / 100, 16, 16, octaves: 2, seed);
    }

    void Hoarding()
    {
        const float Height = 2.5f;
        uint[] paints = [0x3f86c8, 0x3f86c8, 0xe9ecec, 0x3f86c8, 0x3678b8];
        var corners = Corners(Site, 0);
        for (var side = 0; side < 4; side++)
        {
            var length = Vector3.Distance(corners[side], corners[(side + 1) % 4]);
            using var frame = map.Along(corners[side], corners[(side + 1) % 4]);
            // Sides of 50 and 40 take ten and eight panels of 5. The slack of 1 stops a rounding
            // error in the length from adding another. Counting from side starts each side at a
            // different place in the paint list.
            for (var (x, panel) = (0f, side); x < length - 1; x += 5, panel++)
            {
                map.Block(Plot(x, 0, x + 5, 0.12f), -0.1f, Height, new(Surfaces.RibbedSteel, paints[panel % paints.Length]));
                map.Trim(Plot(x - 0.07f, -0.08f, x + 0.07f, 0), -0.1f, Height + 0.12f, Steel);
                if (panel % paints.Length == 2)
                    map.Place(Props.WarningSign, new Vector3(x + 2.5f, 1.2f, 0), 180, 1.2f);
            }
            map.Trim(Plot(0, -0.04f, length, 0), Height - 0.22f, Height, Surfaces.Hazard);
        }
    }

    void City()
    {
        // A fixed seed gives the same skyline on each load. One more draw anywhere shifts those
        // that follow.
        var random = new RandomSource(5);
        uint[] facades = [0xd8b0a8, 0xb8b4d0, 0xd8c8b4, 0xa8b4c8, 0xc8a0a0];
        for (var heading = 8f; heading < 360; heading += 21)
        {
            // The sun sets down an open street.
            var fromSun = MathF.Abs(Maths.DeltaDegrees(heading, Skies.CityDusk.SunHeading));
            var way = Rotations.Heading(heading);
            // Dividing by the larger component puts the flats on a square, not a circle: (0.6,
            // 0.8) becomes (0.75, 1), and at 60 out (45, 60). The larger coordinate is thus at
            // least 58, beyond the edge of the ground at 52.
            var spot = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) * random.Range(58, 70);
            // Tall flats keep more than 50 degrees from the sun; within 18 the spot stays empty.
            var flats = fromSun > 50 && random.Chance(0.5f) ? Props.TallFlats : Props.LowFlats;
            if (fromSun > 18)
                map.Backdrop(flats, spot, 90 * random.Int(0, 4), random.Range(0.9f, 1.15f),
                    Color.Hex(random.Pick(facades)) * 0.72f);
        }

        // Sheds across the street close every gap between the flats, where the upper floor would see the ground end.
        var street = Corners(Plot(-46, -42, 46, 42), 0);
        for (var side = 0; side < 4; side++)
        {
            var length = Vector3.Distance(street[side], street[(side + 1) % 4]);
            using var frame = map.Along(street[side], street[(side + 1) % 4]);
            // Six sheds share a side evenly, the first centred half a share in: on a side of 92,
            // at 7.7. Every second one is offset by 1.5.
            for (var shed = 0; shed < 6; shed++)
                map.Backdrop(Props.Warehouse, new((shed + 0.5f) * length / 6, 0, 1.5f * (shed % 2)), 180, random.Range(1, 1.08f),
                    Color.Hex(random.Pick(facades)) * 0.8f);
        }
        map.Backdrop(Props.Crane, new(-3, 0, 25), 160);
        map.Backdrop(Props.Crane, new(-62, 0, -8), 20, 1.1f);
        // The listed spots are stretched outward: (-12, -24) becomes (-13.2, -27.6), past the
        // fence at z = -20. The turn comes from x and uses no random draw.
        foreach (var (x, z) in ((float, float)[])
            [(-29, -9), (-28.5f, 7), (-12, -24), (17, -24), (29, -6), (14, 24), (-17, 24)])
            map.Backdrop(Props.Birch, new(x * 1.1f, 0, z * 1.15f), x * 30, random.Range(0.9f, 1.1f), Color.Hex(0x5c9cc8));
    }
}
