namespace Fennox.Engine;

/// <summary>
/// A shape that queries find. One on or under a static entity is level geometry: it is read once, when enabled, and stops
/// falling bodies. Any other follows its entity at no cost until a query asks for it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>
    /// A trigger stops nothing and queries pass it by; see <see cref="ITriggerListener"/>. Set before it is enabled.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this entity or the nearest above it.</summary>
    public RigidBody? Body => Entity.GetInParents<RigidBody>();

    /// <summary>Where it is now, in world space.</summary>
    public ConvexShape Shape => Fixed?.Shape ?? LocalShape.Scaled(Entity.WorldScale).Placed(Entity.Position, Entity.Rotation);

    public Bounds Bounds => Shape.Bounds;

    internal SolverShape? Fixed { get; set; }

    /// <summary>Counts up as colliders are enabled, to give results an order that repeats from run to run.</summary>
    internal int Serial { get; set; }

    /// <summary>The radius round the entity that holds the whole shape, before scaling.</summary>
    internal float Reach { get; private set; }

    protected abstract ConvexShape LocalShape { get; }

    protected internal override void OnEnable()
    {
        Measure();
        Physics.Add(this);
    }

    protected internal override void OnDisable() => Physics.Remove(this);

    /// <summary>Stores a new size or centre.</summary>
    protected void Resize<T>(ref T field, T value)
    {
        field = value;
        if (IsLive)
            Measure();
    }

    void Measure()
    {
        var bounds = LocalShape.Bounds;
        Reach = bounds.Center.Length() + bounds.Extents.Length();
    }
}
