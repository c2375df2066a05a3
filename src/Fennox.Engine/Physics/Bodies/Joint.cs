using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine;

/// <summary>
/// Hangs the body on its entity, by the entity's origin, from a body above it, whenever both are free. Axes are in the
/// entity's space, and limits count from the pose in which the two were built.
/// </summary>
public abstract class Joint : Component
{
    RigidBody body = null!;
    Quaternion restRotation;
    BallSocket? socket;

    public required RigidBody Parent { get; init; }

    internal void Link()
    {
        if (body.Solved is not { } limb || Parent.Solved is not { } trunk)
        {
            body.HeldBy = null;
            return;
        }
        if (socket is { IsValid: true })
            return;
        body.HeldBy = this;
        socket = trunk.World.CreateConstraint<BallSocket>(trunk, limb);
        socket.Initialize(Entity.Position);

        // The solver takes the pose of the moment as the zero of a limit, so the limb goes to its rest pose for a moment.
        var posed = limb.Orientation;
        var rest = Quaternion.Normalize((Quaternion)trunk.Orientation * restRotation);
        limb.Orientation = rest;
        Limit(trunk, limb, rest);
        limb.Orientation = posed;
    }

    protected internal override void OnCreate()
    {
        body = Entity.Require<RigidBody>();
        restRotation = Quaternion.Conjugate(Parent.Entity.Rotation) * Entity.Rotation;
    }

    private protected abstract void Limit(SolverBody trunk, SolverBody limb, Quaternion toWorld);
}
