using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fennox.Engine;

/// <summary>
/// A box, hull, sphere or capsule at a place: plain data, safe on any thread. Each is a sharp core (a polyhedron or a
/// segment) grown by a radius. Distances are measured between cores, which keeps the normals of round shapes exact.
/// </summary>
public readonly partial struct ConvexShape : ISupportMappable
{
    readonly Polyhedron? hull;
    readonly Vector3 position;
    readonly Quaternion rotation;

    /// <summary>A hull's scale, or half of a segment.</summary>
    readonly Vector3 span;

    readonly float radius;

    ConvexShape(Polyhedron? hull, Vector3 position, Quaternion rotation, Vector3 span, float radius) =>
        (this.hull, this.position, this.rotation, this.span, this.radius) = (hull, position, rotation, span, radius);

    public Bounds Bounds => hull == null
        ? Bounds.Around(position, Vector3.Abs(span) + new Vector3(radius))
        : hull.Bounds.Transformed(
            (Matrix4x4.CreateScale(span) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position });

    public Vector3 Center => hull == null ? position : position + rotation.Rotate(hull.Middle * span);

    public static ConvexShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>The two points are the centres of its round ends.</summary>
    public static ConvexShape Capsule(Vector3 from, Vector3 to, float radius) =>
        new(null, (from + to) / 2, Quaternion.Identity, (to - from) / 2, radius);

    public static ConvexShape Box(Vector3 center, Vector3 size) => Box(center, size, Quaternion.Identity);

    public static ConvexShape Box(Vector3 center, Vector3 size, Quaternion rotation) =>
        new(Polyhedron.UnitCube, center, rotation, Vector3.Max(Vector3.Abs(size), new(1e-3f)), 0);

    /// <summary>The convex hull of up to a few dozen points.</summary>
    public static ConvexShape Hull(params ReadOnlySpan<Vector3> points) =>
        new(new Polyhedron(points), Vector3.Zero, Quaternion.Identity, Vector3.One, 0);

    /// <summary>This shape turned about the origin and then moved.</summary>
    public ConvexShape Placed(Vector3 offset, Quaternion turn) => hull == null
        ? new(null, offset + turn.Rotate(position), rotation, turn.Rotate(span), radius)
        : new(hull, offset + turn.Rotate(position), turn * rotation, span, radius);

    /// <summary>Scaled about the origin. A round shape stays round, and a turned box stays a box.</summary>
    public ConvexShape Scaled(Vector3 scale) => scale == Vector3.One ? this
        : new(hull, position * scale, rotation, span * scale, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    /// <summary>The point of it that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var core = hull != null
            ? rotation.Rotate(hull.Furthest(Quaternion.Conjugate(rotation).Rotate(direction) * span) * span)
            : Vector3.Dot(direction, span) < 0 ? -span : span;
        if (radius > 0 && direction.Length() is > 0 and var length)
            core += direction * (radius / length);
        return position + core;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;
}
