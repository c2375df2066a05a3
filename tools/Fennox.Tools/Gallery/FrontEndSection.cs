/*
 * Tours the screens outside play, from the first one to the loading of a level, saving each
 * through the viewer. Show launches a new game for each starting scene, most with the progress
 * that StoreProgress sets up, then runs it for fixed times and saves. The home screen's game is
 * handed on to ShootDialogs, ShootTips and ShootMenu in turn, so each begins where the one before
 * left off.
 */
namespace Fennox.Tools;

/// <summary>Every screen from launch to the start of a level.</summary>
public sealed class FrontEndSection : IGallerySection, IScreenTour
{
    static readonly string[] Tips =
    [
        "Home.InTrialTips", "Home.InTrialNow", "Home.MuchAmmo", "GetFreeCoins", "GetTrailWeapon", "GetFreeBullet",
        "Pelk.VideoNotReady", "Pelk.NotEnoughCoins", "Pelk.NotEnoughDiamonds",
    ];

    public string Name => "frontend";

    void IGallerySection.Shoot(Gallery gallery) => Show(gallery);

    public void Show(IScreenViewer viewer)
    {
        var game = Launch(viewer, null);
        game.Run(1.5f);
        viewer.Save("boot");
        World.Current.Live<HomeLoading>()[0].ageBtn.Press();
        game.Run(0.4f);
        viewer.Save("age");

        game = Launch(viewer, ConstData.HomeInstant);
        game.Run(4.9f);
        viewer.Save("instant");

        game = Launch(viewer, ConstData.HomeMap);
        var home = World.Current.Live<HomeUI>()[0];
        game.Run(8);
        viewer.Save("home");
        home.updateBtn.Entity.Show();
        viewer.Save("home-update");
        ShootDialogs(viewer, game, home);
        ShootTips(viewer, game, home);
        // Comes last of the three, because it leaves the home screen for the menu and ends by
        // starting a level.
        ShootMenu(viewer, game, home);

        // Launched directly and not through Launch, so StoreProgress is not applied here.
        game = viewer.Launch(new(ConstData.GameLoading) { Arrange = _ => GameData.Select(GameData.MapId.IceZombieMode) });
        game.Run(1.2f);
        viewer.Save("loading-zombies");
    }

    static Sandbox Launch(IScreenViewer viewer, string? scene) =>
        viewer.Launch(new(scene) { Arrange = _ => StoreProgress() });

    /// <summary>
    /// Runs as the launch's Arrange step. The last daily reward is dated one day before the game's
    /// local date, so the date stays one day back whenever the tour is run.
    /// </summary>
    static void StoreProgress()
    {
        GameData.AddMoney(4250);
        GameData.AddW03W066();
        GameData.TrialW05M134();
        Prefs.Set(GameData.HighestLevelKey(GameData.MapId.Dust2LevelMode), 7);
        Prefs.Set(MyDailyRewards.LAST_REWARD_DAY, 2);
        Prefs.Set(MyDailyRewards.LAST_REWARD_TIME, Time.LocalDate.AddDays(-1).ToString(MyDailyRewards.FMT));
    }

    static void ShootDialogs(IScreenViewer viewer, Sandbox game, HomeUI home)
    {
        var daily = home.Entity.Require<MyDailyRewards>();
        Shoot("settings", home.ClickHomeSettingBtn, home.settingUi);
        Shoot("exit", home.ClickHomeExitBtn, home.exitUi);
        // The network is off for this one dialog only and must be back on before the ordinary
        // daily picture.
        game.Network.IsOnline = false;
        Shoot("daily-offline", daily.ShowDailyRewardUI, daily.dailyUI);
        game.Network.IsOnline = true;
        Shoot("daily", daily.ShowDailyRewardUI, daily.dailyUI);
        // This flag stays false, and the next picture adds hasGivenUpOnClock to it, so the
        // ordinary daily dialog has to be taken before both.
        daily.isInitialized = false;
        Shoot("daily-no-clock", daily.ShowDailyRewardUI, daily.dailyUI);
        daily.hasGivenUpOnClock = true;
        Shoot("daily-no-answer", daily.ShowDailyRewardUI, daily.dailyUI);
        home.myTimeRewards.timeCounterSeconds = 1;
        game.Run(18);
        Shoot("timed", home.OnClickTimeRewardedBtn, home.myTimeRewards.timeRewardedUI);

        // Hides the dialog once it is saved, so that it does not stand in the pictures that
        // follow.
        void Shoot(string name, Action open, Entity dialog)
        {
            open();
            game.Run(0.4f);
            viewer.Save(name);
            dialog.Hide();
        }
    }

    static void ShootTips(IScreenViewer viewer, Sandbox game, HomeUI home)
    {
        foreach (var tip in Tips)
        {
            home.myTipsUI.ShowTips(Sheets[tip]);
            game.Run(0.4f);
            viewer.Save($"tip-{tip}");
            game.Run(0.7f);
        }
    }

    static void ShootMenu(IScreenViewer viewer, Sandbox game, HomeUI home)
    {
        Shoot("maps", home.ClickHomePlayBtn);
        home.ClickDustZombieModeBtn();
        // The button is pressed before each picture, so card 1 is the map one press on from where
        // the menu opened. The number counts presses and is not an index into maps.
        for (var card = 1; card <= home.maps.Length; card++)
            Shoot($"maps-zombies-{card}", home.ClickNextMapBtn);
        home.ClickMenuShopBtn();
        foreach (var _ in home.weapons)
        {
            home.ClickNextWeaponBtn();
            // The name is read after the press above, so it is that of the weapon now in view.
            Shoot($"shop-{GameData.CurrentWeaponView}");
        }
        home.ClickDustLevelModeBtn();
        Shoot("loading", home.ClickMenuPlayBtn);

        void Shoot(string name, Action? act = null)
        {
            act?.Invoke();
            game.Run(1.2f);
            viewer.Save(name);
        }
    }
}
