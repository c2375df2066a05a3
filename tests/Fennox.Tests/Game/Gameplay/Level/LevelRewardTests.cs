/*
 * Covers what a rewarded video can give in a level: one revive, a fourfold win reward and bullets
 * for an empty weapon. The tests wait until an ad is ready, bring about a death, a win or an empty
 * magazine, then press the offer and wait for the video to appear and vanish. Die and Watch
 * advance game time themselves, so clock values in the assertions depend on the order of these
 * calls.
 */
namespace Fennox.Tests;

public class LevelRewardTests : LevelTest
{
    static HouseAd? Video => World.Current.Live<HouseAd>().Find(ad => ad.Kind == AdKind.RewardedVideo);

    [Fact]
    public void TheOneReviveRestoresThePlayerAndTheClock()
    {
        var (revivals, gameOvers) = (0, 0);
        Level.PlayerRebornEvent += (_, _) => revivals++;
        Level.GameOverEvent += (_, _) => gameOvers++;
        BeginWithAVideoReady();
        Wield(WeaponTable.W02M16A2);
        Die();
        // Read after the death, this value must survive the three seconds of the offer, which
        // shows that the clock stands still.
        var left = Level._leftTimeCount;
        Run(3);
        Assert.Equal((left, false, ""), (Level._leftTimeCount, Input.IsMouseCaptured, Hub.CurrentWeaponName));

        Watch(Level.continueVideoRebornBtn);
        Assert.False(Level.continueNoBtn.Press(), "An earned revive can be thrown away.");
        Run(2.6f);
        // The clock resumes from the frozen value and loses two whole seconds within the 2.6 that
        // are run.
        Assert.Equal((1, 0, left - 2), (revivals, gameOvers, Level._leftTimeCount));
        Assert.Equal((100, 1, false), (Health.Health, Level.healthSlider.Value, Level.lowHealthUi.IsShown));
        // A shot that leaves 29 rounds shows that the weapon is back in hand and that firing works
        // again.
        Tap(Key.MouseLeft);
        Assert.Equal("29/9969", Level.bulletCount.Text);

        Run(5);
        // An ad is ready again, so the second death is final because the revive is used up and not
        // for want of a video.
        Assert.True(VQ_AdServices.instance!.HasRwdAd());
        Die();
        Assert.Equal((LevelState.Lost, 1, 2), (Level.State, gameOvers, Prefs.Get("DeathRanking", 0)));
    }

    [Fact]
    public void TheMouseSteersFromTheFrameOfTheReviveAndFromTheEndOfTheBulletVideo()
    {
        BeginWithAVideoReady();
        Die();
        Run(3);
        Watch(Level.continueVideoRebornBtn);
        Assert.True(RunUntil(() => Level.State == LevelState.Playing, 1));
        Assert.True(Input.IsMouseCaptured);

        Run(4);
        Level.TryShowAddBulletBtn();
        // The key is held until the video appears, then released so that it isn't still down when
        // play resumes.
        Input.Set(Key.R, true);
        Assert.True(RunUntil(() => Video != null, 1));
        Input.Set(Key.R, false);
        Assert.False(Input.IsMouseCaptured);
        Assert.True(RunUntil(() => Video == null, 6));
        Assert.True(Input.IsMouseCaptured);
    }

    [Fact]
    public void TheFirstFrameAfterTheReviveLooksOutUprightFromTheStandingHeight()
    {
        BeginWithAVideoReady();
        var (standing, height) = (Eyes.Entity.Rotation.ToEuler().Z, Eyes.Entity.LocalPosition.Y);
        Die();
        Run(3);
        // Dying rolls the camera by 20 to 40 degrees; without this check the upright view after
        // the revive would prove nothing.
        Assert.InRange(Math.Abs(Eyes.Entity.Rotation.ToEuler().Z - standing), 20, 40);
        Watch(Level.continueVideoRebornBtn);
        Assert.True(RunUntil(() => Level.State == LevelState.Playing, 1));
        Assert.Equal(standing, Eyes.Entity.Rotation.ToEuler().Z, 0.5f);
        Assert.Equal(height, Eyes.Entity.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void APlayerRevivedBeforeHisFirstClickKeepsThePointerForIt()
    {
        // Begin is not used here because it presses the start button, and this case needs a player
        // who hasn't clicked yet.
        Run(4);
        Level.OnTriggerQuitLevel();
        Die();
        Tap(Key.W);
        Assert.False(Input.IsMouseCaptured, "A key on the revive offer starts the level.");
        Watch(Level.continueVideoRebornBtn);
        Run(1);
        // The level is playing again, yet the pointer stays free because the start button still
        // has to be clicked.
        Assert.Equal((LevelState.Playing, false), (Level.State, Input.IsMouseCaptured));
        Press(Level.tapToStartBtn);
        Step();
        Assert.True(Input.IsMouseCaptured);
    }

    [Fact]
    public void DecliningTheReviveLosesTheLevelWithoutPay()
    {
        BeginWithAVideoReady();
        Die();
        Press(Level.continueNoBtn);
        Run(2.3f);
        Assert.Equal((false, true, 0), (Level.continueUi.IsShown, Level.gameOverUi.IsShown, GameData.GetMoneyCount()));
    }

    [Fact]
    public void WithoutAVideoADeathIsFinalAndTheLevelCanBeReplayed()
    {
        // Begin alone skips the four-second wait, so no video is ready and no revive is offered.
        Begin(keepEnemies: true);
        Die();
        Run(1.5f);
        Assert.Equal((false, "0", null), (Level.continueUi.IsShown, Level.gameOverRewardsCount.Text, Entity.WithTag("Enemy")));
        Press(Level.gameOverReplayBtn);
        Step();
        Assert.Equal((LevelState.Playing, "1", 5), (Level.State, Level.levelCount.Text, World.Live<EnemyAI>().Count));
    }

    [Fact]
    public void AVideoClosedEarlyRevivesNobodyAndAWinClosesTheOffer()
    {
        BeginWithAVideoReady();
        Die();
        Press(Level.continueVideoRebornBtn);
        Run(2);
        // Closing the video early earns nothing: the player is still dying and can press the
        // decline button again.
        Press(Video!.CloseButton);
        Run(2);
        Assert.Equal((LevelState.Dying, true), (Level.State, Level.continueNoBtn.CanBePressed));

        KillAll();
        Run(3);
        Assert.Equal((false, true), (Level.continueUi.IsShown, Level.passLevelUi.IsShown));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    [InlineData(3)]
    public void TheQuadrupleRewardIsPaidOnceHoweverSoonThePlayerLeaves(float secondsBeforeLeaving)
    {
        BeginWithAVideoReady();
        KillAll();
        Run(3.2f);
        var coins = GameData.GetMoneyCount();
        // Five kills at 100 plus 196 seconds left at one coin each make 696; the four-second wait
        // for the ad took the clock from 200 to 196.
        Assert.Equal(("X 4", 696), (Level.passLevelMultiRewardText.Text, coins));

        Watch(Level.passLevelVideoDoubleRewardsBtn);
        Assert.False(Level.passLevelVideoDoubleRewardsBtn.Press());
        // A second completion report must not pay again.
        Level.OnRewardVideoCompleted();
        Run(secondsBeforeLeaving);
        // The label shows the multiplier only after a while, but the sum paid on leaving is 4 *
        // 696 = 2784 for all three delays.
        Assert.Equal(secondsBeforeLeaving == 3 ? "696 X 4" : "696", Level.passLevelRewardsCount.Text);
        Press(Level.passLevelNextBtn);
        Run(3);
        Assert.Equal(4 * coins, GameData.GetMoneyCount());
    }

    [Fact]
    public void AnEmptyWeaponOffersBulletsForAVideoOnTheReloadKey()
    {
        BeginWithAVideoReady();
        // Giving the negative of the spare count empties the reserve, so the magazine can't be
        // refilled.
        Level.playerInventory.myInventory.GiveUnits(Hub.CurrentWeapon!.BankType.Unit, -Hub.SpareAmmo);
        // Holding for 1.9 seconds empties the magazine without opening the offer; the next 0.3
        // seconds pull the trigger of an empty weapon.
        HoldFire(1.9f);
        Assert.Equal(("0/0", false), (Level.bulletCount.Text, Level.videoAddBulletPanel.IsShown));
        HoldFire(0.3f);

        Tap(Key.R);
        Assert.True(RunUntil(() => Level.tipsUi.IsShown, 7));
        Assert.Equal("Add Beretta92Fs Bullet !", Level.tipsText.Text);
        Run(2.1f);
        Assert.Equal(("9/0", false, false), (Level.bulletCount.Text, Level.tipsUi.IsShown, Level.videoAddBulletPanel.IsShown));
    }

    void BeginWithAVideoReady()
    {
        // The four seconds give the ad time to become ready, and they also run off the level
        // clock.
        Begin();
        Run(4);
    }

    void Die()
    {
        // The damage is far above full health, so the random roll can't save the player; the
        // second that follows lets the death play out.
        Health.Damage(1000);
        Run(1);
    }

    void Watch(Button offer)
    {
        Press(offer);
        // The video must appear within one second and end by itself within six; both waits are
        // needed, as Video is also null before it opens.
        Assert.True(RunUntil(() => Video != null, 1) && RunUntil(() => Video == null, 6));
    }
}
