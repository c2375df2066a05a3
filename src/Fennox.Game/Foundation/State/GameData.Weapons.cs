/*
 * Keeps whether each weapon is bought, on trial or not owned, and how many trials are left.
 * Ownership and SetOwnership find the key in WeaponKeys and go to the preferences; the Add, Trial,
 * Remove and Get methods of the single weapons only call these two. Trials left are held in static
 * fields instead, which Load fills through TrialsLeft and TrialsLeftKey, so a caller that changes
 * one must also write it to the preferences for it to last. Ammunition counts are constant, and
 * setting them does nothing.
 */
namespace Fennox.Game;

// Ownership is never cached: every call goes to the preferences.
public static partial class GameData
{
    /// <summary>
    /// These numbers are what the preferences store, so changing one would alter the meaning of
    /// saved data. NotOwned is also the answer for a missing key.
    /// </summary>
    public const int Bought = 1, OnTrial = -1, NotOwned = 0;

    /// <summary>Reserve ammunition never runs out.</summary>
    public const int Reserve = 9999;

    /// <summary>
    /// The 3 is the starting allowance: Load passes the field's value as the default, so it stands
    /// until a count has been stored.
    /// </summary>
    public static int CanTrialW02M16A1Time = 3, CanTrialW03W066Time = 3, CanTrialW04RemingtonM870Time = 3;
    public static int CanTrialW05M134Time = 3, CanTrialW06BazookaTime = 3, CanTrialW07BarrettTime = 3;

    /// <summary>From W02 on; the pistol has none.</summary>
    static readonly (string Ownership, string TrialsLeft)[] WeaponKeys =
    [
        (GameConsts.HAS_W02M16A2_COUNT, GameConsts.CAN_TRIAL_W02M16A1_TIME),
        (GameConsts.HAS_W03W066_COUNT, GameConsts.CAN_TRIAL_W03W06_TIME),
        (GameConsts.HAS_W04REMINGTONM870_COUNT, GameConsts.CAN_TRIAL_W04REMINGTONM870_TIME),
        (GameConsts.HAS_W05M134_COUNT, GameConsts.CAN_TRIAL_W05M134_TIME),
        (GameConsts.HAS_W06BZOOKA_COUNT, GameConsts.CAN_TRIAL_W06BAZOOKA_TIME),
        (GameConsts.HAS_W07BARRETT_COUNT, GameConsts.CAN_TRIAL_W07BARRETT_TIME),
    ];

    /// <summary>
    /// <see cref="Bought"/>, <see cref="OnTrial"/> or <see cref="NotOwned"/>. The first two weapons are always owned.
    /// </summary>
    public static int Ownership(WeaponView weapon) =>
        weapon <= WeaponView.W02M16A2 ? Bought : Prefs.Get(WeaponKeys[weapon - WeaponView.W02M16A2].Ownership, NotOwned);

    /// <summary>
    /// The index is the distance from W02M16A2: for W05M134 it is 4 - 1 = 3, the fourth entry. The
    /// pistol gives -1, which throws. A value set for W02M16A2 is stored, but Ownership still
    /// answers Bought.
    /// </summary>
    public static void SetOwnership(WeaponView weapon, int ownership) =>
        Prefs.Set(WeaponKeys[weapon - WeaponView.W02M16A2].Ownership, ownership);

    /// <summary>The field that holds the one-level trials left.</summary>
    public static ref int TrialsLeft(WeaponView weapon)
    {
        // The result is a reference, so assigning to it changes the field itself, and Load can
        // fill it in place. The pistol has no trials and throws.
        switch (weapon)
        {
            case WeaponView.W02M16A2: return ref CanTrialW02M16A1Time;
            case WeaponView.W03W066: return ref CanTrialW03W066Time;
            case WeaponView.W04RemingtonM870: return ref CanTrialW04RemingtonM870Time;
            case WeaponView.W05M134: return ref CanTrialW05M134Time;
            case WeaponView.W06Bazooka: return ref CanTrialW06BazookaTime;
            case WeaponView.W07Barrett: return ref CanTrialW07BarrettTime;
            default: throw new ArgumentOutOfRangeException(nameof(weapon));
        }
    }

    /// <summary>
    /// A further weapon needs an entry in WeaponKeys at its place in the enum, a case in TrialsLeft
    /// and, if it comes after W07Barrett, a higher end to the loop in Load.
    /// </summary>
    public static string TrialsLeftKey(WeaponView weapon) => WeaponKeys[weapon - WeaponView.W02M16A2].TrialsLeft;

    public static void AddW02M16A2() => SetOwnership(WeaponView.W02M16A2, Bought);
    public static int GetW02M16A2Count() => Ownership(WeaponView.W02M16A2);

    public static void AddW03W066() => SetOwnership(WeaponView.W03W066, Bought);
    /// <summary>
    /// Overwrites whatever state is stored, a purchase included, so test Ownership before starting
    /// a trial.
    /// </summary>
    public static void TrialW03W066() => SetOwnership(WeaponView.W03W066, OnTrial);
    /// <summary>
    /// Stores 0 rather than deleting the key; either way Ownership reads NotOwned.
    /// </summary>
    public static void RemoveW03W066() => SetOwnership(WeaponView.W03W066, NotOwned);
    public static int GetW03W066Count() => Ownership(WeaponView.W03W066);

    public static void AddW04RemingtonM870() => SetOwnership(WeaponView.W04RemingtonM870, Bought);
    public static void TrialW04RemingtonM870() => SetOwnership(WeaponView.W04RemingtonM870, OnTrial);
    public static void RemoveW04RemingtonM870() => SetOwnership(WeaponView.W04RemingtonM870, NotOwned);
    public static int GetW04RemingtonM870Count() => Ownership(WeaponView.W04RemingtonM870);

    public static void AddW05M134() => SetOwnership(WeaponView.W05M134, Bought);
    public static void TrialW05M134() => SetOwnership(WeaponView.W05M134, OnTrial);
    public static void RemoveW05M134() => SetOwnership(WeaponView.W05M134, NotOwned);
    public static int GetW05M134Count() => Ownership(WeaponView.W05M134);

    public static void AddW06Bazooka() => SetOwnership(WeaponView.W06Bazooka, Bought);
    public static void TrialW06Bazooka() => SetOwnership(WeaponView.W06Bazooka, OnTrial);
    public static void RemoveW06Bazooka() => SetOwnership(WeaponView.W06Bazooka, NotOwned);
    public static int GetW06BazookaCount() => Ownership(WeaponView.W06Bazooka);

    public static void AddW07Barrett() => SetOwnership(WeaponView.W07Barrett, Bought);
    public static void TrialW07Barrett() => SetOwnership(WeaponView.W07Barrett, OnTrial);
    public static void RemoveW07Barrett() => SetOwnership(WeaponView.W07Barrett, NotOwned);
    public static int GetW07BarrettCount() => Ownership(WeaponView.W07Barrett);

    public static int GetW01Beretta92FsBulletCount() => Reserve;
    public static int GetW02M16A2BulletCount() => Reserve;
    public static int GetW03W066BulletCount() => Reserve;
    public static int GetW04RemingtonM870BulletCount() => Reserve;
    public static int GetW05M134BulletCount() => Reserve;
    public static int GetW06BazookaBulletCount() => Reserve;
    public static int GetW07BarrettBulletCount() => Reserve;

    // An endless reserve has nothing to store.
    public static void SetW01Beretta92FsBulletCount(int count) { }
    public static void SetW02M16A2BulletCount(int count) { }
    public static void SetW03W066BulletCount(int count) { }
    public static void SetW04RemingtonM870BulletCount(int count) { }
    public static void SetW05M134BulletCount(int count) { }
    public static void SetW06BazookaBulletCount(int count) { }
    public static void SetW07BarrettBulletCount(int count) { }
}
