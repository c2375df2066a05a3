/*
 * Declares the choices of map, mode, weapon, screen and ad placement that the rest of GameData
 * works with. Numeric order carries meaning in MapId, GameMode and WeaponView, where other methods
 * calculate with the values.
 */
namespace Fennox.Game;

public static partial class GameData
{
    /// <summary>Map × 2 + mode.</summary>
    public enum MapId
    {
        /// <summary>
        /// IceZombieMode is 3: 3 / 2 = 1 picks Ice in MapOrder, and 3 % 2 = 1 is ZombieMode.
        /// </summary>
        Dust2LevelMode, Dust2ZombieMode, IceLevelMode, IceZombieMode,
        BuildingLevelMode, BuildingZombieMode, AwpLevelMode, AwpZombieMode,
    }

    /// <summary>
    /// The names form part of the keys for the highest levels, such as DustPlayedMaxLevelMode.
    /// </summary>
    public enum GameMode { LevelMode, ZombieMode }

    public enum MapView { Random, Dust2, Ice, Building, Awp }

    /// <summary>
    /// The distance from W02M16A2 indexes WeaponKeys, so the order of both must agree.
    /// </summary>
    public enum WeaponView { W01Beretta92Fs, W02M16A2, W03W066, W04RemingtonM870, W05M134, W06Bazooka, W07Barrett }

    public enum UiView { HomeView, MapView, WeaponView }

    /// <summary>Why a rewarded video is shown. The names are reported to analytics as they stand.</summary>
    public enum AdPlacement
    {
        none, menu_get_coins,
        trial_w02_m16a1, trial_w03_w066, trial_w04_remingtonm870, trial_w05_m134, trial_w06_bazooka, trial_w07_barrett,
        add_w01_beretta92fs_bullet, add_w02_m16a2_bullet, add_w03_w066_bullet, add_w04_remingtonm870_bullet,
        add_w05_m134_bullet, add_w06_bazooka_bullet, add_w07_barrett_bullet,
        add_bullet, game_over_reborn, pass_level_double, home_remove_ads,
    }
}
