using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

// The plant and clutter of a building site, and the city round it.
public static partial class Props
{
    /// <summary>2.7 m wide and 3.8 m along z, with its arm reaching 6 m toward +z.</summary>
    public static Prop Excavator { get; } = Define(p => p
        .Both(side => p
            .Paint(0x2e3036)
            .Profile(side * 1.05f, 0.55f, 0.05f, (-1.5f, 0), (1.5f, 0), (1.9f, 0.4f), (1.6f, 0.8f), (-1.6f, 0.8f), (-1.9f, 0.4f))
            .Paint(Steel).Row(4, -1.35f, 1.35f, z => p.Cylinder(new(side * 1.2f, 0.4f, z), new(side * 1.35f, 0.4f, z), 0.26f, 8)))
        .Paint(Iron).Box(0, 0.35f, 0, 1.6f, 0.65f, 1.8f).Box(0, 1, -1.75f, 2.5f, 0.7f, 0.5f, 0.12f)
        .Rod(new(0.8f, 2, -1), new(0.8f, 2.7f, -1), 0.06f)
        .Paint(Yellow).Box(0, 1, -0.1f, 2.5f, 0.4f, 2.9f, 0.05f).Box(0, 1.35f, -1.05f, 2.45f, 0.75f, 1.5f, 0.12f)
        .Wrap(Metal, () =>
            p.Profile(-0.65f, 1.15f, 0.06f, (-0.3f, 1.35f), (1.35f, 1.35f), (1.35f, 1.9f), (1.05f, 2.95f), (-0.3f, 2.95f)))
        .Profile(0.45f, 0.42f, 0.04f, (0.4f, 1.35f), (0.95f, 1.35f), (2.4f, 3.5f), (4.7f, 3.95f), (4.7f, 4.25f), (2.05f, 4.15f))
        .Wrap(Metal, () => p.Profile(0.45f, 0.3f, 0.03f, (4.3f, 4.75f), (4.95f, 4.05f), (5.6f, 1.2f), (5.35f, 1.15f)))
        .Paint(Glass).Profile(-0.65f, 1.18f, 0, (-0.1f, 1.95f), (1.2f, 1.95f), (0.95f, 2.8f), (-0.1f, 2.8f))
        .Profile(-0.65f, 0.9f, 0, (1.2f, 1.95f), (1.36f, 1.95f), (1.11f, 2.8f), (0.95f, 2.8f))
        .Paint(Steel).Rod(new(0.45f, 1.4f, 1.3f), new(0.45f, 3.3f, 2.35f), 0.08f, 6)
        .Rod(new(0.45f, 4.25f, 2.4f), new(0.45f, 4.7f, 4.3f), 0.07f, 6)
        .Paint(Iron)
        .Wrap(Metal, () =>
            p.Profile(0.45f, 1.05f, 0.04f, (5.4f, 1.3f), (5.95f, 0.9f), (5.9f, 0.3f), (5.4f, 0), (4.6f, 0.08f), (5.2f, 0.5f)))
        .Glow(0xffa526).Ball(new(-0.65f, 3.05f, 0), 0.11f).Glow(Lamplight).Box(-0.65f, 2.95f, 0.95f, 0.7f, 0.12f, 0.1f)
        .Lamp(new(-0.65f, 3.1f, 1.7f), 0xffdfae, 1, 8)
        .Solid(Metal, 2.65f, 0.8f, 3.5f).Solid(Metal, 0, 0.8f, -0.2f, 2.5f, 0.6f, 3.1f)
        .Solid(Metal, 0, 1, -1.1f, 2.45f, 1.1f, 1.6f)
        .At(new(0.45f, 1.35f, 0.68f), () => p.Solid(Metal, 0.42f, 3, 0.55f), pitch: 32)
        .Solid(Metal, 0.45f, 3.75f, 3.4f, 0.42f, 0.45f, 2.5f).KeepOff(2.65f, 3.7f).KeepOff(1.05f, 1, 0.45f, 5.4f));

    /// <summary>6 × 2.5 m and 2.7 m high, with its door toward +z.</summary>
    public static Prop SiteOffice { get; } = Define(p => p
        .Cover(Surfaces.RibbedSteel, 0xf4f1e6).Box(0, 0, 0, 5.9f, 2.6f, 2.4f)
        .Paint(Blue).Corners((x, z) => p.Post(x * 2.92f, z * 1.17f, 2.6f, 0.16f))
        .Box(0, 2.55f, 0, 6.04f, 0.15f, 2.54f).Box(0, 0, 0, 6.02f, 0.2f, 2.52f)
        .Box(1.9f, 0.2f, 1.2f, 0.95f, 2, 0.06f).Paint(Steel).Box(1.6f, 1.1f, 1.25f, 0.14f, 0.04f, 0.05f)
        .Row(2, -1.8f, 0.1f, x => Window(p, x, 1.05f, 1.2f, lit: true))
        .Glow(Lamplight).Box(1.9f, 2.3f, 1.26f, 0.3f, 0.12f, 0.12f).Lamp(new(1.5f, 2.2f, 1.9f), 0xffc27a, 1, 6)
        .Solid(Metal, 6, 2.7f, 2.5f).KeepOff(6, 2.5f));

    /// <summary>A string of bulbs 12 m along x, sagging from y = 0.</summary>
    public static Prop Festoon { get; } = Define(p =>
    {
        Vector3 On(float along) => PropBuilder.Sagging(new(-6, 0, 0), new(6, 0, 0), 0.7f, along);
        p.Paint(Iron).Rope(On(0), On(1), 0.7f)
            .Glow(0xfff0b8).Row(13, 0.05f, 0.95f, along => p.Ball(On(along) - Vector3.UnitY * 0.11f, 0.06f, 6))
            .Row(3, 0.2f, 0.8f, along => p.Lamp(On(along) - Vector3.UnitY * 0.3f, 0xffc27a, 0.42f, 9));
    });

    /// <summary>Tintable: a sheet 2.9 m wide that hangs 3 m from y = 0.</summary>
    public static Prop Tarpaulin { get; } = Define(p => p.Paint(0xffffff, 0.05f).Cloth(8, 3, (u, v) =>
        new((u - 0.5f) * 2.9f * (1 - 0.05f * MathF.Sin(v * MathF.PI)), -v * (3 - 0.2f * MathF.Sin(u * MathF.PI)),
            0.1f * MathF.Sin(u * 17 + v * 2) * (0.3f + v)))
        .Solid(Cloth, 0, -2.9f, 0, 2.8f, 2.9f, 0.06f));

    /// <summary>The studs of a wall that is yet to be boarded, 2.7 m long and 3.1 m high. Shots pass between them.</summary>
    public static Prop Studs { get; } = Define(p => p.Wood(Pine)
        .Row(5, -1.3f, 1.3f, x => p.Post(x, 0, 3.1f, 0.08f))
        .Row(3, 0.04f, 3.06f, y => p.Beam(new(-1.35f, y, 0), new(1.35f, y, 0), 0.1f, 0.07f)).Solid(null, 2.7f, 3.1f, 0.1f));

    /// <summary>A jack that holds up formwork 3.2 m above the floor.</summary>
    public static Prop Shore { get; } = Define(p => p
        .Paint(Red).Rod(default, new(0, 1.8f, 0), 0.05f, 5).Box(0, 0, 0, 0.2f, 0.02f, 0.2f)
        .Paint(Iron).Box(0, 1.76f, 0, 0.24f, 0.05f, 0.08f)
        .Paint(Steel).Rod(new(0, 1.8f, 0), new(0, 3.2f, 0), 0.035f, 5).Solid(null, 0.1f, 3.2f, 0.1f));

    /// <summary>A board on trestles with drawings and tools, 2.2 × 0.9 m.</summary>
    public static Prop Workbench { get; } = Define(p => p
        .Cover(Surfaces.Plywood).Box(0, 0.86f, 0, 2.2f, 0.06f, 0.9f)
        .Wood(Oak).Corners((x, z) => p.Beam(new(x * 0.85f, 0, z * 0.4f), new(x * 0.8f, 0.86f, z * 0.15f), 0.07f))
        .Paint(0x4a86d8).Box(-0.3f, 0.92f, 0.05f, 0.85f, 0.006f, 0.6f)
        .Paint(Chalk).Cylinder(new(-0.85f, 0.96f, -0.3f), new(-0.8f, 0.96f, 0.35f), 0.04f, 6)
        .Paint(Red).Box(0.75f, 0.92f, -0.15f, 0.5f, 0.22f, 0.24f, 0.02f)
        .Paint(Yellow).At(new(0.35f, 0.92f, 0.2f), () => p.Lathe(8, (0.17f, 0), (0.13f, 0.02f), (0.11f, 0.11f), (0, 0.16f)))
        .Solid(Wood, 0, 0.84f, 0, 2.2f, 0.08f, 0.9f).Solid(null, 2.2f, 0.9f, 0.9f));

    /// <summary>A few, to walk through.</summary>
    public static Prop PaintTins { get; } = Define(p =>
    {
        foreach (var (x, y, z, dye) in ((float, float, float, uint)[])
            [(0, 0, 0, Teal), (0.36f, 0, 0.1f, Orange), (0.16f, 0.32f, 0.04f, Teal), (-0.2f, 0, 0.4f, Red)])
            p.At(new(x, y, z), () => p.Paint(Chalk).Lathe(8, (0.14f, 0), (0.16f, 0.32f))
                .Paint(dye).Band(8, 0.08f, 0.15f, 0.15f, 0.16f));
    });

    /// <summary>A drum with a fire in it.</summary>
    public static Prop Brazier { get; } = Define(p => p
        .Paint(Rust).Lathe(10, (0.3f, 0), (0.3f, 0.9f), (0.27f, 0.9f), (0.27f, 0.75f))
        .Paint(Iron).Row(2, 0.28f, 0.58f, y => p.Band(10, y, 0.04f, 0.31f))
        .Glow(0xff7a22)
        .Around(5, () => p.Cylinder(new(0, 0.75f, 0.14f), new(0.04f, p.Random.Range(1.05f, 1.3f), 0.17f), 0.13f, 4, 0))
        .Glow(0xffdc62).Cylinder(new(0, 0.75f, 0), new(0.03f, 1.45f, 0), 0.17f, 5, 0).Lamp(new(0, 1.5f, 0), 0xff8a38, 1.4f, 7)
        .Solid(Metal, 0.56f, 0.9f, 0.56f));

    /// <summary>A yellow triangle to fix to a wall, 0.8 m wide, from y = 0 up.</summary>
    public static Prop WarningSign { get; } = Define(p => p
        .Paint(0x22242a, 0).Flake(new(-0.42f, 0, 0.015f), new(0.42f, 0, 0.015f), new(0, 0.73f, 0.015f))
        .Paint(Yellow, 0).Flake(new(-0.33f, 0.05f, 0.02f), new(0.33f, 0.05f, 0.02f), new(0, 0.62f, 0.02f))
        .Paint(0x22242a, 0).Plate(0, 0.21f, 0.025f, 0.06f, 0.23f).Plate(0, 0.1f, 0.025f, 0.06f, 0.06f));

    /// <summary>A green arrow toward +x that shines, from y = 0 up.</summary>
    public static Prop ExitSign { get; } = Define(p => p
        .Glow(0x2fd873).Box(0, 0, 0.04f, 0.6f, 0.28f, 0.08f)
        .Glow(0xffffff).Plate(-0.08f, 0.11f, 0.085f, 0.24f, 0.06f)
        .Flake(new(0.03f, 0.04f, 0.085f), new(0.2f, 0.14f, 0.085f), new(0.03f, 0.24f, 0.085f))
        .Lamp(new(0, 0, 0.45f), 0x40ff90, 0.55f, 3.5f));

    /// <summary>Three steel beams on bearers, 5 × 1.1 m and 0.95 m high.</summary>
    public static Prop Girders { get; } = Define(p => p
        .Wood(Oak).Both(side => p.Box(side * 1.6f, 0, 0, 0.15f, 0.14f, 1.2f))
        .Wrap(Metal, () => p.Both(side => Girder(p, 0.14f, side * 0.3f)))
        .Wrap(Metal, () => p.At(default, () => Girder(p, 0.54f, 0), yaw: 3)).Solid(null, 5, 0.94f, 1));

    /// <summary>Each block of flats is tintable and 14 m square, with some of its windows lit.</summary>
    public static Prop LowFlats { get; } = Define(p => Flats(p, 5));

    /// <inheritdoc cref="LowFlats"/>
    public static Prop TallFlats { get; } = Define(p => Flats(p, 10));

    /// <summary>Tintable, for the distance: 16 × 10 m and 8 m high under a sawtooth roof, with its doors toward +z.</summary>
    public static Prop Warehouse { get; } = Define(p => p
        .Paint(0xffffff, 0).Box(0, 0, 0, 16, 6.2f, 10)
        .Paint(0xd8d8e0, 0).At(default, () => p.Row(3, -8, 2.67f, z =>
            p.Profile(0, 10.3f, 0, (z, 6.2f), (z, 8), (z + 5.33f, 6.2f))), 90)
        .Paint(0x8890a8).Both(side => p.Plate(side * 4, 0, 5.05f, 4, 3.3f))
        .Row(6, -6.2f, 6.2f, x => (p.Random.Chance(0.45f) ? p.Glow(Lamplight) : p.Paint(0x606880))
            .Plate(x, 4.2f, 5.05f, 1.6f, 1)));

    static PropBuilder Girder(PropBuilder p, float y, float z) =>
        p.Paint(0xb8492f, 0.08f).Box(0, y, z, 5, 0.04f, 0.36f).Box(0, y + 0.04f, z, 5, 0.32f, 0.04f)
            .Box(0, y + 0.36f, z, 5, 0.04f, 0.36f);

    static PropBuilder Flats(PropBuilder p, int storeys)
    {
        uint[] lights = [0xffe9b0, 0xffd488, 0xffc070, 0xd6ecff];
        var height = storeys * 3.1f + 1;
        return p.Paint(0xb0b0b0, 0).Box(0, 0, 0, 14, height, 14).Box(2, height, -1, 5, 2.6f, 6)
            .Paint(0xd0d0d0, 0).Box(0, height - 0.5f, 0, 14.5f, 0.6f, 14.5f).Add(Cistern, -4, height, 3, scale: 1.6f)
            .Around(4, () => p.Row(storeys - 1, 4.3f, height - 2.9f, y => p.Row(5, -5.2f, 5.2f, x =>
                (p.Random.Chance(0.36f) ? p.Glow(p.Random.Pick(lights)) : p.Paint(0x585c74, 0.15f))
                    .Plate(x, y, 7.05f, 1.4f, 1.7f))));
    }
}
