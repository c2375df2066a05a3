namespace Fennox.Engine;

/// <summary>The few sums that System.Numerics lacks.</summary>
public static class Maths
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static float DegreesBetween(Vector3 a, Vector3 b) => a.Length() * b.Length() is >= 1e-15f and var lengths
        ? float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)))
        : 0;

    /// <summary>The shortest way from one heading to another, from -180 to 180 degrees.</summary>
    public static float DeltaDegrees(float from, float to) => float.Ieee754Remainder(to - from, 360);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Pushes a sine or cosine outward, so that a circle becomes a square as squareness goes from 0 to 1.</summary>
    public static float Squarish(float value, float squareness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);

    /// <summary>How far the value lies from <paramref name="from"/> to <paramref name="to"/>, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Towards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 Towards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) is var gap && gap <= step ? to : from + (to - from) * (step / gap);

    /// <summary>The share of a gap to close this frame, so that it shrinks at the same rate at any frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
