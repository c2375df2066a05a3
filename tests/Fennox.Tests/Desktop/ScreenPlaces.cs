namespace Fennox.Tests;

/// <summary>Where things lie in the window, learnt from a game without one, so that no test has to know a layout.</summary>
sealed class ScreenPlaces
{
    public ScreenPlaces()
    {
        using var game = new Sandbox(launch: new GameLaunch(ConstData.HomeMap) { HasConsent = false }.Start);
        Accept = Use(World.Current.Live<VQ_PrivacyUi>().Single().acceptBtn);
        game.RunUntil(() => Scenes.ActiveName == ConstData.HomeMap);
        var home = World.Current.Live<HomeUI>().Single();
        (HomePlay, MenuPlay) = (Use(home.homePlayBtn), Use(home.menuPlayBtn));

        game.RunUntil(() => GameUI.Instance != null);
        var level = GameUI.Instance!;
        Ammunition = level.bulletCount.Entity.Ui.ScreenArea;
        level.pauseBtn.Press();
        game.Run(1);
        (Resume, Exit) = (level.pauseResumeBtn.Entity.Ui.ScreenArea, level.pauseExitBtn.Entity.Ui.ScreenArea);

        level.pauseExitBtn.Press();
        game.RunUntil(() => World.Current.Live<HomeUI>().Any());
        home = World.Current.Live<HomeUI>().Single();
        (Back, HomeExit) = (Use(home.backHomeBtn), Use(home.homeExitBtn));
        game.Run(1);
        Quit = home.yesQuitBtn.Entity.Ui.ScreenArea;

        Rect Use(Button button)
        {
            game.Run(1);
            var area = button.Entity.Ui.ScreenArea;
            Assert.True(button.Press(), $"{button} is out of reach.");
            return area;
        }
    }

    public Rect Accept { get; }
    public Rect HomePlay { get; }
    public Rect MenuPlay { get; }
    public Rect Ammunition { get; }
    public Rect Resume { get; }
    public Rect Exit { get; }
    public Rect Back { get; }
    public Rect HomeExit { get; }
    public Rect Quit { get; }

    /// <summary>A part of a level's picture that neither the HUD nor the weapon covers.</summary>
    public Rect Scenery { get; } = new(60, 250, 520, 330);
}
