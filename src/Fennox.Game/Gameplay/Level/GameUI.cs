/*
 * Drives a level by its State. OnCreate and OnStart set up the screen, spawn the enemies and start
 * the clock; after that, OnEnemyDie, PlayerDieEvent and TimeCounter can each decide the fight.
 * They lead to Win, to Lose or to the revive offer, and all three go through StopFight, which sets
 * State, stops the clock and starts the matching end screen. Dying is the only stopped state that
 * can return to Playing, by way of Revive, and hasReborn limits that to once a level.
 */
namespace Fennox.Game;

/// <summary>One level from load to exit. This part holds its rules: the enemies, the clock, winning and losing.</summary>
public sealed partial class GameUI : Component
{
    /// <summary>The three end screens run under one name, so that each stops the one before it.</summary>
    const string EndScreenRoutine = "EndScreen";

    public required Template enemyPrefab, zombiePrefab;
    public required Entity levelMode, zombieMode, lowHealthUi, headshotUi;
    public required Label levelCount, enemyCount, timeCount;
    public required PlayerEventHub playerEvent;
    public required PlayerDamageHandler playerDamageHandler;
    public required PlayerInventory playerInventory;
    public AudioClip? lowTimeSound, lowHealthSound, timeIsRunOutSound;
    public int _rewardsPerKill = 100, _rewardsPerHeadshot = 200, _maxTimeCount = 200;
    public bool _isLowHealth;

    Template? enemyObj;
    /// <summary>
    /// Set by Revive and not cleared here, so a second death in the same level loses it.
    /// </summary>
    bool hasReborn;

    /// <summary>The fight is lost for good: enemies stand down.</summary>
    public event EventHandler? GameOverEvent;

    public event EventHandler? PlayerRebornEvent;

    /// <summary>Enemies leave for the pool.</summary>
    public event EventHandler? QuitLevelEvent;

    /// <summary>
    /// The getter passes the stored object through OrNull, and the assignment in OnCreate relies on
    /// that: a new level takes the place only when the getter gives null.
    /// </summary>
    public static GameUI? Instance { get => field.OrNull(); private set; }

    public LevelState State { get; private set; }
    public int _currentLevelCount { get; private set; }
    public int _currentEnemyCount { get; private set; }
    public int _currentKillEnemyCount { get; private set; }
    public int _currentHeadshotEnemyCount { get; private set; }
    public int _rewardsPerSecond { get; private set; } = 1;
    public int _currentGetCoinsCount { get; private set; }
    public int _leftTimeCount { get; private set; }
    /// <summary>
    /// True for a lost level only; a won level and a pending revive offer both give false.
    /// </summary>
    public bool _isGameOver => State == LevelState.Lost;

    static VQ_AdServices Ads => VQ_AdServices.instance!;

    /// <summary>
    /// Minutes and seconds with two digits each: 125 gives 125 / 60 = 2 and 125 % 60 = 5, so
    /// "02:05".
    /// </summary>
    public static string FormatTime(int seconds) => string.Format("{0:00}:{1:00}", seconds / 60, seconds % 60);

    public void OnEnemyDie()
    {
        _currentEnemyCount = Math.Max(0, _currentEnemyCount - 1);
        _currentKillEnemyCount++;
        enemyCount.Text = $"{_currentEnemyCount}";
        // The "or" belongs to the pattern, so the count must be zero in both states. Killing the
        // last enemy while the revive offer is open still wins, whereas a report after the end
        // cannot win or pay twice.
        if (_currentEnemyCount == 0 && State is LevelState.Playing or LevelState.Dying)
            Win();
        Prefs.Set(nameof(GameData.KillRanking), ++GameData.KillRanking);
    }

    public void OnHeadShot()
    {
        _currentHeadshotEnemyCount++;
        // Hiding first makes the sign appear afresh when two headshots follow closely.
        headshotUi.Hide();
        headshotUi.Show();
        Prefs.Set(nameof(GameData.HeadshotRanking), ++GameData.HeadshotRanking);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        BtnListen();
        SetGameValues();
        ShowUI();
        ShowBanner(inGame: true);
        VQ_NetworkServices.instance!.CheckNetworkServices(VQ_NetworkServices.CheckPlacement.All);
    }

    protected override void OnEnable()
    {
        PlayerDamageHandler.PlayerDieEvent += PlayerDieEvent;
        Ads.rwdAdCompletedEvent += OnRewardVideoCompleted;
    }

    protected override void OnStart()
    {
        // The mode picks the prefab and the next line the level number; both must be set before
        // LoadLevel, which counts and spawns the enemies from them.
        var hasZombies = GameData.CurrentGameMode == GameData.GameMode.ZombieMode;
        (levelMode.IsShown, zombieMode.IsShown, enemyObj) = (!hasZombies, hasZombies, hasZombies ? zombiePrefab : enemyPrefab);
        _currentLevelCount = GameData.CurrentSelectLevelCount;
        levelCount.Text = $"{_currentLevelCount}";
        LoadLevel();
        _rewardsPerSecond = LevelRules.CoinsPerSecond(_currentLevelCount);
        _leftTimeCount = _maxTimeCount;
        StartRoutine(TimeCounter(), nameof(TimeCounter));
        UpdateAmmoShow();
    }

    protected override void OnDisable()
    {
        PlayerDamageHandler.PlayerDieEvent -= PlayerDieEvent;
        // Goes past the Ads shortcut because the service may already be gone when the level
        // closes.
        VQ_AdServices.instance?.rwdAdCompletedEvent -= OnRewardVideoCompleted;
        // Pays coins still owed if the player leaves before the reward animation ends.
        PayQuadrupleReward();
        Input.WantsMouseCaptured = false;
    }

    static void ShowBanner(bool inGame)
    {
        if (inGame)
        {
            Ads.HideHomBnrAd();
            Ads.ShowGamBnrAd(false);
        }
        else
        {
            Ads.HideGamBnrAd();
            Ads.ShowHomBnrAd(false);
        }
    }

    static void Warn(AudioClip? clip) => MySound.Play2DSound(clip, MySound.SoundVolume);

    void LoadLevel()
    {
        _currentEnemyCount = LevelRules.EnemyCount(_currentLevelCount, GameData.CurrentMapId);
        CreateEnemy(_currentEnemyCount);
        enemyCount.Text = $"{_currentEnemyCount}";
        lookSlider.Value = GameData.LookSensitivity_New;
        UpdateLookSensitivity();
        tapToStartBtn.Entity.Show();
    }

    void CreateEnemy(int count)
    {
        for (var i = 0; i < count; i++)
            KZ_Utility.Instantiate(enemyObj!);
    }

    /// <summary>
    /// Each round waits a second before it counts, so a level of 200 seconds first shows 03:19. Low
    /// health repeats its warning every second. StopFight ends this routine by name, and Revive
    /// starts it again.
    /// </summary>
    IEnumerable<Wait> TimeCounter()
    {
        while (_leftTimeCount > 0)
        {
            yield return Wait.Seconds(1);
            timeCount.Text = FormatTime(--_leftTimeCount);
            if (_isLowHealth)
            {
                Warn(lowHealthSound);
                lowHealthUi.Show();
            }
            // The call at 10 has its own sound; 9 down to 0 use the other one.
            if (_leftTimeCount <= 10)
                Warn(_leftTimeCount == 10 ? timeIsRunOutSound : lowTimeSound);
        }
        gameOverText.Text = "TIME  OUT!";
        Lose();
    }

    void PlayerDieEvent(object? sender, EventArgs e)
    {
        // Only a death during play changes the outcome, but the shake and the death count below
        // follow in any state.
        if (State == LevelState.Playing)
        {
            // The offer needs both an unused revive and a ready video; if either is missing, the
            // level is lost at once.
            if (!hasReborn && Ads.HasRwdAd())
                StopFight(LevelState.Dying, ShowContinueUi());
            else
                Lose();
        }
        if (GameData.ShouldShake != 0)
            MyShakeUtility.TriggerFailure();
        Prefs.Set(nameof(GameData.DeathRanking), ++GameData.DeathRanking);
    }

    void Win()
    {
        // A reference into GameData, so the increment below changes the stored value as well as
        // the saved one. Replaying a level below the highest unlocks nothing: with the highest at
        // 8, winning level 5 leaves it at 8.
        ref var highest = ref GameData.HighestLevel(GameData.CurrentMapId);
        if (_currentLevelCount == highest)
            Prefs.Set(GameData.HighestLevelKey(GameData.CurrentMapId), ++highest);
        StopFight(LevelState.Won, ShowPassLevelUi());
    }

    void Lose()
    {
        playerEvent.AllowGameplayInput = false;
        // State is Lost before the event goes out, so its handlers already read _isGameOver as
        // true.
        StopFight(LevelState.Lost, ShowGameOverUi());
        GameOverEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Stops the clock, clears the screen, a revive offer included, and starts the routine of an end screen.</summary>
    void StopFight(LevelState state, IEnumerable<Wait> endScreen)
    {
        // The pause key can fall in the frame of the deciding shot, and its menu would lead out past the end screen and the pay.
        if (pauseUi.IsShown)
            SetPaused(false);
        // Must come before QuitZoomView, which shows the game screen again while State is still
        // Playing.
        State = state;
        StopRoutine(nameof(TimeCounter));
        StopRoutine(EndScreenRoutine);
        QuitZoomView();
        MyUtility.SetDeActive(gameUi, lowHealthUi, continueUi);
        StartRoutine(endScreen, EndScreenRoutine);
    }
}
