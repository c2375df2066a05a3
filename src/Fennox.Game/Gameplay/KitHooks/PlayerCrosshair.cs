/*
 * CheckForEnemy casts a sphere along the view, discards a candidate that stands behind cover, and
 * sets GameData.AutoFireNow, which the HUD reads to fire the weapon. The widening is separate: a
 * shot or the start of a run scales the crosshair up, and OnStopShoot eases it back to 1.
 */
namespace Fennox.Game;

/// <summary>Tracks living enemies for the aim assist and for auto-fire, and widens with shots and with running.</summary>
public sealed class PlayerCrosshair : Crosshair
{
    const float KickSeconds = 0.03f, KickHeldSeconds = 0.05f, EaseSeconds = 0.15f;

    public static PlayerCrosshair? Instance { get => field.OrNull(); private set; }

    public void OnShoot()
    {
        ScaleTo(GameData.CrosshairScaleMultiplier, KickSeconds);
        CallAfter(nameof(OnStopShoot), KickHeldSeconds);
    }

    protected override void OnCreate()
    {
        // The getter treats a destroyed crosshair as null, so a new one can take its place, while
        // a living one is kept.
        Instance ??= this;
        Hub.Run.Started += () => ScaleTo(GameData.CrosshairScaleMultiplier, EaseSeconds);
        Hub.Run.Stopped += OnStopShoot;
    }

    // Hidden, it no longer sees the enemy leave.
    protected override void OnDisable() => GameData.AutoFireNow = false;

    protected override void CheckForEnemy()
    {
        if (Physics.SphereCast(Eyes.Position, AssistRadius, Eyes.Forward, float.MaxValue, EnemyMask, out var candidate))
        {
            var cover = ~(EnemyMask | LayerMask.Of(Layers.Barrier));
            var isHidden = Physics.Linecast(Eyes.Position, candidate.Entity.Position, cover, out _);
            TrackedEnemy = isHidden ? null : candidate.Collider;
        }
        GameData.AutoFireNow = GameData.AutoFire != 0 && TrackedEnemy is { } enemy && IsTarget(enemy);
    }

    /// <summary>
    /// A target needs at least 1 health and a link to an enemy or a zombie, so auto-fire stops on a
    /// corpse.
    /// </summary>
    protected override bool IsTarget(Collider collider) =>
        collider.Entity.Get<CrosshairTransfer>() is { damageHandler.currentHealth: >= 1 }
            and ({ enemy: not null } or { zombie: not null });

    void OnStopShoot() => ScaleTo(1, EaseSeconds);
}
