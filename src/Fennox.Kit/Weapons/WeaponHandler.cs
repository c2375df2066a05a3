namespace Fennox.Kit;

/// <summary>Wields one weapon at a time, passes the trigger to it, and reloads it when asked or when it runs empty.</summary>
public sealed class WeaponHandler : PlayerPart
{
    Weapon[] weapons = [];
    int slot;
    double armedAt;

    /// <summary>How long a reload keeps the weapon from firing, unless its animation arms it sooner.</summary>
    public float ReloadAttackPause { get; set; } = 1;

    protected override void OnCreate()
    {
        weapons = [.. Entity.AllInSubtree<Weapon>()];
        var inventory = Hub.Entity.Require<Inventory>();

        Hub.Fire.Answer = () => Hub.Attack.IsActive && Time.Delta > 0 && Hub.CurrentWeapon?.Shooter.TryFire() == true;
        Hub.DepleteAmmo.Answer = () => inventory.TryDeplete(Hub.CurrentWeapon?.Bank);
        Hub.NextWeapon.Answer = () => inventory.Enabled && WieldNext(1);
        Hub.PreviousWeapon.Answer = () => inventory.Enabled && WieldNext(-1);
        Hub.Reload.Require(() =>
            Hub.CurrentWeapon is { Bank: { } bank, Shooter.IsReleasing: false } && inventory.CanRefill(bank));
        Hub.Reload.Started += BeginReload;
        Hub.Attack.Started += FinishReload;
        Hub.Dead.Started += () =>
        {
            PutAway();
            inventory.Enabled = false;
        };
    }

    protected override void OnUpdate()
    {
        if (Hub.Reload.IsActive)
        {
            if (Time.Now >= armedAt)
                Hub.Attack.TryStart();
        }
        else if (Hub.CurrentWeapon is null or { CanBeWielded: false, Shooter.IsReleasing: false })
            Hub.NextWeapon.Try();
        else if (Hub.LoadedAmmo == 0 && Hub.CurrentWeapon.Shooter.IsReady)
            Hub.Reload.TryStart();
    }

    /// <summary>The first weapon that can be wielded, a step of 1 or -1 along the slots. Empty hands take up the last one held.</summary>
    bool WieldNext(int step)
    {
        if (Hub.CurrentWeapon is { Shooter.IsReleasing: true })
            return false;
        for (var offset = Hub.CurrentWeapon == null ? 0 : 1; offset < weapons.Length; offset++)
        {
            var next = (slot + step * offset + weapons.Length) % weapons.Length;
            if (!weapons[next].CanBeWielded)
                continue;
            PutAway();
            slot = next;
            Wield(weapons[next]);
            return true;
        }
        return false;
    }

    void Wield(Weapon weapon)
    {
        weapon.Entity.Show();
        weapon.Animate(weapon.WieldAnimation);
        weapon.Shooter.HoldFire(weapon.WieldSeconds);
        Hub.Hold(weapon);
        Hub.Attack.TryStart();
    }

    void PutAway()
    {
        Hub.Reload.Stop();
        Hub.CurrentWeapon?.Entity.Hide();
        Hub.Hold(null);
    }

    void BeginReload()
    {
        Hub.Attack.Stop();
        Hub.CurrentWeapon!.Animate(Hub.CurrentWeapon.Reloader.Animation);
        armedAt = Time.Now + ReloadAttackPause;
    }

    void FinishReload()
    {
        if (!Hub.Reload.IsActive)
            return;
        Hub.CurrentWeapon!.Inventory.Refill(Hub.CurrentWeapon.Bank!);
        Hub.Reload.Stop();
    }
}
