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

    /// <summary>For each vertex, the last mesh in which it was seen, so that none is seen twice.</summary>
    readonly int[] seenIn = new int[Mesh.MaxVertices];

    Viewport view;
    Vector2 half;
    int front, back, mesh;

    /// <summary>Starts on one camera's picture.</summary>
    public void Begin(Viewport viewport)
    {
        (view, half) = (viewport, viewport.Size / 2);
        drawn.Clear(view.Size);
    }

    /// <summary>
    /// Gives the triangles that lie wholly in view, and those that its edge cuts. They are best drawn apart,
    /// since one cut triangle sends all that are drawn with it down the renderer's slow path.
    /// </summary>
    /// <param name="clusters">The runs of the mesh's triangles, if its vertices lie where the runs were made.</param>
    public void Sift(
        scoped ReadOnlySpan<Vertex> vertices, ushort[] indices, ReadOnlySpan<TriangleCluster> clusters, Matrix4x4 toClip,
        Material material, out ReadOnlySpan<ushort> whole, out ReadOnlySpan<ushort> cut)
    {
        (front, back) = (0, kept.Length);
        var (away, hides) = (material.DoubleSided ? 0 : view.IsUpsideDown ? -1 : 1, material.Blend == Blend.Opaque);
        NextMesh();
        if (clusters.IsEmpty)
        {
            Project(vertices, 0, vertices.Length - 1, toClip);
            Sift(indices.AsSpan(), away, hides);
        }
        else
        {
            foreach (ref readonly var cluster in clusters)
            {
                if (!MayShow(cluster.Box, toClip))
                    continue;
                Project(vertices, cluster.FirstVertex, cluster.LastVertex, toClip);
                Sift(indices.AsSpan(cluster.FirstIndex, cluster.IndexCount), away, hides);
            }
        }
        whole = kept.AsSpan(0, front);
        cut = kept.AsSpan(back);
    }

    void Sift(ReadOnlySpan<ushort> indices, int away, bool hides)
    {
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
    }

    /// <summary>Whether anything in a box may show. What does is still sifted triangle by triangle.</summary>
    public bool MayShow(in Bounds box, in Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (all, any, nearest) = (uint.MaxValue, 0u, float.MaxValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = Project(Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2)), toClip);
            (all, any, nearest) = (all & corner.Outside, any | corner.Outside, MathF.Min(nearest, corner.Depth));
            (min, max) = (Vector2.MinNative(min, corner.Pixel), Vector2.MaxNative(max, corner.Pixel));
        }
        if (all != 0)
            return false;
        if ((any & ScreenCorner.TooNear) != 0)
            return true;
        (min, max) = (min - new Vector2(Slack), max + new Vector2(Slack));
        return !Vector128.GreaterThanAny(Vector128.Ceiling(min.AsVector128()), max.AsVector128())
            && !drawn.Hides(min, max, nearest);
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

    /// <summary>Starts on another mesh, none of whose vertices is seen yet.</summary>
    void NextMesh()
    {
        if (++mesh != 0)
            return;
        Array.Clear(seenIn);
        mesh = 1;
    }

    /// <summary>Sees those of some vertices that are yet unseen in this mesh.</summary>
    void Project(ReadOnlySpan<Vertex> vertices, int first, int last, in Matrix4x4 toClip)
    {
        for (var i = first; i <= last; i++)
        {
            if (seenIn[i] != mesh)
            {
                corners[i] = Project(vertices[i].Position, toClip);
                seenIn[i] = mesh;
            }
        }
    }

    ScreenCorner Project(Vector3 position, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(position, toClip);
        var (point, limit) = (clip.AsVector128(), Vector128.Create(clip.W));
        var outside = Vector128.LessThan(point, -limit).ExtractMostSignificantBits()
            | Vector128.GreaterThan(point, limit).ExtractMostSignificantBits() << 4;
        return new((point / limit).AsVector2() * half + half - new Vector2(0.5f), clip.W, outside);
    }
}
