namespace Fennox.Content;

/// <summary>Which sound belongs to which weapon.</summary>
static class WeaponSounds
{
    public static AudioClip Shot(WeaponKind kind) => kind switch
    {
        WeaponKind.Pistol => Sounds.PistolShot,
        WeaponKind.Rifle => Sounds.RifleShot,
        WeaponKind.Carbine => Sounds.CarbineShot,
        WeaponKind.Shotgun => Sounds.ShotgunShot,
        WeaponKind.Minigun => Sounds.MinigunShot,
        WeaponKind.Launcher => Sounds.RocketLaunch,
        WeaponKind.Sniper => Sounds.SniperShot,
        _ => Sounds.GrenadeThrow,
    };

    public static WeaponAniSound Handling() => new()
    {
        w01Beretta92Fs_clipin = Sounds.PistolClipIn,
        w01Beretta92Fs_clipout = Sounds.PistolClipOut,
        w02M16A2_clipin = Sounds.RifleClipIn,
        w02M16A2_clipout = Sounds.RifleClipOut,
        w02M16A2_boltpull = Sounds.RifleBolt,
        w03W066_boltpull = Sounds.CarbineBolt,
        w03W066_clipin = Sounds.CarbineClipIn,
        w03W066_clipout = Sounds.CarbineClipOut,
        w04RemingtonM870_pump = Sounds.ShotgunPump,
        w04RemingtonM870_insertshell = Sounds.ShotgunShell,
        w05M134_clipoff = Sounds.MinigunBoxOff,
        w05M134_clipon = Sounds.MinigunBoxOn,
        w05M134_pinpull = Sounds.MinigunPin,
        w06Bazooka_boltdown = Sounds.LauncherLatch,
        w06Bazooka_boltpull1 = Sounds.LauncherLoad,
        w07Barrett_boltpull = Sounds.SniperBolt,
        w07Barrett_clipin = Sounds.SniperClipIn,
        w07Barrett_clipout = Sounds.SniperClipOut,
    };
}
