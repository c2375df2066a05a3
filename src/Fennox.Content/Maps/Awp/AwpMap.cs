/*
 * Lays out one map from fixed coordinates. Definition passes on Area and Lay, and Lay takes a
 * MapBuilder through terrain, buildings and dressing before it sets the starts, patrols and views.
 * Road, Railway, Stockyards and Cabins share only that builder and give each piece as x, z and,
 * mostly, a yaw, measured from the map's centre. Patrols and views are plain numbers as well, so
 * they do not follow a prop or building that is moved.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

/// <summary>A timber yard in the mountains. A road and a railway run the length of it, with the sawmill between them.</summary>
static partial class AwpMap
{
    public static MapDefinition Definition { get; } = new(ConstData.AwpMap, Skies.MountainMorning, Area, Lay);

    /// <summary>
    /// 90 by 45, centred on the origin. It is computed on each read, so the initializer of
    /// Definition does not depend on the order of static members.
    /// </summary>
    static Rect Area => Plot(-45, -22.5f, 45, 22.5f);

    static void Lay(MapBuilder map)
    {
        Valley(map);
        Sawmill(map);
        // The towers mirror each other across x = 0. The patrol at TowerHeight and both tower
        // views repeat these positions, so change them together.
        Watchtower(map, new(-37, 0, -8), 0, roof: 0xc9503a);
        Watchtower(map, new(37, 0, -8), 180, roof: 0x3f7fb8);
        Road(map);
        Railway(map);
        Stockyards(map);
        Cabins(map);
        Woods(map);
        Undergrowth(map);

        // Two starts lie near each end, at x of about ±30: one on the road side, where z is
        // negative, and one on the railway side.
        map.Start(new(-30, 0, -15.5f), 70);
        map.Start(new(30.5f, 0, -17), -66);
        map.Start(new(-30, 0, 10), 92);
        map.Start(new(32, 0, 8), -84);

        // Most patrols keep to the open road, where they find the player together and not one by one.
        map.Patrol(0,
            (-20, -11), (-16, -10), (-12, -12), (-11, -7.5f), (-7, -8.5f), (-3, -8), (1, -9), (3, -13), (5, -9), (8, -9),
            (8, -13), (12, -11), (16, -10), (20, -11), (0, -15.5f), (-12, -19));
        map.Patrol(0, (-19.5f, 3.2f), (-12, 8), (-4, -2), (6, 8), (14, 15.2f), (19, 0.5f));
        map.Patrol(TowerHeight, (-37, -8), (37, -8));

        map.View("road", new(-22, 1.7f, -15), new(0, 3.2f, -5));
        map.View("railway", new(25, 1.7f, 9), new(0, 3, 11));
        // 1.4 inward from the tower's centre: -37 + 1.4 = -35.6.
        map.View("west-tower", new(-35.6f, TowerHeight + 1.65f, -8), new(0, 2, -4));
        map.View("east-tower", new(35.6f, TowerHeight + 1.65f, -8), new(0, 2, -2));
        map.View("ramps", new(-25, 1.7f, -15), new(-37, 4, -6));
        map.View("mill", new(7.5f, 1.65f, -2.8f), new(-6, 1.9f, 2));
        map.View("cabin", new(26, 1.65f, 4), new(38, 2, 15));
        map.View("south", new(4, 1.65f, -7), new(18, 3, -22));
    }

    static void Road(MapBuilder map)
    {
        map.Place(Props.Truck, -4, -12.6f, -98);
        map.PlaceAll(Props.Crag, (-18, -21.6f, 8), (5.5f, -21.4f, 176));
        map.PlaceAll(Props.LowLogPile, (15.4f, -15.6f, 72), (-24.5f, -8.2f, 100));
        map.PlaceAll(Props.FallenLog, (-7, -19.5f, 20), (21, -19.8f, -25));
        map.PlaceAll(Props.MossyRock, (-14, -15.8f, 30), (10.6f, -17, 200), (25.5f, -7, 110), (-43, -17, 60), (43.2f, -19.5f, 0));
        map.PlaceAll(Props.Stump, (-10, -17, 0), (1.5f, -18.4f, 40), (17.5f, -20.6f, 80), (-30, -20, 10),
            (32.5f, -19, 50), (-28, -3, 70));
        map.PlaceAll(Props.Sandbags, (-29.5f, -10.2f, 96), (29, -9.4f, 84));
        map.Place(Props.Drums, 6.4f, -6.1f, 4);
        map.Place(Props.Signpost, -20.6f, -17.2f, 40);
        // 0.3 within the edge of Area at z = -22.5.
        map.PlaceAll(Props.Trestle, (-26.2f, -22.2f, 3), (-24, -22.2f, -4), (25, -22.2f, 2), (27.2f, -22.2f, -3));
    }

    static void Railway(MapBuilder map)
    {
        // The 54 metres hold (int)(54 / 6 + 0.513) = 9 pieces, centred from x = -21 to 27. A
        // length that is no multiple of 6 spreads them: 56 still gives 9, now 6.22 apart, which
        // leaves gaps.
        map.PlaceAlong(Props.Track, 6, new(-24, 0, 12), new(30, 0, 12));
        map.PlaceAll(Props.Wagon, (-9, 12, 0), (-3.8f, 12, 180), (17.5f, 12, 0));
        // One stands 0.3 beyond each end of the track, so they must move with its end points.
        map.PlaceAll(Props.Trestle, (-24.3f, 12, 90), (30.3f, 12, 90));
        map.Place(Props.Gantry, 10, 13.5f, 90);
        map.Place(Props.WaterTower, -15.5f, 17.4f, 10);
        map.PlaceAll(Props.LogPile, (3, 19.5f, 90), (19.5f, 20.8f, 2), (-6.5f, 20.8f, 178));
        map.PlaceAll(Props.Barrel, (-13, 14.6f, 0), (-12.2f, 15, 40));
        map.PlaceAll(Props.Crate, (23.4f, 15, 20), (-25.5f, 16.5f, 35));
    }

    static void Stockyards(MapBuilder map)
    {
        map.PlaceAll(Props.LogPile, (-15, 4.2f, 90), (-21.5f, -1.8f, 8));
        map.PlaceAll(Props.LowLogPile, (-14, -3.6f, 4), (-24.5f, 5.6f, 75));
        // The second ground patrol has a point at (19, 0.5), between these stacks and the plank
        // stack at (20.5, -3.8); keep that gap open.
        map.PlaceAll(Props.TallPlankStack, (14.5f, -3.6f, 90), (22.5f, 4.2f, 84), (16, 4.4f, 2));
        map.PlaceAll(Props.PlankStack, (20.5f, -3.8f, 4), (26.5f, -0.5f, 94), (-4.5f, 7.3f, 0));
        map.PlaceAll(Props.Pallet, (17.2f, -6.4f, 25), (11.6f, 6.4f, 10));
        map.Place(Props.CrateStack, 9.8f, 2.4f, 90);
        map.PlaceAll(Props.Sawdust, (-10.4f, -1.4f, 0), (2.4f, -5.6f, 50), (11.4f, 0.2f, 100));
    }

    static void Cabins(MapBuilder map)
    {
        // In the pairs below, the first entry belongs to the cabin at negative x, the second to
        // the other.
        map.PlaceAll(Props.Cabin, (-37, 16.4f, 180), (38, 16, 200));
        map.PlaceAll(Props.Firewood, (-32.2f, 16.6f, 90), (44.4f, 7, -90));
        map.PlaceAll(Props.ChoppingBlock, (-30, 14.6f, 0), (41.6f, 8.4f, 120));
        map.Place(Props.Bench, -39.4f, 12.8f);
        map.PlaceAll(Props.Barrel, (-34, 12.7f, 0), (33.4f, 14, 30));
        map.Place(Props.Cart, -42.6f, 7.4f, 160);
        map.PlaceAll(Props.MossyRock, (-31.5f, 2.2f, 140), (33, 0.6f, 300));
    }
}
