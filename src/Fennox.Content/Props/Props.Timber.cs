using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>11 m high, with room to stand under its boughs.</summary>
    public static Prop TallPine { get; } = Define(p => Conifer(p, 11, 2.5f, 2.3f, 6, 7).Solid(Wood, 0.5f, 5, 0.5f));

    /// <summary>5 m high and bushy to the ground.</summary>
    public static Prop YoungPine { get; } = Define(p => Conifer(p, 5, 0.5f, 1.5f, 4, 6).RoundSolid(Wood, 0.6f, 2.4f));

    /// <summary>A few triangles' worth, for the woods beyond the fence.</summary>
    public static Prop FarPine { get; } = Define(p => Conifer(p, 11, 0.8f, 2.7f, 3, 4));

    /// <summary>In autumn gold, 8 m high.</summary>
    public static Prop Birch { get; } = Define(p => p
        .Paint(0xe9e5da).Shape(mesh => mesh.Tube([default, new(0.12f, 2.2f, 0), new(-0.05f, 5.5f, 0.1f)], t => 0.19f - 0.1f * t, 5, capped: false), smoothing: 80)
        .Paint(Iron).Row(4, 0.5f, 2.1f, y => p.At(new(y * 0.055f, y, 0), () => p.Band(5, 0, 0.06f, 0.2f - y * 0.02f), roll: p.Random.Range(-14, 14)))
        .Foliage(0xf6c744, new(0, 6.3f, 0), new(1, 1.5f, 1), 22, 0.48f)
        .Around(3, () => p.Paint(0xe9e5da).Rod(new(0.08f, 2.8f, 0), new(0, 4.2f, 0.95f), 0.05f, 3)
            .Foliage(0xefb03a, new(0, p.Random.Range(4.2f, 5.2f), 0.95f), new(0.9f, 0.95f, 0.85f), 14, 0.45f))
        .Solid(Wood, 0.35f, 3.5f, 0.35f));

    /// <summary>6 × 3.2 m and 2.3 m high.</summary>
    public static Prop LogPile { get; } = Define(p => Logs(p, 6, 5, 4, 0.32f));

    /// <summary>5 × 1.8 m and 1.1 m high.</summary>
    public static Prop LowLogPile { get; } = Define(p => Logs(p, 5, 3, 2, 0.3f));

    /// <summary>4.5 m long and 0.8 m thick.</summary>
    public static Prop FallenLog { get; } = Define(p => p
        .Log(new(-2.25f, 0.38f, 0), new(2.25f, 0.38f, 0), 0.42f, 9).Log(new(0.6f, 0.55f, 0), new(0.9f, 1.15f, 0.25f), 0.1f, 5).Solid(Wood, 4.5f, 0.78f, 0.76f));

    public static Prop Stump { get; } = Define(p => p
        .Log(default, new(0.02f, 0.5f, 0), 0.38f).Paint(0x74543a).Around(4, () => p.Cylinder(new(0, 0.16f, 0.22f), new(0.1f, -0.05f, 0.7f), 0.17f, 4, 0.05f))
        .Solid(Wood, 0.66f, 0.5f, 0.66f));

    public static Prop ChoppingBlock { get; } = Define(p => p
        .Add(Stump, 0, 0, 0).Paint(Pine).Rod(new(0, 0.62f, 0), new(0.6f, 1.05f, 0), 0.025f)
        .Paint(Red).At(new(0.06f, 0.47f, 0), () => p.Box(0, 0, 0, 0.14f, 0.25f, 0.04f), roll: 32)
        .Around(3, () => p.Log(new(-0.2f, 0.09f, 0.85f), new(0.2f, 0.09f, p.Random.Range(0.7f, 1.1f)), 0.1f, 5)).Solid(Wood, 0.66f, 0.5f, 0.66f));

    /// <summary>Sawn boards, 4 × 1.3 m and 1.1 m high.</summary>
    public static Prop PlankStack { get; } = Define(p => Bundle(p).Solid(Wood, 4, 1.1f, 1.3f));

    /// <summary>4 × 1.3 m and 2.3 m high, under a tarpaulin.</summary>
    public static Prop TallPlankStack { get; } = Define(p => Bundle(p)
        .At(new(0.05f, 1.08f, 0), () => Bundle(p).Paint(0x3a78b8).Box(-0.3f, 0.66f, 0, 3, 0.5f, 1.38f, 0.07f), 2).Solid(Wood, 4.1f, 2.25f, 1.35f));

    /// <summary>A roofed rick, 2.4 × 0.8 m and 1.6 m high.</summary>
    public static Prop Firewood { get; } = Define(p => p
        .Row(4, 0, 3, row => p.Row(6 - (int)row % 2, row % 2 * 0.18f - 0.9f, 0.9f - row % 2 * 0.18f, x =>
            p.Log(new(x, 0.18f + row * 0.32f, p.Random.Range(-0.4f, -0.3f)), new(x, 0.18f + row * 0.32f, p.Random.Range(0.3f, 0.4f)), 0.2f, 6)))
        .Wood(Walnut).Both(side => p.Box(side * 1.14f, 0, 0, 0.08f, 1.5f, 0.7f))
        .Cover(Surfaces.RibbedSteel, 0x9a5a44).At(new(0, 1.48f, 0), () => p.Box(0, 0, 0, 2.6f, 0.05f, 1.05f), pitch: 8).Solid(Wood, 2.4f, 1.5f, 0.8f));

    /// <summary>3 m of post and rail, 1.3 m high; it stops nothing itself.</summary>
    public static Prop Fence { get; } = Define(p => p.Wood(0x9c8468).Post(-1.5f, 0, 1.35f, 0.15f)
        .Row(3, 0.35f, 1.12f, y => p.Beam(new(-1.6f, y + p.Random.Range(-0.04f, 0.04f), 0.09f), new(1.5f, y + p.Random.Range(-0.04f, 0.04f), 0.1f), 0.04f, 0.15f)));

    public static Prop Sawdust { get; } = Define(p => p.Cover(Surfaces.Sand, 0xfff0d8).Lathe(9, (1.5f, -0.02f), (0.9f, 0.16f), (0.35f, 0.42f), (0, 0.48f)));

    public static Prop Flowers { get; } = Define(p =>
    {
        Tuft(p, 0x6fa34a);
        p.Around(4, () => p.Paint(p.Random.Pick<uint>([0x9a72dc, 0xc078d8, Chalk]), 0.08f)
            .Shape(mesh => mesh.Lathe(new(0, p.Random.Range(0.2f, 0.36f), 0.2f), [new(0, 0), new(0.05f, 0.06f), new(0, 0.26f)], 3), smoothing: 125));
    });

    /// <summary>An outcrop 7 × 4.6 m at the foot and 4.4 m high.</summary>
    public static Prop Crag { get; } = Define(p =>
    {
        RockPillar(p, new(-0.2f, -0.3f, -0.1f), new(1.9f, 4.3f, 2));
        RockPillar(p, new(-2.1f, -0.3f, 0.25f), new(1.35f, 2.9f, 1.6f));
        RockPillar(p, new(2.1f, -0.3f, 0), new(1.3f, 2.2f, 1.5f));
        p.Solid(Stone, 6.3f, 1.9f, 2.7f).Solid(Stone, -0.2f, 0, 0, 3.2f, 3.8f, 3.4f).Solid(null, 6.3f, 5, 2.7f);
    });

    /// <summary>About 2.6 m across and 1.2 m high.</summary>
    public static Prop MossyRock { get; } = Define(p =>
    {
        RockPillar(p, new(0, -0.1f, 0), new(1.1f, 1.2f, 1), turf: 0.14f);
        p.Cover(Surfaces.Rock).Lump(new(1, 0.08f, 0.5f), new(0.5f, 0.38f, 0.45f), 5).RoundSolid(Stone, 0.95f, 1.2f);
    });

    /// <summary>A lorry with a load of logs, 2.5 m wide, 8.6 m along z and 3 m high.</summary>
    public static Prop Truck { get; } = Define(p => p
        .Paint(Iron).Box(0, 0.6f, -0.2f, 1.3f, 0.35f, 8).Box(0, 0.95f, -1.6f, 2.3f, 0.14f, 5.2f)
        .Both(side => p.Row(2, -3.2f, -2, z => p.Wheel(new(side * 0.98f, 0.55f, z), 0.55f, 0.52f, Chalk)).Wheel(new(side * 1.03f, 0.55f, 3.1f), 0.55f, 0.38f, Chalk))
        .Paint(0xd8452f, 0).Profile(0, 2.2f, 0.1f, (1.2f, 0.85f), (1.2f, 2.75f), (2.45f, 2.75f), (2.75f, 1.9f), (2.75f, 0.85f))
        .Profile(0, 1.5f, 0.12f, (2.6f, 0.85f), (2.6f, 1.9f), (4.1f, 1.75f), (4.15f, 0.85f))
        .Both(side => p.Profile(side * 0.98f, 0.52f, 0.04f, (2.3f, 0.7f), (2.65f, 1.32f), (3.6f, 1.32f), (4, 0.8f), (3.8f, 0.8f), (3.52f, 1.17f), (2.72f, 1.17f), (2.48f, 0.7f)))
        .Paint(Glass).Profile(0, 2.22f, 0, (1.5f, 1.95f), (1.5f, 2.55f), (2.3f, 2.55f), (2.5f, 1.95f)).Profile(0, 1.85f, 0, (2.4f, 2), (2.3f, 2.58f), (2.53f, 2.58f), (2.73f, 2))
        .Paint(0xd5dae0).Box(0, 0.55f, 4.2f, 2.4f, 0.26f, 0.2f, 0.04f).Box(0, 0.92f, 4.13f, 1.1f, 0.75f, 0.08f)
        .Both(side => p.Cylinder(new(side * 1, 1, 1.05f), new(side * 1, 3.2f, 1.05f), 0.08f, 6).Cylinder(new(side * 0.95f, 0.62f, -0.4f), new(side * 0.95f, 0.62f, 1), 0.3f, 8))
        .Paint(Iron).Row(4, 1.02f, 1.5f, y => p.Plate(0, y, 4.176f, 0.95f, 0.08f))
        .Glow(0xfff4d6).Both(side => p.Ball(new(side * 0.95f, 1.42f, 3.65f), 0.15f))
        .Paint(Yellow).Both(side => p.Row(3, -3.7f, 0.4f, z => p.Box(side * 1.15f, 1.05f, z, 0.1f, 1.75f, 0.12f)))
        .Row(3, 0, 2, row => p.Row(row == 1 ? 2 : 3, row == 1 ? -0.38f : -0.72f, row == 1 ? 0.38f : 0.72f, x =>
            p.Log(new(x, 1.45f + row * 0.58f, p.Random.Range(-4.5f, -4.1f)), new(x, 1.45f + row * 0.58f, 0.8f), 0.37f)))
        .Solid(Wood, 0, 0, -1.6f, 2.4f, 2.95f, 5.4f).Solid(Metal, 0, 0, 1.9f, 2.4f, 2.75f, 1.7f).Solid(Metal, 0, 0, 3.5f, 2.4f, 1.8f, 1.6f));

    /// <summary>A great circular saw with a log on its bed; 7 × 1.4 m and 1.6 m high.</summary>
    public static Prop SawBench { get; } = Define(p => p
        .Paint(0x3f7f62).Both(side => p.Box(0, 0.7f, side * 0.55f, 7, 0.22f, 0.14f).Row(4, -3.2f, 3.2f, x => p.Box(x, 0, side * 0.55f, 0.16f, 0.7f, 0.16f)))
        .Box(0.9f, 0, 0, 1.5f, 0.8f, 1.36f, 0.06f)
        .Paint(Steel).Row(8, -3.3f, 3.3f, x => p.Rod(new(x, 0.84f, -0.5f), new(x, 0.84f, 0.5f), 0.08f, 5))
        .Paint(0xdde3e8).Flake([.. Enumerable.Range(0, 40).Select(i => new Vector3(0.9f, 1, 0) + Rotations.Euler(0, 0, i / 2 * 18 + i % 2 * 3).Rotate(new(0.78f + i % 2 * 0.14f, 0, 0)))])
        .Paint(Red).Cylinder(new(0.9f, 1, -0.06f), new(0.9f, 1, 0.06f), 0.18f, 8)
        .Log(new(-3.6f, 1.28f, 0), new(0.1f, 1.28f, 0), 0.38f).Wood(0xecd09c).Both(side => p.Beam(new(1.9f, 0.97f, side * 0.22f), new(3.9f, 0.97f, side * 0.25f), 0.34f, 0.08f))
        .Solid(Metal, 7, 1, 1.3f).Solid(Wood, -1, 1, 0, 5.2f, 0.62f, 0.7f));

    /// <summary>6 m of narrow railway, to walk over.</summary>
    public static Prop Track { get; } = Define(p => p
        .Wood(0x7a634c).Row(7, -2.57f, 2.57f, x => p.Box(x, 0, 0, 0.24f, 0.06f, 1.7f)).Paint(0x6e6a6a, 0).Both(side => p.Box(0, 0.06f, side * 0.55f, 6, 0.07f, 0.07f)));

    /// <summary>Loaded with logs; 5 × 1.9 m and 2.1 m high.</summary>
    public static Prop Wagon { get; } = Define(p => p
        .Paint(Iron).Corners((x, z) => p.Cylinder(new(x * 1.4f, 0.45f, z * 0.5f), new(x * 1.4f, 0.45f, z * 0.62f), 0.32f, 9))
        .Paint(0x9c4a34).Box(0, 0.6f, 0, 4.4f, 0.24f, 1.7f).Corners((x, z) => p.Box(x * 1.6f, 0.6f, z * 0.9f, 0.12f, 1.3f, 0.1f))
        .Both(side => p.Log(new(-2.4f, 1.24f, side * 0.43f), new(2.4f + side * 0.15f, 1.24f, side * 0.43f), 0.42f)).Log(new(-2.2f, 1.85f, 0), new(2.5f, 1.85f, 0), 0.36f)
        .Solid(Wood, 4.9f, 1.65f, 1.8f).Solid(Wood, 0, 1.65f, 0, 4.7f, 0.55f, 0.7f));

    /// <summary>Straddles 9 m along x at a height of 7.5 m, with a log in its sling.</summary>
    public static Prop Gantry { get; } = Define(p => p
        .Paint(Yellow).Corners((x, z) => p.Beam(new(x * 4.5f, 0, z * 1.6f), new(x * 4.5f, 7, z * 0.2f), 0.3f).Solid(Metal, x * 4.5f, 0, z * 1.42f, 0.45f, 2.2f, 0.8f))
        .Both(side => p.Box(side * 4.5f, 3.4f, 0, 0.2f, 0.2f, 1.8f).Beam(new(side * 4.5f, 5.6f, 0), new(side * 3, 7, 0), 0.2f))
        .Box(0, 6.9f, 0, 10.6f, 0.7f, 0.6f, 0.05f).Cover(Surfaces.Hazard).Both(side => p.Box(side * 4.85f, 6.95f, 0, 0.8f, 0.6f, 0.63f))
        .Paint(Cement).Corners((x, z) => p.Box(x * 4.5f, 0, z * 1.55f, 0.6f, 0.35f, 0.7f))
        .Paint(Red).Box(1, 6.35f, 0, 1, 0.6f, 0.8f, 0.08f).Paint(Iron).Rod(new(1, 5.3f, 0), new(1, 6.4f, 0), 0.035f).Both(side => p.Rod(new(1, 5.3f, 0), new(1, 4.4f, side * 1.3f), 0.03f))
        .Log(new(0.9f, 4.2f, -2.8f), new(1.1f, 4.1f, 2.8f), 0.42f));

    /// <summary>3.6 m square at the foot and 11 m high. People pass under it.</summary>
    public static Prop WaterTower { get; } = Define(p => p
        .Wood(Walnut).Around(4, () => p
            .Beam(new(1.8f, 0, 1.8f), new(1.35f, 6, 1.35f), 0.28f).Solid(Wood, 1.72f, 0, 1.72f, 0.42f, 2.6f, 0.42f).Beam(new(-1.6f, 2.7f, 1.62f), new(1.6f, 2.7f, 1.62f), 0.08f, 0.2f)
            .Both(side => p.Beam(new(side * 1.6f, 2.7f, 1.63f + side * 0.03f), new(-side * 1.35f, 5.9f, 1.38f + side * 0.03f), 0.06f, 0.16f)))
        .Cover(Surfaces.Planks).Box(0, 6, 0, 4.2f, 0.2f, 4.2f)
        .Cover(Surfaces.PaintedPlanks, 0xc79a66).Shape(mesh =>
        {
            mesh.Finish = vertex => vertex with { Uv = new(vertex.Uv.Y, vertex.Uv.X) };
            mesh.Cylinder(new(0, 6.2f, 0), new(0, 9.3f, 0), 1.9f, 1.8f, capped: false);
        })
        .Paint(Iron).Row(3, 6.5f, 8.8f, y => p.Band(12, y, 0.1f, 1.92f - (y - 6.2f) * 0.032f)).Paint(0xb5432f).Lathe(12, (2.15f, 9.25f), (2.15f, 9.35f), (0, 10.8f)));

    /// <summary>Built of logs; 8 × 6 m and 5 m high, with its door toward +z.</summary>
    public static Prop Cabin { get; } = Define(p =>
    {
        p.Cover(Surfaces.Rock).Box(0, 0, 0, 8, 0.4f, 6).Box(2.4f, 3, -1, 0.9f, 2.9f, 0.9f, 0.05f);
        p.Row(6, 0.6f, 2.7f, y => p.Both(side => p
            .Log(new(-4.3f, y, side * 2.8f), new(4.3f, y, side * 2.8f), 0.25f, 6).Log(new(side * 3.8f, y - 0.2f, -3.2f), new(side * 3.8f, y - 0.2f, 3.2f), 0.25f, 6)));
        p.Cover(Surfaces.Planks).Profile(0, 7.7f, 0, (-2.8f, 0.4f), (-2.8f, 3), (0, 4.85f), (2.8f, 3), (2.8f, 0.4f));
        p.Around(2, () => p.At(new(0, 3.72f, 1.8f), () => p
            .Cover(Surfaces.RibbedSteel, 0x4f8f72, 0).Box(0, 0, 0, 9.2f, 0.12f, 4.4f).Paint(Chalk).Both(side => p.Box(side * 4.6f, -0.1f, 0, 0.08f, 0.26f, 4.44f)), pitch: 33.5f));
        p.Paint(Chalk).Box(0, 0.4f, 3.02f, 1.35f, 2.25f, 0.14f).Cover(Surfaces.PaintedPlanks, Red).Box(0, 0.4f, 3.07f, 1.1f, 2.12f, 0.1f);
        p.Cover(Surfaces.Planks).Box(0, 0, 3.4f, 1.8f, 0.25f, 0.8f).Solid(Wood, 0, 0, 3.4f, 1.8f, 0.25f, 0.8f).Add(Lantern, 1.05f, 2.6f, 3.02f);
        p.Around(2, () => p.Both(side => Window(p, side * 2.3f, 1.35f, 3.04f, lit: side > 0)).At(default, () => Window(p, 0, 1.35f, 4.04f, lit: false), 90));
        p.Solid(Wood, 8.3f, 3.4f, 6.3f).Solid(Wood, 0, 3.4f, 0, 8, 0.9f, 3);
    });

    static void RockPillar(PropBuilder p, Vector3 foot, Vector3 size, float turf = 0.3f) =>
        p.Pillar(foot, size, Surfaces.Rock, footTint: 0xc9d4bc, Surfaces.Grass, turf);

    /// <summary>Tiers of boughs, each a star whose tips droop and catch the light.</summary>
    static PropBuilder Conifer(PropBuilder p, float height, float bareTrunk, float radius, int tiers, int boughs)
    {
        p.Cover(Surfaces.Bark).Shape(mesh => mesh.Cylinder(new(0, -0.6f, 0), new(0, bareTrunk + 1.2f, 0), height * 0.03f, height * 0.018f, boughs, capped: false), 95);
        var step = (height - bareTrunk) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var (y, reach) = (bareTrunk + tier * step, radius * (1 - tier / (tiers + 0.35f)));
            var rim = MeshBuilder.Ring(default, reach, reach, boughs * 2, Rotations.Euler(0, tier * 47, 0))
                .Select((point, i) => i % 2 == 0 ? point * p.Random.Range(0.9f, 1.12f) + new Vector3(0, y, 0) : point * 0.66f + new Vector3(0, y + step * 0.3f, 0)).ToArray();
            var (tip, core) = (new Vector3(0, y + step * 1.8f, 0), new Vector3(0, y + step * 0.5f, 0));
            p.Paint(0xf0f0f0, 0.07f).Shape(mesh =>
            {
                mesh.Finish = vertex => vertex with
                {
                    Color = Color.Lerp(Color.Hex(0x2c6446), Color.Hex(0x62a352), Maths.Clamp01(vertex.Position.Flat().Length() / reach * 0.8f + y / height * 0.35f)).Packed,
                };
                mesh.Loft([[.. rim.Select(_ => core)], rim, [.. rim.Select(_ => tip)]], capped: false);
            }, smoothing: 0);
        }
        return p;
    }

    static void Logs(PropBuilder p, float length, int across, int rows, float radius)
    {
        for (var row = 0; row < rows; row++)
        {
            var (y, reach) = (radius * (0.95f + 1.68f * row), radius * (across - row - 1));
            p.Row(across - row, -reach, reach, z => p.Log(
                new(p.Random.Range(-0.2f, 0.2f) - length / 2, y, z), new(p.Random.Range(-0.2f, 0.2f) + length / 2, y, z), radius * p.Random.Range(1.02f, 1.14f)));
            p.Solid(Wood, 0, 0, 0, length, y + radius * 0.9f, 2 * (reach + radius * 0.9f));
        }

        // Without this, the rows would be a stair to the top.
        p.Solid(null, length, radius * (0.17f + 1.68f * rows), 2 * radius * across);
        p.Wood(Walnut).Corners((x, z) => p.Post(x * length * 0.33f, z * (radius * across + 0.04f), radius * rows * 1.1f, 0.13f));
    }

    static PropBuilder Bundle(PropBuilder p) => p
        .Wood(Walnut).Both(side => p.Box(side * 1.3f, 0, 0, 0.14f, 0.14f, 1.3f))
        .Cover(Surfaces.PaintedPlanks, 0xf5d49c).Box(0, 0.14f, 0, 3.8f, 0.86f, 1.24f)
        .Wood(0xefd29c).Row(4, 0.24f, 1.03f, y => p.Both(side =>
            p.Beam(new(p.Random.Range(-2.05f, -1.92f), y, side * 0.33f), new(p.Random.Range(1.92f, 2.05f), y, side * 0.33f), 0.6f, 0.1f)))
        .Paint(Iron).Both(side => p.Box(side * 1.3f, 0.13f, 0, 0.05f, 0.96f, 1.28f));
}
