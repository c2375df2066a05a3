using static Fennox.Game.GameData;

namespace Fennox.Game;

// What rewarded videos pay at home, and the countdown on the timed-reward button.
public sealed partial class HomeUI
{
    public const int VideoCoins = 500;

    public required Label timeRewardedTimeCountText;

    /// <summary>What the videos were for whose half second of waiting is not over. Another may be asked for meanwhile.</summary>
    readonly Queue<AdPlacement> rewardsOwed = [];

    bool aniPaused = true;

    void OnRewardVideoCompleted() => StartRoutine(StartCheckingRewards(), nameof(StartCheckingRewards));

    IEnumerable<Wait> StartCheckingRewards()
    {
        rewardsOwed.Enqueue(RwdPlacement);
        yield return Wait.Seconds(0.5f);
        var placement = rewardsOwed.Dequeue();
        if (RewardFor(placement) is not var (pay, tipKey))
            yield break;

        var isCoins = placement == AdPlacement.menu_get_coins;
        MySoundUtility.Play2DSound(isCoins ? getCoinSound : pickupSound);
        pay();
        ShowCoins();
        myTipsUI.ShowTips(Sheets[tipKey]);
        if (!isCoins)
            SetShopWeaponShow();
    }

    /// <summary>A player who leaves before the wait is over has earned the reward all the same.</summary>
    void PayOwedRewards()
    {
        StopRoutine(nameof(StartCheckingRewards));
        while (rewardsOwed.TryDequeue(out var placement))
            RewardFor(placement)?.Pay();
    }

    /// <summary>None for a level's placements, nor for the trial of a weapon that has been bought or lent meanwhile.</summary>
    static (Action Pay, string TipKey)? RewardFor(AdPlacement placement)
    {
        if (placement == AdPlacement.menu_get_coins)
            return (PayCoins, "GetFreeCoins");
        foreach (var (weapon, offer) in Enum.GetValues<WeaponView>().Zip(ShopTerms.All))
        {
            if (placement == offer.Ammo)
                return (() => offer.SetReserve(offer.GetReserve() + offer.VideoBullets), "GetFreeBullet");
            if (placement == offer.Trial && Ownership(weapon) == NotOwned)
                return (() => Lend(weapon), "GetTrailWeapon");
        }
        return null;
    }

    static void PayCoins()
    {
        AddMoney(VideoCoins);
        MyDebug.Log("Get Free Coins");
        const string Source = nameof(MyEvents.CurrencySource.home_video_rewards);
        MyEvents.LogEarnVirtualCurrencyEvent(MyEvents.CurrencyName.coin, Source, VideoCoins);
    }

    static void Lend(WeaponView weapon)
    {
        SetOwnership(weapon, OnTrial);
        Prefs.Set(TrialsLeftKey(weapon), --TrialsLeft(weapon));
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
