using static Fennox.Game.GameData;

namespace Fennox.Game;

// What a rewarded video can buy in a level: bullets, a revive, and four times the coins.
public sealed partial class GameUI
{
    const int RewardMultiplier = 4;

    /// <summary>The kit's names of the weapons, in the order of <see cref="WeaponView"/>.</summary>
    static readonly string[] KitNames = ["1Beretta92Fs", "2M16A2", "3W066", "4RemingtonM870", "5M134", "6Bazooka", "7Barrett"];

    public required Entity videoAddBulletPanel, tipsUi;
    public required Button videoAddBulletBtn, continueVideoRebornBtn, passLevelVideoDoubleRewardsBtn;
    public required Label tipsText;

    bool hasEarnedQuadruple;
    int unpaidCoins;

    public void TryShowAddBulletBtn()
    {
        if (Ads.HasRwdAd())
            videoAddBulletPanel.Show();
    }

    public void ClickVideoAddBulletBtn()
    {
        Click();
        RwdPlacement = AdPlacement.add_bullet;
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
            if (State != LevelState.Won || hasEarnedQuadruple)
                return;
            (hasEarnedQuadruple, unpaidCoins) = (true, _currentGetCoinsCount * (RewardMultiplier - 1));
            passLevelVideoDoubleRewardsBtn.Interactable = passLevelNoThanksBtn.Interactable = false;
        }
        else if (RwdPlacement == AdPlacement.game_over_reborn && State == LevelState.Dying)
            continueVideoRebornBtn.Interactable = continueNoBtn.Interactable = false;
        StartRoutine(StartCheckingRewards(), nameof(StartCheckingRewards));
    }

    static bool TryShowVideo(AdPlacement placement)
    {
        if (!Ads.HasRwdAd())
            return false;
        RwdPlacement = placement;
        Ads.ShowRwdAd();
        return true;
    }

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
        var weapon = Array.IndexOf(KitNames, playerEvent.CurrentWeaponName);
        if (weapon < 0)
            return;
        playerInventory.Refill((WeaponView)weapon);
        tipsText.Text = $"Add {KitNames[weapon][1..]} Bullet !";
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
        if (unpaidCoins == 0)
            return;
        passLevelRewardsCount.Text = $"{_currentGetCoinsCount} X {RewardMultiplier}";
        AddMoney(unpaidCoins);
        unpaidCoins = 0;
    }

    void Revive()
    {
        (hasReborn, State, _isLowHealth, isSteering) = (true, LevelState.Playing, false, true);
        PlayerRebornEvent?.Invoke(this, EventArgs.Empty);
        playerDamageHandler.Health = playerDamageHandler.MaxHealth;
        healthSlider.Value = playerDamageHandler.Health / 100;
        continueUi.Hide();
        gameUi.Show();
        playerEvent.Dead.Stop();
        playerInventory.myInventory.Enabled = true;
        playerEvent.NextWeapon.Try();
        playerEvent.AllowGameplayInput = true;
        ShowBanner(inGame: true);
        StartRoutine(TimeCounter(), nameof(TimeCounter));
    }
}
