/*
 * Defines the polar map and furnishes its yards. Definition hands Lay to the map system, and Lay
 * fills the builder it is given: ground, ice and sea first, then the radio house, the four yards
 * and the scattered shards, and at last the starts, patrols and named views. Positions are plain
 * map coordinates, x before z, and several belong together across methods: paths, drifts, ruts and
 * patrol points are written to suit the props, and nothing checks that they still agree after a
 * move.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

/// <summary>A polar station between a glacier and the sea: four yards, each with its own colour, round the radio house.</summary>
static partial class IceMap
{
    /// <summary>
    /// Lay is passed on and not called here. It reads static fields such as Paths, which are set up
    /// in other parts of the class and may still be null while this initializer runs.
    /// </summary>
    public static MapDefinition Definition { get; } = new(ConstData.IceMap, Skies.PolarSun, Area, Lay);

    /// <summary>
    /// Computed at each use, so it is ready for Definition whatever the order in which static
    /// fields are set. The ground reaches beyond it on all sides, to -35 and 27.
    /// </summary>
    static Rect Area => Plot(-25, -25, 25, 25);

    static void Lay(MapBuilder map)
    {
        Snowfield(map);
        Glacier(map);
        Sea(map);
        RadioHouse(map);
        Camp(map);
        Depot(map);
        Quarry(map);
        ContainerYard(map);
        // Shards keep off the paths and to the glacier's side: (10, 5) passes since its sum is
        // above 12, (-20, 23) passes by its z alone, and (-10, -10) fails both.
        map.Strew(Props.IceShards, Area, 26, (x, z) => Trodden(x, z) < 0.1f && (x + z > 12 || MathF.Max(x, z) > 22));

        // The last number is a heading, 0 toward +z, and turns each start inward: 44 from this
        // corner looks across the camp to the middle.
        map.Start(new(-21, 0, -21.5f), 44);
        map.Start(new(21.5f, 0, -22), -48);
        map.Start(new(0.4f, 0, 23), 148);
        map.Start(new(22.3f, 0, -1.2f), -84);

        // Most patrols keep to the open container yard, so that they are met together and not one by one.
        map.Patrol(0,
            (-9, 8.5f), (-5, 9), (0, 8.8f), (4, 8.6f), (-2, 12), (-6, 13), (2, 12), (-8, 15), (-9, 12),
            (-13, 9), (-16, 9), (-12, 6), (-15, 5), (-9.5f, 3), (-13, 1), (-16, 0), (-9.5f, -1), (-9, -5));
        map.Patrol(0, (-15, -15), (0, -9.5f), (16, -19), (16, -1.5f), (2, 16));
        // The first argument is the height that the points share. These two stand on the roof, on
        // opposite sides of the mast.
        map.Patrol(DeckHeight, (-3.5f, 1.5f), (3.5f, -1.5f));

        map.View("camp", new(-20, 1.7f, -20.6f), new(-4, 3.6f, -4));
        map.View("quarry", new(-1.5f, 1.7f, 15), new(14, 3.4f, 15));
        map.View("depot", new(3, 1.7f, -23.5f), new(15, 2.2f, -14));
        map.View("yard", new(-21, 1.7f, -1), new(-9, 2.4f, 12));
        // Eye height is added to the deck here, where the other views count from the ground.
        map.View("deck", new(-4.5f, DeckHeight + 1.65f, -2), new(-30, 3, -22));
        map.View("radio-room", new(4.8f, 1.65f, -2.5f), new(-4, 1.3f, 2));
        map.View("hangar", new(16, 1.65f, -1), new(16, 1.6f, -16));
        map.View("shore", new(-12, 1.65f, -16), new(-40, 3, -38));
    }

    /// <summary>
    /// Flags and marker poles have similar headings, between -25 and -40, so that they agree on the
    /// wind. A new one should stay in that range.
    /// </summary>
    static void Camp(MapBuilder map)
    {
        map.PlaceAll(Props.RedHut, (-15.5f, -6.5f, 90), (16.5f, 3.6f, 180));
        map.Place(Props.YellowHut, -5.5f, -15.2f);
        map.PlaceAll(Props.Tent, (-22.3f, -13.5f, 110), (-12.5f, -22.3f, -30));
        map.Place(Props.Sledge, -17.6f, -12.4f, 12);
        map.Place(Props.Signpost, -8.2f, -11.2f);
        map.PlaceAll(Props.Flag, (-11.6f, -4.4f, -30), (-19, -24.2f, -35), (-24.2f, -18, -40));
        map.PlaceAll(Props.GasBottles, (-9.75f, -15.6f, -90), (-15.2f, -2.25f, 0));
        map.PlaceAll(Props.SupplyCases, (-10.4f, -18.4f, 20), (-4, -9.6f, -8), (-18.3f, -5, 90));
        map.Place(Props.IceStack, -23.4f, -3.5f, 4);
        map.PlaceAll(Props.Crate, (-5.2f, -18.1f, 4), (-24.2f, -2.2f, 10));
        map.PlaceAll(Props.RedDrum, (-4.1f, -17.9f, 0), (-23.9f, -10.6f, 40));
        map.PlaceAll(Props.MarkerPole, (-21.4f, -16.4f, -30), (-14, -18.6f, -40), (-11.4f, -15, -25),
            (-22.5f, -7, -35), (-7, -23, -30));
    }

    static void Depot(MapBuilder map)
    {
        map.Place(Props.Hangar, 16, -10);
        // Centred on the hangar at (16, -10), 8.9 by 12. Its position is repeated in this floor,
        // the barriers, the things inside, the last strip of Paths and the ruts, which have to
        // move with it.
        map.Trim(Plot(11.55f, -16, 20.45f, -4), 0, 0.04f, Surfaces.ConcreteFloor);
        map.Place(Props.CrateStack, 13, -8, 90);
        map.Place(Props.Lockers, 20.05f, -7, -90);
        map.Place(Props.Generator, 19.3f, -12.6f, -90);
        map.PlaceAll(Props.Drums, (12.7f, -14.4f, 0), (20.4f, -17.2f, 8));

        // Zombies would hunt someone in these corners from the far side of the wall.
        map.Barrier(Plot(11.6f, -15.8f, 13.35f, -13.75f), 0, 3);
        // Closes the strip between the generator and the hangar's side wall.
        map.Barrier(Plot(19.7f, -13.5f, 20.4f, -11.7f), 0, 3);

        map.PlaceAll(Props.SupplyCases, (18.6f, -9.8f, 8), (12.6f, -3.2f, 0));
        map.Place(Props.GasBottles, 12, -11.4f, 90);

        // Each tank has a strip in Drifts at its own x, 2.6 and 7.4, for the snow banked against
        // it.
        map.PlaceAll(Props.FuelTank, (2.6f, -14.5f, 90), (7.4f, -13.2f, 90));
        map.Place(Props.SnowTractor, 10.8f, -21, -118);
        Containers(map, 0.6f, -22, 90, Props.BlueContainer);
        map.PlaceAll(Props.RedDrum, (2.3f, -20.2f, 0), (2.4f, -20.9f, 70), (24.3f, -14, 20));
        map.Place(Props.LampPost, 10.9f, -17, 160);
        map.Place(Props.IceBlock, 24.1f, -12.6f, 8);
        map.PlaceAll(Props.Cone, (13.4f, -17.2f, 10), (18.5f, -3.2f, 40));
    }

    static void Quarry(MapBuilder map)
    {
        map.Place(Props.Radome, 17, 15.5f);
        // Stands over the path that runs from (1, 14.5) to (10, 15), so props must leave z = 15
        // free on both sides of it.
        map.Place(Props.IceArch, 6, 15, 90);
        map.PlaceAll(Props.Serac, (23.2f, 9.2f, 185), (6.4f, 24.6f, 10));
        map.PlaceAll(Props.IceStack, (9.7f, 0.6f, 84), (12.6f, 9.6f, 35), (17, 23.6f, 94));
        map.PlaceAll(Props.IceBlock, (8.5f, 11.2f, 70), (12.6f, 20.2f, 25), (20.6f, 13.6f, -20), (3.6f, 19.2f, 80),
            (24.3f, 24.4f, 6));
        map.Place(Props.Sledge, 17.5f, 6.5f, 180);
        map.PlaceAll(Props.MarkerPole, (3.6f, 12.4f, -30), (11.8f, 13, -40), (19.5f, 21, -30));
    }

    /// <summary>
    /// Drifts banks snow against some of these stacks: the strip at x = -6.7 belongs to the first,
    /// the one at x = -15.3 to the fourth. Moving a stack leaves its drift behind unless that is
    /// moved too.
    /// </summary>
    static void ContainerYard(MapBuilder map)
    {
        Containers(map, -3.6f, 17.75f, 0, Props.RedContainer);
        Containers(map, -3, 22, 90, Props.BlueContainer, Props.RedContainer);
        Containers(map, -11.5f, 15.5f, 90, Props.OpenContainer);
        Containers(map, -14, 16.3f, -90, Props.BlueContainer);
        Containers(map, -22, 11.6f, 2, Props.GreenContainer);
        Containers(map, -22, 9.05f, 180, Props.GreenContainer, Props.RedContainer);
        map.Place(Props.CrateStack, -4.6f, 15.9f);
        map.Place(Props.Drums, -17.6f, 3, 25);
        map.PlaceAll(Props.Crate, (-15.9f, 14.2f, 6), (-4.9f, 20.4f, -8));
        map.PlaceAll(Props.SupplyCases, (-12.4f, 3.7f, 35), (-20.4f, 7.3f, 2), (-22.6f, 13.4f, 4), (-15, 23.8f, -15));
        map.Place(Props.CableReel, -4.2f, 11.6f);
        map.Place(Props.LampPost, -18.6f, 13.2f, 70);
        map.Place(Props.Pallet, -19, 3.9f, 20);
        map.PlaceAll(Props.MarkerPole, (-23.4f, 17, -30), (-21.8f, 3.6f, -40));
    }

    /// <summary>Stacked a little askew, with snow on the uppermost.</summary>
    static void Containers(MapBuilder map, float x, float z, float yaw, params Prop[] stack)
    {
        // The snow is appended as one more tier, sunk by 0.03 and turned like the container below
        // it. For two containers at yaw 90 the heights are 0, 2.6 and 5.17, and the yaws 90, 95
        // and 95. The stack needs at least one container, or the snow would lie on the ground by
        // itself.
        foreach (var (tier, prop) in stack.Append(Props.ContainerSnow).Index())
            map.Place(prop, new Vector3(x, tier * 2.6f - (tier == stack.Length ? 0.03f : 0), z),
                yaw + Math.Min(tier, stack.Length - 1) * 5);
    }
}
