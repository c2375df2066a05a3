/*
 * Furnishes a ground floor, an upper floor and the yard through the shared map builder, whose
 * current frame all positions are relative to. Both floor methods count heights from the floor
 * they dress, so the upper one needs a frame raised to that floor when it is called. Offcuts,
 * Walkway, StripLights and Services build the pieces that recur; the first two open frames of
 * their own and close them again, while Chevrons draws in the frame that its caller has opened.
 */
using static Fennox.Content.MapBuilder;
using static Fennox.Content.Props;

namespace Fennox.Content;

sealed partial class BuildingMap
{
    static readonly Color Netting = Color.Hex(0x3f9478), BlueSheet = Color.Hex(0x4a8ae0);

    void DressGroundFloor()
    {
        StripLights((-15, -8.5f, 0), (-9, 0, 90), (-9, 8.5f, 0), (3, 8.5f, 0), (9, -1, 90), (15, -8.5f, 90), (-3, -8.5f, 0));
        StripLights((15, 2.5f, 0), (8.7f, -8.5f, 90), (8.7f, 8.5f, 90));
        map.PlaceAll(WorkLamp, (4.9f, -3.9f, -55), (-7.1f, -11, -50), (17, 6, -60), (-17, 11, 130),
            (-5.1f, 11.1f, 130), (-17.2f, -4.2f, 50));
        // What hangs on a wall goes through the overload with a vector, since PlaceAll and the
        // overload with x and z put things at height 0 of the frame.
        map.Place(WallLamp, new Vector3(4.3f, 2.7f, 2.25f), 180);
        map.Place(WallLamp, new Vector3(9, 2.7f, 5.13f));
        map.Place(WarningSign, new Vector3(2.2f, 1.5f, 2.25f), 180);
        map.Place(ExitSign, new Vector3(17.85f, 2.8f, 2.5f), -90);
        map.Place(ExitSign, new Vector3(-9, 2.8f, 11.85f), 180);
        Services(-7.1f, -11.8f, 11.8f);
        Services(10.6f, -11.8f, 11.8f);

        map.PlaceAll(Props.Mixer, (0.9f, 1.55f, 10));
        map.PlaceAll(CementBags, (3.3f, 1.6f, 2), (-16.9f, -5.8f, 0), (11.1f, 5.8f, 5), (-5.2f, -11.2f, 0));
        map.PlaceAll(BrickPallet,
            (-3.4f, -4.1f, 12), (-17.1f, 4.2f, 0), (4.8f, 11.1f, 0), (11.1f, -11.1f, 0), (-12.9f, -4.2f, 0));
        map.PlaceAll(PlywoodStack, (-15.5f, 5.8f, 0), (-2.5f, 5.6f, 0), (8.6f, 4.2f, 0));
        map.PlaceAll(Workbench, (-10.3f, -11.3f, 0), (9, 11.3f, 180));
        map.PlaceAll(Generator, (-1.7f, -11.3f, 0), (12.8f, 0.7f, 0));
        map.PlaceAll(CableReel, (-11.4f, -0.9f, 0), (16.9f, -6, 0));
        map.PlaceAll(Drums, (12.9f, -11.1f, 0), (-6.9f, 11.1f, 0));
        map.PlaceAll(CrateStack, (2.5f, 5.5f, 0));
        map.PlaceAll(Lockers, (15, -5.4f, 180));
        map.PlaceAll(GasBottles, (7.2f, 5.45f, 0));
        map.PlaceAll(PaintTins, (-6.7f, -5.8f, 0), (-12.5f, -5.7f, 90), (6.7f, 10.9f, 40), (17.2f, 4.3f, 0), (-1.2f, 1.8f, 0));
        map.PlaceAll(Rubble, (-16.8f, 1.5f, 0), (7, -10.5f, 60), (1.8f, 11, 120), (1.6f, -4.3f, 200), (-16.5f, -10.8f, 0));
        map.PlaceAll(Cone, (-4.5f, 1.9f, 0), (0.7f, -11.6f, 0), (5.3f, -11.7f, 20), (11.4f, -2.5f, 0));
        map.PlaceAll(Ladder, (-7.5f, -4.87f, 0), (11.2f, 4.87f, 180));
        map.Place(WallChart, new Vector3(-9.5f, 1.2f, -11.86f));
        // The tint is multiplied into the prop's own vertex colours, so it shades them and does
        // not replace them.
        map.Place(Tarpaulin, new Vector3(-4.3f, 3.05f, 12), tint: BlueSheet);
        // Lifted 0.02 off the floor, since two faces in one plane would flicker. That also puts it
        // above a walkway's lines, which lie at 0.016.
        map.Face(new(null, 0x4a80d0), Corners(Plot(-17.6f, -11.6f, -13, -9.8f), 0.02f));
        Offcuts((-2, -0.2f, 25), (3, -10.2f, 80), (-15.5f, -1.2f, -10), (-3, 10.2f, 70), (14.8f, 9.8f, 15),
            (9, -3, 100), (-9.5f, 3, 50));
        Walkway(new(-17.5f, 0, -2.5f), new(-6.5f, 0, -2.5f));
        Walkway(new(3, 0, -11.5f), new(3, 0, -5));
        Walkway(new(6.5f, 0, 2.3f), new(17.5f, 0, 2.3f));
        // The half turn makes the frame's +z point to world -z, so the marks, drawn at z 0.01, lie
        // just in front of the plane z = 2.25. It also reverses x: chevrons that point to -x in
        // the frame point to +x in the world.
        using (map.At(new(-0.2f, 0, 2.25f), 180))
            Chevrons();
    }

    void DressUpperFloor()
    {
        StripLights((9, 8.5f, 0), (-3, 8.5f, 0), (9, -1, 90), (15, -8.5f, 90), (-9, 8.5f, 90), (15, 2.5f, 0));
        map.PlaceAll(WorkLamp, (-6.8f, -11, -45), (17, 11, -135), (-12.6f, 4.2f, 130), (7, -11.1f, 50));
        map.Place(Festoon, new Vector3(0, 2.9f, -4.7f));
        // This string and the next cross over the middle of the floor, and hang at 2.9 and 2.7 so
        // that they pass 0.2 m apart. The scale lengthens them and moves their lamps along, but
        // leaves the range of the lamps as it is.
        map.Place(Festoon, new Vector3(0, 2.9f, 0), 38.5f, 1.24f);
        map.Place(Festoon, new Vector3(0, 2.7f, 0), -38.5f, 1.24f);
        Services(10.6f, -11.8f, 11.8f);

        map.PlaceAll(Shore, (-3, -11.7f, 0), (3, -11.7f, 0), (-3, -4.7f, 0), (3.3f, -4.7f, 0));
        map.PlaceAll(Girders, (-16.9f, -8.6f, 90));
        // The pallet at (17.1, 5.9) is the one that the barrier below encloses, from 16.5 to 17.9
        // in x and 5.1 to 6.5 in z. Move both together.
        map.PlaceAll(BrickPallet, (-13, -5.85f, 4), (-11.6f, 0.9f, 0), (-17, 5.9f, 0), (17.1f, 5.9f, 0), (-1, -11.2f, 0));

        // On the bricks in this corner, zombies would hunt the player from the far side of the wall.
        map.Barrier(Plot(16.5f, 5.1f, 17.9f, 6.5f), 0, WallHeight);
        map.PlaceAll(CementBags, (-17, -0.9f, 8), (6.9f, -5.8f, 0), (0.9f, 11.1f, 0));
        map.PlaceAll(PlywoodStack, (3.5f, -11.1f, 0), (-9, 11.2f, 0), (-9.2f, -5, 8));
        map.PlaceAll(SteelPipes, (-15, 11.3f, 0));
        map.PlaceAll(Props.Mixer, (-13.4f, -11, 170));
        map.PlaceAll(Workbench, (9, 11.3f, 180), (17.3f, -8.5f, -90));
        map.PlaceAll(CableReel, (-5.1f, 11, 0), (13, 0.9f, 0));
        map.PlaceAll(CrateStack, (14.5f, -5.8f, 180));
        map.PlaceAll(BlueDrum, (11.4f, -4.4f, 0), (-6.6f, 5.6f, 0));
        map.PlaceAll(PaintTins, (6.8f, 5.8f, 0), (11.2f, -5.9f, 0));
        map.PlaceAll(Rubble, (-16.5f, 2, 0), (-15.5f, -4.2f, 90), (14, 11, 0), (-11.2f, 9.5f, 0));
        map.PlaceAll(Cone, (0.45f, -5.3f, 0), (2.3f, -5.3f, 0), (-17.6f, 0.6f, 0));
        map.Place(Tarpaulin, new Vector3(-4.3f, 3.3f, -11.85f), tint: BlueSheet);
        Offcuts((-10, -1.5f, 35), (-14.5f, 2.8f, 100), (-3, -8, 75), (2.5f, 9, 10), (14.5f, 9, 60),
            (9, -8.5f, 120), (-14.5f, -8.5f, 20));
        Walkway(new(8.5f, 0, -4.5f), new(8.5f, 0, 4.5f));
        Walkway(new(-5.5f, 0, 7.2f), new(5.5f, 0, 7.2f));
    }

    void DressYard()
    {
        map.Place(Excavator, 8.5f, -18.3f, 92);
        map.Place(SiteOffice, 23.7f, 8.5f, -90);
        // Stacked on the office before it, 2.7 m up and set off by half a metre in z.
        map.Place(SiteOffice, new Vector3(23.7f, 2.7f, 9), -90);
        map.Place(SiteOffice, -11, 18.7f, 180);
        map.PlaceAll(RedContainer, (-23.7f, -5.5f, 90));
        map.PlaceAll(GreenContainer, (10, 18.7f, 180));
        map.PlaceAll(SiteToilet, (24.3f, -9, -90), (24.3f, -7.75f, -90));
        map.PlaceAll(Skip, (-8, -19, 0), (23.9f, -2.5f, 90));
        map.PlaceAll(ConcretePipes, (-23.7f, 8.5f, 0), (1.5f, 18.8f, 90));
        map.PlaceAll(Girders, (-1, -19.3f, 0));
        map.PlaceAll(BrickPallet, (13.3f, -12.9f, 0), (14.6f, -12.9f, 3), (-18.9f, -7, 0), (-16.5f, 12.9f, 0));
        map.PlaceAll(RoadBarrier, (-21.6f, 4.5f, 15), (-16.5f, -19.4f, 0), (21.8f, -5.5f, -10), (4.5f, 15.8f, 80));
        map.PlaceAll(Drums, (-24.2f, -19.2f, 0), (24.2f, 19.2f, 0), (18.95f, -3.5f, 0));
        map.PlaceAll(Brazier, (-13, -19, 0), (16.5f, 19, 0));
        map.PlaceAll(Trestle, (23.6f, -18.6f, 45), (-23.6f, 18.6f, 45));
        map.PlaceAll(CableReel, (-24.2f, -10, 0), (-5.8f, 19.2f, 0));
        map.PlaceAll(Cone,
            (-1, -14.9f, 0), (5.9f, -16.9f, 0), (-19.2f, -13, 0), (19, 12.9f, 0), (19.2f, 0.6f, 0), (-10.8f, 12.8f, 0));
        map.PlaceAll(Rubble, (-5.5f, -18.3f, 0), (-19.3f, 2.5f, 0), (22.6f, -0.2f, 50), (-19, 18.8f, 0), (8, -13, 0));
        map.PlaceAll(DryTuft, (-24.5f, -15, 0), (-20, -19.5f, 0), (18, -19.5f, 0), (24.5f, 15, 0),
            (-24.5f, 13, 0), (-16, 19.5f, 0), (24.5f, -13, 0));
        map.Place(Sawdust, 15.2f, -18.9f, scale: 1.1f, tint: Color.Hex(0xb89c84));
        map.PlaceAll(LampPost, (-24.3f, -13, 90), (18.5f, -19.3f, 0), (24.3f, 3, -90), (-2.5f, 19.3f, 180),
            (-24.3f, 12, 90), (14, 19.3f, 180));
        // PlaceAll takes no height, so the frame itself is raised to hang these lamps 2.85 m above
        // the ground.
        using (map.At(Vector3.UnitY * 2.85f))
        {
            // The yaw follows the side of the building: 180 for -z, 0 for +z, 90 for +x and -90
            // for -x. A lamp moved to another side needs its yaw changed too.
            map.PlaceAll(WallLamp, (-14.9f, -12.15f, 180), (-2.5f, -12.15f, 180), (15, -12.15f, 180),
                (18.15f, -2.5f, 90), (18.15f, 8.5f, 90));
            map.PlaceAll(WallLamp, (9, 12.15f, 0), (15, 12.15f, 0), (-15, 12.15f, 0), (-18.15f, -8.5f, -90));
        }
        // Each string hangs midway between two of the posts set below, 6 m from either: here z =
        // -3 between -9 and 3, and next x = 2 between -4 and 8. Its height of 4.6 is just under
        // their tops at 4.7.
        map.Place(Festoon, new Vector3(-22.35f, 4.6f, -3), 90);
        map.Place(Festoon, new Vector3(2, 4.6f, 17.4f));
        foreach (var (x, z) in ((float, float)[])[(-22.35f, -9), (-22.35f, 3), (-4, 17.4f), (8, 17.4f)])
        {
            map.Beam(new(x, 0, z), new(x, 4.7f, z), 0.12f, 0.12f, Timber, solid: true);
            // Has the same footprint as the post but goes on above its top, so that no body can
            // come to rest up there. Shots still pass over the post.
            map.Barrier(Plot(x - 0.06f, z - 0.06f, x + 0.06f, z + 0.06f), 0, 2 * Storey);
        }

        // Scaffolds climb the east wing in lifts.
        foreach (var y in (float[])[0, 4.4f, 8.8f])
        {
            // Only the lift on the ground gets solids. Those at 4.4 and 8.8 are merely drawn, and
            // stop neither bodies nor shots.
            foreach (var z in (float[])[6.2f, 8.7f, 11.2f])
                map.Place(Scaffold, new Vector3(19, y, z), 90, solid: y == 0);
            foreach (var x in (float[])[7.3f, 9.8f])
                map.Place(Scaffold, new Vector3(x, y, -13), 180, solid: y == 0);
        }
        map.PlaceAll(Scaffold, (2.2f, 13, 0), (4.7f, 13, 0), (7.2f, 13, 0), (-19, 7.3f, -90), (-19, 9.8f, -90));
    }

    /// <summary>A sheet and a board or two, left lying.</summary>
    void Offcuts(params (float X, float Z, float Yaw)[] spots)
    {
        foreach (var (x, z, yaw) in spots)
        {
            // Closed at the end of each turn of the loop. Were it left open, the next spot would
            // be measured from this one.
            using var frame = map.At(new(x, 0, z), yaw);
            map.Trim(Plot(-0.9f, -0.5f, 0.9f, 0.5f), 0, 0.04f, Surfaces.Plywood);
            // Leans on the sheet: it starts over it at height 0.06 and comes down to 0.03 beyond
            // its edge. The second board lies level, wholly beside the sheet.
            map.Beam(new(-0.6f, 0.06f, -0.2f), new(1.6f, 0.03f, 0.9f), 0.16f, 0.05f, Timber);
            map.Beam(new(-1.2f, 0.03f, 0.9f), new(0.3f, 0.03f, 1.1f), 0.12f, 0.05f, Timber * 0.8f);
        }
    }

    /// <summary>Two dashed lines that mark the safe way across a floor.</summary>
    void Walkway(Vector3 from, Vector3 to)
    {
        // The frame turns only about the vertical, so both ends must be at the same height for the
        // dashes to stay on the floor.
        using var frame = map.Along(from, to);
        // Dashes of 0.9 m start every 1.5 m while more than 0.8 m is left, so the last can
        // overshoot by less than 0.1 m. Over 11 m they start at 0, 1.5 and so on to 9, which makes
        // seven. A way of 0.8 m or less gets none.
        for (var x = 0f; x < Vector3.Distance(from, to) - 0.8f; x += 1.5f)
        {
            foreach (var z in (float[])[-0.9f, 0.8f])
                map.Face(new(Surfaces.Plaster, 0xe8b838), Corners(Plot(x, z, x + 0.9f, z + 0.1f), 0.016f));
        }
    }

    /// <summary>Painted on the side of the stair, pointing up it.</summary>
    void Chevrons()
    {
        // Gives four chevrons, at x = -1.3, -0.7, -0.1 and 0.5.
        for (var x = -1.3f; x < 0.6f; x += 0.6f)
        {
            // The lower arm, and after it the upper one; they meet along y = 1.1 with the tip at
            // x. Both list their corners counter-clockwise as seen from +z, so that they face the
            // same way.
            map.Face(Orange,
                new(x, 1.1f, 0.01f), new(x + 0.35f, 0.7f, 0.01f), new(x + 0.65f, 0.7f, 0.01f), new(x + 0.3f, 1.1f, 0.01f));
            map.Face(Orange,
                new(x, 1.1f, 0.01f), new(x + 0.3f, 1.1f, 0.01f), new(x + 0.65f, 1.5f, 0.01f), new(x + 0.35f, 1.5f, 0.01f));
        }
    }

    void StripLights(params (float X, float Z, float Yaw)[] spots)
    {
        // Just under the slab overhead, measured from the floor of the current frame, so one
        // height serves both floors.
        foreach (var (x, z, yaw) in spots)
            map.Place(StripLight, new Vector3(x, Storey - Slab - 0.02f, z), yaw);
    }

    /// <summary>An air duct and a sprinkler main that run north under the beams.</summary>
    void Services(float x, float fromZ, float toZ)
    {
        // The duct runs along x itself and the main 0.55 m to its -x side, so a wall on that side
        // needs more room. For x = -7.1 the main lies at -7.65.
        map.Beam(new(x, 2.93f, fromZ), new(x, 2.93f, toZ), 0.55f, 0.28f, new(Surfaces.Panels, 0xc4ccd4));
        map.Beam(new(x - 0.55f, 2.98f, fromZ), new(x - 0.55f, 2.98f, toZ), 0.09f, 0.09f, new(null, 0xcf4434));
    }
}
