namespace Fennox.Game;

/// <summary>The configuration of this build, and the values that remote configuration replaces while it runs.</summary>
public static class GameConfig
{
    public const Channel CurChannel = Channel.TapTap;
    public const bool IsRecordImage = false, IsRecordVideo = false;
    public const bool ShowReview = true, ShowShare = true, ShowRank = false;
    public const bool HasZombieMode = true, HasIAP = false, Ak47Free = true;

    /// <summary>What a rewarded video multiplies the pay of a won level by.</summary>
    public const int RwdMulti = 4;

    public static bool UseTestId, DebugMode;

    // Remote configuration writes the rest, under the fields' names. Rates are in seconds.
    public static bool ShowMyAd;
    public static string? IconAdConfigUrl, VideoAdConfigUrl;
    public static int IntAdRate = 180, OpnAdRate = 300, BnrAdRate = 420;
    public static int BnrAdType;
    public static string Version = "", UpdateTitle = "", UpdateTips = "";
    public static bool ShowUpdate, ForceUpdate;

    static GameConfig() => Statics.ResetWithEachWorld(typeof(GameConfig));

    public enum Channel { GooglePlay, AppStoreWD, AppStoreCN, AppStoreTW, TapTap, HYKB, ViVo }

    public static bool ShouldCheckOffline() => GameSettings.Current.CheckOffline;

    public static bool IsWorldVersion() => false;

    public static string StoreUrl() => GameSettings.Current.StoreUrl;

    public static string ReviewUrl() => StoreUrl();

    public static string PrivacyUrl() => GameSettings.Current.PrivacyUrl;

    public static string TermsUrl() => GameSettings.Current.TermsUrl;

    public static string ThirdUrl() => GameSettings.Current.ThirdUrl;

    public static string GetDefaultIconAdConfigUrl() => OnConfigServer("/config/TapTap/IconAdConfig.txt");

    public static string GetDefaultVideoAdConfigUrl() => OnConfigServer("/config/TapTap/VideoAdConfig.txt");

    static string OnConfigServer(string path) => GameSettings.Current.ConfigServerUrl.TrimEnd('/') + path;
}
