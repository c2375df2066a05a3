/*
 * Holds the strings under which values are kept in the preferences. GameData reads the money,
 * volume, ownership and trial values through them. The string is what is saved, so changing one
 * leaves a player's stored value unread, while the constant itself can be renamed.
 */
namespace Fennox.Game;

/// <summary>Preference keys.</summary>
public static class GameConsts
{
    public const string MONEY_COUNT = "HasCoinCount";
    /// <summary>
    /// Load reads this into GameData.SoundVolume; the string differs from the constant's name and
    /// has to stay.
    /// </summary>
    public const string SOUND_VOLUME = "SoundSensitivity";
    public const string SHOW_PRIVACY = "showPrivacy";

    /// <summary>
    /// Holds a state rather than a quantity: 1 bought, -1 on trial, 0 not owned.
    /// </summary>
    public const string HAS_W02M16A2_COUNT = "HasW02M16A2Count";
    public const string HAS_W03W066_COUNT = "HasW03W066Count";
    public const string HAS_W04REMINGTONM870_COUNT = "HasW04RemingtonM870Count";
    public const string HAS_W05M134_COUNT = "HasW05M134Count";
    public const string HAS_W06BZOOKA_COUNT = "HasW06BazookaCount";
    public const string HAS_W07BARRETT_COUNT = "HasW07BarrettCount";

    public const string HAS_W01BERETTA92FS_BULLET_COUNT = "HasW01Beretta92FsBullet";
    public const string HAS_W02M16A2_BULLET_COUNT = "HasW02M16A2Bullet";
    public const string HAS_W03W066_BULLET_COUNT = "HasW03W066Bullet";
    public const string HAS_W04REMINGTONM870_BULLET_COUNT = "HasW04RemingtonM870Bullet";
    public const string HAS_W05M134_BULLET_COUNT = "HasW05M134Bullet";
    public const string HAS_W06BZOOKA_BULLET_COUNT = "HasW06BazookaBullet";
    public const string HAS_W07BARRETT_BULLET_COUNT = "HasW07BarrettBullet";

    public const string CAN_TRIAL_W02M16A1_TIME = "CanTrialW02M16A1Time";
    public const string CAN_TRIAL_W03W06_TIME = "CanTrialW03W066Time";
    public const string CAN_TRIAL_W04REMINGTONM870_TIME = "CanTrialW04RemingtonM870Time";
    public const string CAN_TRIAL_W05M134_TIME = "CanTrialW05M134Time";
    public const string CAN_TRIAL_W06BAZOOKA_TIME = "CanTrialW06BazookaTime";
    public const string CAN_TRIAL_W07BARRETT_TIME = "CanTrialW07BarrettTime";
}
