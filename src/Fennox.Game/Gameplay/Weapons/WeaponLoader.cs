namespace Fennox.Game;

/// <summary>What the two inventory loaders share: the seven weapons, and the way in which one is handed to the player.</summary>
public abstract class WeaponLoader : Component
{
    public AudioClip? gunPickUp;

    /// <summary>W01 to W07. A missing one is never given.</summary>
    public required IReadOnlyList<Weapon?> guns;

    public Inventory myInventory => field ??= Entity.Require<Inventory>();

    public Weapon? w01Beretta92FsWeapon => guns[0];
    public UnitBankType? w01Beretta92Fs => w01Beretta92FsWeapon?.BankType;
    public UnitType? w01Beretta92FsBullet => w01Beretta92Fs?.Unit;

    public Weapon? w02M16A2Weapon => guns[1];
    public UnitBankType? w02M16A2 => w02M16A2Weapon?.BankType;
    public UnitType? w02M16A2Bullet => w02M16A2?.Unit;

    public Weapon? w03W066Weapon => guns[2];
    public UnitBankType? w03W066 => w03W066Weapon?.BankType;
    public UnitType? w03W066Bullet => w03W066?.Unit;

    public Weapon? w04RemingtonM870Weapon => guns[3];
    public UnitBankType? w04RemingtonM870 => w04RemingtonM870Weapon?.BankType;
    public UnitType? w04RemingtonM870Bullet => w04RemingtonM870?.Unit;

    public Weapon? w05M134Weapon => guns[4];
    public UnitBankType? w05M134 => w05M134Weapon?.BankType;
    public UnitType? w05M134Bullet => w05M134?.Unit;

    public Weapon? w06BazookaWeapon => guns[5];
    public UnitBankType? w06Bazooka => w06BazookaWeapon?.BankType;
    public UnitType? w06BazookaBullet => w06Bazooka?.Unit;

    public Weapon? w07BarrettWeapon => guns[6];
    public UnitBankType? w07Barrett => w07BarrettWeapon?.BankType;
    public UnitType? w07BarrettBullet => w07Barrett?.Unit;

    /// <summary>Loads as many of the units as the clip holds; the rest are spare.</summary>
    protected void Give(UnitBankType? bank, int id, int clip, int units)
    {
        if (myInventory.GiveBank(bank, Math.Min(clip, units), id))
            myInventory.GiveUnits(bank!.Unit, Math.Max(0, units - clip));
    }
}
