/*
 * Describes the levels as scenes whose work waits until it is asked for, and assembles a level
 * when one is opened. Each scene carries two delegates: Prepare makes the map and then, in
 * parallel, the figures, weapons, effects and sounds, while Build puts the map, the player and the
 * screens into the world. Build ends in one GameUI, which is handed the player's parts, the
 * controls of the screens and the sounds it uses. The order within Build follows what each
 * constructor takes: the player before the screens, the HUD before the weapons, and all of these
 * before the GameUI.
 */
namespace Fennox.Content;

/// <summary>A level: a map, the player on it, the screens over it, and the controller that ties them together.</summary>
public static class LevelScene
{
    /// <summary>
    /// Differs from the first scene of All only in its name, as both are made from the same map,
    /// ambience and acoustics. It must stay declared above All: static initialisers run in textual
    /// order, so below it the list would hold a null.
    /// </summary>
    public static Scene Instant { get; } =
        On(Maps.Dust, Sounds.DesertAmbience, Acoustics.Town) with { Name = ConstData.GameInstant };

    public static IReadOnlyList<Scene> All { get; } =
    [
        On(Maps.Dust, Sounds.DesertAmbience, Acoustics.Town),
        On(Maps.Ice, Sounds.PolarAmbience, Acoustics.Snow),
        On(Maps.Building, Sounds.CityAmbience, Acoustics.Room),
        On(Maps.Awp, Sounds.ForestAmbience, Acoustics.Valley),
        Instant,
    ];

    /// <summary>
    /// Reads only the map's name at once. The lambdas capture the arguments, so no map is prepared
    /// or built by listing the scenes.
    /// </summary>
    static Scene On(MapDefinition map, Ambience ambience, Acoustics place) =>
        new(map.Name, () => Build(map, ambience, place), () => Prepare(map, ambience, place));

    /// <summary>
    /// The map first: making it takes all cores for a while, and its layout, several times what is kept, should be garbage
    /// before the figures and weapons are made.
    /// </summary>
    static void Prepare(MapDefinition map, Ambience ambience, Acoustics place)
    {
        map.Prepare();
        Garbage.Collect();
        // These steps run side by side in no set order, so none may rely on the result of another;
        // only the map is sure to be ready. Invoke returns once the last has ended, and throws
        // their failures together as an AggregateException.
        Parallel.Invoke(PhysicsWorld.Prepare, WeaponViews.Prepare, Effects.Prepare, SoldierFigure.Prepare, ZombieFigure.Prepare,
            Hud.Prepare, () => WeaponSounds.Prepare(place), ambience.Prepare, () =>
            {
                // The mode is read when this step runs, so it has to be set before the scene is
                // prepared.
                if (GameData.CurrentGameMode == GameData.GameMode.ZombieMode)
                    Sounds.PrepareZombieVoices();
            });
    }

    static void Build(MapDefinition map, Ambience ambience, Acoustics place)
    {
        map.Build();
        // Fills the pools of shots and impacts before there is a player to fire, so that the first
        // shots find them stocked.
        Projectiles.StockUp();
        World.Current.Ui.BuildAhead();
        ambience.AddTo(new Entity("Ambience"));

        // Gives the body and eyes only. The weapons wait for Arm, since each needs a piece of the
        // HUD while the HUD itself takes the player.
        var player = new PlayerRig(place);
        var canvas = new Entity("GameUI");
        canvas.Add<Canvas>();
        var (warnings, scope) = (new HudWarnings(canvas, player), new ScopeScreen(canvas, player));
        var hud = new Hud(canvas, player, map);
        var (pause, revive) = (new PauseScreen(canvas), new ReviveScreen(canvas));
        var (lost, won) = (ResultScreen.GameOver(canvas), ResultScreen.Pass(canvas));
        var offer = new QuadrupleOffer(won);

        // The initialiser runs from top to bottom, and before Add is called. Arm therefore builds
        // the weapons in the middle of it, and the search for the minigun's entity by KitName
        // succeeds only because it comes after Arm; moved above, it would find nothing.
        var level = canvas.Add(new GameUI
        {
            enemyPrefab = EnemyTemplates.Soldier,
            zombiePrefab = EnemyTemplates.Zombie,
            playerEvent = player.Hub,
            playerDamageHandler = player.Health,
            playerInventory = player.Arm(hud),
            myTouchInput = player.Controls,
            mainCamera = player.Eyes.Lens,
            weaponCamera = player.WeaponCamera,
            m134Obj = player.Root.Find(WeaponTable.W05M134.KitName)!,

            gameUi = hud.Root,
            gameBtnCanvasGroups = hud.ButtonGroups,
            tapToStartBtn = hud.TapToStart,
            levelMode = hud.SoldierIcon,
            zombieMode = hud.ZombieIcon,
            levelCount = hud.Level,
            enemyCount = hud.Enemies,
            timeCount = hud.Clock,
            healthSlider = hud.Health,
            bulletCount = hud.Ammo,
            pauseBtn = hud.Pause,
            autoFireToggleBtn = hud.AutoFire,
            autoFireText = hud.AutoFireState,
            jumpBtn = hud.Jump,
            crouchBtn = hud.Crouch,
            crouchStandBtnImage = hud.CrouchFace,
            standBtnSprite = Hud.StandSprite,
            crouchBtnSprite = Hud.CrouchSprite,
            reloadBtn = hud.Reload,
            nextWeaponBtn = hud.NextWeapon,
            zoomBtn = hud.Zoom,
            videoAddBulletPanel = hud.AddBullets.Entity,
            videoAddBulletBtn = hud.AddBullets,
            tipsUi = hud.Tip.Entity.Parent!,
            tipsText = hud.Tip,
            lowHealthUi = warnings.LowHealth,
            headshotUi = hud.Headshot,

            zoomUi = scope.Root,
            zoomSlider = scope.Magnification,
            afterShootReturnToZoomView = true,
            afterReloadReturnToZoomView = true,

            pauseUi = pause.Root,
            pauseExitBtn = pause.Exit,
            pauseResumeBtn = pause.Resume,
            lookSlider = pause.Look,
            lookValue = pause.LookValue,
            soundSlider = pause.Volume,
            soundValue = pause.VolumeValue,
            settingShakeBtn = pause.Haptics,
            shakeOnObj = pause.HapticsOn,

            continueUi = revive.Root,
            continueVideoRebornBtn = revive.Accept,
            continueNoBtn = revive.Decline,

            gameOverUi = lost.Root,
            gameOverText = lost.Title,
            gameOverKillCount = lost.Kills,
            gameOverHeadshotCount = lost.Headshots,
            gameOverTimeCount = lost.TimeLeft,
            gameOverRewardsCount = lost.Coins,
            gameOverExitBtn = lost.Exit,
            gameOverReplayBtn = lost.Onward,

            passLevelUi = won.Root,
            passLevelKillCount = won.Kills,
            passLevelHeadshotCount = won.Headshots,
            passLevelTimeCount = won.TimeLeft,
            passLevelRewardsCount = won.Coins,
            passLevelExitBtn = won.Exit,
            passLevelNextBtn = won.Onward,
            passLevelDoubleRewardUI = offer.Root,
            passLevelMultiRewardText = offer.Multiplier,
            passLevelVideoDoubleRewardsBtn = offer.Accept,
            passLevelNoThanksBtn = offer.Decline,

            buttonSound = Sounds.Click,
            jumpSound = Sounds.Jump,
            crouchSound = Sounds.Crouch,
            zoomButtonSound = Sounds.Zoom,
            lowTimeSound = Sounds.ClockTick,
            timeIsRunOutSound = Sounds.TimeRunsOut,
            lowHealthSound = Sounds.Heartbeat,
        });
        // The scope screen has zoom and pause buttons of its own, which lead to the same handlers
        // as GameUI's. They are joined here because the handlers belong to the level, which exists
        // only now.
        scope.Zoom.Clicked += level.ClickZoomBtn;
        scope.Pause.Clicked += level.ClickPauseBtn;
    }
}
