/*
 * Builds the two kinds of building on this map, a sawmill and a watchtower, out of walls, beams,
 * faces and props. Both describe one part and repeat it in turned frames: the mill's half twice,
 * the tower's side four times. Frames opened with At or Along nest and last until disposed, so
 * helpers such as MillWall, MillRoof, Parapet and TowerRamp work in the coordinates of whoever
 * calls them. What is seen and what blocks are often separate: Trim, Face and Beam give the looks,
 * while Solid and Barrier add plain boxes where needed.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

static partial class AwpMap
{
    /// <summary>
    /// The mill's roof falls from RidgeHeight to EavesHeight, 2.8 in all, between the middle and
    /// the outer face of the long walls at 5.15.
    /// </summary>
    const float TowerHeight = 4.2f, EavesHeight = 4.2f, RidgeHeight = 7;

    static readonly Coating BarnRed = new(Surfaces.PaintedPlanks, 0xc4503c), Whitewash = new(Surfaces.Timber, 0xffffff);
    static readonly Coating Frame = new(Surfaces.Timber, 0xa67c56), Boards = Surfaces.Planks;

    /// <summary>Its two halves are the same, turned about the origin, so that no two doors line up.</summary>
    static void Sawmill(MapBuilder map)
    {
        map.Trim(Plot(-9, -5, 9, 5), 0, 0.05f, new(Surfaces.PaintedPlanks, 0xd9bd94));
        foreach (var yaw in (float[])[0, 180])
        {
            // Turned by 180 degrees, a point at x, z lands at -x, -z, so the lamp at 5.5, -1 has
            // its twin at -5.5, 1. What is placed after the loop stands only once.
            using var half = map.At(yaw: yaw);
            MillWall(map, new(-9.15f, 0, 5), new(9.15f, 0, 5), Opening.Door(12.6f, 5, 3.4f), Opening.Window(2.6f, 2, 1.2f, 1.4f),
                Opening.Window(6.6f, 2, 1.2f, 1.4f));
            // Ends at 4.85, the inner face of the long walls, so that the walls meet at the
            // corners without overlapping.
            MillWall(map, new(-9, 0, -4.85f), new(-9, 0, 4.85f), Opening.Door(7.6f, 2.6f, 3));
            MillRoof(map);
            map.Trim(Plot(-9.22f, 4.85f, -8.85f, 5.22f), 0, EavesHeight, Whitewash);
            map.Trim(Plot(8.85f, 4.85f, 9.22f, 5.22f), 0, EavesHeight, Whitewash);
            // Hangs over the end door, whose middle is 7.6 along a wall that starts at -4.85, thus
            // at z 2.75.
            map.Place(Props.WallLamp, new Vector3(-9.15f, 3.5f, 2.75f), -90);
            map.Place(Props.StripLight, new Vector3(3, EavesHeight - 0.25f, 0), 90);
            map.Lamp(new(5.5f, 3, -1), Color.Hex(0xffc078) * 0.6f, 9);
        }
        map.Place(Props.SawBench, -3.2f, 2.2f);
        map.PlaceAll(Props.Sawdust, (-2.2f, 1.4f, 0), (-2.6f, 3.4f, 70));
        map.Place(Props.PlankStack, 3.4f, -4.1f);
        // Closes the strip behind the plank stack up to the eaves. The turned wall has a window
        // there, with its middle at x 2.55, which would otherwise be within reach from the stack.
        map.Barrier(Plot(1.4f, -4.85f, 5.4f, -4.2f), 0, EavesHeight);
        map.Place(Props.TallPlankStack, 3.6f, 0.2f, 2);
        map.Place(Props.Pallet, -6.6f, -1, 12);
        map.Place(Props.Generator, -8.3f, -1.6f, 90);
        map.Place(Props.CrateStack, 8.2f, 1.6f, -90);
        map.PlaceAll(Props.Barrel, (8.3f, 4.3f, 0), (7.5f, 4.35f, 50), (-8.3f, -4.3f, 0));
        map.Place(Props.Ladder, -8.82f, -3.2f, 90);
        map.Place(Props.Ladder, 0.2f, -5.16f, 180);
    }

    /// <summary>Painted outside and bare within.</summary>
    static void MillWall(MapBuilder map, Vector3 from, Vector3 to, params Opening[] openings)
    {
        // The first opening must be the door, and there must be at least one. The outside lies on
        // the positive z side of the line from one end to the other, so swapping the ends would
        // put the paint indoors.
        var length = Vector3.Distance(from, to);
        map.Wall(from, to, EavesHeight, 0.3f, BarnRed, openings);
        using var frame = map.Along(from, to);
        // Moves to the outer face, half of the wall's 0.3 thickness away from its middle line.
        using (map.At(new(0, 0, 0.15f)))
        {
            foreach (var opening in openings)
                map.Surround(opening, 0.22f, Whitewash);
            // A sill goes under windows only; an opening whose bottom is at 0 is a door.
            foreach (var window in openings.Where(opening => opening.Bottom > 0))
                map.Trim(Plot(window.Left - 0.3f, -0.36f, window.Right + 0.3f, 0.14f), window.Bottom - 0.1f,
                    window.Bottom + 0.02f, Whitewash);
            var door = openings[0];
            // The stone footing breaks off 0.22 before the door on both sides, which is the width
            // of the surround.
            map.Trim(Plot(0, 0, door.Left - 0.22f, 0.09f), 0, 0.6f, Surfaces.Rock);
            map.Trim(Plot(door.Right + 0.22f, 0, length, 0.09f), 0, 0.6f, Surfaces.Rock);
        }
        // The inner boards are seen from the other side, so the frame starts at the far end and is
        // turned round, and each opening has to be mirrored to stay in line. In the long wall of
        // 18.3, the door at 12.6 comes to 18.3 - 0.15 - 12.6 = 5.55. The extra 0.02 keeps the
        // boards clear of the wall's own face.
        using (map.At(new(length - 0.15f, 0, -0.17f), 180))
            map.Facade(length - 0.3f, EavesHeight, Boards, 0,
                [.. openings.Select(opening => opening with { At = length - 0.15f - opening.At })]);
    }

    static void MillRoof(MapBuilder map)
    {
        // Gives the point of the roof above x and z, on either side of the ridge. Beyond the wall
        // it goes on falling, to about 3.8 at z 5.9, which makes the overhang.
        Vector3 OnSlope(float x, float z, float lift = 0) =>
            new(x, RidgeHeight - (RidgeHeight - EavesHeight) * MathF.Abs(z) / 5.15f + lift, z);

        // Sheets are missing in two places, and the sun falls through.
        var iron = new Coating(Surfaces.RibbedSteel, 0x6f8794);
        (float, float, float)[] sheets =
        [
            (-9.8f, -5.4f, 5.9f), (-5.4f, -3.8f, 1.6f), (-3.8f, 4, 5.9f), (4, 5.2f, 2.4f), (5.2f, 9.8f, 5.9f),
        ];
        foreach (var (left, right, low) in sheets)
        {
            map.Ramp(OnSlope((left + right) / 2, low, 0.12f), OnSlope((left + right) / 2, 0, 0.12f), right - left, iron, 0.08f);
            // A strip that stops short leaves a hole of 2.2 and then continues to the overhang:
            // with low at 1.6, the hole runs from z 1.6 to 3.8. For such a strip low must stay
            // below 3.7, or the lower sheet would have no length left.
            if (low < 5)
                map.Ramp(OnSlope((left + right) / 2, 5.9f, 0.12f), OnSlope((left + right) / 2, low + 2.2f, 0.12f),
                    right - left, iron, 0.08f);
        }
        // The gable is two thin triangles, painted and bare, with their corners in opposite order
        // so that one faces out and the other in.
        map.Face(BarnRed, OnSlope(-9.15f, -5.15f), OnSlope(-9.15f, 5.15f), OnSlope(-9.15f, 0));
        map.Face(Boards, OnSlope(-8.85f, 5.15f), OnSlope(-8.85f, -5.15f), OnSlope(-8.85f, 0));
        map.Solid(Plot(-9.15f, -2.8f, -8.85f, 2.8f), EavesHeight, 5.8f, SurfaceKind.Wood);
        map.Trim(Plot(-9.2f, -5.1f, -9.15f, 5.1f), EavesHeight - 0.12f, EavesHeight + 0.1f, Whitewash);
        map.Place(Props.DarkWindow, new Vector3(-9.15f, 4.9f, 0), -90);
        map.Trim(Plot(0, -0.14f, 9.85f, 0.14f), RidgeHeight - 0.1f, RidgeHeight + 0.18f, Frame);
        foreach (var x in (float[])[-9.8f, 9.8f])
            map.Beam(OnSlope(x, 5.95f), OnSlope(x, 0), 0.1f, 0.3f, Whitewash);
        // Each half of the mill makes only its half of a truss, from the wall to the middle. The
        // list must stay symmetrical about 0, or the halves would not meet after the turn.
        foreach (var x in (float[])[-6, -3, 0, 3, 6])
        {
            map.Beam(OnSlope(x, 5, -0.1f), OnSlope(x, 0, -0.1f), 0.16f, 0.22f, Frame);
            map.Beam(new(x, EavesHeight - 0.14f, 4.85f), new(x, EavesHeight - 0.14f, 0), 0.18f, 0.24f, Frame);
            map.Beam(new(x, EavesHeight - 0.1f, 0), OnSlope(x, 2.4f, -0.1f), 0.12f, 0.14f, Frame);
        }
    }

    /// <summary>A roofed deck with a ramp up to it on either side.</summary>
    static void Watchtower(MapBuilder map, Vector3 foot, float yaw, uint roof)
    {
        // Half the width of the deck, and the height at which the roof starts, 7.1 above the foot.
        const float half = 2.5f, eaves = TowerHeight + 2.9f;
        using var tower = map.At(foot, yaw);
        map.Block(Plot(-half, -half, half, half), TowerHeight - 0.3f, TowerHeight, Frame, Boards);
        // Taking the tower's yaw off again leaves the flags of all towers pointing the same way.
        map.Place(Props.Flag, new Vector3(0, eaves + 1.2f, 0), -30 - yaw, 0.6f, solid: false);
        map.Place(Props.Lantern, new Vector3(-2.15f, eaves - 0.3f, 2.3f), 90);
        map.Place(Props.CrateStack, -1.6f, 0, 90);
        // A flat box under the sloping roof is what blocks here.
        map.Solid(Plot(-half, -half, half, half), eaves, eaves + 0.5f, SurfaceKind.Metal);
        for (var side = 0; side < 4; side++)
        {
            using var frame = map.At(yaw: side * 90);
            map.Block(Plot(2.15f, 2.15f, 2.47f, 2.47f), 0, eaves, Frame);
            map.Block(Plot(2, 2, 2.62f, 2.62f), 0, 0.45f, Surfaces.Rock);
            map.Beam(new(2.3f, 2.5f, 2.3f), new(0.9f, TowerHeight - 0.25f, 2.3f), 0.14f, 0.18f, Frame);
            map.Beam(new(-2.3f, 2.5f, 2.3f), new(-0.9f, TowerHeight - 0.25f, 2.3f), 0.14f, 0.18f, Frame);
            map.Trim(Plot(-2.15f, 2.2f, 2.15f, 2.42f), eaves - 0.25f, eaves, Frame);
            Vector3[] hip = [new(-3.3f, eaves - 0.2f, 3.3f), new(3.3f, eaves - 0.2f, 3.3f), new(0, eaves + 1.6f, 0)];
            map.Face(new(Surfaces.RibbedSteel, roof), hip);
            // The same triangle with its corners reversed, a little lower, is the ceiling seen
            // from the deck.
            map.Face(Boards, [.. hip.Reverse().Select(corner => corner - Vector3.UnitY * 0.1f)]);
            map.Trim(Plot(-3.3f, 3.26f, 3.36f, 3.36f), eaves - 0.36f, eaves - 0.17f, Whitewash);

            // Sides 1 and 3 are closed by a full parapet. Sides 0 and 2 leave a gap from -1.25 to
            // 1.25, just the 2.5 width of the ramp that arrives there.
            if (side % 2 == 1)
                Parapet(map, -2.15f, 2.15f, roof);
            else
            {
                Parapet(map, -2.15f, -1.25f, roof);
                Parapet(map, 1.25f, 2.15f, roof);
                TowerRamp(map, new(0, 0, half + 9.5f), new(0, TowerHeight, half));
            }
        }
    }

    static void Parapet(MapBuilder map, float left, float right, uint paint)
    {
        map.Block(Plot(left, 2.28f, right, 2.4f), TowerHeight, TowerHeight + 0.85f, new(Surfaces.PaintedPlanks, paint));
        map.Trim(Plot(left, 2.22f, right, 2.46f), TowerHeight + 0.85f, TowerHeight + 0.92f, Frame);
    }

    static void TowerRamp(MapBuilder map, Vector3 foot, Vector3 head)
    {
        // Along runs from 0 at the foot to 1 at the head. The ramp has to climb along z with its
        // middle at x 0, because the rails, posts and boards take x as a plain offset from there.
        Vector3 OnRamp(float along, float x, float up) => Vector3.Lerp(foot, head, along) + new Vector3(x, up, 0);
        map.Ramp(foot, head, 2.5f, Boards, 0.14f);
        foreach (var x in (float[])[-1.28f, 1.28f])
        {
            map.Beam(OnRamp(0, x, -0.05f), OnRamp(1, x, -0.05f), 0.12f, 0.32f, Frame);
            map.Beam(OnRamp(0.12f, x, 0.95f), OnRamp(1, x, 0.95f), 0.1f, 0.1f, Frame);
            foreach (var along in (float[])[0.12f, 0.42f, 0.72f])
            {
                var top = OnRamp(along, x, 1.02f);
                map.Block(Plot(x - 0.09f, top.Z - 0.09f, x + 0.09f, top.Z + 0.09f), 0, top.Y, Frame);
            }
            // Level boxes follow the slope in eight steps, each reaching 1 above its upper end.
            // The last runs from 0.89 to 1; the limit of 0.99 keeps rounding from adding a ninth
            // beyond the head.
            for (var along = 0.12f; along < 0.99f; along += 0.11f)
            {
                var (low, high) = (OnRamp(along, x, 0), OnRamp(along + 0.11f, x, 0));
                map.Barrier(Plot(x - 0.06f, low.Z, x + 0.06f, high.Z), low.Y, high.Y + 1);
            }
        }

        // Boarded in where there is no headroom, so that nobody squeezes under it.
        var tallest = OnRamp(0.52f, 0, -0.14f);
        // The boards close the low part up to 0.52 of the way, where the underside is about 2.04
        // high. Two triangles make the sides and the last face the upright back.
        map.Face(Boards, new(1.2f, 0, foot.Z - 0.3f), new(1.2f, 0, tallest.Z), tallest with { X = 1.2f });
        map.Face(Boards, new(-1.2f, 0, tallest.Z), new(-1.2f, 0, foot.Z - 0.3f), tallest with { X = -1.2f });
        map.Face(Boards, new(1.2f, 0, tallest.Z), new(-1.2f, 0, tallest.Z),
            tallest with { X = -1.2f }, tallest with { X = 1.2f });
        // Four boxes fill the boarded wedge like stairs. Each begins further up the ramp and is
        // taller, with its top 0.05 under the slope, and they all end at the upright back.
        for (var along = 0.1f; along < 0.5f; along += 0.105f)
            map.Solid(Plot(-1.25f, OnRamp(along, 0, 0).Z, 1.25f, tallest.Z), 0, OnRamp(along, 0, -0.05f).Y, SurfaceKind.Wood);
    }
}
