namespace Fennox.Game;

/// <summary>A soldier's gun, a turret's, or a zombie's claws: each attack is a real projectile.</summary>
public sealed class KZ_AIShooter : Component
{
    public required Template ProjectilePrefab;
    public required Entity ProjectileTransform;
    public float ProjectileFiringRate = 0.3f, ProjectileCount = 1;

    public bool useSpread = true;

    /// <summary>The most degrees by which a projectile strays.</summary>
    public float ProjectileSpread;

    public bool needShowMuzzle = true;
    public Template? MuzzleFlashPrefab;
    public Entity? MuzzleTransform;
    public AudioClip? FireAudio;

    /// <summary>Heard in place of <see cref="FireAudio"/> by a listener farther off than <see cref="FarAudioDistance"/>.</summary>
    public AudioClip? FarFireAudio;

    public float FarAudioDistance = 20;

    double m_NextAllowedFireTime;
    Entity? M, ears;

    /// <summary>Where the projectiles go. Without one they leave the way that the entity faces.</summary>
    public Vector3? AimPoint { get; set; }

    public bool hasShowMuzzleFlash => M != null;

    public bool IsCanFire() => Time.Now >= m_NextAllowedFireTime;

    public bool TryFire()
    {
        if (!IsCanFire())
            return false;
        Fire();
        return true;
    }

    public void Fire()
    {
        m_NextAllowedFireTime = Time.Now + ProjectileFiringRate;
        MySound.Play3DSound(Entity.Position, HeardFireAudio(), MySound.SoundVolume / 3);
        var from = ProjectileTransform.Position;
        var aim = AimPoint is { } point ? Rotations.Look(point - from) : Entity.Rotation;
        for (var i = 0; i < ProjectileCount; i++)
            KZ_Utility.Instantiate(ProjectilePrefab, from, useSpread ? aim * Scatter() : aim)
                .Send(nameof(KZ_AIBullet.OnMessage_CanFire));
        ShowMuzzleFlash();
    }

    /// <summary>The flash is not the pool's, which would call it back with the level while this shooter still held it.</summary>
    public void ShowMuzzleFlash()
    {
        if (!needShowMuzzle)
            return;
        if (!hasShowMuzzleFlash)
            M = MuzzleFlashPrefab?.Spawn(MuzzleTransform);
        M?.Send(nameof(KZ_MuzzleFlash.Shoot));
    }

    AudioClip? HeardFireAudio()
    {
        ears = ears.OrNull() ?? Entity.WithTag(Tags.MainCamera);
        var isFar = ears != null && Vector3.Distance(ears.Position, Entity.Position) > FarAudioDistance;
        return isFar ? FarFireAudio ?? FireAudio : FireAudio;
    }

    Quaternion Scatter() =>
        Rotations.Euler(0, 0, Rng.Int(0, 360)) * Rotations.Euler(0, Rng.Range(-ProjectileSpread, ProjectileSpread), 0);
}
