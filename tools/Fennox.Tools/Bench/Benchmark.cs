using System.Diagnostics;

namespace Fennox.Tools;

/// <summary>The real game in the real window, from launch through the hardest fight, with a stopwatch on every frame.</summary>
sealed class Benchmark : IDisposable
{
    const int Level = 61;
    const float LongestFightSeconds = 28;

    readonly KZ_Data.MyMap map;
    readonly Sandbox sandbox;
    readonly WindowedGame game;
    readonly List<double> frames = new(20000), simulations = new(20000);

    public Benchmark(KZ_Data.MyMap map)
    {
        this.map = map;
        sandbox = new Sandbox(seed: Level, host => GameRoot.Launch(host));
        Prefs.Set("PassPrivacy", 1);
        game = new WindowedGame(sandbox.World, WindowSize.Default);
    }

    public BenchResult Run()
    {
        RunUntil(ConstData.HomeMap);
        var boot = DateTime.Now - Process.GetCurrentProcess().StartTime;
        EnterLevel();
        var stall = frames.Max();

        Time.TargetFrameRate = 0;
        RunFrame();
        var fill = Yardstick.Measure(frames: 200);
        var (bytes, collections) = Fight();
        var (fight, simulation, kills) = (frames.ToArray(), simulations.ToArray(), GameUI.Instance!._currentKillEnemyCount);
        fill = [.. fill, .. Yardstick.Measure(frames: 200)];

        var reloads = Enumerable.Range(0, 8).Select(_ => (Seconds: Reload(), Assets: LoadedAssets())).ToArray();
        foreach (var error in sandbox.Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine(error);
        return new(
            map.ToString(), Percentile(fill, 50), Percentile(fight, 50), Percentile(fight, 99), Percentile(fight, 100),
            Percentile(simulation, 50), bytes / fight.Length, collections, Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Math.Round(boot.TotalSeconds, 2), Math.Round(reloads.Max(reload => reload.Seconds), 2), Math.Round(stall),
            reloads[^1].Assets - reloads[2].Assets, fight.Length, kills, sandbox.Errors.Count());
    }

    public void Dispose()
    {
        game.Dispose();
        sandbox.Dispose();
    }

    void EnterLevel()
    {
        GameData.AddW05M134();
        GameData.AddW06Bazooka();
        GameData.Select(GameData.IdOf(map, GameData.GameMode.LevelMode));
        GameData.CurrentSelectLevelCount = Level;
        Scenes.Load(ConstData.GameLoading);
        RunUntil(map.ToString());
    }

    /// <summary>The bot fights with the minigun, and with rockets for every third kill. It is healed, so that it sees the fight out.</summary>
    (long Bytes, int FullCollections) Fight()
    {
        var (level, bot, end) = (GameUI.Instance!, new Bot(Level), Time.Now + LongestFightSeconds);
        frames.Clear();
        simulations.Clear();
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        while (level.State == LevelState.Playing && Time.Now < end)
        {
            bot.Play();
            var weapon = level._currentKillEnemyCount % 3 == 1 ? WeaponTable.W06Bazooka : WeaponTable.W05M134;
            if (level.playerEvent.CurrentWeaponName != weapon.KitName && Time.Frame % 8 == 0)
                Input.Wheel = -1;
            level.playerDamageHandler.Health = 1000;
            RunFrame();
        }
        Bot.LetGo();
        return (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
    }

    double Reload()
    {
        GameUI.Instance!.OnTriggerQuitLevel();
        Scenes.Load(map.ToString());
        RunFrame();
        RunFrame();
        return (frames[^1] + frames[^2]) / 1000;
    }

    int LoadedAssets() => game.Window.Renderer.LoadedAssets + Entity.All().Count(entity => entity.Get<AudioSource>() != null);

    void RunUntil(string scene)
    {
        while (Scenes.ActiveName != scene && game.IsRunning && !sandbox.Errors.Any())
            RunFrame();
    }

    /// <summary>The bot is the only player: the window's keys and focus are not read.</summary>
    void RunFrame()
    {
        var began = Stopwatch.GetTimestamp();
        game.Simulate();
        simulations.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        game.Window.Present(sandbox.World);
        frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    static double Percentile(double[] values, int percent) => Math.Round(values.Order().ElementAt((values.Length - 1) * percent / 100), 2);
}
