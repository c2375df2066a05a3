/*
 * Carries a rewarded video from the button press to the payout. A click goes through TryShowVideo,
 * which notes the placement in RwdPlacement; when the ad service reports completion,
 * OnRewardVideoCompleted reads it back, locks the buttons of the end screen concerned and starts
 * StartCheckingRewards. Half a second later that routine refills the weapon in hand, pays the
 * extra coins or revives the player. State decides whether coins or a revive are still due, and
 * the coins wait in unpaidCoins until they are paid.
 */
using static Fennox.Game.GameData;

namespace Fennox.Game;

// What a rewarded video can buy in a level: bullets, a revive, and four times the coins.
public sealed partial class GameUI
{
    /// <summary>By the kit's name of the weapon in hand.</summary>
    static readonly Dictionary<string, (Action<PlayerInventory> Grant, string Tip)> BulletRewards = new()
    {
        ["1Beretta92Fs"] = (inventory => inventory.AddBeretta92FsBullet(), "Add Beretta92Fs Bullet !"),
        ["2M16A2"] = (inventory => inventory.AddM16A2Bullet(), "Add M16A2 Bullet !"),
        ["3W066"] = (inventory => inventory.AddW066Bullet(), "Add W066 Bullet !"),
        ["4RemingtonM870"] = (inventory => inventory.AddRemingtonM870Bullet(), "Add RemingtonM870 Bullet !"),
        ["5M134"] = (inventory => inventory.AddM134Bullet(), "Add M134 Bullet !"),
        ["6Bazooka"] = (inventory => inventory.AddBazookaBullet(), "Add Bazooka Bullet !"),
        ["7Barrett"] = (inventory => inventory.AddBarrettBullet(), "Add Barrett Bullet !"),
    };

    public required Entity videoAddBulletPanel, tipsUi;
    public required Button videoAddBulletBtn, continueVideoRebornBtn, passLevelVideoDoubleRewardsBtn;
    public required Label tipsText;

    bool hasEarnedQuadruple;
    /// <summary>
    /// Earned by a video but not yet added to the money; zero means that nothing is owed.
    /// </summary>
    int unpaidCoins;

    public void TryShowAddBulletBtn()
    {
        if (Ads.HasRwdAd())
            videoAddBulletPanel.Show();
    }

    public void ClickVideoAddBulletBtn()
    {
        PlayButtonSound(buttonSound);
        RwdPlacement = AdPlacement.add_bullet;
        // With no video ready the panel stays up, so the player can ask again.
        if (TryShowVideo(AdPlacement.add_bullet))
            videoAddBulletPanel.Hide();
    }

    public void ClickContinueVideoRebornBtn() => TryShowVideo(AdPlacement.game_over_reborn);

    public void ClickPassLevelVideoDoubleRewardsBtn() => Click(() => TryShowVideo(AdPlacement.pass_level_double));

    public void SuccessRewarded() => Time.Scale = 1;

    /// <summary>The grant waits a moment. From now on, no button can ask for it again or throw it away.</summary>
    public void OnRewardVideoCompleted()
    {
        if (RwdPlacement == AdPlacement.pass_level_double)
        {
            // Coins are booked once, and only on a won level. The amount is the extra beyond the
            // count itself: 500 coins with a RwdMulti of 4 would book 500 * 3 = 1500.
            if (State != LevelState.Won || hasEarnedQuadruple)
                return;
            (hasEarnedQuadruple, unpaidCoins) = (true, _currentGetCoinsCount * (GameConfig.RwdMulti - 1));
            passLevelVideoDoubleRewardsBtn.Interactable = passLevelNoThanksBtn.Interactable = false;
        }
        else if (RwdPlacement == AdPlacement.game_over_reborn && State == LevelState.Dying)
            continueVideoRebornBtn.Interactable = continueNoBtn.Interactable = false;
        StartRoutine(StartCheckingRewards(), nameof(StartCheckingRewards));
    }

    /// <summary>
    /// Returns false and leaves RwdPlacement alone when no video is ready. Otherwise the placement
    /// must be set before the video shows, since the completion handler has nothing else to tell
    /// one reward from another.
    /// </summary>
    static bool TryShowVideo(AdPlacement placement)
    {
        if (!Ads.HasRwdAd())
            return false;
        RwdPlacement = placement;
        Ads.ShowRwdAd();
        return true;
    }

    /// <summary>
    /// The revive tests State again after the wait: the last enemy may die in that half second,
    /// which turns Dying into Won.
    /// </summary>
    IEnumerable<Wait> StartCheckingRewards()
    {
        yield return Wait.Seconds(0.5f);
        if (RwdPlacement == AdPlacement.add_bullet)
            GrantBullets();
        else if (RwdPlacement == AdPlacement.pass_level_double)
            MyAniUtility.HideUi(passLevelDoubleRewardUI, ShakeAndPay);
        else if (RwdPlacement == AdPlacement.game_over_reborn && State == LevelState.Dying)
            Revive();
    }

    void GrantBullets()
    {
        // Looked up when the grant falls due, so the weapon in hand now counts, not the one at the
        // click. A name outside the table gets neither bullets nor a tip.
        if (!BulletRewards.TryGetValue(playerEvent.CurrentWeaponName, out var reward))
            return;
        reward.Grant(playerInventory);
        tipsText.Text = reward.Tip;
        StartRoutine(ShowTipsUI());
    }

    IEnumerable<Wait> ShowTipsUI()
    {
        tipsUi.Show();
        yield return Wait.Seconds(2);
        tipsUi.Hide();
    }

    void ShakeAndPay() => MyAniUtility.ShakeObjBig(passLevelRewardsCount.Entity, PayQuadrupleReward);

    /// <summary>When its animation ends, or when the player leaves before that.</summary>
    void PayQuadrupleReward()
    {
        // OnDisable calls this too, so it may run after the animation has already paid, or when no
        // video was watched.
        if (unpaidCoins == 0)
            return;
        passLevelRewardsCount.Text = $"{_currentGetCoinsCount} X {GameConfig.RwdMulti}";
        AddMoney(unpaidCoins);
        unpaidCoins = 0;
    }

    void Revive()
    {
        (hasReborn, State, _isLowHealth) = (true, LevelState.Playing, false);
        Steer(!tapToStartBtn.Entity.IsShown); // A player who fell before his first click still needs the pointer for it.
        PlayerRebornEvent?.Invoke(this, EventArgs.Empty);
        playerDamageHandler.Health = playerDamageHandler.MaxHealth;
        // The slider takes health as a share of 100, so a health of 100 sets it to 1.
        healthSlider.Value = playerDamageHandler.Health / 100;
        continueUi.Hide();
        gameUi.Show();
        playerEvent.Dead.Stop();
        playerInventory.myInventory.Enabled = true;
        playerEvent.NextWeapon.Try();
        playerEvent.AllowGameplayInput = true;
        ShowBanner(inGame: true);
        // StopFight ended the clock when the player died. The new routine counts on from the same
        // _leftTimeCount, so a revive gives no extra time.
        StartRoutine(TimeCounter(), nameof(TimeCounter));
    }
}
