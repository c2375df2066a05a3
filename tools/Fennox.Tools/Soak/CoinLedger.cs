using static Fennox.Game.GameData;

namespace Fennox.Tools;

/// <summary>
/// One player's coins and purchases, booked from what was clicked, watched and won. It repeats the game's rates on purpose
/// and asks the game for no sum, so that the two can disagree.
/// </summary>
/// <param name="booked">Hears the reason for each entry.</param>
sealed class CoinLedger(int balance, Action<string> booked)
{
    /// <summary>Of game time: the longest that a reward waits for its screen or its animation.</summary>
    const float PayDelay = 3;

    const int CoinVideo = 500, PerKill = 100, PerHeadshot = 200, HoursPerDay = 20;

    readonly HashSet<GameData.WeaponView> bought = [];
    readonly List<string> unsettled = [];
    HomeUI? home;
    GameUI? level;
    HouseAd? video;
    (GameData.WeaponView Weapon, bool IsOnTrial, int Purse) shopWindow;
    DateTime cameHome, lastDailyClaim;
    int streak, timedClaims, timedUnlocked, enemies, levelPay, videoWorth;
    float disagreed;

    /// <summary>Call after each frame. Answers a difference that has lasted too long to be a payment on its way.</summary>
    public string? Look()
    {
        FollowHome();
        FollowLevel();
        FollowVideo();
        if (GetMoneyCount() == balance)
            unsettled.Clear();
        disagreed = GetMoneyCount() == balance ? 0 : disagreed + Time.Delta;
        return disagreed > PayDelay ? Audit() : null;
    }

    /// <summary>Answers any difference, and then takes over the game's figures, so that one fault counts once.</summary>
    public string? Audit()
    {
        var owned = ShopStock.Bought.ToArray();
        var difference = GetMoneyCount() == balance && bought.SetEquals(owned) ? null
            : $"The player has {GetMoneyCount()} coins and [{string.Join(' ', owned)}], not {balance} "
                + $"and [{string.Join(' ', bought)}]. Booked since the two agreed: {string.Join(", ", unsettled)}.";
        balance = GetMoneyCount();
        bought.Clear();
        bought.UnionWith(owned);
        return difference;
    }

    void Book(string reason, int coins)
    {
        (balance, disagreed) = (balance + coins, 0);
        unsettled.Add($"{Time.RealNow:F2} {reason} {coins}");
        booked(reason);
    }

    void FollowHome()
    {
        if (World.Current.Live<HomeUI>() is not [var shown])
            return;
        if (home != shown)
        {
            (home, cameHome, timedClaims) = (shown, Time.LocalDate, 0);
            home.buyWeaponBtn.Clicked += Buy;
            home.addCoinBtn.Clicked += () => videoWorth = CoinVideo;
            home.myTimeRewards.claimTimeRewardsBtn.Clicked += ClaimTimedReward;
            home.Entity.Require<MyDailyRewards>().claimDailyRewardBtn.Clicked += ClaimDailyReward;
        }

        // The game hears of a click first, so what was on offer is noted a frame ahead.
        shopWindow = (CurrentWeaponView, Ownership(CurrentWeaponView) == OnTrial, GetMoneyCount());
        timedUnlocked = home.myTimeRewards.slots.Count(slot => slot.Countdown!.Text == "00:00");
    }

    void Buy()
    {
        var (weapon, isOnTrial, purse) = shopWindow;
        if (!isOnTrial && purse >= ShopStock.Price(weapon) && bought.Add(weapon))
            Book("Purchases", -ShopStock.Price(weapon));
    }

    void ClaimTimedReward()
    {
        if (timedClaims < timedUnlocked)
            Book("TimedRewards", 499 + 200 * timedClaims++);
    }

    void ClaimDailyReward()
    {
        var days = (int)((cameHome - lastDailyClaim).TotalHours / HoursPerDay);
        if (days == 0 || !Web.IsReachable)
            return;
        (streak, lastDailyClaim) = (days == 1 ? streak % 7 + 1 : 1, cameHome.AddSeconds(-cameHome.Second));
        Book("DailyRewards", 499 + 1000 * (streak - 1));
    }

    void FollowLevel()
    {
        if (level != GameUI.Instance)
        {
            (level, enemies, levelPay) = (GameUI.Instance, World.Current.Live<EnemyAI>().Count, 0);
            level?.passLevelVideoDoubleRewardsBtn.Clicked += () => videoWorth = 3 * levelPay;
        }
        if (level is not { State: LevelState.Won } || levelPay > 0)
            return;
        var secondsLeft = (int)TimeSpan.ParseExact(level.timeCount.Text, @"mm\:ss", null).TotalSeconds;
        var perSecond = Math.Min(11, 1 + (int.Parse(level.levelCount.Text) - 1) / 5);
        levelPay = enemies * PerKill + level._currentHeadshotEnemyCount * PerHeadshot + secondsLeft * perSecond;
        Book("LevelPays", levelPay);
    }

    /// <summary>A video pays for the button that started it, if it runs to its end.</summary>
    void FollowVideo()
    {
        var worth = videoWorth;
        videoWorth = 0;
        if (World.Current.Live<HouseAd>().Find(ad => ad.Kind == AdKind.RewardedVideo) is not { } shown || shown == video)
            return;
        (video = shown).Reached += stage =>
        {
            if (stage == AdStage.VideoEnded)
                Book(worth > 0 ? "PaidVideos" : "OtherVideos", worth);
        };
    }
}
