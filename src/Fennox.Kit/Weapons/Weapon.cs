namespace Fennox.Kit;

/// <summary>A weapon in the player's hands. Its entity bears its name, and is shown only while it is wielded.</summary>
public sealed class Weapon : PlayerPart
{
    public required UnitBankType BankType { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>The animator's trigger for bringing the weapon up.</summary>
    public string WieldAnimation { get; set; } = "Draw";

    public float WieldSeconds { get; init; }

    /// <summary>The weapon is its own ammunition, as a grenade is: when that is gone, so is the weapon.</summary>
    public bool IsUsedUp { get; init; }

    /// <summary>None while the weapon is not carried.</summary>
    public UnitBank? Bank => Inventory.BankOf(BankType);

    public int Spare => Inventory.SpareOf(BankType.Unit);

    internal Inventory Inventory => field ??= Hub.Entity.Require<Inventory>();
    internal WeaponShooter Shooter => field ??= Entity.Require<WeaponShooter>();
    internal WeaponReloader Reloader => field ??= Entity.Require<WeaponReloader>();
    internal bool CanBeWielded => Bank is { } bank && (!IsUsedUp || bank.Loaded + Spare > 0);

    public void Animate(string trigger) => Animator?.SetTrigger(trigger);
}
