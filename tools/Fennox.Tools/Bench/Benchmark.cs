using System.Diagnostics;

namespace Fennox.Tools;

/// <summary>The real game in the real window, from launch through the hardest level, with a stopwatch on every frame.</summary>
sealed class Benchmark : IDisposable
{
    const int Level = 61, YardstickFrames = 200, Reloads = 8;

    /// <summary>The same on every map: where the level is won sooner, it is played again.</summary>
    const double FightSeconds = 30;

    readonly KZ_Data.MyMap map;
    readonly Sandbox sandbox;
    readonly WindowedGame game;
    readonly List<(double Whole, double Simulation)> frames = new(capacity: 50_000);
    long bytes;
    int fullCollections, kills;

    public Benchmark(KZ_Data.MyMap map)
    {
        this.map = map;
        sandbox = new Sandbox(seed: Level, host => GameRoot.Launch(host));
        Prefs.Set("PassPrivacy", 1);
        game = new WindowedGame(sandbox.World, WindowSize.Default);
    }

    public BenchResult Run()
    {
        var first = RunFrame().Whole;
        var black = SinceStart();
        var (bootFrame, opening) = RunUntil(ConstData.HomeMap);
        var boot = SinceStart();
        var homePeak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        ChooseLevel();
        var loading = RunUntil(map.ToString());

        Time.TargetFrameRate = 0;
        RunFrame();
        var fill = Yardstick.Measure(YardstickFrames);
        for (var left = FightSeconds; left > 0; Reload())
            left -= Fight(left);
        fill = [.. fill, .. Yardstick.Measure(YardstickFrames)];
        var reloads = Enumerable.Range(0, Reloads).Select(_ => (Ms: Reload(), Assets: LoadedAssets())).ToArray();

        foreach (var error in sandbox.Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine(error);
        var times = frames.Select(frame => frame.Whole).ToArray();
        return new(
            map.ToString(),
            Environment.ProcessorCount,
            game.HearsSound,
            FillMs: Percentile(fill, 50),
            FrameMs: Percentile(times, 50),
            FrameP99Ms: Percentile(times, 99),
            FrameMaxMs: Percentile(times, 100),
            SimMs: Percentile([.. frames.Select(frame => frame.Simulation)], 50),
            BytesPerFrame: bytes / frames.Count,
            fullCollections,
            homePeak,
            PeakMb: Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            BlackS: black,
            BootS: boot,
            BootFrameMs: Math.Round(Math.Max(first, bootFrame)),
            HomeOpeningMs: Math.Round(opening),
            ReloadS: Math.Round(reloads.Max(reload => reload.Ms) / 1000, 2),
            LoadingStallMs: Math.Round(Math.Max(loading.Longest, loading.Opening)),
            LeakedAssets: reloads[^1].Assets - reloads[1].Assets,
            frames.Count,
            kills,
            sandbox.Errors.Count());
    }

    public void Dispose()
    {
        game.Dispose();
        sandbox.Dispose();
    }

    void ChooseLevel()
    {
        GameData.AddW05M134();
        GameData.AddW06Bazooka();
        GameData.Select(GameData.IdOf(map, GameData.GameMode.LevelMode));
        GameData.CurrentSelectLevelCount = Level;
        Scenes.Load(ConstData.GameLoading);
    }

    /// <summary>
    /// The bot fights with the minigun, and with rockets for every third kill. It is healed, so that it sees the fight out.
    /// Answers the seconds that it took.
    /// </summary>
    double Fight(double longest)
    {
        var (level, bot, began) = (GameUI.Instance!, new Bot(Level), Time.RealNow);
        bytes -= GC.GetTotalAllocatedBytes(precise: true);
        fullCollections -= GC.CollectionCount(2);
        do
        {
            bot.Play();
            var weapon = level._currentKillEnemyCount % 3 == 1 ? WeaponTable.W06Bazooka : WeaponTable.W05M134;
            if (level.playerEvent.CurrentWeaponName != weapon.KitName)
                Input.Wheel = -1;
            level.playerDamageHandler.Health = 1000;
            frames.Add(RunFrame());
        }
        while (level.State == LevelState.Playing && Time.RealNow - began < longest);
        bytes += GC.GetTotalAllocatedBytes(precise: true);
        fullCollections += GC.CollectionCount(2);
        kills += level._currentKillEnemyCount;
        Bot.LetGo();
        return Time.RealNow - began;
    }

    /// <summary>As the replay button does. Answers the milliseconds until the level's second frame is up.</summary>
    double Reload()
    {
        GameUI.Instance!.OnTriggerQuitLevel();
        Scenes.Load(map.ToString());
        return RunFrame().Whole + RunFrame().Whole;
    }

    static double SinceStart() => Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);

    int LoadedAssets() => game.Window.Renderer.LoadedAssets + LiveSources.Count();

    /// <summary>Answers the longest frame on the way, and apart from those the frame that opens the scene.</summary>
    (double Longest, double Opening) RunUntil(string scene)
    {
        var (longest, frame) = (0.0, 0.0);
        while (Scenes.ActiveName != scene)
        {
            longest = Math.Max(longest, frame);
            frame = RunFrame().Whole;
            if (sandbox.Errors.Any())
                throw new InvalidOperationException($"{scene} did not open: {sandbox.Errors.First()}");
        }
        return (longest, frame);
    }

    /// <summary>In milliseconds. The bot is the only player: the window's keys and focus are not read.</summary>
    (double Whole, double Simulation) RunFrame()
    {
        var began = Stopwatch.GetTimestamp();
        game.Simulate();
        var simulation = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        game.Window.Present(sandbox.World);
        return (Stopwatch.GetElapsedTime(began).TotalMilliseconds, simulation);
    }

    static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Length - 1) * percent / 100), 2);
}
