namespace Fennox.Content;

/// <summary>
/// The composition root: the one place that puts the game together. The program, the tools and the tests all start here.
/// </summary>
public static class GameRoot
{
    /// <summary>Every scene but <c>Boot</c>, which is told where to lead.</summary>
    public static IReadOnlyList<Scene> Destinations { get; } =
    [
        HomeScene.Home,
        HomeScene.Instant,
        LoadingScene.Scene,
        .. LevelScene.All,
    ];

    /// <summary>
    /// Makes a world whose first frame opens <c>Boot</c>. Before that frame the caller provides an <see cref="IBrowser"/> and an
    /// <see cref="IClipboard"/>, and may replace any other service.
    /// </summary>
    /// <param name="firstScene">Opened after start-up in place of "Home", as soon as it is ready.</param>
    /// <param name="settings">In place of those of the settings files.</param>
    /// <exception cref="StartupException">The scene is unknown, or a settings file is unreadable.</exception>
    public static World Launch(Host host, string? firstScene = null, GameSettings? settings = null)
    {
        if (firstScene == ConstData.Boot)
            firstScene = null;
        var names = Destinations.Select(scene => scene.Name);
        if (firstScene != null && !names.Contains(firstScene))
            throw new StartupException($"Unknown scene \"{firstScene}\"; try {string.Join(", ", names)}.");
        settings ??= GameSettings.Load(host.DataFolder);

        var world = new World(host);
        world.Provide(settings);
        ProvideServices(world, settings);
        Translations.Install(host.Culture);
        if (Maps.All.FirstOrDefault(map => map.Name == firstScene) is { } opened)
            StandInForHome(Enum.Parse<KZ_Data.MyMap>(opened.Name));

        Scenes.Register([BootScene.LeadingTo(firstScene), .. Destinations]);
        Scenes.Load(ConstData.Boot);
        return world;
    }

    static void ProvideServices(World world, GameSettings settings)
    {
        world.Provide<IAdNetwork>(new LocalAdNetwork(HouseAds.Design)
        {
            FailsToStart = settings.AdStartFails,
            WithoutFill = settings.AdsWithoutFill,
        });
        world.Provide<IAnalytics>(new LocalAnalytics(settings.RemoteConfigUrl, announceIn: ConstData.HomeMap));
        world.Provide<IShareSheet>(new LocalShareSheet(ShareSheetDesign.Build));
        world.Provide<IShippedPages>(new ShippedPages());

        var platform = new LocalGamePlatform(() => Browser.Open(settings.StoreUrl));
        world.Provide<IGamePlatform>(platform);
        world.Provide<IReviewClient>(platform);

        var device = new DesktopDevice();
        world.Provide<IDevice>(device);
        world.Provide<IHaptics>(device);
    }

    /// <summary>
    /// A level relies on the home screen to have read the progress that it writes back, and to have chosen the map.
    /// </summary>
    static void StandInForHome(KZ_Data.MyMap map)
    {
        GameData.Load();
        GameData.Select(GameData.IdOf(map, GameData.GameMode.LevelMode));
    }
}
