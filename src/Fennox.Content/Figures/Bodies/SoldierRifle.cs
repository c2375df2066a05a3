/*
 * Builds a single rifle mesh in code and attaches it to a figure as a child entity. The first read
 * of Mesh runs Build, and later rifles share that mesh and one material. The public points lie in
 * the same space as the geometry, and the reloading clip puts a hand on Handguard, so whoever
 * moves the shapes must move the points with them.
 */
namespace Fennox.Content;

/// <summary>The soldiers' rifle. It points along z, and its origin is the middle of its grip.</summary>
static class SoldierRifle
{
    /// <summary>
    /// Height of the barrel's axis above the grip. Barrel, front post, Handguard and Muzzle derive
    /// from it and so stay in line.
    /// </summary>
    const float Bore = 0.088f;

    public static readonly Vector3 Butt = new(0, 0.06f, -0.26f);
    public static readonly Vector3 Handguard = new(0, Bore - 0.008f, 0.3f);
    public static readonly Vector3 Muzzle = new(0, Bore, 0.66f);

    static readonly Material Finish = new();
    static readonly Lazy<Mesh> Model = new(Build);

    public static Mesh Mesh => Model.Value;

    public static Entity Add(Entity parent)
    {
        var gun = parent.AddChild("Gun");
        gun.Add(new MeshRenderer { Mesh = Mesh, Material = Finish });
        return gun;
    }

    static Mesh Build()
    {
        var rifle = new MeshBuilder { Smoothing = 62 };
        // Profiles are (z, y) pairs followed by a width across x: this one spans z -0.055 to 0.21
        // and y 0.048 to 0.122.
        rifle.Paint(Color.Hex(0x3c4148), 0.35f)
            .Extrude([new(-0.055f, 0.048f), new(0.21f, 0.048f), new(0.21f, 0.122f),
                new(-0.02f, 0.122f), new(-0.055f, 0.1f)], 0.044f)
            .Cylinder(new(0, Bore, 0.38f), Muzzle, 0.011f, sides: 5)
            .Cylinder(Muzzle with { Z = 0.6f }, Muzzle, 0.017f, sides: 6)
            .Cylinder(new(0, 0.116f, 0.38f), new(0, 0.11f, 0.5f), 0.011f, sides: 4)
            .Extrude([new(0.54f, Bore), new(0.58f, Bore), new(0.572f, 0.15f), new(0.56f, 0.15f)], 0.012f)
            .Box(new(0, 0.132f, 0.17f), new(0.024f, 0.022f, 0.06f))
            .Box(new(0, 0.01f, 0.062f), new(0.012f, 0.007f, 0.09f));
        rifle.Paint(Color.Hex(0x26282c), 0.2f)
            .Extrude(
            [
                new(0.105f, 0.05f), new(0.115f, -0.04f), new(0.165f, -0.135f),
                new(0.228f, -0.095f), new(0.19f, -0.025f), new(0.182f, 0.05f),
            ], 0.03f)
            .Extrude([new(-0.012f, 0.05f), new(-0.042f, -0.058f), new(0.004f, -0.066f), new(0.034f, 0.05f)], 0.032f)
            .Box(new(0, 0.04f, -0.255f), new(0.042f, 0.13f, 0.016f));
        rifle.Paint(Color.Hex(0x8a4d26), 0.2f)
            .Extrude([new(-0.055f, 0.1f), new(-0.25f, 0.1f), new(-0.25f, -0.02f),
                new(-0.12f, 0.04f), new(-0.055f, 0.05f)], 0.038f)
            .Loft([Guard(0.21f, 1), Guard(0.4f, 0.85f)]);
        return rifle.Build();

        // At scale 0.85 the radii 0.029 and 0.042 shrink to about 0.025 and 0.036, which tapers
        // the guard towards the muzzle.
        static Vector3[] Guard(float z, float scale) =>
            MeshBuilder.Ring(new(0, 0.092f, z), 0.029f * scale, 0.042f * scale, 6, Rotations.Euler(90, 0, 0));
    }
}
