/*
 * Builds the house in the middle of the polar map, with a room below and a walkable deck on its
 * roof. RadioHouse lays the shared floor and roof, then runs HouseWalls and HouseStair twice, the
 * second time turned by 180 degrees, so each of them describes only one long wall, one end wall
 * and one stair. The furniture comes last, outside the turned frames, and differs between the
 * halves. Rail pairs visible railings with barriers that stop bodies.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

static partial class IceMap
{
    /// <summary>
    /// The roof slab fills the 0.3 between them. Lay also uses DeckHeight to put a patrol and a
    /// view on the roof.
    /// </summary>
    const float WallHeight = 3.1f, DeckHeight = 3.4f;

    static readonly Coating Cladding = new(Surfaces.Panels, 0xf58634), Lining = new(Surfaces.Panels, 0xf0dcb4);
    static readonly Coating Wainscot = new(Surfaces.PaintedPlanks, 0x4f9c9c);
    static readonly Coating DarkSteel = new(Surfaces.Panels, 0x3d5478), WhiteTrim = new(null, 0xf1efe8),
        Handrail = new(null, 0xf2bb30);

    /// <summary>A room to run through, with a deck on its roof. Its two halves are the same, turned about the origin.</summary>
    static void RadioHouse(MapBuilder map)
    {
        map.Trim(Plot(-6, -4.5f, 6, 4.5f), 0, 0.04f, new(Surfaces.Planks, 0xe8dcd0));
        map.Block(Plot(-6.3f, -4.8f, 6.3f, 4.8f), WallHeight, DeckHeight, new(Surfaces.Panels, 0xf4f4f4), Surfaces.TreadPlate);
        map.Place(Props.RadarMast, new Vector3(0, DeckHeight, 0));
        foreach (var yaw in (float[])[0, 180])
        {
            // Disposed at the end of each pass, so the furniture below is placed unturned. The
            // half turn sends (x, z) to (-x, -z): the door wall at x = -6 appears again at x = 6.
            using var half = map.At(yaw: yaw);
            HouseWalls(map);
            HouseStair(map);
            map.Place(Props.StripLight, new Vector3(3, WallHeight, 0), 90);
            map.Lamp(new(3, 2, 1.5f), Color.Hex(0xffc078) * 0.45f, 7);
            map.Place(Props.SupplyCases, new Vector3(-5.2f, DeckHeight, 3.4f), 90);
            map.Place(Props.Drift, new Vector3(-1.5f, DeckHeight, 4.05f), scale: 0.7f);
        }

        map.PlaceAll(Props.RadioDesk, (-1.6f, 3.9f, 180), (0.7f, 3.9f, 180), (-5.4f, -3, 90));
        // One box closes off both desks on this wall, and the gap between them, up to the ceiling.
        map.Barrier(Plot(-2.7f, 3.6f, 1.8f, 4.35f), 0, WallHeight);
        map.PlaceAll(Props.Lockers, (0.4f, -4.05f, 0), (2.25f, -4.05f, 0));
        map.Place(Props.WallChart, new Vector3(-0.4f, 1.5f, 4.32f), 180);
        map.Place(Props.WallChart, new Vector3(-3.4f, 1.3f, -4.32f));
        map.Place(Props.MessTable, -2.6f, -1.7f, 90);
        map.Place(Props.Stove, -1.2f, -3.9f);
        map.Place(Props.CrateStack, 2.45f, 3.1f, 90);
        map.Place(Props.Lockers, 5.55f, 3.3f, -90);
        map.Place(Props.SupplyCases, 2.4f, 1.1f, 84);
        map.Place(Props.FloorRug, new Vector3(-0.5f, 0.03f, 1.9f), 4);
    }

    static void HouseWalls(MapBuilder map)
    {
        // Measured along the wall from z = -4.35, so its middle is at z = 2.3. The inside frame
        // below runs the other way and needs 8.7 - 6.65 = 2.05 for the same hole.
        var door = Opening.Door(6.65f, 2, 2.45f);
        map.Wall(new(-6.15f, 0, 4.5f), new(6.15f, 0, 4.5f), WallHeight, 0.3f, Cladding);
        map.Wall(new(-6, 0, -4.35f), new(-6, 0, 4.35f), WallHeight, 0.3f, Cladding, door);
        // The wall's inner face is at z = 4.35, and the lining stands 0.02 in front of it so that
        // the two surfaces do not coincide.
        using (map.Along(new(5.85f, 0, 4.33f), new(-5.85f, 0, 4.33f)))
        {
            map.Facade(11.7f, WallHeight, Lining, 0);
            map.Trim(Plot(0, 0, 11.7f, 0.03f), 0, 1.05f, Wainscot);
        }
        using (map.Along(new(-5.83f, 0, 4.35f), new(-5.83f, 0, -4.35f)))
        {
            map.Facade(8.7f, WallHeight, Lining, 0, door with { At = 8.7f - door.At });
            map.Surround(door with { At = 8.7f - door.At }, 0.14f, WhiteTrim);
            // The gap from 0.91 to 3.19 is the door, 1 to each side of 2.05, plus its 0.14 frame.
            // These numbers are not derived from door, so a change there must be repeated here.
            map.Trim(Plot(3.19f, 0, 8.7f, 0.03f), 0, 1.05f, Wainscot);
            map.Trim(Plot(0, 0, 0.91f, 0.03f), 0, 1.05f, Wainscot);
            foreach (var x in (float[])[1.9f, 4.4f])
                map.Trim(Plot(0, x - 0.1f, 8.7f, x + 0.1f), WallHeight - 0.22f, WallHeight, DarkSteel);
            map.Place(Props.DarkWindow, new Vector3(5, 1.4f, 0));
        }
        using (map.Along(new(-6.15f, 0, -4.35f), new(-6.15f, 0, 4.35f)))
        {
            map.Surround(door, 0.2f, WhiteTrim, 0.1f);
            map.Trim(Plot(-0.3f, 0, door.Left - 0.2f, 0.06f), 0, 0.55f, DarkSteel);
            map.Trim(Plot(door.Right + 0.2f, 0, 9, 0.06f), 0, 0.55f, DarkSteel);
            map.Place(Props.LitWindow, new Vector3(1.5f, 1.4f, 0));
            map.Place(Props.LitWindow, new Vector3(3.7f, 1.4f, 0));
            map.Place(Props.WallLamp, new Vector3(door.At, 2.8f, 0));
            map.Place(Props.IcicleRow, new Vector3(2.4f, WallHeight, 0.1f));
        }
        map.Place(Props.LitWindow, new Vector3(-4.7f, 1.7f, 4.65f));
        // Runs on to z = -6.9 to guard the end of the other half's stair landing as well. The next
        // rail stops at x = 2.3, which leaves the way open from this half's landing to the deck.
        Rail(map, new(-6.2f, DeckHeight, -6.9f), new(-6.2f, DeckHeight, 4.7f));
        Rail(map, new(-6.2f, DeckHeight, 4.7f), new(2.3f, DeckHeight, 4.7f));
    }

    static void HouseStair(MapBuilder map)
    {
        // Ends at x = 2.6 and deck height, exactly where the landing begins. Move both together,
        // or a gap or step opens.
        map.Stair(new(-5, 0, 5.85f), new(2.6f, DeckHeight, 5.85f), 2.3f, DarkSteel, Surfaces.TreadPlate);
        map.Block(Plot(2.6f, 4.8f, 6.3f, 7), WallHeight, DeckHeight, new(Surfaces.Panels, 0xf4f4f4), Surfaces.TreadPlate);
        map.Block(Plot(2.6f, 4.65f, 6.15f, 6.9f), 0, WallHeight, Cladding);
        map.Trim(Plot(2.6f, 4.65f, 6.21f, 6.96f), 0, 0.55f, DarkSteel);
        map.Place(Props.LitWindow, new Vector3(4.4f, 1.4f, 6.9f));
        map.Place(Props.IcicleRow, new Vector3(4.4f, WallHeight, 6.96f), scale: 0.85f);
        Rail(map, new(2.6f, DeckHeight, 6.9f), new(6.2f, DeckHeight, 6.9f));

        // A point on the outer handrail, up above the line of the steps: halfway along, 1.08 up,
        // it is at x = -0.9 and y = 1.8 + 1.08 = 2.88.
        Vector3 OnStair(float along, float up) =>
            new(float.Lerp(-4.4f, 2.6f, along), float.Lerp(0.2f, DeckHeight, along) + up, 6.92f);
        foreach (var up in (float[])[0.55f, 1.08f])
            map.Beam(OnStair(0, up), OnStair(1, up), 0.06f, 0.06f, Handrail);
        // No post at 1, where the railing of the landing starts.
        foreach (var along in (float[])[0, 0.25f, 0.5f, 0.75f])
            map.Beam(OnStair(along, -0.2f), OnStair(along, 1.08f), 0.06f, 0.06f, Handrail);
        // Upright from the ground to 3 above the deck, the same top as the barriers in Rail, so
        // the open side is closed at each step.
        map.Barrier(Plot(-4.4f, 6.88f, 2.6f, 7), 0, DeckHeight + 3);
    }

    /// <summary>
    /// The barrier's heights count from the level of the two ends, as the frame starts at from. On
    /// the deck it reaches from 3.4 to 6.4.
    /// </summary>
    static void Rail(MapBuilder map, Vector3 from, Vector3 to)
    {
        map.PlaceAlong(Props.Railing, 1.9f, from, to);
        using (map.Along(from, to))
            map.Barrier(Plot(0, -0.05f, Vector3.Distance(from, to), 0.05f), 0, 3);
    }
}
