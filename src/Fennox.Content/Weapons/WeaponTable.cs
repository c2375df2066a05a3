/*
 * Holds one row of settings for each weapon and gathers the rows into lists for the code that goes
 * through them all. Static initialisers run from top to bottom, so the rows must stand above Guns,
 * and Guns and Grenade above All; a row moved below its list would enter it as null. What a row
 * leaves out takes the default in WeaponRow.
 */
namespace Fennox.Content;

/// <summary>The one place where weapons are tuned.</summary>
public static class WeaponTable
{
    /// <summary>
    /// No Price is set, so it stays 0 and the player always has this weapon.
    /// </summary>
    public static WeaponRow W01Beretta92Fs { get; } = new()
    {
        Kind = WeaponKind.Pistol,
        KitName = "1Beretta92Fs",
        Damage = 28,
        SecondsBetweenShots = 0.22f,
        ReloadSeconds = 1.4f,
        DrawSeconds = 0.35f,
        Clip = 9,
        Spread = 0.5f,
        Kick = 0.9f,
        ClipPrice = 20,
    };

    /// <summary>
    /// The rate bar shows 0.9 / sqrt(0.11), rounded to 2.7.
    /// </summary>
    public static WeaponRow W02M16A2 { get; } = new()
    {
        Kind = WeaponKind.Rifle,
        KitName = "2M16A2",
        Damage = 22,
        SecondsBetweenShots = 0.11f,
        ReloadSeconds = 2.1f,
        Clip = 30,
        Spread = 0.9f,
        Kick = 0.55f,
        MinZoomView = 40,
        ClipPrice = 40,
    };

    /// <summary>
    /// The rate bar shows 0.9 / sqrt(0.25) = 1.8.
    /// </summary>
    public static WeaponRow W03W066 { get; } = new()
    {
        Kind = WeaponKind.Carbine,
        KitName = "3W066",
        Damage = 48,
        SecondsBetweenShots = 0.25f,
        ReloadSeconds = 1.9f,
        Clip = 12,
        Spread = 0.3f,
        Kick = 1.2f,
        MinZoomView = 35,
        CrosshairKick = 1.35f,
        Price = 3000,
        ClipPrice = 60,
    };

    /// <summary>
    /// Damage counts for each pellet: 8 of 16 make 128, which DamageRating turns into 70.
    /// </summary>
    public static WeaponRow W04RemingtonM870 { get; } = new()
    {
        Kind = WeaponKind.Shotgun,
        KitName = "4RemingtonM870",
        Damage = 16,
        Pellets = 8,
        SecondsBetweenShots = 0.85f,
        ReloadSeconds = 2.8f,
        Clip = 7,
        Spread = 3.5f,
        Kick = 3,
        CrosshairKick = 1.4f,
        Price = 6000,
        ClipPrice = 80,
    };

    /// <summary>
    /// A clip of 25 units at 4 cartridges each gives a ClipRating of 100, the end of that bar.
    /// </summary>
    public static WeaponRow W05M134 { get; } = new()
    {
        Kind = WeaponKind.Minigun,
        KitName = "5M134",
        Damage = 36,
        SecondsBetweenShots = 0.08f,
        ReloadSeconds = 3.6f,
        DrawSeconds = 0.7f,
        Clip = 25,
        RoundsPerUnit = 4,
        Spread = 1.7f,
        Kick = 0.4f,
        CrosshairKick = 1.2f,
        Price = 12000,
        ClipPrice = 150,
    };

    /// <summary>
    /// Damage of 220 is where DamageRating reaches 100; more would not lengthen the bar.
    /// </summary>
    public static WeaponRow W06Bazooka { get; } = new()
    {
        Kind = WeaponKind.Launcher,
        KitName = "6Bazooka",
        Damage = 220,
        BlastRadius = 6,
        ProjectileSpeed = 45,
        SecondsBetweenShots = 1.3f,
        ReloadSeconds = 3.2f,
        DrawSeconds = 0.65f,
        Clip = 12,
        Kick = 3.5f,
        CrosshairKick = 1.3f,
        Price = 18000,
        ClipPrice = 300,
    };

    /// <summary>
    /// With no Spread set, the projectile keeps to the aim. One shot's 130 rates 71, just above the
    /// shotgun's 70.
    /// </summary>
    public static WeaponRow W07Barrett { get; } = new()
    {
        Kind = WeaponKind.Sniper,
        KitName = "7Barrett",
        Damage = 130,
        SecondsBetweenShots = 1.4f,
        ReloadSeconds = 3,
        DrawSeconds = 0.6f,
        Clip = 10,
        Kick = 3.2f,
        HasScope = true,
        MinZoomView = 10,
        CrosshairKick = 1.6f,
        Price = 25000,
        ClipPrice = 200,
    };

    /// <summary>Its fire clip pulls the pin, throws, and brings up the next grenade, so its reload is only a formality.</summary>
    public static WeaponRow Grenade { get; } = new()
    {
        Kind = WeaponKind.Grenade,
        KitName = "11Grenade",
        Damage = 200,
        BlastRadius = 7,
        ProjectileSpeed = 16,
        SecondsBetweenShots = 2.9f,
        ReleaseSeconds = 0.85f,
        ReloadSeconds = 0.1f,
        DrawSeconds = 0.4f,
        Clip = 1,
        Kick = 0.6f,
    };

    /// <summary>W01 to W07, in the shop's order.</summary>
    public static IReadOnlyList<WeaponRow> Guns { get; } =
        [W01Beretta92Fs, W02M16A2, W03W066, W04RemingtonM870, W05M134, W06Bazooka, W07Barrett];

    /// <summary>
    /// Keep this in the order of WeaponKind, since WeaponIcons uses the kind as an index into a
    /// list made from it.
    /// </summary>
    public static IReadOnlyList<WeaponRow> All { get; } = [.. Guns, Grenade];
}
