/*
 * Lays out the land around the buildings: the ground with its tracks, the fence, crags, trees and
 * small plants. Everything is placed through a few functions of x and z: Height gives the land,
 * Bare tells how worn a spot is by paths, Patches gives soft noise, and Outside the distance
 * beyond the playing area. Because ground and plants ask the same functions, moving a path in
 * Paths also moves the dirt, the scattered trees and the grass beside it. The props with fixed
 * spots do not follow.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

static partial class AwpMap
{
    static readonly GroundStrip[] Paths =
    [
        new(5, (-27, -40), (-25, -21), (-20, -14), (-10, -11.5f), (8, -11), (20, -12), (25, -18), (27, -40)),
        new(15, (-13, 0), (17, 0)),
        new(3.6f, (14, -10.4f), (11, -7), (10, 7.4f), (2, 8)),
        new(2.2f, (-20, -14), (-31, -17), (-37, -20.5f)),
        new(2.2f, (22, -13), (31, -17), (37, -20.5f)),
        new(2.2f, (-18, 2), (-28, 8), (-37, 6), (-37, 12)),
        new(2.2f, (20, 0), (29, 6), (37, 5.5f), (37, 12)),
        new(6, (-4, 17.5f), (20, 17.5f)),
    ];

    /// <summary>
    /// Kept apart from Paths, so Bare knows nothing of it; Undergrowth keeps its plants off this
    /// line by testing for z 12 itself.
    /// </summary>
    static readonly GroundStrip[] Ballast = [new(3, (-24, 12), (30, 12))];

    static float Bare(float x, float z) => GroundStrip.Wear(Paths, x, z);

    /// <summary>
    /// A higher number of blots gives smaller patches.
    /// </summary>
    static float Patches(float x, float z, int blots) => Noise.Fractal(x / 300, z / 300, blots, blots, 2);

    static float Outside(float x, float z) => Area.DistanceTo(new(x, z));

    /// <summary>Level within the fence. Beyond it the land climbs, except to the south, where the morning sun comes in.</summary>
    static float Height(float x, float z) =>
        Maths.SmoothStep(0.8f, 46, Outside(x, z) * (0.8f + 0.6f * Patches(x, z, 14)))
            * float.Lerp(1, 13, Maths.SmoothStep(-50, 10, z));

    /// <summary>
    /// Mixes two tones by the noise, then darkens the land by up to 22 percent between 2 and 16
    /// beyond the area.
    /// </summary>
    static Color Tint(float x, float z) =>
        Color.Lerp(Color.Hex(0xd2e2dc), Color.Hex(0xfff8dc), Maths.SmoothStep(0.3f, 0.65f, Patches(x, z, 36)))
        * (1 - 0.22f * Maths.SmoothStep(2, 16, Outside(x, z)));

    static void Valley(MapBuilder map)
    {
        using var frame = map.At();
        map.Detail = 7;
        map.Ground(Plot(-54, -32, 54, 32), Surfaces.Grass, Height, Tint, cell: 1.4f, covers:
        [
            new(Surfaces.Dirt, Bare),
            new(Surfaces.Gravel, (x, z) => GroundStrip.Wear(Ballast, x, z)),
        ], ruts:
        [
            new(Surfaces.TyreTracks, (-25.3f, -24), (-24.8f, -19.5f), (-20, -13.8f), (-10, -12), (0, -11.4f), (10, -11),
                (20, -12), (25, -17.5f), (25.6f, -24)),
            new(Surfaces.TyreTracks, (22, -13), (14, -10.4f), (10.8f, -7), (11.4f, -1), (12, 3), (10, 7.4f), (2, 8)),
        ]);
        map.Detail = 0.4f;
        // The far land is coarse, with cells of 12 against 1.4. Its hole is smaller than the near
        // ground, so the two overlap by 6 in x and 8 in z, and lying 0.7 lower keeps the coarse
        // one hidden there.
        map.Ground(Plot(-132, -108, 132, 108), Surfaces.Grass, (x, z) => Height(x, z) - 0.7f, Tint,
            cell: 12, hole: Plot(-48, -24, 48, 24));

        map.Detail = 4;
        var corners = Corners(Plot(Area.Min.X - 0.15f, Area.Min.Y - 0.15f, Area.Max.X + 0.15f, Area.Max.Y + 0.15f), 0);
        // Each side runs from the next corner back to this one; the remainder closes the ring at
        // the last side.
        for (var side = 0; side < 4; side++)
            map.PlaceAlong(Props.Fence, 3, corners[(side + 1) % 4], corners[side]);
        map.Detail = 2;
        (float, float, float)[] crags =
        [
            (-28, 28, 1.5f), (-2, 29, 1.9f), (9, 27.5f, 1.2f), (31, 29, 1.6f), (-52, -4, 1.6f), (51, -12, 1.4f), (52, 14, 1.8f),
        ];
        // Sunk by 0.3 so that no gap shows on sloping land. The turn is derived from the position
        // for variety: -28 for the first crag, 86 for the one at -52, -4.
        foreach (var (x, z, scale) in crags)
            map.Place(Props.Crag, new Vector3(x, Height(x, z) - 0.3f, z), MathF.Abs(x) > 50 ? 90 + z : x, scale, solid: false);
    }

    static void Woods(MapBuilder map)
    {
        using var frame = map.At();
        map.Detail = 1.2f;
        map.PlaceAll(Props.TallPine, (-11, -20.8f, 0), (14.5f, -21, 70), (-42.6f, -12, 140), (43, -13, 30), (-27.5f, 20.2f, 90),
            (31.5f, 20.6f, 200), (43, 20.8f, 0));
        map.PlaceAll(Props.YoungPine, (-1, -21.2f, 0), (-32.5f, -21.3f, 50), (-43.6f, 21.2f, 0), (-22, 21.2f, 80),
            (11.5f, 21.3f, 20), (43.7f, -3.5f, 10));
        map.PlaceAll(Props.Birch, (-33, 10.2f, 0), (27.6f, 21, 100), (-43.4f, 2.4f, 200), (19, -21.4f, 40), (-11.6f, 21, 150));

        // One tree to a cell of a jittered grid, ever sparser and plainer with distance.
        var random = new RandomSource(8);
        // The 34 by 26 cells of 5.6 are centred on the origin, the first at -92.4, -70. A shift of
        // at most 2 each way leaves neighbours in a row at least 1.6 apart.
        for (var cell = 0; cell < 34 * 26; cell++)
        {
            var (x, z) = ((cell % 34 - 16.5f) * 5.6f + random.Range(-2, 2), (cell / 34 - 12.5f) * 5.6f + random.Range(-2, 2));
            // These values are drawn for each cell, even one that stays empty, but the tint below
            // only for a tree that stands. Changing a test that skips cells therefore alters all
            // trees after it.
            var (distance, luck, size, kind) = (Outside(x, z), random.Value, random.Range(0.7f, 1.2f), random.Value);
            // The chance of a tree is 0.72 near the fence and 0.26 from 14 outwards, cut to 0.43
            // and 0.16 in the south.
            var density = (distance < 14 ? 0.72f : 0.26f) * (z < Area.Min.Y ? 0.6f : 1);
            if (distance < 1.7f || distance > 44 || luck > density || Bare(x, z) > 0.05f)
                continue;
            var spot = new Vector3(x, Height(x, z) - 0.3f, z);
            var tint = Color.Lerp(Color.Hex(0xc4dcec), Color.Hex(0xfffbd8), random.Value);
            // Within 6 of the area stand full trees: 14 percent birches, 31 young pines and 55
            // tall ones. Further out a backdrop pine will do.
            if (distance < 6)
                map.Place(kind < 0.14f ? Props.Birch : kind < 0.45f ? Props.YoungPine : Props.TallPine, spot, cell * 40, size,
                    tint, solid: false);
            else
                map.Backdrop(Props.FarPine, spot, cell * 40, size, tint);
        }
    }

    static void Undergrowth(MapBuilder map)
    {
        using var frame = map.At();
        map.Detail = 2;
        bool Green(float x, float z) => Bare(x, z) < 0.5f && MathF.Abs(z - 12) > 1.6f;
        // Tufts grow along the worn edges of paths, where Bare is between 0.05 and 0.5, and
        // elsewhere only in the denser patches.
        map.Strew(Props.GrassTuft, Area, 330, (x, z) => Green(x, z) && (Bare(x, z) > 0.05f || Patches(x, z, 70) > 0.55f));
        // Swapping x and z gives the flowers a pattern other than that of the grass.
        map.Strew(Props.Flowers, Area, 60, (x, z) => Green(x, z) && Patches(z, x, 40) > 0.6f);
        // The point is tested as if it lay 2.5 percent further out in x and 5 in z, so only a
        // narrow band just inside the fence passes.
        map.Strew(Props.Bush, Area, 22, (x, z) => Green(x, z) && Outside(x * 1.025f, z * 1.05f) > 0);
        map.Strew(Props.Stones, Area, 16, (x, z) => Bare(x, z) is > 0.2f and < 0.8f);
    }
}
