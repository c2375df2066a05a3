namespace Fennox.Game;

/// <summary>
/// Sends pooled projectiles from the muzzle toward what lies under the middle of the screen, and keeps the HUD told.
/// </summary>
public sealed class PlayerWeaponShooter : WeaponShooter
{
    const float GrenadeKickDelay = 1.7f;

    /// <summary>A throw leaves a little above the aim, so that it comes down on it.</summary>
    static readonly Vector3 Lob = Vector3.Normalize(new(0, 0.18f, 1));

    public float fireRange = 100;
    public LayerMask fireLayerMask = Layers.BulletBlockers;

    /// <summary>Where the last shot was aimed.</summary>
    public Vector3 targetPoint { get; private set; }

    protected override float Volume => MySound.SoundVolume;

    Camera myCamera => Camera.Lens;

    protected override void OnStart() => SpawnPoint = KZ_Utility.GetTransformByNameInChildren(Entity, "muzzle");

    protected override void Fire()
    {
        base.Fire();
        if (Hub.CurrentWeaponName == "11Grenade")
            MyUtility.DelayToDo(this, KickCrosshair, GrenadeKickDelay);
        else
            KickCrosshair();
        GameUI.Instance?.UpdateAmmoShow();
    }

    protected override void DryFire()
    {
        if (Hub is { LoadedAmmo: 0, SpareAmmo: 0 })
            GameUI.Instance?.TryShowAddBulletBtn();
        base.DryFire();
    }

    protected override void SpawnProjectiles()
    {
        if (Projectile == null)
            return;
        targetPoint = Physics.Raycast(Camera.Entity.Position, Camera.Entity.Forward, fireRange, fireLayerMask, out var hit)
            ? hit.Point
            : myCamera.ViewportToWorld(new(0.5f, 0.5f, fireRange));
        var position = FirePosition(targetPoint);
        var rotation = KZ_Utility.GetLookAtRotation(position, targetPoint);
        var seed = Rng.Int(1, 10_000);
        KZ_Data.throwDir = rotation.Rotate(Lob);

        for (var i = 0; i < ProjectileCount; i++)
        {
            var projectile = KZ_Utility.Instantiate(Projectile, position, rotation);
            projectile.Send("SetSource", SourceIsRoot ? Entity.Root : Entity);
            projectile.LocalScale = new(ProjectileScale);
            ApplySpread(projectile, seed * (i + 1));
            projectile.Send(nameof(FlyingBullet.OnMessage_CanFire));
        }
    }

    static void KickCrosshair() => PlayerCrosshair.Instance?.OnShoot();
}
