namespace Fennox.Content;

/// <summary>A strip of ground through points of x and z: a track, a yard, a drift.</summary>
sealed class GroundStrip(float width, params (float X, float Z)[] points)
{
    /// <summary>How worn the ground is by any of the strips, from 0 to 1, with ragged verges.</summary>
    public static float Wear(GroundStrip[] strips, float x, float z) =>
        Maths.SmoothStep(0.9f, -0.5f, Nearest(strips, x, z) + 1.5f * (Noise.Smooth(x / 200, z / 200, 80, 80) - 0.5f));

    /// <summary>The distance to the nearest verge; negative within a strip.</summary>
    public static float Nearest(GroundStrip[] strips, float x, float z) => strips.Min(strip => strip.Beyond(new(x, z)));

    float Beyond(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var from = new Vector2(points[i - 1].X, points[i - 1].Z);
            var (offset, way) = (point - from, new Vector2(points[i].X, points[i].Z) - from);
            var share = Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(offset, way * share));
        }
        return nearest - width / 2;
    }
}
