using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine;

/// <summary>A knee or an elbow, bending about x. Its degrees turn as those of <see cref="Rotations.About"/> do.</summary>
public sealed class HingeJoint : Joint
{
    public required float MinDegrees { get; init; }
    public required float MaxDegrees { get; init; }

    private protected override void Limit(SolverBody trunk, SolverBody limb, Quaternion toWorld) =>
        trunk.World.CreateConstraint<HingeAngle>(trunk, limb)
            .Initialize(toWorld.Rotate(Vector3.UnitX), AngularLimit.FromDegree(MinDegrees, MaxDegrees));
}
