namespace Fennox.Game;

/// <summary>The state that every scene shares. What is persisted is mirrored here by <see cref="Load"/>.</summary>
public static partial class GameData
{
    // From the home screen to a level, and back.
    public static MapId CurrentMapId;
    public static GameMode CurrentGameMode;
    public static int CurrentSelectLevelCount = 1;
    public static MapView CurrentMapView = MapView.Dust2;
    public static WeaponView CurrentWeaponView;
    public static UiView CurrentUiView;

    /// <summary>Why the last rewarded video was asked for.</summary>
    public static AdPlacement RwdPlacement;

    // The wielded weapon.
    public static float CameraShakeValue = -0.02f;
    public static float CrosshairScaleMultiplier = 1.55f;
    public static bool isGrenade, isSniperWeapon;
    public static bool IsInZoomCamera, IsInZoomUi;
    public static int minZoomView = 60;
    public static float minSensitivityValue = 0.1f;
    public static int HasGrenadeCount = 1, HasGrenadeBullet = 3;

    /// <summary>Auto-fire is on and the crosshair rests on a living enemy.</summary>
    public static bool AutoFireNow;

    /// <summary>Where the explosion was that last pushed a body.</summary>
    public static Vector3 bombPos;

    /// <summary>
    /// Sightings of the player since launch. Once there is one, enemies no longer need to face him to find him.
    /// </summary>
    public static int CurrentEnemyCountWhoFindPlayer;

    // Settings; the switches are 0 or 1.
    public static int AutoFire;
    public static int ShouldShake = 1;
    public static float SoundVolume = 0.5f;
    public static float LookSensitivity_New = 0.3f;

    // Lifetime counters.
    public static int KillRanking, HeadshotRanking, DeathRanking;

    /// <summary>The preference key that counts presses of the home screen's rate button.</summary>
    public static string Rate_Version = "Rate_1";

    static GameData() => Statics.ResetWithEachWorld(typeof(GameData));

    /// <summary>A negative count spends. Spenders test the balance first.</summary>
    public static void AddMoney(int count) => Prefs.Set(GameConsts.MONEY_COUNT, GetMoneyCount() + count);

    public static int GetMoneyCount() => Prefs.Get(GameConsts.MONEY_COUNT, 0);

    /// <summary>Reads the settings, trials, highest levels and counters. A missing key leaves its field as it is.</summary>
    public static void Load()
    {
        Read(ref AutoFire, nameof(AutoFire));
        Read(ref ShouldShake, nameof(ShouldShake));
        Read(ref SoundVolume, GameConsts.SOUND_VOLUME);
        LookSensitivity_New = Prefs.Get(nameof(LookSensitivity_New), 0.5f);
        Read(ref KillRanking, nameof(KillRanking));
        Read(ref HeadshotRanking, nameof(HeadshotRanking));
        Read(ref DeathRanking, nameof(DeathRanking));
        Read(ref HasRateGame, nameof(HasRateGame));
        Read(ref ShowGDPRUiTime, nameof(ShowGDPRUiTime));
        Read(ref HasOpenOfflineRewardsDouble, nameof(HasOpenOfflineRewardsDouble));
        foreach (var id in Enum.GetValues<MapId>())
            HighestLevel(id) = Math.Max(1, Prefs.Get(HighestLevelKey(id), HighestLevel(id)));
        for (var weapon = WeaponView.W02M16A2; weapon <= WeaponView.W07Barrett; weapon++)
            Read(ref TrialsLeft(weapon), TrialsLeftKey(weapon));

        static void Read<T>(ref T value, string key) => value = Prefs.Get(key, value);
    }
}
