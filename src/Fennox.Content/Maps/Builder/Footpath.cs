namespace Fennox.Content;

/// <summary>A worn way over the ground, through points of x and z.</summary>
sealed class Footpath(float width, params (float X, float Z)[] points)
{
    /// <summary>How worn the ground is by any of the paths, from 0 to 1, with ragged verges.</summary>
    public static float Wear(Footpath[] paths, float x, float z) =>
        Maths.SmoothStep(0.9f, -0.5f, paths.Min(path => path.Beyond(new(x, z))) + 1.5f * (Noise.Smooth(x / 200, z / 200, 80, 80) - 0.5f));

    float Beyond(Vector2 point) => points.Zip(points.Skip(1), (from, to) =>
    {
        var (offset, way) = (point - new Vector2(from.X, from.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        return Vector2.Distance(offset, way * Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared()));
    }).Min() - width / 2;
}
