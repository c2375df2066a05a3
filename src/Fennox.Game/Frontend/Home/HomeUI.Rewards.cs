using static Fennox.Game.GameData;

namespace Fennox.Game;

// What rewarded videos pay at home, and the countdown on the timed-reward button.
public sealed partial class HomeUI
{
    public const int VideoCoins = 500;

    public required Label timeRewardedTimeCountText;

    /// <summary>Videos watched to the end whose half second of waiting is not over.</summary>
    int rewardsOwed;

    bool aniPaused = true;

    void OnRewardVideoCompleted() => StartRoutine(StartCheckingRewards(), nameof(StartCheckingRewards));

    IEnumerable<Wait> StartCheckingRewards()
    {
        rewardsOwed++;
        yield return Wait.Seconds(0.5f);
        rewardsOwed--;
        if (Pay(RwdPlacement) is not { } tipKey)
            yield break;

        var paidCoins = RwdPlacement == AdPlacement.menu_get_coins;
        MySoundUtility.Play2DSound(paidCoins ? getCoinSound : pickupSound);
        myTipsUI.ShowTips(Sheets[tipKey]);
        if (paidCoins)
            ShowCoins();
        else
            SetShopWeaponShow();
    }

    /// <summary>A player who leaves before the wait is over has earned the reward all the same.</summary>
    void PayOwedRewards()
    {
        StopRoutine(nameof(StartCheckingRewards));
        for (; rewardsOwed > 0; rewardsOwed--)
            Pay(RwdPlacement);
    }

    /// <summary>Answers the key of the tip that tells of the reward; none if there is nothing to give.</summary>
    static string? Pay(AdPlacement placement)
    {
        if (placement == AdPlacement.menu_get_coins)
        {
            AddMoney(VideoCoins);
            MyDebug.Log("Get Free Coins");
            const string Source = nameof(MyEvents.CurrencySource.home_video_rewards);
            MyEvents.LogEarnVirtualCurrencyEvent(MyEvents.CurrencyName.coin, Source, VideoCoins);
            return "GetFreeCoins";
        }

        // The reserve is endless, so more ammunition changes nothing.
        if (ShopTerms.All.Any(offer => offer.Ammo == placement))
            return "GetFreeBullet";

        var weapon = (WeaponView)Array.FindIndex(ShopTerms.All, offer => offer.IsForSale && offer.Trial == placement);
        if (weapon < 0 || Ownership(weapon) > NotOwned)
            return null;
        SetOwnership(weapon, OnTrial);
        Prefs.Set(TrialsLeftKey(weapon), --TrialsLeft(weapon));
        return "GetTrailWeapon";
    }

    IEnumerable<Wait> CheckShowTimeRewardShow()
    {
        if (myTimeRewards.IsAllUnlocked)
        {
            timeRewardedBtn.Entity.Hide();
            yield break;
        }
        var animation = timeRewardedBtn.Entity.Require<AttentionAnimation>();
        while (myTimeRewards.timeCounterSeconds >= 0)
        {
            yield return Wait.Seconds(1);
            if (myTimeRewards.RunningCountdown is { } countdown)
                timeRewardedTimeCountText.Text = countdown.Text;
            aniPaused = !myTimeRewards.HasRewardWaiting;
            animation.Enabled = !aniPaused;
        }
    }
}
