namespace Fennox.Engine;

/// <summary>What one camera sees, culled and in the order to draw it. Reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly Plane[] frustum = new Plane[6];
    readonly List<Ranked<WorldQuads>> painters = [];

    /// <summary>Near to far, so that hidden pixels fail the depth test before they are shaded.</summary>
    public List<Ranked<MeshRenderer>> Solid { get; } = [];

    /// <summary>Far to near.</summary>
    public List<Ranked<MeshRenderer>> Blended { get; } = [];

    public QuadBatch Quads { get; } = new();

    public Vector3 Eye { get; private set; }

    /// <summary>From world space to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public void Collect(Camera? camera)
    {
        Solid.Clear();
        Blended.Clear();
        Quads.Clear();
        if (camera == null)
            return;
        Aim(camera);
        CollectMeshes(camera.Layers);
        CollectQuads(camera);
    }

    void Aim(Camera camera)
    {
        Eye = camera.Entity.Position;
        var view = Matrix4x4.CreateLookToLeftHanded(Eye, camera.Entity.Forward, camera.Entity.Up);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView), camera.Aspect, camera.Near, camera.Far);
        ViewProjection = view * lens * Matrix4x4.Identity with { M33 = 2, M43 = -1 };

        var axes = Matrix4x4.Transpose(ViewProjection);
        for (var i = 0; i < frustum.Length; i++)
            frustum[i] = new Plane(axes.W + axes[i / 2] * (i % 2 * 2 - 1));
    }

    void CollectMeshes(LayerMask layers)
    {
        foreach (var renderer in World.Current.Live<MeshRenderer>())
        {
            if (!layers.Has(renderer.Entity.Layer) || !renderer.ShowsFrom(Eye) || renderer.Bounds is var bounds && !Sees(bounds))
                continue;
            // Wide, flat things such as the ground are near and yet hide little,
            // so the middle counts as well as the nearest point.
            var distance = Vector3.Distance(Eye, bounds.Nearest(Eye)) + Vector3.Distance(Eye, bounds.Center);
            if (renderer.Material.Blend == Blend.Opaque)
                Solid.Add(new(distance, renderer));
            else
                Blended.Add(new(renderer.Material.Order * 1e6 - distance, renderer));
        }
        Solid.Sort(Ranked<MeshRenderer>.ByRank);
        Blended.Sort(Ranked<MeshRenderer>.ByRank);
    }

    void CollectQuads(Camera camera)
    {
        painters.Clear();
        foreach (var painter in World.Current.Live<WorldQuads>())
        {
            if (camera.Layers.Has(painter.Entity.Layer))
                painters.Add(new(
                    painter.Order * 1e6 - Vector3.Distance(Eye, painter.Entity.Position) + painters.Count * 1e-6, painter));
        }
        painters.Sort(Ranked<WorldQuads>.ByRank);
        foreach (var painter in painters)
            painter.Item.Run(static (quads, view) => ((WorldQuads)quads).Draw(view.Quads, view.camera), (Quads, camera));
    }

    bool Sees(Bounds bounds)
    {
        foreach (var plane in frustum)
        {
            if (Plane.DotCoordinate(plane, bounds.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) < 0)
                return false;
        }
        return true;
    }
}
