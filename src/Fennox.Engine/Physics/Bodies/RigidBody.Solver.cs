using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine;

public sealed partial class RigidBody
{
    const float NoticedJolt = 0.8f;
    const float LeastBounceSpeed = 1.2f;
    const float SlowSpeed = 0.5f;

    /// <summary>
    /// Thin limbs would spin wildly about their length and tear at their joints, so none turns more easily than this.
    /// </summary>
    const float LeastGyrationRadius = 0.06f;

    SolverBody? solved;
    Vector3 centerOfMass;
    float radius, slowFor;
    (Vector3 Position, Quaternion Rotation) before, shown;
    bool isShownAtRest;

    internal SolverBody? Solved => solved;

    /// <summary>The joint that hangs this body from another, while both are free.</summary>
    internal Joint? HeldBy { get; set; }

    /// <summary>Hands the solver whatever the rules changed since the last frame.</summary>
    internal void Prepare(Jitter2.World solver)
    {
        var isNew = solved == null;
        solved ??= EnterSolver(solver);
        if (isNew || shown != (Entity.LocalPosition, Entity.LocalRotation))
        {
            before = (Entity.Position + Entity.Rotation.Rotate(centerOfMass), Entity.Rotation);
            (solved.Position, solved.Orientation) = (before.Position, before.Rotation);
            shown = (Entity.LocalPosition, Entity.LocalRotation);
        }
        if (Velocity != (Vector3)solved.Velocity || AngularVelocity != (Vector3)solved.AngularVelocity)
            (solved.Velocity, solved.AngularVelocity) = (Velocity, AngularVelocity);
        foreach (var (impulse, point) in pushes)
            solved.ApplyImpulse(impulse, point);
        pushes.Clear();
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
    }

    internal void BeforeStep()
    {
        before = (solved!.Position, solved.Orientation);
        Damp(solved);
        if (Bounciness > 0)
            Bounce(solved);
    }

    /// <summary>Answers how hard the body was knocked in the step, or 0.</summary>
    internal float AfterStep()
    {
        var jolt = Vector3.Distance(Velocity, solved!.Velocity);
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        return jolt > NoticedJolt ? jolt : 0;
    }

    /// <summary>Poses the entity part of the way through the last step, so that motion is smooth at any frame rate.</summary>
    internal void Show(float fraction)
    {
        if (solved == null || (isShownAtRest && IsAsleep))
            return;
        isShownAtRest = IsAsleep;
        Entity.Rotation = Quaternion.Slerp(before.Rotation, solved.Orientation, fraction);
        // A limb keeps its place on its parent, so the solver's small errors never stretch the skin.
        if (HeldBy == null)
            Entity.Position = Vector3.Lerp(before.Position, solved.Position, fraction) - Entity.Rotation.Rotate(centerOfMass);
        shown = (Entity.LocalPosition, Entity.LocalRotation);
    }

    /// <summary>
    /// The longer a body has been slow the more it is held back, or round limbs would roll to and fro for ever.
    /// </summary>
    void Damp(SolverBody body)
    {
        slowFor = Velocity.Length() < SlowSpeed ? slowFor + PhysicsWorld.StepSeconds : 0;
        var settling = Maths.Fraction(0.3f, 1.5f, slowFor);
        body.Damping = (
            Maths.Damping(Drag + 5 * settling, PhysicsWorld.StepSeconds),
            Maths.Damping(AngularDrag + 40 * settling, PhysicsWorld.StepSeconds));
    }

    /// <summary>
    /// The solver keeps a fast body out of a wall by braking it beforehand, which leaves no speed to bounce with.
    /// </summary>
    void Bounce(SolverBody body)
    {
        var next = Velocity + PhysicsWorld.Gravity * PhysicsWorld.StepSeconds;
        var reach = next.Length() * PhysicsWorld.StepSeconds;
        if (!Physics.SphereCast(body.Position, radius, next, reach, CollidesWith, out var hit, Entity))
            return;
        var into = -Vector3.Dot(Velocity, hit.Normal);
        if (into < LeastBounceSpeed)
            return;
        var along = Maths.Towards(Velocity + hit.Normal * into, Vector3.Zero, into * Friction / 2);
        body.Position = before.Position + next.Normalized() * hit.Distance;
        body.Velocity = along + hit.Normal * (into * Bounciness);
    }

    SolverBody EnterSolver(Jitter2.World solver)
    {
        var body = solver.CreateRigidBody();
        var back = Quaternion.Conjugate(Entity.Rotation);
        var toLocal = back.Rotate(-Entity.Position);
        List<Collider> parts = [];
        GatherColliders(Entity, parts);

        var bounds = parts.Count == 0 ? Bounds.Around(Vector3.Zero, Vector3.Zero) : Bounds.Empty;
        foreach (var part in parts)
            bounds = bounds.Including(part.Shape.Placed(toLocal, back).Bounds);
        centerOfMass = bounds.Center;
        radius = MathF.Max(bounds.Extents.X, MathF.Max(bounds.Extents.Y, bounds.Extents.Z));
        foreach (var part in parts)
            body.AddShape(new SolverShape(part, part.Shape.Placed(toLocal - centerOfMass, back)), MassInertiaUpdateMode.Preserve);

        var square = bounds.Size * bounds.Size;
        var gyration = (new Vector3(Vector3.Sum(square)) - square) / 12 + new Vector3(LeastGyrationRadius * LeastGyrationRadius);
        var inertia = gyration * Mass;
        body.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        (body.Friction, body.EnableCcd, body.Tag) = (Friction, true, this);
        body.DeactivationTime = TimeSpan.FromSeconds(0.4);
        isShownAtRest = false;
        return body;
    }

    void LeaveSolver()
    {
        if (solved is { World.IsDisposed: false })
            solved.World.Remove(solved);
        (solved, HeldBy) = (null, null);
        Velocity = AngularVelocity = Vector3.Zero;
        pushes.Clear();
    }

    static void GatherColliders(Entity entity, List<Collider> found)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Collider { IsLive: true, IsTrigger: false } collider)
                found.Add(collider);
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Get<RigidBody>() == null)
                GatherColliders(entity.Children[i], found);
        }
    }
}
