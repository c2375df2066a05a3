namespace Fennox.Kit;

/// <summary>
/// The rate, spread, recoil and sounds of the weapon on the same entity.
/// A game's subclass launches the projectiles.
/// </summary>
public abstract class WeaponShooter : PlayerPart
{
    const float DryFireSeconds = 0.3f, GoldenAngle = 137.508f;

    readonly TakeTurns shots = new();
    double nextFireTime, releaseTime;

    public required FirstPersonCamera Camera { get; init; }
    public required Voices Voices { get; init; }
    public required float SecondsBetweenShots { get; init; }

    public Template? Projectile { get; init; }
    public int ProjectileCount { get; init; } = 1;
    public float ProjectileScale { get; init; } = 1;

    /// <summary>From the trigger until the projectile leaves.</summary>
    public float ReleaseSeconds { get; init; }

    /// <summary>Projectiles are told that they come from the player rather than from the weapon.</summary>
    public bool SourceIsRoot { get; init; } = true;

    /// <summary>The widest angle between a projectile and the aim, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>How far a shot throws the view up, in degrees.</summary>
    public float Recoil { get; init; }

    /// <summary>The animator's trigger, which also lights the muzzle flash.</summary>
    public string FireAnimation { get; set; } = "Fire";

    /// <summary>Takes of the shot, which a held trigger plays by turns.</summary>
    public IReadOnlyList<AudioClip> FireSounds { get; set; } = [];

    public AudioClip? DryFireSound { get; init; }

    public bool IsReady => Time.Now + 1e-4 >= nextFireTime;

    /// <summary>The trigger has been pulled and the projectile has yet to leave.</summary>
    public bool IsReleasing { get; private set; }

    protected Entity? SpawnPoint { get; set; }
    protected virtual float Volume => 1;

    internal bool TryFire()
    {
        if (!IsReady)
            return false;
        if (!Hub.DepleteAmmo.Try())
        {
            DryFire();
            return false;
        }
        Fire();
        return true;
    }

    internal void HoldFire(float seconds) => nextFireTime = Math.Max(nextFireTime, Time.Now + seconds);

    protected virtual void Fire()
    {
        // A held trigger keeps the beat: the part of a frame by which this shot is late comes off the next wait.
        nextFireTime = (Time.Now - nextFireTime < Time.Delta ? nextFireTime : Time.Now) + SecondsBetweenShots;
        (IsReleasing, releaseTime) = (true, Time.Now + ReleaseSeconds);
        Entity.Require<Weapon>().Animate(FireAnimation);
        ReleaseWhenDue();
    }

    protected virtual void DryFire()
    {
        HoldFire(DryFireSeconds);
        Voices.Play(DryFireSound, Volume);
    }

    protected abstract void SpawnProjectiles();

    /// <summary>The muzzle, unless cover stands between it and the target that the eyes can see; then the eyes.</summary>
    protected Vector3 FirePosition(Vector3 target)
    {
        var (eyes, muzzle) = (Camera.Entity.Position, (SpawnPoint ?? Entity).Position);
        var shortOfTarget = Maths.Towards(target, muzzle, 0.1f);
        var isClear = Vector3.Distance(eyes, target) > 2 * Vector3.Distance(eyes, muzzle)
            && !Physics.Linecast(eyes, muzzle, Layers.BulletBlockers, out _)
            && !Physics.Linecast(muzzle, shortOfTarget, Layers.BulletBlockers, out _);
        return isClear ? muzzle : eyes;
    }

    /// <summary>Turns a projectile off its aim by an angle within the spread that depends on the seed alone.</summary>
    protected void ApplySpread(Entity projectile, int seed)
    {
        projectile.Turn(0, 0, seed * GoldenAngle % 360);
        projectile.Turn(0, Spread * MathF.Sqrt(seed * 0.7548777f % 1), 0);
    }

    protected override void OnUpdate() => ReleaseWhenDue();

    protected override void OnDisable() => IsReleasing = false;

    void ReleaseWhenDue()
    {
        if (!IsReleasing || Time.Now < releaseTime)
            return;
        IsReleasing = false;
        SpawnProjectiles();
        Voices.Play(shots.Next(FireSounds), Volume, pitchRange: 0.04f);
        Camera.Kick(Recoil);
    }
}
