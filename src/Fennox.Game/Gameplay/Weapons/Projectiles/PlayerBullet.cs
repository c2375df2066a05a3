/*
 * Decides what a flying projectile does on impact: a Bullet spawns an effect, damages and pushes,
 * while a Missal only spawns explosionObj at the hit point. The trail stays off from OnEnable
 * until OnMessage_CanFire turns it on.
 */
namespace Fennox.Game;

/// <summary>The player's bullet or rocket.</summary>
public sealed class PlayerBullet : FlyingBullet
{
    public BulletType CurrentBulletType;
    public Template? explosionObj;
    public float force = 500;
    public Trail? myTrailRenderer;

    Ray myRay;

    public enum BulletType { Bullet, Missal }

    public override void OnMessage_CanFire()
    {
        base.OnMessage_CanFire();
        myTrailRenderer?.Enabled = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        myTrailRenderer?.Enabled = false;
        // Taken once on enabling, so a later push gets the ray of the starting point, not of the
        // impact.
        myRay = new(Entity.Position, Entity.Forward);
    }

    protected override void OnDisable() => myTrailRenderer?.Enabled = false;

    protected override void Strike(in RayHit hit)
    {
        if (CurrentBulletType == BulletType.Bullet)
        {
            TrySpawnFX(hit);
            TryDamage(hit.Entity);
            TryAddForce(hit);
        }
        else if (explosionObj != null)
            KZ_Utility.Instantiate(explosionObj, hit.Point, Quaternion.Identity);
    }

    void TryDamage(Entity struck)
    {
        // MapMod entities take no damage, yet the effect and the push in Strike still run for
        // them.
        if (struck.Layer == Layers.MapMod)
            return;
        if (struck.Tag == Tags.Head)
            struck.Root.Send(DamageMessages.HeadShot, DamageMessages.HeadShotDamage);
        else
            struck.Root.Send(DamageMessages.Damage, damage);
    }

    void TryAddForce(in RayHit hit)
    {
        // The root's name must match exactly, so an enemy under another name is not pushed.
        if (hit.Entity.Root is { Tag: EnemyAI.Tag, Name: nameof(Enemy) or nameof(Zombie) } root && hit.Collider.Body is { } myRig)
            root.Get<EnemyAI>()?.TryAddForce(myRig, myRay, hit.Point, force);
    }
}
