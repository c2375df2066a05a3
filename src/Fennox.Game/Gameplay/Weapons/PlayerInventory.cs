/*
 * Turns the stored ammunition counts into loaded weapons at the start of a level and back into
 * counts in UpdateAmmo. Table and guns share the order of WeaponView, so one index finds both the
 * row and the gun. Stored counts are in cartridges while the inventory works in units, and
 * RoundsPerUnit converts between them in both directions.
 */
using static Fennox.Game.GameData;

namespace Fennox.Game;

/// <summary>Hands the player the weapons that are owned or on trial, and refills them.</summary>
public sealed class PlayerInventory : WeaponLoader
{
    /// <summary>One unit of the minigun's ammunition stands for this many cartridges.</summary>
    public const int MinigunRounds = 4;

    /// <summary>
    /// Given to a weapon on trial in place of its stored reserve.
    /// </summary>
    const int TrialUnits = 999;

    /// <summary>In the order of <see cref="WeaponView"/>.</summary>
    static readonly Row[] Table =
    [
        new(0, 9, 9, GetW01Beretta92FsBulletCount, SetW01Beretta92FsBulletCount),
        new(2, 30, 30, GetW02M16A2BulletCount, SetW02M16A2BulletCount),
        new(3, 12, 12, GetW03W066BulletCount, SetW03W066BulletCount),
        new(4, 7, 7, GetW04RemingtonM870BulletCount, SetW04RemingtonM870BulletCount),
        new(5, 25, 100, GetW05M134BulletCount, SetW05M134BulletCount, MinigunRounds),
        new(6, 12, 12, GetW06BazookaBulletCount, SetW06BazookaBulletCount),
        new(7, 10, 10, GetW07BarrettBulletCount, SetW07BarrettBulletCount),
    ];

    public void AddBeretta92FsBullet() => Refill(WeaponView.W01Beretta92Fs);
    public void AddM16A2Bullet() => Refill(WeaponView.W02M16A2);
    public void AddW066Bullet() => Refill(WeaponView.W03W066);
    public void AddRemingtonM870Bullet() => Refill(WeaponView.W04RemingtonM870);
    public void AddM134Bullet() => Refill(WeaponView.W05M134);
    public void AddBazookaBullet() => Refill(WeaponView.W06Bazooka);
    public void AddBarrettBullet() => Refill(WeaponView.W07Barrett);

    public void UpdateAmmo()
    {
        // Loaded and spare units are saved together: a minigun with 5 loaded and 20 spare stores
        // 25 * 4 = 100 cartridges. A slot without a gun stores 0.
        foreach (var (gun, row) in guns.Zip(Table))
            row.SetReserve(((gun?.Spare ?? 0) + (gun?.Bank?.Loaded ?? 0)) * row.RoundsPerUnit);
    }

    protected override void OnStart()
    {
        foreach (var (i, row) in Table.Index())
        {
            var ownership = Ownership((WeaponView)i);
            // Whole units only: 103 stored minigun cartridges give 103 / 4 = 25 units.
            var units = ownership == OnTrial ? TrialUnits : row.Reserve() / row.RoundsPerUnit;
            if (ownership is Bought or OnTrial)
                Give(guns[i]?.BankType, row.BankId, row.Clip, units);
        }
    }

    void Refill(WeaponView weapon)
    {
        // A weapon on trial passes this test and can be refilled; one that is not owned gets
        // neither sound nor ammunition.
        if (Ownership(weapon) == NotOwned)
            return;
        MySound.Play2DSound(gunPickUp, SoundVolume);
        myInventory.GiveUnits(guns[(int)weapon]?.BankType.Unit, Table[(int)weapon].Refill);
    }

    /// <summary>
    /// Clip and Refill are passed on as they stand; only the reserve is converted by RoundsPerUnit.
    /// </summary>
    sealed record Row(int BankId, int Clip, int Refill, Func<int> Reserve, Action<int> SetReserve, int RoundsPerUnit = 1);
}
