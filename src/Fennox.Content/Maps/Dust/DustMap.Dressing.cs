/*
 * Sets out the loose furnishing of a town map: stalls, crates, plants, cloth and lamps in its
 * streets, yards and terrace. Each Dress method covers one district and sends hand-set coordinates
 * to the map builder, with Planter and Litter for two groups that recur. The triples given to
 * PlaceAll are x, z and yaw on the floor of the open frame; things that hang go through Place with
 * a height of their own. DressTerraceStreet opens a raised frame near its end, so the order of its
 * calls matters.
 */
using static Fennox.Content.MapBuilder;
using static Fennox.Content.Props;
using static Fennox.Content.TownCoatings;

namespace Fennox.Content;

sealed partial class DustMap
{
    void DressSquare()
    {
        // Fountain, paving and border share the centre (0, 4.5) and have to move together.
        map.Place(Fountain, 0, 4.5f);
        // Lies 0.02 above the ground and the border 0.03, so that no two of these surfaces share a
        // plane and flicker.
        map.Face(new(Surfaces.Cobbles, 0xe9a58a), MeshBuilder.Ring(new(0, 0.02f, 4.5f), 4.7f, 4.7f, 8));
        Vector3[] Round(float radius, float y) => MeshBuilder.Ring(new(0, y, 4.5f), radius, radius, 8);
        // The border starts at 4.55, inside the paving's 4.7, so the overlap hides the joint.
        // These rings need the same eight corners as the paving, or the edges would not run
        // parallel.
        var (inner, outer) = (Round(4.55f, 0.03f), Round(5, 0.03f));
        // One quad per side; the modulo joins corner 7 back to corner 0. Two outer corners, then
        // two inner ones in reverse, keep the winding the same all the way round.
        for (var i = 0; i < 8; i++)
            map.Face(Plaster(0xe9d9bc), outer[i], outer[(i + 1) % 8], inner[(i + 1) % 8], inner[i]);
        Planter(-7.5f, 4.5f, Palm, 20);
        Planter(8, -7.5f, Palm, 200);
        Planter(5.5f, 9.5f, ShortPalm, 110);
        map.PlaceAll(FruitStall, (-9.5f, -4.5f, 80), (-3.5f, 11.8f, 175));
        map.PlaceAll(ClothStall, (6.5f, 0.5f, -105));
        map.PlaceAll(PotteryStall, (-9.5f, -12.6f, 0));
        map.PlaceAll(CrateStack, (4.5f, -12.3f, 0), (12.3f, -8, 90));
        map.PlaceAll(Crate, (2.5f, -5.5f, 20), (-10.5f, 13.3f, 4));
        // The first two stand beside crates from the line before: (3.45, -5.7) is just under 1
        // from (2.5, -5.5). Move them as pairs.
        map.PlaceAll(SmallCrate, (3.45f, -5.7f, 50), (-9.5f, 13.4f, 25), (7.4f, -1.5f, 10));
        map.PlaceAll(Sacks, (-9.6f, -6.7f, 70), (-1.3f, 12.4f, 160), (12.3f, 6.2f, 90), (-21, 0.9f, 0));
        map.PlaceAll(Pots, (-12.2f, -13.2f, 30), (12.2f, 11.7f, 200), (-15.3f, 13.2f, 90), (13.9f, -2.4f, 0), (1.3f, -22.8f, 0));
        map.PlaceAll(Barrel, (6.2f, -12.5f, 0), (-12.5f, -3.7f, 40), (18.2f, 4.5f, 0), (2.5f, 21.5f, 0), (-3.5f, -17.5f, 0));
        map.PlaceAll(FloorRug, (4.2f, 0, 72), (-14.3f, 10.5f, 90));
        map.PlaceAll(PottedPlant, (-12, 4.7f, 0), (-12, 10.8f, 70), (6.5f, 12.1f, 0), (1.5f, 14.5f, 30));
        map.PlaceAll(Bench, (9.7f, 12.1f, 180), (-15.6f, 4.6f, 90));
        map.Place(Bunting, new Vector3(16, 4.9f, 1), 90);
        map.Place(Bunting, new Vector3(4.5f, 6.6f, 16), scale: 0.63f);
        map.Place(Laundry, new Vector3(-1, 4.7f, -20.5f));
        map.Place(Laundry, new Vector3(4.5f, 4.9f, 21), scale: 0.84f);
        Litter((-12, -9), (10.5f, -10.5f), (-4.6f, 14.4f), (6.4f, 23), (-3.4f, -22), (17, -2.5f));
    }

    void DressBazaar()
    {
        // One row sets both a sail and its lamp, so the two stay together when a row is moved.
        foreach (var (x, z, scale, dye) in ((float, float, float, uint)[])
            [(-27, -12.5f, 1.33f, 0xffffff), (-27, -7.3f, 1.33f, 0xff9c8c), (-27.75f, 5.8f, 1.25f, 0x9fe6ff),
                (-27.75f, 10.6f, 1.25f, 0xffffff)])
        {
            // The sail hangs at 5.1, 1.5 above its lamp. The dye tints the cloth alone; the lamp
            // keeps one warm colour.
            map.Place(ShadeSail, new Vector3(x, 5.1f, z), scale: scale, tint: Color.Hex(dye));

            // The sun glows through the cloth.
            map.Lamp(new(x, 3.6f, z), Color.Hex(0xffd9a8) * 0.6f, 10);
        }
        map.Place(Laundry, new Vector3(-27, 5.6f, -17));
        map.Place(Laundry, new Vector3(-26.5f, 6, 2.3f), scale: 0.84f);
        map.PlaceAll(FruitStall, (-29.9f, -10, 90));
        // Stalls near x = -30 turn 90 and those near -25 turn -90, so the two rows look opposite
        // ways across the lane.
        map.PlaceAll(ClothStall, (-24.1f, -6.5f, -90), (-30.4f, 11, 90));
        map.PlaceAll(PotteryStall, (-25.1f, 6.2f, -90));
        map.PlaceAll(Sacks, (-30.3f, -12.4f, 90), (-23.7f, -12, -80), (-30.8f, 6.5f, 100));
        map.PlaceAll(Pots, (-30.3f, -5.7f, 0), (-24.6f, 8.6f, 90), (-22.8f, 15.1f, 0), (-29.4f, -18.8f, 90));
        map.PlaceAll(CrateStack, (-30.2f, 3.65f, 0));
        map.PlaceAll(Crate, (-24.65f, -15, 3), (-29.3f, 17.1f, 0));
        map.PlaceAll(Barrel, (-23.5f, -4.2f, 0), (-28.5f, -4.4f, 0), (-22.5f, 20.5f, 0));
        // The rugs lie on the lane side of the pottery stall at (-25.1, 6.2) and the cloth stall
        // at (-30.4, 11).
        map.PlaceAll(FloorRug, (-26.6f, 6.4f, 86), (-28.6f, 11, 95));
        Litter((-28.5f, 1), (-24.6f, -22), (-29.4f, 20));
    }

    void DressCaravanYard()
    {
        map.Place(Well, -20, -30.5f, 25);
        Planter(-33.5f, -27.5f, Palm, 10);
        Planter(-14, -34, ShortPalm, 300);
        Planter(11.5f, -33.8f, Palm, 160);
        map.PlaceAll(Cart, (-31.5f, -33.3f, 70), (8.5f, -26, 100));
        map.PlaceAll(CrateStack, (-17, -24.7f, 0), (-23.5f, -35.3f, 0), (-8, -23.7f, 0), (19, -32.3f, 180));
        map.PlaceAll(Crate, (-21.6f, -35.3f, 8), (-12.25f, -23.7f, 0), (-4.5f, -31.5f, 30));
        // Set beside the stack at (-17, -24.7) and the crate at (-4.5, -31.5), which they should
        // follow if those move.
        map.PlaceAll(SmallCrate, (-18.7f, -24.5f, 20), (-5.4f, -31.9f, 70));
        map.PlaceAll(Barrel, (-30.6f, -25.5f, 0), (-31.4f, -25.5f, 50), (-10.5f, -29.4f, 0), (3, -24.5f, 0), (20.7f, -32.5f, 0));
        map.PlaceAll(Sacks, (-22.5f, -24.6f, 180), (13.4f, -22.7f, 180));
        map.PlaceAll(Pots, (-12.3f, -29.4f, 90), (15.5f, -22.6f, 0));
        map.PlaceAll(Sandbags, (1.5f, -31, 8));
        map.Place(Ladder, -5.2f, -23, 180);
        map.Place(Banner, new Vector3(-7.4f, 7.6f, -33.95f));
        map.Place(Banner, new Vector3(5.4f, 7.6f, -33.95f));
        Litter((-35, -31), (-27, -35.2f), (-17.5f, -35.2f), (-10.4f, -35), (8.8f, -35.2f),
            (-22, -31.8f), (-14, -24), (23, -32.2f));
    }

    void DressTerraceStreet()
    {
        Planter(30, -19, Palm, 170);
        // The post where two strings of bunting meet, centred 3.75 to either side of it. Their
        // yaws follow from that: the east string shifts 0.95 in z over 3.75, about 14 degrees, and
        // the west one 0.65, about 10. If the post moves, both strings need new yaws.
        map.Beam(new(27.45f, 0, -18.15f), new(27.45f, 5.2f, -18.15f), 0.14f, 0.14f, Timber, solid: true);
        map.Place(Bunting, new Vector3(31.2f, 5, -17.2f), -14, 0.97f);
        Planter(28.5f, 20.5f, ShortPalm, 40);
        map.PlaceAll(Cart, (22, -17.5f, -12));
        map.PlaceAll(FruitStall, (27.8f, -10.2f, 180));
        map.PlaceAll(CrateStack, (31.3f, -27, 90), (19.7f, 8.5f, 90), (33.5f, 23.3f, 0));
        map.PlaceAll(Crate, (19.65f, -5.5f, 2), (29, 13.7f, 0), (30.3f, 32.3f, 0));
        map.PlaceAll(Barrel, (30.3f, -9.6f, 0), (20.5f, 14, 0), (27.9f, 13.6f, 0), (34.4f, -21.4f, 0));
        map.PlaceAll(Pots, (31.2f, -30.3f, 0), (19.2f, 18.7f, 90), (24.3f, -4.8f, 90));
        map.PlaceAll(Sacks, (19.6f, -9.8f, 90), (22.5f, 32.4f, 180));
        map.PlaceAll(Sandbags, (23.2f, 20.5f, -15));
        map.Place(Bunting, new Vector3(23.7f, 5, -17.5f), 10, 0.95f);
        // The raised frame is not open yet, so these heights add TerraceHeight themselves.
        foreach (var z in (float[])[-6.5f, -3.5f, 5.5f, 10.5f])
            map.Place(Creeper, new Vector3(24.95f, TerraceHeight + 0.8f, z), -90, 1.2f);
        map.Place(HangingRug, new Vector3(26.6f, 0.9f, 13.12f));
        map.Place(Creeper, new Vector3(28.8f, TerraceHeight + 0.75f, 13.05f), scale: 1.5f);
        map.Place(Creeper, new Vector3(14.85f, 4.7f, -24), 90, 1.5f);
        Litter((20.6f, -12), (24.4f, 11), (34.3f, -16), (34.3f, 20), (26, -30.4f), (18.9f, 32.8f));

        // No zombie could reach someone who jumped from the terrace onto the crates across the street, or hid behind its palm.
        map.Barrier(Plot(19, 7.35f, 20.28f, 9.65f), 0, 8);
        // Fills the corner behind the bed that is planted below at (27.2, -7). That bed begins at
        // x = 26.2 and z = -8, and the barrier runs 0.1 past both, which leaves no slit. Its base
        // is TerraceHeight because the frame opens later.
        map.Barrier(Plot(24.9f, -9.1f, 26.3f, -7.9f), TerraceHeight, 8);

        // From here to the end of the method heights start at the terrace, so whatever belongs on
        // the street has to come before.
        using var terrace = map.At(new(0, TerraceHeight, 0));
        // Planter opens a frame of its own inside this one, so the bed rises from the terrace
        // floor.
        Planter(27.2f, -7, ShortPalm, 220);
        map.PlaceAll(FloorRug, (28.9f, 8.6f, 0), (34.3f, -3.5f, 90));
        map.PlaceAll(Bench, (35.6f, 4, -90), (27.6f, -1.7f, 180));
        map.PlaceAll(Pots, (35.3f, -8.2f, 0), (35.3f, 1.8f, 90));
        map.PlaceAll(Crate, (35.35f, 12.3f, 0));
    }

    /// <summary>
    /// In the garden to the west the palms stand straight in the ground; the two farther east get
    /// planters.
    /// </summary>
    void DressNorth()
    {
        map.PlaceAll(Palm, (-33.5f, 25.5f, 0), (-27, 33.5f, 100), (-19.5f, 34, 250), (-21.5f, 24.5f, 300));
        map.PlaceAll(ShortPalm, (-32, 32, 40), (-23.5f, 32.3f, 190), (-16.5f, 32.5f, 120));
        map.PlaceAll(Bush, (-34.8f, 29, 0), (-29.5f, 35, 70), (-25, 35, 140), (-17, 35, 20), (-35, 23, 90));
        map.PlaceAll(Agave, (-33, 28, 0), (-28.5f, 32.5f, 30), (-21.5f, 33, 60), (-20.5f, 23.3f, 0), (-14, 32, 0));
        map.PlaceAll(GrassTuft, (-32.3f, 24.5f, 0), (-30.5f, 31.3f, 0), (-26, 31.5f, 0), (-22.3f, 31.4f, 0),
            (-18.5f, 31.8f, 0), (-33, 30, 0));
        map.Place(Boulder, -20.5f, 29.3f, 30, tint: Color.Hex(0xffd9ac));
        map.PlaceAll(Bench, (-17, 22.4f, 0), (-2.3f, 35.1f, 180), (11.5f, 35.1f, 180));
        map.PlaceAll(Pots, (-13.6f, 27.5f, 90), (17.1f, 33.2f, 0), (-4.3f, 33.8f, 90));
        // These turn 90 for the wall at x = -35.9; the creeper after them hangs on the garden's
        // other side, at -12.95, and turns -90.
        foreach (var (x, z) in ((float, float)[])[(-35.9f, 26.7f), (-35.9f, 31.3f)])
            map.Place(Creeper, new Vector3(x, 5.2f, z), 90, 1.8f);
        map.Place(Creeper, new Vector3(-12.95f, 4.5f, 27.5f), -90, 1.4f);

        // The two beds lie evenly about x = 4.5, and so do the potted plants at 1.5 and 7.5.
        Planter(-1, 31, Palm, 200);
        Planter(10, 31, Palm, 330);
        map.PlaceAll(PottedPlant, (1.5f, 34, 0), (7.5f, 34, 50));
        map.PlaceAll(CrateStack, (-8, 22.7f, 0));
        map.PlaceAll(Cart, (13.5f, 25.6f, 80));
        map.PlaceAll(Barrel, (-6.3f, 22.5f, 0), (-11.8f, 27.5f, 0), (8, 24.5f, 0));
        Litter((-11.7f, 32.2f), (-4, 23.6f), (16.8f, 24.8f), (-29, 23), (-24, 24));
    }

    /// <summary>A raised bed for a palm: cover for someone crouching.</summary>
    void Planter(float x, float z, Prop palm, float yaw)
    {
        // What follows is placed from the middle of the bed. The caller's frame still counts, so a
        // bed can stand on a raised floor.
        using var frame = map.At(new(x, 0, z));
        // Square takes half the width, so the bed is 2 across, with earth on top at 0.72.
        map.Block(Square(1), 0, 0.72f, Ashlar, Surfaces.Dirt);
        // Four rim stones, 1.88 long and 0.24 deep. A reach of 1.06 makes a side 2.12, so each
        // stone stops 0.24 short and the next one fills the corner. The rim ends at 0.8, a little
        // above the earth.
        OnEachSide(1.06f, () => map.Trim(Plot(0, -0.24f, 1.88f, 0), 0.66f, 0.8f, Dressing));
        // Sunk 0.02 into the earth, so that no gap shows at the foot of the trunk.
        map.Place(palm, new Vector3(0, 0.7f, 0), yaw);
        map.Place(Agave, new Vector3(0.45f, 0.72f, -0.4f), yaw, 0.7f);
    }

    /// <summary>Dry grass and loose stones, where no broom goes.</summary>
    void Litter(params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
        {
            // The turn comes from the coordinate, so tufts differ from spot to spot yet look the
            // same on each load. At x = 20.6 it is 824 degrees, the same as 104.
            map.Place(DryTuft, new Vector3(x, 0.04f, z), x * 40, 1.2f);
            // Turned by z instead, so stones and tuft do not match, and moved aside by 0.3 and
            // -0.2 to lie next to the tuft.
            map.Place(Stones, new Vector3(x + 0.3f, 0.04f, z - 0.2f), z * 40, 0.8f, Color.Hex(0xffe6c4));
        }
    }
}
