/*
 * Checks the rules of a level from start to exit: its size and pay, winning, timing out, dying,
 * damage rolls, haptics, pausing, losing focus, key handling and leaving. Most tests call Begin,
 * trigger an event directly on the level or the player's health, run the game for some seconds and
 * compare the interface with the stored preferences. Several fire two events without a step
 * between them, to settle which one prevails within a frame.
 */
using static Fennox.Game.GameData;

namespace Fennox.Tests;

public class LevelRuleTests : LevelTest
{
    [Theory]
    [InlineData(1, 5, 3, 1)]
    [InlineData(5, 5, 3, 1)]
    [InlineData(6, 5, 3, 2)]
    [InlineData(12, 5, 3, 3)]
    [InlineData(13, 6, 4, 3)]
    [InlineData(36, 7, 4, 8)]
    [InlineData(37, 8, 5, 8)]
    [InlineData(50, 9, 6, 10)]
    [InlineData(60, 9, 6, 11)]
    [InlineData(61, 10, 7, 11)]
    [InlineData(200, 10, 7, 11)]
    public void LevelsGrow(int level, int onDust, int elsewhere, int coinsPerSecond) => Assert.Equal(
        (onDust, elsewhere, coinsPerSecond),
        (LevelRules.EnemyCount(level, MapId.Dust2ZombieMode), LevelRules.EnemyCount(level, MapId.IceLevelMode),
            LevelRules.CoinsPerSecond(level)));

    [Theory]
    [InlineData(7, 8)]
    [InlineData(9, 9)]
    public void AWinPaysEndsTrialsAndUnlocksOnlyBeyondTheHighestLevel(int highest, int highestAfter)
    {
        // Winning level 7 unlocks 8 if 7 was the highest, but must not lower a highest of 9.
        DustPlayedMaxZombieMode = highest;
        // One weapon is on trial and the other is owned; after the win only the owned one may
        // remain.
        TrialW03W066();
        AddW05M134();
        Reopen(MapId.Dust2ZombieMode, level: 7);
        Begin();
        Run(2);
        Level.OnHeadShot();
        KillAll();
        Run(3);

        // Five kills at 100, one headshot at 200 and 198 seconds at level 7's two coins make 1096.
        Assert.Equal(5 * 100 + 200 + 198 * 2, GetMoneyCount());
        Assert.Equal(
            ("5", "1", "3:18"),
            (Level.passLevelKillCount.Text, Level.passLevelHeadshotCount.Text, Level.passLevelTimeCount.Text));
        // The default is the old highest, so the second row passes even if the win stores nothing;
        // the other mode must stay at 1.
        Assert.Equal((highestAfter, 1), (Prefs.Get("DustPlayedMaxZombieMode", highest), DustPlayedMaxLevelMode));
        Assert.Equal((5, 1), (Prefs.Get("KillRanking", 0), Prefs.Get("HeadshotRanking", 0)));
        Assert.Equal((0, 1), (GetW03W066Count(), GetW05M134Count()));
        Assert.False(Input.IsMouseCaptured);

        Level.ClickPassLevelNextBtn();
        Step();
        Assert.Equal(
            ("Dust", "8", 5),
            (Scenes.ActiveName, Level.levelCount.Text, Entity.AllWithTag("Enemy").Count(root => root.Name == "Zombie")));
    }

    [Fact]
    public void APauseInTheFrameOfTheLastKillGivesWayToThePassScreenAndItsPay()
    {
        Begin();
        // No step runs between the pause and the kills, so both fall into the same frame.
        Press(Level.pauseBtn);
        KillAll();
        Run(3);

        Assert.True(Level.passLevelUi.IsShown && !Level.pauseUi.IsShown && !Level.gameUi.IsShown);
        Assert.Equal(5 * 100 + 200, GetMoneyCount());
    }

    [Fact]
    public void ATimeOutEndsTheFightAndALateKillWinsNothing()
    {
        var gameOvers = 0;
        Level.GameOverEvent += (_, _) => gameOvers++;
        Begin();
        // Ten frames a second keep the 200 simulated seconds down to 2000 steps.
        FrameRate = 10;
        Run(200);
        Assert.Equal(("00:00", "TIME  OUT!", 1), (Level.timeCount.Text, Level.gameOverText.Text, gameOvers));
        Assert.False(Hub.AllowGameplayInput);

        // Kills and a death after the time-out must not change the result, pay coins, unlock a
        // level or raise the event again.
        KillAll();
        Health.Damage(1000);
        Run(4);
        Assert.Equal((true, false, false), (Level.gameOverUi.IsShown, Level.passLevelUi.IsShown, Level.continueUi.IsShown));
        Assert.Equal((0, 1, 1), (GetMoneyCount(), DustPlayedMaxLevelMode, gameOvers));
        Assert.Equal(("TIME  OUT!", "0:00"), (Level.gameOverText.Text, Level.gameOverTimeCount.Text));
    }

    [Fact]
    public void ADeathAfterTheLastKillLeavesTheWinAlone()
    {
        Begin();
        KillAll();
        Health.Damage(1000);
        Run(4);
        Assert.Equal((true, false, false), (Level.passLevelUi.IsShown, Level.gameOverUi.IsShown, Level.continueUi.IsShown));
        // The death is still counted in the ranking although the win stands.
        Assert.Equal((700, 1), (GetMoneyCount(), Prefs.Get("DeathRanking", 0)));
    }

    [Fact]
    public void DamageIsRolledNeverHealsAndSoundsTheAlarmWhenLow()
    {
        Begin();
        // Range takes a start and a count, so a message of 20 costs 15 to 24, a DamageInfo of 20
        // costs 15 to 20, and a plain 1 costs 0 to 5 and never less than nothing.
        Assert.Equal(Enumerable.Range(15, 10), Losses(() => Health.Entity.Send("Damage", 20)));
        Assert.Equal(Enumerable.Range(15, 6), Losses(() => Health.Damage(new DamageInfo { Damage = 20 })));
        Assert.Equal(Enumerable.Range(0, 6), Losses(() => Health.Damage(1)));
        Assert.False(Level._isLowHealth);

        Health.Health = 19;
        // Health was set directly, so a hit of zero is sent to make the slider and the warning
        // follow it.
        Health.Damage(new DamageInfo { Damage = 0 });
        Run(1);
        Assert.Equal((0.19f, true), (Level.healthSlider.Value, Level.lowHealthUi.IsShown));

        // Each of the 200 hits starts from 60, so even a loss of 24 leaves 36 and the low-health
        // alarm stays off.
        static IEnumerable<int> Losses(Action hit) => Enumerable.Range(0, 200).Select(_ =>
        {
            Health.Health = 60;
            hit();
            return 60 - (int)Health.Health;
        }).Distinct().Order();
    }

    [Theory]
    [InlineData(1, "Vibrate Failure Failure Vibrate")]
    [InlineData(0, "")]
    public void AHitAndADeathAreFeltOnlyWithHapticsOn(int setting, string felt)
    {
        var haptics = new RecordingHaptics();
        World.Provide<IHaptics>(haptics);
        Begin();
        // The setting changes after the level has begun, so it has to be read when the hit lands.
        ShouldShake = setting;
        Health.Damage(20);
        Health.Damage(1000);
        Assert.Equal(felt, string.Join(' ', haptics.Felt));
    }

    [Fact]
    public void PausingFreezesTheLevelFreesTheMouseAndStoresTheSettings()
    {
        World.Provide<IHaptics>(new RecordingHaptics());
        Reopen();
        Begin();
        Assert.True(Input.IsMouseCaptured);
        Tap(Key.Escape);
        // The click and the crouch key come while paused, so neither may fire a round or crouch
        // the player.
        Tap(Key.MouseLeft);
        Tap(Key.C);
        Run(5);
        Assert.Equal(
            (200, 9, false, false),
            (Level._leftTimeCount, Hub.LoadedAmmo, Hub.KZCrouch.IsActive, Input.IsMouseCaptured));

        (Level.lookSlider.Value, Level.soundSlider.Value) = (0.678f, 0.999f);
        Press(Level.settingShakeBtn);
        // Values are cut to two decimals, not rounded: 0.678 becomes 0.67 and 0.999 becomes 0.99.
        Assert.Equal(("0.67", 0.67f), (Level.lookValue.Text, Prefs.Get("LookSensitivity_New", 0f)));
        Assert.Equal((0.99f, 0), (Prefs.Get("SoundSensitivity", 0f), Prefs.Get("ShouldShake", 1)));
        // The two axes get 0.6 and 0.4 of the slider: 0.67 * 0.6 = 0.402 and 0.67 * 0.4 = 0.268.
        Assert.True(Vector2.Distance(new(0.402f, 0.268f), Level.myTouchInput.LookSensitivity) < 1e-4f);

        Tap(Key.Escape);
        Run(1);
        Assert.Equal(("03:19", true), (Level.timeCount.Text, Input.IsMouseCaptured));
    }

    [Fact]
    public void LosingTheFocusOpensThePauseMenuAndTheFightWaitsThereForTheResume()
    {
        Begin(keepEnemies: true);
        Run(2);
        var enemies = World.Live<EnemyAI>().ToArray();
        var places = enemies.Select(enemy => enemy.Entity.Position).ToArray();
        // W is held when the focus goes, to show that the loss releases it.
        Input.Set(Key.W, true);

        World.SetFocus(false);
        Run(5);
        Assert.Equal((198, false, false), (Level._leftTimeCount, Input.IsMouseCaptured, Input.IsDown(Key.W)));
        Assert.True(Level.pauseUi.IsShown);

        // Regaining the focus must not resume the fight; clock, pointer and enemies wait for the
        // button.
        World.SetFocus(true);
        Run(3);
        Assert.Equal((198, false, true), (Level._leftTimeCount, Input.IsMouseCaptured, Level.pauseUi.IsShown));
        Assert.Equal(places, enemies.Select(enemy => enemy.Entity.Position));

        Press(Level.pauseResumeBtn);
        Step();
        Assert.True(Input.IsMouseCaptured);
        Run(1);
        Assert.Equal(197, Level._leftTimeCount);
    }

    [Fact]
    public void AStoredSensitivityDoesNotCreepFromLevelToLevel()
    {
        // A float can't hold 1.05 exactly, so cutting it to two decimals on each load could turn
        // it into 1.04 and lower it again and again.
        LookSensitivity_New = 1.05f;
        Reopen();
        Step();
        Assert.Equal(("1.05", 1.05f), (Level.lookValue.Text, LookSensitivity_New));
    }

    [Fact]
    public void AKeyWorksOnlyWhileItsButtonCouldBePressed()
    {
        // The level hasn't been started, so F must leave auto-fire off.
        Run(1);
        Tap(Key.F);
        Assert.Equal(0, AutoFire);

        Begin();
        Tap(Key.F);
        Assert.Equal((1, "On"), (Prefs.Get("AutoFire", 0), Level.autoFireText.Text));
        Tap(Key.C);
        // Space doesn't jump while crouched; the same key works once C has ended the crouch.
        Tap(Key.Space);
        Assert.Equal((true, false), (Hub.KZCrouch.IsActive, Hub.Jump.IsActive));
        Tap(Key.C);
        Tap(Key.Space);
        Assert.True(Hub.Jump.IsActive);
    }

    [Fact]
    public void LeavingFromThePauseMenuEndsTrialsAndOpensTheMapView()
    {
        TrialW07Barrett();
        Step();
        // Begin would move the player to the platform, so without it he must stand at one of the
        // map's starts.
        Assert.Contains(Maps.Dust.Starts, start => Vector3.Distance(start.Position, Hub.Entity.Position) < 0.3f);
        // The enemies' own handlers hear the quit first, so this one finds them already sent back to the pool.
        var (quits, enemies, leftAtQuit) = (0, Entity.AllWithTag("Enemy").Count(), -1);
        Level.QuitLevelEvent += (_, _) => (quits, leftAtQuit) = (quits + 1, Entity.AllWithTag("Enemy").Count());
        Tap(Key.Escape);
        Press(Level.pauseExitBtn);
        Step();
        Assert.Equal(("Home", UiView.MapView, 1, 0), (Scenes.ActiveName, CurrentUiView, Time.Scale, GetW07BarrettCount()));
        Assert.Equal((1, 5, 0), (quits, enemies, leftAtQuit));
        Assert.Null(Entity.WithTag("Enemy"));
    }

    /// <summary>
    /// Records each call in order, so a test can compare both the number and the sequence of
    /// effects.
    /// </summary>
    sealed class RecordingHaptics : IHaptics
    {
        public List<string> Felt { get; } = [];

        public void Vibrate() => Felt.Add(nameof(Vibrate));

        public bool CanVibrate => true;

        public void Play(HapticPattern pattern) => Felt.Add($"{pattern}");
    }
}
