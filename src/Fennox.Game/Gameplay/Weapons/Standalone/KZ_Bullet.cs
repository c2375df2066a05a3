/*
 * Finds what a shot hits by casting rays, then places the effect, sends the damage and gives the
 * entity back through KZ_Utility.Destroy. FireNow starts it: the two scan types cast once over
 * Range at the end of the frame, while BulletFly moves a step per update until it hits or
 * maxLifeTime runs out.
 */
namespace Fennox.Game;

/// <summary>The older projectile, which either scans its whole range at once or flies.</summary>
public class KZ_Bullet : Component
{
    public float Range = 100, damage = 1, maxLifeTime = 3, speed = 200;
    public ImpactEvent? ImpactEvent;
    public HitScanType myHitScanType;
    public LayerMask LayerMask = Layers.BulletBlockers;

    protected RayHit myHit;
    bool canFire_b, isHit_b;

    public enum HitScanType { Raycast, Lincast, BulletFly }

    public virtual void FireNow()
    {
        if (myHitScanType != HitScanType.BulletFly)
        {
            StartRoutine(Scan());
            return;
        }
        Move();
        StartRoutine(ReturnAfter(Wait.Seconds(maxLifeTime)));
        canFire_b = true;
    }

    /// <summary>
    /// Clears both flags on enabling, so an entity used again stays still until the next FireNow.
    /// </summary>
    protected override void OnEnable() => canFire_b = isHit_b = false;

    protected override void OnUpdate()
    {
        if (canFire_b && !isHit_b)
            Move();
    }

    /// <summary>A line to the end of the range and a ray of that length find the same thing.</summary>
    protected virtual bool TryHit() => TryHitWithin(Range);

    protected virtual void Move()
    {
        // The ray is as long as the step, so nothing within the step is jumped over. At speed 200
        // and a frame of 0.02 s, both are 4 units.
        if (!TryHitWithin(speed * Time.Delta))
            Entity.Position += Entity.Forward * (speed * Time.Delta);
    }

    protected virtual void DoHit()
    {
        // Stops OnUpdate from moving the entity while it waits a frame to be returned.
        isHit_b = true;
        TrySpawnFX();
        TryDamage();
        StartRoutine(ReturnAfter(Wait.NextFrame));
    }

    protected virtual void TrySpawnFX()
    {
        (Entity.Position, Entity.Rotation) = (myHit.Point, Rotations.Look(myHit.Normal));
        ImpactEvent?.Spawn(myHit);
    }

    protected virtual void TryDamage()
    {
        var isHead = myHit.Entity.Tag == Tags.Head;
        if (isHead)
            damage = DamageMessages.HeadShotDamage;
        myHit.Entity.Send(isHead ? DamageMessages.HeadShot : DamageMessages.Damage, damage);
        Log.Info(isHead ? "KZ_Bullet Head Damage" : "KZ_Bullet  Damage");
    }

    bool TryHitWithin(float reach)
    {
        if (!Physics.Raycast(Entity.Position, Entity.Forward, reach, LayerMask, out myHit))
            return false;
        DoHit();
        return true;
    }

    IEnumerable<Wait> Scan()
    {
        yield return Wait.EndOfFrame;
        // Only a miss needs a return here, because DoHit has already started one for a hit.
        if (!TryHit())
            StartRoutine(ReturnAfter(Wait.NextFrame));
    }

    IEnumerable<Wait> ReturnAfter(Wait wait)
    {
        yield return wait;
        KZ_Utility.Destroy(Entity);
    }
}
