/*
 * Matches weapons to their recordings: Shot picks the takes by kind of weapon and by place, Motor
 * and Handling make components already filled with clips. PlayerRig calls all three as it builds a
 * weapon, and Prepare goes through Shot for each kind beforehand, so what is made ready is what
 * will be fired.
 */
namespace Fennox.Content;

/// <summary>Which sound belongs to which weapon.</summary>
static class WeaponSounds
{
    /// <summary>The takes of the shot as it sounds in such a place.</summary>
    public static AudioClip[] Shot(WeaponKind kind, Acoustics place) => kind switch
    {
        WeaponKind.Pistol => Sounds.PistolShots[(int)place],
        WeaponKind.Rifle => Sounds.RifleShots[(int)place],
        WeaponKind.Carbine => Sounds.CarbineShots[(int)place],
        WeaponKind.Shotgun => Sounds.ShotgunShots[(int)place],
        WeaponKind.Minigun => Sounds.MinigunShots[(int)place],
        WeaponKind.Launcher => Sounds.RocketLaunches[(int)place],
        WeaponKind.Sniper => Sounds.SniperShots[(int)place],
        _ => [Sounds.GrenadeThrow],
    };

    /// <summary>Makes the shots as they sound in this place, so that the first of each is not late; without a device, none.</summary>
    public static void Prepare(Acoustics place)
    {
        if (!Sounds.AreHeard)
            return;
        // The kinds follow one another, and only the takes within a kind are made in parallel. The
        // grenade has no case of its own in Shot and yields its single throw, whatever the place.
        foreach (var kind in Enum.GetValues<WeaponKind>())
            Parallel.ForEach(Shot(kind, place), take => take.Prepare());
    }

    /// <summary>
    /// A new motor at each call, because it remembers whether it is spinning.
    /// </summary>
    public static MinigunMotor Motor() => new() { SpinUp = Sounds.MinigunSpinUp, SpinDown = Sounds.MinigunSpinDown };

    /// <summary>
    /// The set is the same for all kinds; PlayerRig puts it on each weapon's view, whichever of the
    /// clips that weapon uses.
    /// </summary>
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
