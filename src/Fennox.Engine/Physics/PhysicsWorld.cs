/*
 * Sorts colliders into triggers, movers and level geometry, which becomes shapes on the solver's
 * null body. Each Update moves the free bodies in fixed steps, then looks for trigger arrivals.
 * Bodies carry state into and out of the solver themselves, through Prepare, BeforeStep, AfterStep
 * and Show, called in that order.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Fennox.Engine;

/// <summary>The world's colliders, and the fixed step that moves its free bodies.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float StepSeconds = 1f / 60;

    readonly List<Collider> movers = [], triggers = [];
    readonly List<RigidBody> free = [];
    readonly List<(RigidBody Body, float Jolt)> knocks = [];
    Jitter2.World? solver;
    /// <summary>
    /// Frame time not yet stepped, carried to the next frame.
    /// </summary>
    double unspent;
    int lastSerial;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    Jitter2.World Solver => solver ??= CreateSolver();

    public void Dispose() => solver?.Dispose();

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        // Triggers come first, so one on a static entity never becomes solid.
        if (collider.IsTrigger)
            triggers.Add(collider);
        else if (!IsLevelGeometry(collider.Entity))
            movers.Add(collider);
        else
            Solver.NullBody.AddShape(collider.Fixed = new SolverShape(collider, collider.Shape), MassInertiaUpdateMode.Preserve);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Fixed != null)
            Solver.NullBody.RemoveShape(collider.Fixed, MassInertiaUpdateMode.Preserve);
        else
            (collider.IsTrigger ? triggers : movers).Remove(collider);
        // From here on its shape follows the entity again.
        collider.Fixed = null;
    }

    internal void Update()
    {
        if (Time.Delta <= 0)
            return;
        MoveBodies();
        UpdateTriggers();
    }

    void MoveBodies()
    {
        foreach (var body in World.Current.Live<RigidBody>())
        {
            if (!body.IsKinematic)
                free.Add(body);
        }
        if (free.Count == 0)
            return;

        // Every body must be in the solver before joints link, as a joint needs both of its own
        // there.
        foreach (var body in free)
            body.Prepare(Solver);
        foreach (var joint in World.Current.Live<Joint>())
            joint.Link();
        // With 0.01 left over and a frame of 0.03, two steps run and about 0.0067 remains, so
        // bodies show 0.4 of the way through the last step. The tolerance can leave a hair below
        // zero, hence the clamp.
        for (unspent += Time.Delta; unspent + GameTime.Tolerance >= StepSeconds; unspent -= StepSeconds)
            Step();
        foreach (var body in free)
            body.Show(Maths.Clamp01((float)unspent / StepSeconds));
        free.Clear();

        // Told once all bodies are posed and `free` is empty, so a listener may disable a body.
        foreach (var knock in knocks)
            Log.Guard(static knock => knock.Body.Entity.Get<IContactListener>()?.OnContact(knock.Jolt), knock);
        knocks.Clear();
    }

    void Step()
    {
        foreach (var body in free)
            body.BeforeStep();
        Solver.Step(StepSeconds, multiThread: false);
        foreach (var body in free)
        {
            if (body.AfterStep() is > 0 and var jolt)
                knocks.Add((body, jolt));
        }
    }

    /// <summary>
    /// One static ancestor is enough.
    /// </summary>
    static bool IsLevelGeometry(Entity? entity) => entity != null && (entity.IsStatic || IsLevelGeometry(entity.Parent));

    static Jitter2.World CreateSolver()
    {
        var solver = new Jitter2.World { Gravity = Gravity, SolveMode = Jitter2.SolveMode.Deterministic };
        solver.SolverIterations = (10, 3);
        solver.NullBody.Friction = 0;
        solver.DynamicTree.Filter = MayCollide;
        return solver;
    }

    static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((SolverShape)first, (SolverShape)second);
        // Both sides must accept. Level geometry has no body in its tag and accepts all; a free
        // body refuses other layers, and moving parts under its own root, so the limbs of one
        // figure do not collide.
        return a.RigidBody != b.RigidBody && Accepts(a, b) && Accepts(b, a);

        static bool Accepts(SolverShape shape, SolverShape other) => shape.RigidBody.Tag is not RigidBody body
            || (body.CollidesWith.Has(other.Collider.Entity.Layer)
                && (other.Collider.Fixed != null || other.Collider.Entity.Root != body.Entity.Root));
    }
}
