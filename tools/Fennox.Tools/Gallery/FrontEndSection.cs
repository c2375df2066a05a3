namespace Fennox.Tools;

/// <summary>Every screen from launch to the start of a level.</summary>
sealed class FrontEndSection : IGallerySection
{
    public string Name => "frontend";

    public void Shoot(Gallery gallery)
    {
        var game = Launch(gallery, null);
        game.Run(1.5f);
        gallery.Save("boot");
        World.Current.Live<HomeLoading>()[0].ageBtn.Press();
        game.Run(0.4f);
        gallery.Save("age");

        game = Launch(gallery, ConstData.HomeInstant);
        game.Run(4.9f);
        gallery.Save("instant");

        game = Launch(gallery, ConstData.HomeMap);
        var home = World.Current.Live<HomeUI>()[0];
        game.Run(8);
        gallery.Save("home");
        ShootDialogs(gallery, game, home);
        ShootMenu(gallery, game, home);
    }

    static Sandbox Launch(Gallery gallery, string? scene)
    {
        var game = gallery.Stage(() => new Sandbox(launch: new GameLaunch(scene) { Arrange = _ => StoreProgress() }.Start));
        MyLanguage.instance!.Use(Enum.Parse<MyLanguage.Languages>(gallery.Language));
        return game;
    }

    static void StoreProgress()
    {
        GameData.AddMoney(4250);
        GameData.AddW03W066();
        GameData.TrialW05M134();
        Prefs.Set(GameData.HighestLevelKey(GameData.MapId.Dust2LevelMode), 7);
        Prefs.Set(MyDailyRewards.LAST_REWARD_DAY, 2);
        Prefs.Set(MyDailyRewards.LAST_REWARD_TIME, Time.LocalDate.AddDays(-1).ToString(MyDailyRewards.FMT));
    }

    static void ShootDialogs(Gallery gallery, Sandbox game, HomeUI home)
    {
        var daily = home.Entity.Require<MyDailyRewards>();
        Shoot("settings", home.ClickHomeSettingBtn, home.settingUi);
        Shoot("exit", home.ClickHomeExitBtn, home.exitUi);
        Shoot("daily", daily.ShowDailyRewardUI, daily.dailyUI);
        home.myTimeRewards.timeCounterSeconds = 1;
        game.Run(18);
        Shoot("timed", home.OnClickTimeRewardedBtn, home.myTimeRewards.timeRewardedUI);

        void Shoot(string name, Action open, Entity dialog)
        {
            open();
            game.Run(0.4f);
            gallery.Save(name);
            dialog.Hide();
        }
    }

    static void ShootMenu(Gallery gallery, Sandbox game, HomeUI home)
    {
        Shoot("maps", home.ClickHomePlayBtn);
        home.ClickDustZombieModeBtn();
        Shoot("maps-zombies", home.ClickNextMapBtn);
        home.ClickMenuShopBtn();
        foreach (var _ in home.weapons)
        {
            home.ClickNextWeaponBtn();
            Shoot($"shop-{GameData.CurrentWeaponView}");
        }
        Shoot("toast", home.ClickBuyBulletBtn, seconds: 0.4f);
        home.ClickDustLevelModeBtn();
        Shoot("loading", home.ClickMenuPlayBtn);

        void Shoot(string name, Action? act = null, float seconds = 1.2f)
        {
            act?.Invoke();
            game.Run(seconds);
            gallery.Save(name);
        }
    }
}
