/*
 * Builds the backdrop of both home scenes: a walled yard, a swaying camera, the running character
 * and the music. Prepare readies the map, the figure and the sky texture, while Build places the
 * map and creates the entities around it. Eye, Mark and Gate tie the parts together, as the
 * camera, the paving, the walls and the character's run are all worked out from them. Lay is the
 * function that Yard is given to fill the map, and it calls the smaller methods for walls and
 * stores.
 */
using static Fennox.Content.MapBuilder;

namespace Fennox.Content;

/// <summary>The yard of a desert outpost at sundown, where the home screen's character runs to his mark and dances.</summary>
public static class HomeSet
{
    /// <summary>
    /// The camera's place, the spot where the character ends his run, and the foot of the gate in
    /// the far wall.
    /// </summary>
    static readonly Vector3 Eye = new(0, 1.25f, -4.7f), Mark = new(0.95f, 0, 0), Gate = new(3.4f, 0, 12);

    static readonly MapSky Sundown = new(sky =>
    {
        sky.Air(zenith: 0x1b2f6b, middle: 0x4a6cb3, low: 0xf5b48c, glow: 0xffc070, glowReach: 1);
        sky.Wisps(40, Color.Hex(0xffc2a0, 0.36f));
        sky.Clouds(22, size: 0.8f, lit: 0xffc79a, shade: 0x8a7cb4, litFromBelow: true);
        sky.Mesas(17, 9, lit: 0xe08f66, shade: 0x96708f);
        sky.Hills(3.6f, 13, 0xd99566, 0xa9776f);
    })
    {
        SunHeading = 243,
        SunElevation = 17,
        SunColor = new(0.92f, 0.56f, 0.25f),
        SkyLight = new(0.36f, 0.42f, 0.62f),
        GroundLight = new(0.42f, 0.34f, 0.33f),
        FogColor = Color.Hex(0xdfa688),
    };

    /// <summary>
    /// Static initializers run from top to bottom, so Sundown must stay above this line or the map
    /// would be given null for its sky.
    /// </summary>
    public static MapDefinition Yard { get; } = new(ConstData.HomeMap, Sundown, new(-8, -6, 18, 22), Lay) { FogDensity = 0.004f };

    public static void Prepare() => Parallel.Invoke(Yard.Prepare, HomeFigure.Prepare, () => Sundown.Texture.Unpack());

    public static void Build()
    {
        Yard.Build();
        var pivot = new Entity("CameraPivot") { Position = Mark };
        // The child's position counts from the pivot, so Eye - Mark puts the camera at Eye, and
        // the sway of the pivot swings it around the mark.
        var camera = pivot.AddChild("Camera", Eye - Mark);
        // Aims at x = 0 and not at the mark's 0.95, which keeps the character beside the middle of
        // the picture.
        camera.LookAt(new(0, 1.24f, 0));
        camera.Add(new Camera { FieldOfView = 38, Layers = ~LayerMask.Of(Layers.Showroom) });
        camera.Add<AudioListener>();
        pivot.Add(new Sway(2.5f, 26));

        // He stops where he first touches the mark's trigger, so that lies a little beyond it.
        var start = Gate - Vector3.UnitZ * 2.5f;
        // The radii add up to 0.5 + 0.3 = 0.8, so he touches the trigger 0.8 before its centre.
        // With the centre 0.75 beyond the mark on his line, that is 5 cm short of the mark. Change
        // either radius and the 0.75 has to follow.
        var target = new Entity(HomeNPC.MarkName) { Position = Mark + Vector3.Normalize(Mark - start) * 0.75f };
        target.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var character = new Entity("Character") { Tag = HomeNPC.Tag, Position = start };
        HomeFigure.Build(character);
        character.Add(new SphereCollider { Radius = 0.3f });
        character.Add<HomeNPC>();

        var music = new Entity("Music");
        var theme = music.Add(new AudioSource { Clip = Sounds.HomeTheme, Loops = true });
        music.Add(new KZ_HomeMusicManager { BGMusicAudioSource = theme });
    }

    static void Lay(MapBuilder map)
    {
        map.Detail *= 2;
        map.Ground(Plot(-18, -4, 18, 20), Surfaces.Sand, covers: [new(Surfaces.Paving, Paved)]);
        LayWalls(map);
        LayStores(map);
        // Detail was doubled above, so this leaves a quarter of the starting value for the land
        // outside.
        map.Detail /= 8;
        // The hole repeats the plot of the inner ground, so the two must change together, or they
        // overlap or leave a gap.
        map.Ground(Plot(-66, -4, 66, 80), Surfaces.Sand, cell: 6, hole: Plot(-18, -4, 18, 20));
    }

    /// <summary>A way from the gate to a round court about the mark.</summary>
    static float Paved(float x, float z)
    {
        // Distance from the edge of a way 2.6 m wide, negative inside. Its middle moves from x =
        // 0.95 at the mark to 3.4 at the gate, so at z = 6 it is 2.175. The lerp is not clamped,
        // and the way runs on past the gate.
        var way = MathF.Abs(x - float.Lerp(Mark.X, Gate.X, z / Gate.Z)) - 1.3f;
        // The smaller distance joins way and court into one shape. Paving is full from 0.3 inside
        // the edge, half at 0.15 outside and gone at 0.6.
        return Maths.SmoothStep(0.6f, -0.3f, MathF.Min(way, new Vector2(x - Mark.X, z - Mark.Z).Length() - 2.6f));
    }

    static void LayWalls(MapBuilder map)
    {
        var (plaster, stone) = (new Coating(Surfaces.WornPlaster, 0xc9b8a4), new Coating(Surfaces.Sandstone, 0xc4bcb8));
        var arch = Opening.Arch(3, 3, 3.7f);
        map.Wall(Gate + new Vector3(-3, 0, 0), Gate + new Vector3(3, 0, 0), 4.7f, 1, stone, arch);
        // Follows the yard's side of the wall, half a metre in front of its line, from the other
        // end. The direction holds only within this using.
        using (map.Along(Gate + new Vector3(3, 0, -0.5f), Gate + new Vector3(-3, 0, -0.5f)))
            map.Surround(arch, 0.32f, plaster);
        Battlements(map, Gate.X - 3, Gate.X + 3, 4.7f, 0.6f, stone);
        foreach (var (from, to) in ((float, float)[])[(-18, Gate.X - 3), (Gate.X + 3, 18)])
        {
            map.Wall(new(from, 0, Gate.Z), new(to, 0, Gate.Z), 2.7f, 0.6f, plaster);
            // A plinth that stands out 8 cm from the wall, whose half thickness is 0.3.
            map.Trim(Plot(from, Gate.Z - 0.38f, to, Gate.Z), 0, 0.7f, stone);
            Battlements(map, from, to, 2.7f, 0.38f, stone);
        }
        map.Place(Props.Lantern, Gate + new Vector3(-2.3f, 3, -0.5f), 180);
        map.Place(Props.Lantern, Gate + new Vector3(2.3f, 3, -0.5f), 180);

        foreach (var (x, z) in ((float, float)[])[(-13, 19), (-0.4f, 19), (7.6f, 16), (12.5f, 19)])
            map.Place(Props.Palm, x, z, yaw: x * 40);
    }

    static void Battlements(MapBuilder map, float from, float to, float top, float halfDepth, Coating stone)
    {
        map.Trim(Plot(from - 0.08f, Gate.Z - halfDepth, to + 0.08f, Gate.Z + halfDepth), top, top + 0.16f, stone * 1.1f);
        // A stretch of 6 m gives (int)5.45 = 5, and so six merlons, since the loop includes count.
        // The last starts at to - 0.55 and ends flush with the stretch. It must be at least 1.1 m
        // long, as count also divides below.
        var count = (int)((to - from) / 1.1f);
        for (var i = 0; i <= count; i++)
        {
            var x = float.Lerp(from, to - 0.55f, (float)i / count);
            map.Trim(Plot(x, Gate.Z - halfDepth + 0.08f, x + 0.55f, Gate.Z - halfDepth + 0.4f), top + 0.16f, top + 0.6f, stone);
        }
    }

    /// <summary>
    /// These stand clear of the straight line from the gate to the mark, which the character runs
    /// along.
    /// </summary>
    static void LayStores(MapBuilder map)
    {
        map.Place(Props.CrateStack, 5.6f, 5.4f, -24);
        map.Place(Props.Sandbags, 3.9f, 2.2f, 48);
        map.Place(Props.RedDrum, 4.2f, 4.4f);
        map.Place(Props.Drums, 7.6f, 9.6f, 15);
        map.Place(Props.Truck, -9.6f, 8.4f, 70);
        map.Place(Props.Crate, -0.6f, 5.2f, 20);
        map.Place(Props.SmallCrate, 0.2f, 4.4f, -15);
        map.Place(Props.Sandbags, -2.6f, 2.4f, -18);
        map.Place(Props.Barrel, 0.7f, 10.6f);
        map.Place(Props.Pots, 6.1f, 10.8f);
        map.Place(Props.Generator, -6.5f, 4.5f, 30);
        map.Place(Props.CrateStack, 11, 9, 10);
        (float, float)[] weeds = [(3.1f, 0.6f), (-1.4f, 1.2f), (4.9f, 7.6f), (-0.2f, 8), (-2.2f, -0.4f), (6.2f, 3)];
        // Turns come from the coordinates, so the plants differ and yet stay the same in each
        // build: the tuft at (3.1, 0.6) is turned by 217° and its stones by 30°.
        foreach (var (x, z) in weeds)
        {
            map.Place(Props.DryTuft, x, z, x * 70);
            map.Place(Props.Stones, x + 0.5f, z + 0.4f, z * 50, 0.6f);
        }
    }
}
