/*
 * Builds a throwaway solver, drops two jointed bodies on a floor and disposes of it all, touching
 * no live world. Prepare reads a Lazy, so later calls do nothing, and one made meanwhile on
 * another thread waits.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine;

public sealed partial class PhysicsWorld
{
    static readonly Lazy<bool> Rehearsal = new(Rehearse);

    /// <summary>
    /// Runs the solver's code once, on any thread, so that compiling it does not stall the frame of the first kill.
    /// </summary>
    public static void Prepare() => _ = Rehearsal.Value;

    static bool Rehearse()
    {
        using var solver = CreateSolver();
        solver.DynamicTree.Filter = Jitter2.World.DefaultDynamicTreeFilter;
        // The floor's top is at -0.5 and the trunk's underside at -0.2, so it falls 0.3 before
        // contacts are solved.
        solver.NullBody.AddShape(Part(ConvexShape.Box(-Vector3.UnitY, new(20, 1, 20))), MassInertiaUpdateMode.Preserve);
        var trunk = Drop(ConvexShape.Box(Vector3.Zero, new(0.4f)));
        var limb = Drop(ConvexShape.Capsule(Vector3.Zero, Vector3.UnitX, 0.1f));
        // These are the four constraints that the joints create.
        solver.CreateConstraint<BallSocket>(trunk, limb).Initialize(Vector3.Zero);
        solver.CreateConstraint<ConeLimit>(trunk, limb).Initialize(Vector3.UnitX, Vector3.UnitX, AngularLimit.FromDegree(0, 10));
        solver.CreateConstraint<TwistAngle>(trunk, limb).Initialize(Vector3.UnitX, Vector3.UnitX, AngularLimit.Fixed);
        solver.CreateConstraint<HingeAngle>(trunk, limb).Initialize(Vector3.UnitZ, AngularLimit.Full);
        // 2.5 seconds of steps, ample for the fall.
        for (var i = 0; i < 150; i++)
            solver.Step(StepSeconds, multiThread: false);
        solver.Remove(limb);
        // Lazy needs a value; it carries no meaning.
        return true;

        static SolverShape Part(ConvexShape shape) => new(new HullCollider(shape), shape);

        SolverBody Drop(ConvexShape shape)
        {
            var body = solver.CreateRigidBody();
            body.AddShape(Part(shape), MassInertiaUpdateMode.Preserve);
            body.EnableCcd = true;
            return body;
        }
    }
}
