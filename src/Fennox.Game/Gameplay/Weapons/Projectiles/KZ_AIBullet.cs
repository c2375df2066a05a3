/*
 * Remembers where the shot was fired, so that on impact the struck figure can be told where it
 * came from before the damage is sent.
 */
namespace Fennox.Game;

/// <summary>An enemy's shot. It hurts neither the map nor other enemies.</summary>
public sealed class KZ_AIBullet : FlyingBullet
{
    Vector3 origin;

    public override void OnMessage_CanFire()
    {
        base.OnMessage_CanFire();
        // Taken at firing, because the base class has moved the bullet to the point of impact by
        // the time Strike runs.
        origin = Entity.Position;
    }

    protected override void Strike(in RayHit hit)
    {
        TrySpawnFX(hit);
        hit.Entity.Get<DamageHandler>()?.NoteStrikeFrom(origin);
        TryDamage(hit.Entity);
    }

    void TryDamage(Entity struck)
    {
        // Map and enemies are spared the damage only; the impact effect has already been spawned.
        if (struck.Layer is not (Layers.MapMod or Layers.Enemy))
            struck.Send(DamageMessages.Damage, damage);
    }
}
