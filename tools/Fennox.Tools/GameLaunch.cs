namespace Fennox.Tools;

/// <summary>Starts the real game in a sandbox: <c>new Sandbox(seed, new GameLaunch("Dust").Start)</c>.</summary>
/// <param name="Scene">
/// Stands when <see cref="Start"/> returns, and no time has passed. None: start-up runs as for a player.
/// </param>
public sealed record GameLaunch(string? Scene = null)
{
    public bool HasConsent { get; init; } = true;

    /// <summary>The system's language, and the player's choice too, as two of the languages can only be picked.</summary>
    public MyLanguage.Languages? Language { get; init; }

    public Func<GameSettings, GameSettings> Settings { get; init; } = settings => settings;

    /// <summary>In place of the host's way to the disk, such as one that refuses.</summary>
    public FileWriter? WriteFile { get; init; }

    /// <summary>
    /// Runs before the first frame: the place to replace services, store preferences and choose mode and level.
    /// </summary>
    public Action<World>? Arrange { get; init; }

    public World Start(Host host)
    {
        if (Language is { } language)
            host = host with { Culture = new(MyLanguage.TagOf(language)) };
        if (WriteFile != null)
            host = host with { WriteFile = WriteFile };

        // The network clock is out of a sandbox's reach; without its address the daily reward goes by the device's.
        var world = GameRoot.Launch(host, Scene, Settings(GameSettings.Load(host.DataFolder) with { ClockUrl = "" }));
        var desktop = new RecordingDesktop();
        world.Provide<IBrowser>(desktop);
        world.Provide<IClipboard>(desktop);
        if (HasConsent)
            Prefs.Set(VQ_PrivacyServices.PassPrivacy, 1);
        Arrange?.Invoke(world);

        world.Step(0);
        if (Language is { } picked)
            MyLanguage.instance!.Use(picked);
        while (Scene != null && Scenes.ActiveName != Scene && Time.Scale > 0 && Time.Frame < 10)
            world.Step(0);
        return world;
    }
}
