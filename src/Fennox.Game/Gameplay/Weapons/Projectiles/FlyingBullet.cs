namespace Fennox.Game;

/// <summary>A projectile without a body: each frame it casts a ray over the way that it is about to go.</summary>
public abstract class FlyingBullet : Component
{
    public float speed = 1000, maxLifeTime = 3, damage = 20;
    public required LayerMask layerMask;
    public ImpactEvent? ImpactEvent;

    protected bool canMove;

    /// <summary>Keeps a slow frame from carrying it further than its life would.</summary>
    float rangeLeft;

    public virtual void OnMessage_CanFire() => canMove = true;

    protected abstract void Strike(in RayHit hit);

    protected void TrySpawnFX(in RayHit hit) => ImpactEvent?.Spawn(hit);

    protected override void OnEnable()
    {
        (canMove, rangeLeft) = (false, speed * maxLifeTime);
        StartRoutine(SetTimeToDestroy(), nameof(SetTimeToDestroy));
    }

    protected override void OnUpdate()
    {
        var reach = MathF.Min(speed * Time.Delta, rangeLeft);
        if (!canMove || reach <= 0)
            return;
        rangeLeft -= reach;
        if (!Physics.Raycast(Entity.Position, Entity.Forward, reach, layerMask, out var hit))
        {
            Entity.Position += Entity.Forward * reach;
            return;
        }

        (Entity.Position, Entity.Rotation, canMove) = (hit.Point, Rotations.Look(hit.Normal), false);
        Strike(hit);
        StopRoutine(nameof(SetTimeToDestroy));
        KZ_Utility.Destroy(Entity);
    }

    IEnumerable<Wait> SetTimeToDestroy()
    {
        yield return Wait.Seconds(maxLifeTime);
        KZ_Utility.Destroy(Entity);
    }
}
