using System.Runtime.Intrinsics;

namespace Fennox.Desktop;

/// <summary>A coarse picture of how near the large triangles drawn so far are, as one over their depth.</summary>
sealed class OcclusionGrid
{
    /// <summary>In pixels from one sample to the next. Only what shows through a narrower slit can be missed.</summary>
    const float Spacing = 4;

    /// <summary>Nearer than this, the camera's near plane may cut a triangle away.</summary>
    const float NearestOccluder = 1 / 0.15f;

    /// <summary>What lies right behind a surface, such as the wall under a poster, is left to the real depth test.</summary>
    const float Margin = 1.01f;

    static readonly int Lanes = Vector<float>.Count;

    float[] nearness = [];
    Vector2 last;
    int stride;

    public void Clear(Vector2 pixels)
    {
        last = Ceiling(pixels / Spacing);
        stride = (int)last.X + 1 + Lanes;
        if (nearness.Length != stride * ((int)last.Y + 1))
            nearness = new float[stride * ((int)last.Y + 1)];
        Array.Clear(nearness);
    }

    /// <summary>Whether all samples in and round a rectangle of pixels are nearer than a depth.</summary>
    public bool Hides(Vector2 min, Vector2 max, float depth)
    {
        var (from, to, limit) = (Within(Floor(min / Spacing)), Within(Ceiling(max / Spacing)), Margin / depth);
        var (left, width) = ((int)from.X, (int)(to.X - from.X) + 1);
        for (var y = (int)from.Y; y <= (int)to.Y; y++)
        {
            foreach (var sample in nearness.AsSpan(y * stride + left, width))
            {
                if (sample <= limit)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Draws a triangle that lies within a rectangle of pixels. Its corners may be behind the eye.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector2 min, Vector2 max)
    {
        // Each edge is a linear function of a sample's column and row that is positive inside; their sum is the nearness.
        var scale = new Vector3(Spacing, Spacing, 1) / Vector3.Dot(a, Vector3.Cross(b, c));
        var (first, second, third) = (Vector3.Cross(b, c) * scale, Vector3.Cross(c, a) * scale, Vector3.Cross(a, b) * scale);
        var plane = first + second + third;
        var (from, to) = (Within(Ceiling(min / Spacing)), Within(Floor(max / Spacing)));
        for (var y = from.Y; y <= to.Y; y++)
        {
            var (left, right) = (from.X, to.X);
            Narrow(first, y, ref left, ref right);
            Narrow(second, y, ref left, ref right);
            Narrow(third, y, ref left, ref right);
            if (left <= right)
                Fill((int)y * stride, (int)MathF.Ceiling(left), (int)right, plane.X, plane.Y * y + plane.Z);
        }
    }

    static void Narrow(Vector3 edge, float y, ref float left, ref float right)
    {
        var crossing = -(edge.Y * y + edge.Z) / edge.X;
        if (float.IsNegative(edge.X))
            right = MathF.Min(right, crossing);
        else
            left = MathF.Max(left, crossing);
    }

    static Vector2 Floor(Vector2 point) => Vector128.Floor(point.AsVector128()).AsVector2();

    static Vector2 Ceiling(Vector2 point) => Vector128.Ceiling(point.AsVector128()).AsVector2();

    Vector2 Within(Vector2 sample) => Vector2.ClampNative(sample, Vector2.Zero, last);

    void Fill(int row, int left, int right, float slope, float start)
    {
        for (var x = left; x <= right; x += Lanes)
        {
            var columns = Vector<float>.Indices + new Vector<float>(x);
            var near = columns * slope + new Vector<float>(start);
            var counts = Vector.LessThanOrEqual(columns, new(right)) & Vector.LessThan(near, new(NearestOccluder));
            Vector.MaxNative(new(nearness, row + x), near & Vector.AsVectorSingle(counts)).CopyTo(nearness, row + x);
        }
    }
}
