namespace Fennox.Game;

/// <summary>The older of the two holders of shared state; see <see cref="GameData"/>.</summary>
public static partial class KZ_Data
{
    /// <summary>The map that the next loading screen loads.</summary>
    public static MyMap CurrentSelectedMap = MyMap.Dust;

    public static float LookSensitivity = 0.5f;
    public static float SoundVolume = 0.8f;

    /// <summary>The direction in which a grenade is pushed when it is enabled.</summary>
    public static Vector3 throwDir;

    // The older weapon set.
    public static bool hasSliencer_b, currentGunIsM4A1;
    public static MyWeapons CurrentWeapon;
    public static MyGun CurrentSelectedGun = MyGun.Deagle;

    static KZ_Data() => Statics.ResetWithEachWorld(typeof(KZ_Data));

    /// <summary>A member's name is the name of its scene.</summary>
    public enum MyMap { Null, Dust, Ice, Awp, Building, Home }

    public enum MyGun { BodyArmor, Deagle, AK47, M4A1, MAC10, P90, AUG, MP5, M3, SG552, AWP, Grenade }

    public enum MyWeapons { None, Grenade, AWP, Others }
}
