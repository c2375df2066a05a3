using System.Runtime.Intrinsics;

namespace Fennox.Desktop;

/// <summary>
/// Throws out the triangles that can colour no pixel: those that face away, lie outside the view or fall between pixel centres.
/// That is three in four. A software renderer finds the same on one thread at twenty times the cost.
/// </summary>
sealed class TriangleSieve
{
    /// <summary>In pixels: the renderer rounds corners to a finer grid, which must not open cracks.</summary>
    const float Slack = 0.01f;

    readonly Corner[] corners = new Corner[Mesh.MaxVertices];
    ushort[] kept = new ushort[Mesh.MaxVertices];

    /// <summary>
    /// Gives the triangles that lie wholly in view, and those that its edge cuts. They are best drawn apart,
    /// since one cut triangle sends all that are drawn with it down the renderer's slow path.
    /// </summary>
    public void Sift(
        scoped ReadOnlySpan<Vertex> vertices, ushort[] indices, Matrix4x4 toClip, Viewport view, bool doubleSided,
        out ReadOnlySpan<ushort> whole, out ReadOnlySpan<ushort> cut)
    {
        Project(vertices, toClip, view.Size);
        if (kept.Length < indices.Length)
            kept = new ushort[2 * indices.Length];

        var (front, back, away) = (0, kept.Length, doubleSided ? 0 : view.IsUpsideDown ? -1 : 1);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (ia, ib, ic) = (indices[i], indices[i + 1], indices[i + 2]);
            var (a, b, c) = (corners[ia], corners[ib], corners[ic]);
            var outside = a.Outside | b.Outside | c.Outside;
            if ((a.Outside & b.Outside & c.Outside) != 0 || ((outside & Corner.TooNear) == 0 && IsUnseen(a.Pixel, b.Pixel, c.Pixel, away)))
                continue;
            var at = outside == 0 ? (front += 3) - 3 : back -= 3;
            (kept[at], kept[at + 1], kept[at + 2]) = (ia, ib, ic);
        }
        whole = kept.AsSpan(0, front);
        cut = kept.AsSpan(back);
    }

    static bool IsUnseen(Vector2 a, Vector2 b, Vector2 c, int away)
    {
        var first = Vector128.Ceiling((Vector2.MinNative(a, Vector2.MinNative(b, c)) - new Vector2(Slack)).AsVector128());
        var last = (Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + new Vector2(Slack)).AsVector128();
        return Vector2.Cross(b - a, c - a) * away > Slack | Vector128.GreaterThanAny(first, last);
    }

    void Project(ReadOnlySpan<Vertex> vertices, Matrix4x4 toClip, Vector2 size)
    {
        var half = size / 2;
        var projected = corners.AsSpan(0, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            var (point, limit) = (clip.AsVector128(), Vector128.Create(clip.W));
            var outside = Vector128.LessThan(point, -limit).ExtractMostSignificantBits()
                | Vector128.GreaterThan(point, limit).ExtractMostSignificantBits() << 4;
            projected[i] = new((point / limit).AsVector2() * half + half - new Vector2(0.5f), outside);
        }
    }

    /// <param name="Pixel">Pixel centres lie at whole numbers.</param>
    /// <param name="Outside">A bit for each side of the view that it lies beyond.</param>
    readonly record struct Corner(Vector2 Pixel, uint Outside)
    {
        /// <summary>Before the near plane or behind the eye, where <see cref="Pixel"/> means nothing.</summary>
        public const uint TooNear = 0b1100;
    }
}
