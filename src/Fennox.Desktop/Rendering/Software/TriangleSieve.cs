using System.Runtime.Intrinsics;

namespace Fennox.Desktop;

/// <summary>
/// Throws out the triangles that can colour no pixel: those that face away, lie outside the view, fall between pixel centres
/// or hide behind what was drawn before. That is five in six, and a software renderer takes far longer to find the same.
/// </summary>
sealed class TriangleSieve
{
    /// <summary>In pixels: the renderer rounds corners to a finer grid, which must not open cracks.</summary>
    const float Slack = 0.01f;

    /// <summary>In square pixels. A smaller triangle hides too little to be worth noting.</summary>
    const float SmallestOccluder = 60;

    readonly ScreenCorner[] corners = new ScreenCorner[Mesh.MaxVertices];
    readonly ushort[] kept = new ushort[Mesh.MaxIndices];
    readonly OcclusionGrid drawn = new();
    Viewport view;

    /// <summary>Starts on one camera's picture.</summary>
    public void Begin(Viewport viewport) => drawn.Clear((view = viewport).Size);

    /// <summary>
    /// Gives the triangles that lie wholly in view, and those that its edge cuts. They are best drawn apart,
    /// since one cut triangle sends all that are drawn with it down the renderer's slow path.
    /// </summary>
    public void Sift(
        scoped ReadOnlySpan<Vertex> vertices, ushort[] indices, Matrix4x4 toClip, Material material,
        out ReadOnlySpan<ushort> whole, out ReadOnlySpan<ushort> cut)
    {
        Project(vertices, toClip);
        var (front, back) = (0, kept.Length);
        var (away, hides) = (material.DoubleSided ? 0 : view.IsUpsideDown ? -1 : 1, material.Blend == Blend.Opaque);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (ia, ib, ic) = (indices[i], indices[i + 1], indices[i + 2]);
            ref readonly ScreenCorner a = ref corners[ia], b = ref corners[ib], c = ref corners[ic];
            var outside = a.Outside | b.Outside | c.Outside;
            if ((a.Outside & b.Outside & c.Outside) != 0
                || !((outside & ScreenCorner.TooNear) == 0 ? Shows(a, b, c, away, hides) : ShowsCloseUp(a, b, c, away, hides)))
                continue;
            var at = outside == 0 ? (front += 3) - 3 : back -= 3;
            (kept[at], kept[at + 1], kept[at + 2]) = (ia, ib, ic);
        }
        whole = kept.AsSpan(0, front);
        cut = kept.AsSpan(back);
    }

    bool Shows(in ScreenCorner a, in ScreenCorner b, in ScreenCorner c, int away, bool hides)
    {
        var area = Vector2.Cross(b.Pixel - a.Pixel, c.Pixel - a.Pixel) / 2;
        var min = Vector2.MinNative(a.Pixel, Vector2.MinNative(b.Pixel, c.Pixel)) - new Vector2(Slack);
        var max = Vector2.MaxNative(a.Pixel, Vector2.MaxNative(b.Pixel, c.Pixel)) + new Vector2(Slack);
        if (area * away > Slack | Vector128.GreaterThanAny(Vector128.Ceiling(min.AsVector128()), max.AsVector128())
            || drawn.Hides(min, max, float.MinNative(a.Depth, float.MinNative(b.Depth, c.Depth))))
            return false;
        if (hides && MathF.Abs(area) > SmallestOccluder)
            drawn.Add(a.Homogeneous, b.Homogeneous, c.Homogeneous, min, max);
        return true;
    }

    /// <summary>For a triangle that reaches past the eye, and so may show anywhere.</summary>
    bool ShowsCloseUp(in ScreenCorner a, in ScreenCorner b, in ScreenCorner c, int away, bool hides)
    {
        if (Vector3.Dot(a.Homogeneous, Vector3.Cross(b.Homogeneous, c.Homogeneous)) * away > 0)
            return false;
        if (hides)
            drawn.Add(a.Homogeneous, b.Homogeneous, c.Homogeneous, Vector2.Zero, 2 * view.Size);
        return true;
    }

    void Project(ReadOnlySpan<Vertex> vertices, Matrix4x4 toClip)
    {
        var half = view.Size / 2;
        var projected = corners.AsSpan(0, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            var (point, limit) = (clip.AsVector128(), Vector128.Create(clip.W));
            var outside = Vector128.LessThan(point, -limit).ExtractMostSignificantBits()
                | Vector128.GreaterThan(point, limit).ExtractMostSignificantBits() << 4;
            projected[i] = new((point / limit).AsVector2() * half + half - new Vector2(0.5f), clip.W, outside);
        }
    }
}
