using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

// The joinery and ornaments of a desert town. Those called tintable are pale, to be painted where they are placed.
public static partial class Props
{
    const uint Marble = 0xeadbbd, Turquoise = 0x2fb0b4, Brass = 0xe6b341, Unlighted = 0x272a36;

    /// <summary>Tintable: a cross of bars for a window 0.9 × 1.3 m, and its two shutters, thrown open.</summary>
    public static Prop Shutters { get; } = Define(p => p
        .Paint(0xffffff).Plate(0, 0, -0.13f, 0.06f, 1.3f).Plate(0, 0.82f, -0.128f, 0.9f, 0.06f)
        .Both(side => p.At(new(side * 0.47f, 0, 0.03f), () => p
            .Paint(0xffffff).Box(side * 0.23f, 0, 0, 0.44f, 1.3f, 0.04f)
            .Paint(0x9a9a9a, 0)
            .Row(6, 0.12f, 1.12f, y => p.Plate(side * 0.23f, y, 0.024f, 0.3f, 0.06f)), yaw: -side * p.Random.Range(6, 16))));

    /// <summary>For a window 0.9 × 1.1 m.</summary>
    public static Prop Grille { get; } = Define(p => p.Paint(0x8a7a66)
        .Row(4, -0.3f, 0.3f, x => p.Plate(x, 0, -0.05f, 0.035f, 1.1f))
        .Row(3, 0.25f, 0.85f, y => p.Plate(0, y, -0.045f, 0.9f, 0.035f)));

    /// <summary>The straps, rings and meeting edge of a double door 1.4 × 2.6 m.</summary>
    public static Prop DoorIrons { get; } = Define(p => p
        .Paint(Unlighted, 0).Plate(0, 0, 0.004f, 0.025f, 2.6f)
        .Paint(Iron).Row(2, 0.45f, 1.7f, y => p.Plate(0, y, 0.008f, 1.4f, 0.07f))
        .Paint(Brass).Both(side => p.Ball(new(side * 0.13f, 1.15f, 0.02f), 0.055f, 4)));

    /// <summary>Tintable: a latticed wooden bay, 2 m wide and high, that stands on brackets at y = 0.</summary>
    public static Prop Oriel { get; } = Define(p => p
        .Cover(Surfaces.PaintedPlanks).Box(0, 0, 0.33f, 1.9f, 1.9f, 0.66f)
        .Paint(0xd8d8d8).Box(0, 0, 0.37f, 2.05f, 0.1f, 0.74f).Box(0, 0.72f, 0.36f, 2, 0.07f, 0.72f)
        .Profile(0, 2.3f, 0, (0, 1.9f), (0.95f, 1.85f), (0.95f, 1.92f), (0, 2.25f))
        .Row(3, -0.8f, 0.8f, x => p.Profile(x, 0.1f, 0, (0, 0), (0.6f, 0), (0, -0.55f)))
        .Row(3, -0.6f, 0.6f, x => p.Paint(0x38383f, 0).Plate(x, 0.88f, 0.665f, 0.46f, 0.85f).Paint(0xffffff)
            .Row(2, -0.08f, 0.08f, bar => p.Plate(x + bar, 0.88f, 0.67f, 0.03f, 0.85f)))
        .Row(4, 1.02f, 1.56f, y => p.Plate(0, y, 0.674f, 1.7f, 0.03f)));

    /// <summary>2.2 m wide, with its floor at y = 0.</summary>
    public static Prop Balcony { get; } = Define(p => p
        .Wood(Oak).Box(0, -0.1f, 0.42f, 2.2f, 0.1f, 0.84f).Box(0, 0.9f, 0.8f, 2.2f, 0.07f, 0.08f)
        .Both(side => p.Box(side * 1.06f, 0.9f, 0.38f, 0.08f, 0.07f, 0.76f)
            .Profile(side * 0.85f, 0.1f, 0, (0, -0.1f), (0.75f, -0.1f), (0, -0.7f)))
        .Paint(Walnut).Row(9, -1.05f, 1.05f, x => p.Rod(new(x, 0, 0.8f), new(x, 0.9f, 0.8f), 0.03f, 3))
        .Both(side => p.Rod(new(side * 1.05f, 0, 0.4f), new(side * 1.05f, 0.9f, 0.4f), 0.03f, 3)));

    /// <summary>The end of a roof pole.</summary>
    public static Prop PoleEnd { get; } = Define(p => p
        .Paint(Walnut)
        .Shape(mesh => mesh.Lathe(default, [new(0.1f, 0), new(0.09f, 0.42f), new(0, 0.43f)], 4, Vector3.UnitZ, capped: false)));

    /// <summary>Tintable; 2 m in radius and 3.4 m high with its drum.</summary>
    public static Prop Dome { get; } = Define(p => p
        .Paint(0xffffff, 0).Lathe(12, (2.1f, 0), (2.1f, 0.5f), (1.95f, 0.55f))
        .Lathe(12, (1.95f, 0.5f), (1.9f, 1.1f), (1.6f, 1.8f), (1.05f, 2.35f),
            (0.4f, 2.65f), (0.12f, 2.8f), (0.2f, 3), (0, 3.4f)));

    /// <summary>Ribbed and glazed, on a tiled drum: 2 m in radius and 5.6 m high.</summary>
    public static Prop GlazedDome { get; } = Define(p =>
    {
        (float Radius, float Y)[] profile = [(1.85f, 1.1f), (2.08f, 1.6f), (2.1f, 2.15f), (1.85f, 2.8f),
            (1.3f, 3.4f), (0.6f, 3.85f), (0.08f, 4.3f)];
        p.Paint(Marble, 0)
            .Lathe(16, (2.05f, 0), (2.05f, 0.25f), (1.9f, 0.3f), (1.9f, 0.95f), (2.05f, 1), (2.05f, 1.12f), (1.8f, 1.15f))
            .Cover(Surfaces.Mosaic).Band(16, 0.35f, 0.55f, 1.92f)
            .Paint(Turquoise, 0).Shape(mesh => mesh.Loft([.. profile.Select(Fluted)], capped: false), smoothing: 35)
            .Paint(Brass).Lathe(6, (0.06f, 4.2f), (0.24f, 4.5f), (0.05f, 4.75f), (0.14f, 4.92f), (0.03f, 5.1f), (0, 5.6f));

        static Vector3[] Fluted((float Radius, float Y) ring) => [.. MeshBuilder
            .Ring(new(0, ring.Y, 0), ring.Radius, ring.Radius, 32)
            .Select((point, i) => i % 2 == 0 ? point : point * new Vector3(0.92f, 1, 0.92f))];
    });

    /// <summary>A tiled basin 5.4 m across, with a column of bowls 3 m high.</summary>
    public static Prop Fountain { get; } = Define(p => p
        .Cover(Surfaces.Mosaic)
        .Shape(mesh => mesh.Cylinder(default, new(0, 0.7f, 0), 2.6f, sides: 8, capped: false), smoothing: 0)
        .Paint(Marble, 0).Shape(mesh => mesh
            .Lathe(default, [new(2.78f, 0), new(2.78f, 0.14f), new(2.5f, 0.18f)], 8)
            .Loft([.. new Vector2[] { new(2.5f, 0.66f), new(2.76f, 0.68f), new(2.76f, 0.84f), new(2.3f, 0.84f), new(2.3f, 0.66f) }
                .Select(point => MeshBuilder.Ring(new(0, point.Y, 0), point.X, point.X, 8))], capped: false), smoothing: 0)
        .Lathe(8, (0.62f, 0.6f), (0.55f, 0.95f), (0.3f, 1.1f), (0.28f, 1.4f), (1.15f, 1.75f),
            (1.22f, 1.9f), (1.05f, 1.9f), (1.05f, 1.84f))
        .Lathe(8, (0.24f, 1.8f), (0.16f, 2.35f), (0.6f, 2.6f), (0.62f, 2.7f), (0.12f, 2.72f), (0.2f, 2.95f), (0, 3.25f))
        .Paint(0x35b3c8, 0).Cylinder(new(0, 0.62f, 0), new(0, 0.72f, 0), 2.4f, 8)
        .Cylinder(new(0, 1.8f, 0), new(0, 1.88f, 0), 1.06f, 8)
        .Paint(0xd2f3f7).Around(8, () => p
            .Tube(0.025f, 3, new(0, 1.86f, 1.1f), new(0, 1.78f, 1.35f), new(0, 1.4f, 1.55f), new(0, 0.7f, 1.68f))
            .At(new(0, 0.72f, 1.68f), () => p.Band(6, 0, 0.05f, 0.2f, 0.02f)))
        .RoundSolid(Stone, 2.5f, 0.84f).Solid(Stone, 0, 0.84f, 0, 0.45f, 1.9f, 0.45f)
        .Hull(Stone, [.. MeshBuilder.Ring(new(0, 1.85f, 0), 1.2f, 1.2f, 8), new(0, 1.3f, 0)]).RoundSolid(null, 1.1f, 4));

    /// <summary>A round tower of a town wall, 2.6 m in radius and 10 m high.</summary>
    public static Prop Bastion { get; } = Define(p => p
        .Cover(Surfaces.Sandstone).Shape(mesh => mesh.Lathe(
            default, [new(2.8f, -0.2f), new(2.45f, 8), new(2.85f, 8.5f), new(2.85f, 9.3f)], sides: 8), smoothing: 0)
        .Around(8, () => p.Cover(Surfaces.Sandstone).Box(0, 9.3f, 2.42f, 1.1f, 0.7f, 0.42f)
            .Paint(Unlighted).Plate(0, 5.8f, 2.37f, 0.22f, 1.1f))
        .Hull(Stone, [.. MeshBuilder.Ring(default, 2.8f, 2.8f, 8), .. MeshBuilder.Ring(new(0, 9.3f, 0), 2.4f, 2.4f, 8)]));

    /// <summary>Washing on a line 6 m along x, sagging from y = 0.</summary>
    public static Prop Laundry { get; } = Define(p =>
    {
        uint[] dyes = [Chalk, Teal, Chalk, Red, Yellow, Blue];
        Vector3 On(float along) => PropBuilder.Sagging(new(-3, 0, 0), new(3, 0, 0), 0.35f, along);
        p.Paint(Walnut).Rope(On(0), On(1), 0.35f);
        foreach (var (i, dye) in dyes.Index())
        {
            var (from, width, drop) = (0.1f + i * 0.135f, p.Random.Range(0.08f, 0.12f), p.Random.Range(0.6f, 1.15f));
            p.Paint(dye)
                .Cloth(2, 1, (u, v) => On(from + u * width) + new Vector3(0, -drop * v, 0.14f * v * MathF.Cos(u * 5 + i)));
        }
    });

    /// <summary>A swallow-tailed cloth, 1 × 3.2 m, that hangs on a wall from y = 0.</summary>
    public static Prop Banner { get; } = Define(p => p
        .Paint(Walnut).Rod(new(-0.65f, 0, 0.12f), new(0.65f, 0, 0.12f), 0.04f)
        .Paint(0xb8322c, 0)
        .Flake(new(-0.5f, 0, 0.12f), new(0.5f, 0, 0.12f), new(0.5f, -3.2f, 0.12f), new(0, -2.7f, 0.12f), new(-0.5f, -3.2f, 0.12f))
        .Paint(Brass, 0).Plate(0, -0.4f, 0.13f, 1, 0.1f).Plate(0, -2.4f, 0.13f, 1, 0.1f)
        .Row(2, 0, 45, roll => p.At(new(0, -1.3f, 0.13f), () => p.Plate(0, -0.23f, 0, 0.46f, 0.46f), roll: roll)));

    /// <summary>A barrel of water on a stand, for a roof.</summary>
    public static Prop Cistern { get; } = Define(p => p
        .Paint(Walnut).Corners((x, z) => p.Rod(new(x * 0.55f, 0, z * 0.55f), new(x * 0.45f, 1.2f, z * 0.45f), 0.06f))
        .Paint(Oak).Lathe(8, (0.75f, 1.2f), (0.75f, 2.4f), (0.85f, 2.4f), (0, 2.8f))
        .Paint(Iron).Row(2, 1.4f, 2.1f, y => p.Band(8, y, 0.07f, 0.76f)));

    /// <summary>Tintable: a tall house with few faces, 8 m square and 12 m high, to be seen over roofs.</summary>
    public static Prop FarHouse { get; } = Define(p => p
        .Paint(0xffffff, 0).Box(0, 0, 0, 8, 9.5f, 8).Box(0, 9.1f, 0, 8.3f, 0.2f, 8.3f).Box(-1.5f, 9.5f, -1, 4.5f, 2.6f, 5)
        .Corners((x, z) => p.Box(x * 3.7f, 9.5f, z * 3.7f, 0.6f, 0.6f, 0.6f))
        .Paint(0x4a4652, 0).Plate(-1.5f, 10, 1.52f, 0.8f, 1.3f)
        .Around(4, () => p.Row(3, -2.4f, 2.4f, x => p.Row(2, 4, 7, y => p.Plate(x, y, 4.03f, 0.8f, 1.3f)))));
}
