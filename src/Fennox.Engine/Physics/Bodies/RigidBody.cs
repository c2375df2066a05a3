namespace Fennox.Engine;

/// <summary>
/// Lets the colliders on and under an entity fall and bounce. While kinematic it only follows its entity, and is not in the
/// solver at all.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>In metres a second. A push meant to fell a man would otherwise shoot his hand or his gun out of sight.</summary>
    const float HardestPush = 7;

    readonly List<(Vector3 Impulse, Vector3 Point)> pushes = [];

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                LeaveSolver();
        }
    }

    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.7f;

    /// <summary>
    /// The share of its speed that it keeps in a bounce. It bounces as a ball would, off anything on its layers.
    /// </summary>
    public float Bounciness { get; set; }

    /// <summary>The rates, per second, at which speed and spin die away.</summary>
    public float Drag { get; set; } = 0.05f;

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 1;

    /// <summary>The layers of the level geometry and of the other free bodies that stop it.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsAsleep => solved is { IsActive: false };

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            Velocity += change;
    }

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddVelocity(force * (PhysicsWorld.StepSeconds / Mass));

    /// <summary>Pushes at a point of the world for the length of one step.</summary>
    public void AddForce(Vector3 force, Vector3 point)
    {
        if (!IsKinematic)
            pushes.Add((Maths.Towards(Vector3.Zero, force * PhysicsWorld.StepSeconds, Mass * HardestPush), point));
    }

    protected internal override void OnDisable() => LeaveSolver();
}
