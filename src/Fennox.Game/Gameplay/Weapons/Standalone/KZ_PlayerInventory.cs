using static Fennox.Game.GameData;

namespace Fennox.Game;

/// <summary>The older loader: its own clips, no trial amounts, and grenades by the handful.</summary>
public sealed class KZ_PlayerInventory : WeaponLoader
{
    const int GrenadeBankId = 11;

    /// <summary>In the order of <see cref="WeaponView"/>.</summary>
    static readonly (int BankId, int Clip)[] Table = [(1, 12), (2, 30), (4, 30), (5, 50), (6, 30), (7, 30), (8, 7)];

    public Weapon? Grenade_Weapon;

    public UnitBankType? Grenade => Grenade_Weapon?.BankType;
    public UnitType? Grenade_Bullet => Grenade?.Unit;

    public void OnUpdateWeaponList()
    {
        foreach (var (i, (bankId, clip)) in Table.Index())
        {
            if (Ownership((WeaponView)i) != NotOwned)
                Give(guns[i]?.BankType, bankId, clip, Reserve);
        }
    }

    public void Add3GrenadeBullet() => AddGrenades(3);

    public void Add6GrenadeBullet() => AddGrenades(6);

    public void RemoveGrenade() => myInventory.RemoveBank(Grenade, GrenadeBankId);

    /// <summary>An endless reserve has nothing to store.</summary>
    public void OnUpdateAmmo() { }

    protected override void OnStart() => OnUpdateWeaponList();

    void AddGrenades(int count)
    {
        if (HasGrenadeCount == 0)
            return;
        HasGrenadeBullet += count;
        myInventory.GiveUnits(Grenade_Bullet, count);
    }
}
