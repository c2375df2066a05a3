using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine;

/// <summary>A hip, shoulder, waist or neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class ConeJoint : Joint
{
    /// <summary>The way the limb points.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The middle of the cone, if not the limb at rest: a hip swings further forward than back.</summary>
    public Vector3? ConeAxis { get; init; }

    public float SwingDegrees { get; init; } = 45;
    public float TwistDegrees { get; init; } = 20;

    private protected override void Limit(SolverBody trunk, SolverBody limb, Quaternion toWorld)
    {
        var axis = toWorld.Rotate(Axis);
        trunk.World.CreateConstraint<ConeLimit>(trunk, limb)
            .Initialize(toWorld.Rotate(ConeAxis ?? Axis), axis, AngularLimit.FromDegree(0, SwingDegrees));
        trunk.World.CreateConstraint<TwistAngle>(trunk, limb)
            .Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
