/*
 * OnUpdate keeps one timer pending, and whenever it fires, Wake flips the state: without a live
 * target the turret scans for one, and with one it lets go. A turret that sees the player
 * therefore attacks for one WakeInterval and rests for the next. While it holds a target,
 * AttackTarget turns it in each frame and tries to fire once it points closely enough.
 */
namespace Fennox.Game;

/// <summary>Takes turns at looking for the player and, if he is in sight, swinging round and firing at him.</summary>
public class KZ_SimpleAITurret : Component
{
    readonly List<Collider> inRange = [];

    /// <summary>Metres, degrees a second, seconds and degrees.</summary>
    public float ViewRange = 10, AimSpeed = 50, WakeInterval = 2, FireAngle = 10;

    protected KZ_AIShooter? m_Shooter;
    protected Entity? m_Target;
    protected Collider? m_TargetCollider;
    protected TimerHandle m_Timer;

    protected override void OnStart() => m_Shooter = Entity.Get<KZ_AIShooter>();

    protected override void OnUpdate()
    {
        if (!m_Timer.IsPending)
            m_Timer = Timers.After(WakeInterval, Wake);
        if (m_Target.OrNull() != null)
            AttackTarget();
    }

    protected override void OnDisable() => m_Timer.Cancel();

    protected virtual Entity? ScanForLocalPlayer()
    {
        Physics.OverlapSphere(Entity.Position, ViewRange, LayerMask.Of(Layers.LocalPlayer), inRange);
        foreach (var collider in inRange)
        {
            var chest = collider.Entity.Position + Vector3.UnitY;
            // The player is in sight if nothing blocks the line, or if the first thing that it
            // meets is his own collider.
            if (!Physics.Linecast(Entity.Position, chest, Layers.BulletBlockers, out var hit) || hit.Collider == collider)
                return collider.Entity;
        }
        return null;
    }

    protected virtual void AttackTarget()
    {
        m_TargetCollider ??= m_Target!.Get<Collider>();
        var aim = m_TargetCollider?.Bounds.Center ?? m_Target!.Position;
        Entity.Rotation = Rotations.Towards(Entity.Rotation, Rotations.Look(aim - Entity.Position), AimSpeed * Time.Delta);
        if (Maths.DegreesBetween(Entity.Forward.Flat(), (m_Target!.Position - Entity.Position).Flat()) < FireAngle)
            m_Shooter?.TryFire();
    }

    /// <summary>
    /// The collider is cleared with the target, because AttackTarget looks it up only when it is
    /// null and would otherwise aim at the old one.
    /// </summary>
    void Wake() => (m_Target, m_TargetCollider) = (m_Target.OrNull() == null ? ScanForLocalPlayer() : null, null);
}
