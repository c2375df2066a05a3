using static Fennox.Kit.SurfaceKind;

namespace Fennox.Content;

public static partial class Props
{
    /// <summary>A desk of radios, 2.2 × 0.8 m.</summary>
    public static Prop RadioDesk { get; } = Define(p => p
        .Paint(0x64788c).Both(side => p.Box(side * 0.8f, 0, 0, 0.55f, 0.76f, 0.72f))
        .Wood(Pine).Beam(new(-1.1f, 0.79f, 0), new(1.1f, 0.79f, 0), 0.8f, 0.06f)
        .Paint(Iron).Box(-0.6f, 0.82f, -0.12f, 0.8f, 0.62f, 0.45f, 0.04f).Box(0.4f, 0.82f, -0.15f, 0.95f, 0.36f, 0.4f, 0.03f)
        .Box(-0.55f, 0.82f, 0.26f, 0.55f, 0.03f, 0.18f)
        .Glow(0x1d6b52).Plate(-0.6f, 0.92f, 0.11f, 0.64f, 0.44f)
        .Glow(0x8dffb8).Row(4, 0.98f, 1.26f, y => p.Plate(-0.6f, y, 0.115f, p.Random.Range(0.2f, 0.55f), 0.025f))
        .Glow(0xffb648).Plate(0.25f, 1.03f, 0.055f, 0.45f, 0.09f)
        .Paint(Steel).Row(5, 0.05f, 0.75f, x => p.Plate(x, 0.89f, 0.055f, 0.07f, 0.07f))
        .Paint(Red).Cylinder(new(0.85f, 0.82f, 0.24f), new(0.85f, 0.94f, 0.24f), 0.05f, 6).Solid(Metal, 2.2f, 1.1f, 0.8f));

    /// <summary>A table with its benches and the crew's mugs, 2 × 1.9 m.</summary>
    public static Prop MessTable { get; } = Define(p => p
        .Wood(Pine).Beam(new(-1, 0.8f, 0), new(1, 0.8f, 0), 0.95f, 0.07f)
        .Paint(Navy).Corners((x, z) => p.Box(x * 0.88f, 0, z * 0.38f, 0.07f, 0.77f, 0.07f))
        .Both(side => p.Add(Bench, 0, 0, side * 0.75f))
        .Paint(Chalk).At(new(-0.3f, 0.835f, 0), () => p.Box(0, 0, 0, 0.7f, 0.012f, 0.5f), 14)
        .Row(3, -0.8f, 0.8f, x =>
            p.Paint(x == 0 ? Teal : Red).Cylinder(new(x, 0.83f, 0.3f - x * x), new(x, 0.95f, 0.3f - x * x), 0.05f, 6))
        .Paint(Steel).At(new(0.5f, 0.83f, 0.1f), () => p.Lathe(7, (0.11f, 0), (0.1f, 0.2f), (0.03f, 0.27f)))
        .Solid(Wood, 2, 0.84f, 0.95f).Solid(null, 2, 0.84f, 1.9f));

    /// <summary>Alight behind its door toward +z; its flue reaches a ceiling at 3.1 m.</summary>
    public static Prop Stove { get; } = Define(p => p
        .Paint(0x565b66).Box(0, 0, 0, 0.8f, 0.95f, 0.7f, 0.08f).Rod(new(0, 0.9f, -0.1f), new(0, 3.1f, -0.1f), 0.1f, 7)
        .Glow(0xff8a30).Row(4, -0.18f, 0.18f, x => p.Plate(x, 0.3f, 0.356f, 0.08f, 0.3f))
        .Lamp(new(0, 0.5f, 0.8f), 0xff8a3c, 1, 4)
        .Solid(Metal, 0.8f, 0.95f, 0.7f).Solid(Metal, 0, 0.95f, -0.1f, 0.2f, 2.1f, 0.2f));

    /// <summary>1.8 × 0.5 m and 2 m high.</summary>
    public static Prop Lockers { get; } = Define(p => p.Paint(Navy).Box(0, 0, 0, 1.8f, 2, 0.5f).Row(4, -0.66f, 0.66f, x => p
        .Paint(0x5b93bd, 0.1f).Plate(x, 0.12f, 0.258f, 0.4f, 1.82f)
        .Paint(Navy).Row(3, 1.55f, 1.75f, y => p.Plate(x, y, 0.266f, 0.26f, 0.035f))
        .Paint(Chalk).Plate(x + 0.13f, 0.95f, 0.266f, 0.04f, 0.16f)).Solid(Metal, 1.8f, 2, 0.5f));

    /// <summary>A chart 2.2 m wide to hang on a wall, from y = 0 up.</summary>
    public static Prop WallChart { get; } = Define(p => p
        .Paint(Oak).Box(0, 0, 0.015f, 2.2f, 1.3f, 0.03f).Paint(0x6fb0d6).Plate(0, 0.06f, 0.036f, 2.08f, 1.18f)
        .Paint(Chalk).At(new(0.1f, 0.65f, 0.044f), () => p.Shape(mesh =>
            mesh.Polygon([.. MeshBuilder.Ring(default, 0.8f, 0.5f, 16).Select(point => point * p.Random.Range(0.6f, 1))])),
            pitch: 90)
        .Paint(Red).Row(4, -0.3f, 0.5f, x => p.Plate(x, p.Random.Range(0.45f, 0.8f), 0.052f, 0.05f, 0.05f)));
}
