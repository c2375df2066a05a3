/*
 * Turns each leaderboard or achievement into the identifier that the current settings hold for it.
 * Every property calls the same helper without an argument, and the helper uses the property's own
 * name as the key into ReservedIds. The names are therefore data as well as code: a renamed
 * property asks for a different entry.
 */
using System.Runtime.CompilerServices;

namespace Fennox.Game;

/// <summary>The leaderboards and achievements of a game-services platform.</summary>
public static class GSIds
{
    public static string leaderboard_kill_ranking => Id();
    public static string leaderboard_headshot_ranking => Id();
    public static string leaderboard_coins_ranking => Id();
    public static string leaderboard_death_ranking => Id();
    public static string leaderboard_play_times_ranking => Id();

    public static string achievement_win_a_game_in_dust_level_map => Id();
    public static string achievement_win_a_game_in_dust_zombie_map => Id();
    public static string achievement_win_a_game_in_ice_level_map => Id();
    public static string achievement_win_a_game_in_ice_zombie_map => Id();
    public static string achievement_win_a_game_in_building_level_map => Id();
    public static string achievement_win_a_game_in_building_zombie_map => Id();
    public static string achievement_win_a_game_in_awp_level_map => Id();
    public static string achievement_win_a_game_in_awp_zombie_map => Id();
    public static string achievement_unlock_w066 => Id();
    public static string achievement_unlock_remingtonm870 => Id();
    public static string achievement_unlock_m134 => Id();
    public static string achievement_unlock_bazooka => Id();
    public static string achievement_unlock_barrett => Id();
    public static string achievement_unlock_new_weapon => Id();
    public static string achievement_first_blood => Id();
    public static string achievement_first_headshot => Id();
    public static string achievement_pro_killer => Id();
    public static string achievement_king_of_headshot => Id();
    public static string achievement_im_not_a_newbie => Id();

    /// <summary>
    /// The compiler fills in the calling member's name, so the getter of leaderboard_kill_ranking
    /// looks up "leaderboard_kill_ranking". Call it straight from the property: through another
    /// method in between, that method's name would become the key.
    /// </summary>
    static string Id([CallerMemberName] string name = "") => GameSettings.Current.ReservedIds[name];
}
