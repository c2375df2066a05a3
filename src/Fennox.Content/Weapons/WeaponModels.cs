namespace Fennox.Content;

/// <summary>The weapons by themselves.</summary>
public static class WeaponModels
{
    internal static Material Material => field ??= new() { Texture = GrainTexture.Texture };

    /// <summary>
    /// The weapon centred on a new child, with its muzzle toward z. Sizes are evened out for showing: the pistol is about
    /// 0.6 m long and the scoped rifle 1.1 m.
    /// </summary>
    public static Entity Display(WeaponRow row, Entity parent)
    {
        var mesh = WeaponDesign.Of(row).Alone;
        var length = MathF.Max(mesh.Bounds.Size.Z, mesh.Bounds.Size.Y);
        var scale = MathF.Pow(length, 0.36f) / length;
        var display = parent.AddChild(row.KitName);
        var model = new Entity("Model", display) { LocalPosition = -mesh.Bounds.Center * scale, LocalScale = new(scale) };
        model.Add(new MeshRenderer { Mesh = mesh, Material = Material });
        return display;
    }
}
