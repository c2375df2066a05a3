namespace Fennox.Engine;

public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Which of <see cref="Atmosphere.Lightmaps"/> lights a baked mesh; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Scale in x and y, offset in z and w.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Entity.Matrix);

    /// <summary>False where it is known to lie wholly behind other things.</summary>
    public virtual bool ShowsFrom(Vector3 eye) => true;
}
