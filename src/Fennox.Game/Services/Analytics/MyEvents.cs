/*
 * Takes calls about levels, currency and ads and returns at once, since every method body is
 * empty; a call changes nothing beyond evaluating its arguments.
 */
namespace PelkSDK;

/// <summary>The older library's analytics hooks. They mark where things happen, and by design report nothing.</summary>
public static class MyEvents
{
    public enum CurrencyName { coin, diamond }

    /// <summary>
    /// No method here takes this type: LogEarnVirtualCurrencyEvent accepts its source as plain
    /// text, so the compiler does not hold callers to these names.
    /// </summary>
    public enum CurrencySource
    {
        time_rewards, daily_rewards, home_video_rewards, home_offline_rewards, home_offline_video_rewards,
        pass_level_video_rewards, game_over_video_rewards, game_rewards, money_buy,
    }

    public enum AdSource { admob, engine_ads }

    public static void LogLevelStartEvent(string levelName) { }
    public static void LogLevelEndEvent(string levelName, bool isPassLevel) { }
    public static void LogEarnVirtualCurrencyEvent(CurrencyName currencyName, string currencySource, int count) { }
    public static void LogSpendVirtualCurrencyEvent(CurrencyName currencyName, string currencyUseFor, int count) { }
    public static void LogRewardVideoCompleteEvent(AdSource adSource) { }
    public static void LogAdImpressionEvent(bool isRewardAd, AdSource adSource) { }
    public static void LogMyApp() { }
}
