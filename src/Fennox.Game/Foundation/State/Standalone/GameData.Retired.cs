/*
 * Keeps public static fields and two enums of GameData, with no method among them. A field without
 * an initializer starts at zero or false, so language starts at ChineseSimplified, the first
 * member of its enum, while GDPR and EventID start at 1.
 */
namespace Fennox.Game;

// State of features that the game no longer has. No rule depends on any of it.
public static partial class GameData
{
    public static Language language;
    public static int LastOfflineRewards, HasOpenOfflineRewardsDouble, PassLevelTime, LastLevelPasslevel;
    public static int ShowGDPRUiTime, HasRateGame, playedLevelTime;
    public static int GDPR = 1, EventID = 1;
    public static bool HasGetOfflineRewards, HasShowLogoUi, HasShowLoadingUI, IsLowHealth, NeedHideBanner, isShowingRewardedAd;
    public static int PlayDustLevelModeTime, PlayDustZombieModeTime, PlayIceLevelModeTime, PlayIceZombieModeTime;
    public static int PlayBuildingLevelModeTime, PlayBuildingZombieModeTime, PlayAwpLevelModeTime, PlayAwpZombieModeTime;
    public static int requestInterstitial, showInterstitial, requestRewardVideo, showRewardedVideo, finishRewardVideo;

    public enum Language { ChineseSimplified, English }

    public enum View { HomeUI, MenuUI }
}
