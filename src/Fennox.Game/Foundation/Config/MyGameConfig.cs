namespace Fennox.Game;

/// <summary>The older configuration, of which only the addresses are still asked for.</summary>
public static class MyGameConfig
{
    public const bool ShowRank = false, HasIAP = false, HasZombieMode = true, ShowRateShare = true, IsHorizontalScreen = true;
    public const string ShareText = "Hi, Try this gun shooting game, it's worth experiencing.";

    public static string StoreURL => GameSettings.Current.SecondStoreUrl;
    public static string PrivacyURL => GameConfig.PrivacyUrl();
    public static string TermsURL => GameConfig.TermsUrl();
}
