namespace Fennox.Game;

/// <summary>A projectile without a body: each frame it casts a ray over the way that it is about to go.</summary>
public abstract class FlyingBullet : Component
{
    public float speed = 1000, maxLifeTime = 3, damage = 20;
    public required LayerMask layerMask;
    public ImpactEvent? ImpactEvent;

    /// <summary>Whatever the projectile finds itself in; shared, as only one projectile moves at a time.</summary>
    static readonly List<Collider> inside = [];

    protected bool canMove;

    /// <summary>Between two frames a figure can run onto a slow projectile, which a ray from inside it would pass by.</summary>
    bool hasLeft;

    /// <summary>Keeps a slow frame from carrying it further than its life would.</summary>
    float rangeLeft;

    public virtual void OnMessage_CanFire() => canMove = true;

    protected abstract void Strike(in RayHit hit);

    protected void TrySpawnFX(in RayHit hit) => ImpactEvent?.Spawn(hit);

    protected override void OnEnable()
    {
        (canMove, hasLeft, rangeLeft) = (false, false, speed * maxLifeTime);
        StartRoutine(SetTimeToDestroy(), nameof(SetTimeToDestroy));
    }

    protected override void OnUpdate()
    {
        var reach = MathF.Min(speed * Time.Delta, rangeLeft);
        if (!canMove || reach <= 0)
            return;
        rangeLeft -= reach;
        if (!IsInside(out var hit) && !Physics.Raycast(Entity.Position, Entity.Forward, reach, layerMask, out hit))
        {
            (Entity.Position, hasLeft) = (Entity.Position + Entity.Forward * reach, true);
            return;
        }

        (Entity.Position, Entity.Rotation, canMove) = (hit.Point, Rotations.Look(hit.Normal), false);
        Strike(hit);
        StopRoutine(nameof(SetTimeToDestroy));
        KZ_Utility.Destroy(Entity);
    }

    /// <summary>
    /// Only once it has left the muzzle: a gun poked into a wall is the shooter's affair, and an enemy's shot starts in
    /// its own limbs.
    /// </summary>
    bool IsInside(out RayHit hit)
    {
        hit = default;
        if (!hasLeft)
            return false;
        Physics.OverlapSphere(Entity.Position, 0.01f, layerMask, inside);
        if (inside.Count > 0)
            hit = new(inside[0], Entity.Position, -Entity.Forward, 0);
        return inside.Count > 0;
    }

    IEnumerable<Wait> SetTimeToDestroy()
    {
        yield return Wait.Seconds(maxLifeTime);
        KZ_Utility.Destroy(Entity);
    }
}
