/*
 * Grows, tests and transforms boxes that include their own faces, so boxes that merely touch
 * overlap and a point on a face is contained.
 */
namespace Fennox.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first Including yields exactly the point or box given; until then
    /// Size is negative infinity.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    /// <summary>
    /// Extents are half sizes: 1 about 0 runs from -1 to 1.
    /// </summary>
    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box round this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => Around(
        Vector3.Transform(Center, m),
        (Vector4.Abs(m.X) * Extents.X + Vector4.Abs(m.Y) * Extents.Y + Vector4.Abs(m.Z) * Extents.Z).AsVector3());
}
