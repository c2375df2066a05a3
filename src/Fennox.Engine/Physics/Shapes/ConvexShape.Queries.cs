using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fennox.Engine;

public readonly partial struct ConvexShape
{
    const float Touching = 1e-4f;
    const float Grazing = 1e-3f;
    const int SweepSteps = 24;

    /// <summary>A ray that starts inside the shape or on its surface does not hit it.</summary>
    public bool Raycast(Ray ray, float length, out float distance, out Vector3 normal)
    {
        if (hull == null)
            return Sweep(Sphere(ray.Origin, 0), ray.Direction, length, out distance, out _, out normal) && distance > Touching;

        var back = Quaternion.Conjugate(rotation);
        var (origin, direction) = (back.Rotate(ray.Origin - position) / span, back.Rotate(ray.Direction) / span);
        if (!hull.Enter(origin, direction, out distance, out normal) || distance <= Touching || distance > length)
            return false;
        normal = Vector3.Normalize(rotation.Rotate(normal / span));
        return true;
    }

    /// <summary>
    /// How far another shape can move before it meets this one. One that touches already may slide along or leave.
    /// </summary>
    public bool Sweep(
        in ConvexShape mover, Vector3 direction, float length, out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = 0;
        for (var step = 0; CoreGap(mover, direction * distance, out var gap, out point, out normal); step++)
        {
            // The gap is convex in the distance moved, so following its slope never steps past the first touch.
            var approach = -Vector3.Dot(normal, direction);
            if (approach < Grazing)
                return false;
            if (gap < Touching || step == SweepSteps)
                return true;
            distance += gap / approach;
            if (distance > length)
                return false;
        }
        return false;
    }

    public bool Contains(Vector3 point) =>
        hull?.Contains(Quaternion.Conjugate(rotation).Rotate(point - position) / span) ?? Overlaps(Sphere(point, 0));

    public bool Overlaps(in ConvexShape other) => !CoreGap(other, Vector3.Zero, out var gap, out _, out _) || gap <= 0;

    /// <summary>The shortest move that takes another shape out of this one, if they overlap.</summary>
    public bool Repels(in ConvexShape other, out Vector3 push)
    {
        if (CoreGap(other, Vector3.Zero, out var gap, out _, out var normal))
        {
            push = normal * -gap;
            return gap < -Touching;
        }
        var overlapping = NarrowPhase.Collision(
            this, other, JQuaternion.Identity, JVector.Zero, out _, out _, out var way, out var depth);
        push = way * depth;
        return overlapping && depth > 0;
    }

    /// <summary>
    /// The gap to a shifted shape, with this one's nearest point and its normal there. False if the cores overlap.
    /// </summary>
    bool CoreGap(in ConvexShape other, Vector3 shift, out float gap, out Vector3 point, out Vector3 normal)
    {
        // Measured from the other shape, so that precision does not fall with the distance from the world's origin.
        var origin = other.position + shift;
        var mine = new ConvexShape(hull, position - origin, rotation, span, 0);
        var theirs = new ConvexShape(other.hull, Vector3.Zero, other.rotation, other.span, 0);
        var apart = NarrowPhase.Distance(
            mine, theirs, JQuaternion.Identity, JVector.Zero, out var nearest, out _, out var away, out gap);
        normal = away;
        point = origin + (Vector3)nearest + normal * radius;
        gap -= radius + other.radius;
        return apart;
    }
}
