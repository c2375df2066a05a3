/*
 * Hands a collider's convex shape to the Jitter2 solver, which gets support points and the centre
 * in body space, and a bounding box at the body's pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fennox.Engine;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
sealed class SolverShape(Collider collider, ConvexShape shape) : RigidBodyShape
{
    public readonly ConvexShape Shape = shape;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => result = Shape.Furthest(direction);

    public override void GetCenter(out JVector point) => point = Shape.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Placed turns before it moves, so the body's position is not itself rotated.
        var bounds = Shape.Placed(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
