/*
 * Each screen is a routine of timed steps. ShowContinueUi offers a revive, and declining it hands
 * ShowGameOverUi to StopFight as the lost ending; ShowPassLevelUi is the won one and also pays the
 * coins. Both endings run Settle before their screen appears, so that the labels are filled by
 * then, and call OnTriggerQuitLevel at the end. The exit, replay and next buttons leave through
 * ExitToHome or OpenLevel.
 */
namespace Fennox.Game;

// The revive offer, the game-over screen and the pass screen.
public sealed partial class GameUI
{
    public required Entity continueUi, gameOverUi, passLevelUi, passLevelDoubleRewardUI;
    public required Button continueNoBtn, gameOverReplayBtn, gameOverExitBtn;
    public required Button passLevelExitBtn, passLevelNextBtn, passLevelNoThanksBtn;
    public required Label gameOverText, gameOverKillCount, gameOverHeadshotCount, gameOverTimeCount, gameOverRewardsCount;
    public required Label passLevelKillCount, passLevelHeadshotCount, passLevelTimeCount, passLevelRewardsCount;
    public required Label passLevelMultiRewardText;

    /// <summary>
    /// Calling ShowGameOverUi here only creates the sequence; its first step runs when something
    /// enumerates it.
    /// </summary>
    public void ClickContinueNotContinueBtn() => Click(() => StopFight(LevelState.Lost, ShowGameOverUi()));

    public void ClickGameOverExitBtn() => Click(ExitToHome);

    public void ClickGameOverReplayBtn() => Click(() => OpenLevel(_currentLevelCount));

    public void ClickGameOverShareBtn() => Click(() => Browser.Open(MyGameConfig.StoreURL));

    public void ClickPassLevelExitBtn() => Click(ExitToHome);

    public void ClickPassLevelNextBtn() => Click(() => OpenLevel(_currentLevelCount + 1));

    public void ClickPassLevelNoThanksBtn() => Click(() => MyAniUtility.HideUi(passLevelDoubleRewardUI));

    /// <summary>
    /// The extra zero pads seconds below ten: 65 gives 1:05, and 130 gives 2:10.
    /// </summary>
    static string FormatTimeLeft(int seconds) =>
        string.Format(seconds % 60 < 10 ? "{0}:0{1}" : "{0}:{1}", seconds / 60, seconds % 60);

    IEnumerable<Wait> ShowContinueUi()
    {
        yield return Wait.Seconds(0.5f);
        // OnUpdate asks for the mouse in every frame while this is true, so it must be false for
        // the pointer to reach the buttons.
        isSteering = false;
        continueUi.Show();
        ShowBanner(inGame: false);
    }

    IEnumerable<Wait> ShowGameOverUi()
    {
        yield return Wait.Seconds(1);
        Ads.HideGamBnrAd();
        Ads.ShowIntAd();
        Settle(gameOverKillCount, gameOverHeadshotCount, gameOverTimeCount);

        yield return Wait.Seconds(1);
        gameOverRewardsCount.Text = "0";
        MyAniUtility.ShowUi(gameOverUi);
        OnTriggerQuitLevel();
    }

    IEnumerable<Wait> ShowPassLevelUi()
    {
        yield return Wait.Seconds(1);
        // The player gets either the request for a review or the advert, not both.
        if (VQ_SocialServices.instance!.CanShowReviewUi())
            VQ_SocialServices.instance.AskShowReviewUi();
        else
            Ads.ShowIntAd();
        Settle(passLevelKillCount, passLevelHeadshotCount, passLevelTimeCount);
        passLevelDoubleRewardUI.Hide();
        _currentGetCoinsCount = _currentKillEnemyCount * _rewardsPerKill + _currentHeadshotEnemyCount * _rewardsPerHeadshot
            + _leftTimeCount * _rewardsPerSecond;
        passLevelRewardsCount.Text = $"{_currentGetCoinsCount}";
        // Paid before the screen and the offer to multiply appear, so the base reward is kept
        // whichever button is pressed next.
        GameData.AddMoney(_currentGetCoinsCount);

        yield return Wait.Seconds(1);
        MyAniUtility.ShowUi(passLevelUi);

        yield return Wait.Seconds(0.5f);
        // The offer is made only when a rewarded advert is ready to be shown.
        if (Ads.HasRwdAd())
        {
            MyAniUtility.ShowUi(passLevelDoubleRewardUI);
            passLevelMultiRewardText.Text = $"X {GameConfig.RwdMulti}";
        }
        OnTriggerQuitLevel();
    }

    /// <summary>What both endings do: free the mouse, swap the banners, end the trials and write up the score.</summary>
    void Settle(Label kills, Label headshots, Label time)
    {
        isSteering = false;
        ShowBanner(inGame: false);
        ResetTrialWeapon();
        kills.Text = $"{_currentKillEnemyCount}";
        headshots.Text = $"{_currentHeadshotEnemyCount}";
        time.Text = FormatTimeLeft(_leftTimeCount);
    }
}
