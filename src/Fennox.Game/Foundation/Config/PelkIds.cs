/*
 * Gives ad and platform code one place to read this build's identifiers from. Nothing is stored
 * here: each property asks the current settings anew, so a value follows whatever
 * GameSettings.Current holds at that moment.
 */
namespace Fennox.Game;

/// <summary>What the ad network and the game platform know this build by.</summary>
public static class PelkIds
{
    public static string AdAppId => GameSettings.Current.AdAppId;
    public static string AdAppKey => GameSettings.Current.AdAppKey;

    public static string AppOpenPlacement => GameSettings.Current.AppOpenPlacement;
    public static string HomeBannerPlacement => GameSettings.Current.HomeBannerPlacement;
    public static string LevelBannerPlacement => GameSettings.Current.LevelBannerPlacement;
    public static string RewardedPlacement => GameSettings.Current.RewardedPlacement;
    public static string InterstitialPlacement => GameSettings.Current.InterstitialPlacement;

    /// <summary>
    /// The units are looked up in a table by the property's own name, here "InterstitialUnit", and
    /// not through a settings property as the placements are. Renaming one of these properties
    /// changes its key, so the entry in ReservedIds has to be renamed with it.
    /// </summary>
    public static string InterstitialUnit => GameSettings.Current.ReservedIds[nameof(InterstitialUnit)];
    public static string AppOpenUnit => GameSettings.Current.ReservedIds[nameof(AppOpenUnit)];
    public static string BottomBannerUnit => GameSettings.Current.ReservedIds[nameof(BottomBannerUnit)];
    public static string TopBannerUnit => GameSettings.Current.ReservedIds[nameof(TopBannerUnit)];
    public static string RewardedUnit => GameSettings.Current.ReservedIds[nameof(RewardedUnit)];

    public static string PlatformAppId => GameSettings.Current.PlatformAppId;
    public static string PlatformClientId => GameSettings.Current.PlatformClientId;
    public static string PlatformClientToken => GameSettings.Current.PlatformClientToken;
}
