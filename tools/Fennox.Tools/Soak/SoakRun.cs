using static Fennox.Game.GameData;

namespace Fennox.Tools;

/// <summary>The real game from launch on, played by a <see cref="Monkey"/> while every frame is watched for faults.</summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>One frame in so many is also laid out for drawing, so that a fault in that code shows too.</summary>
    const int DrawnFrames = 16;

    /// <summary>A game that locks up again and again would never reach the last level.</summary>
    const int MostSoftlocks = 10;

    readonly int levels;
    readonly TextWriter report;
    readonly RandomSource random;
    readonly Sandbox game;
    readonly Monkey monkey;
    readonly ScreenDrawList screen = new();
    readonly DrawList view = new();

    CoinLedger ledger = null!;
    SoftLockWatch lockWatch = new();
    StuckWatch stuckWatch = new();
    GameUI? level;
    bool draws;
    int played, errors, stuck, softlocks, mismatches;

    /// <param name="report">Hears of each fault as it is found.</param>
    /// <param name="arrange">Runs before the first frame of every launch.</param>
    public SoakRun(int seed, int levels, TextWriter report, Action<World>? arrange = null)
    {
        (this.levels, this.report, random) = (levels, report, new(seed));
        game = new Sandbox(seed);
        monkey = new Monkey(game, seed, Step);
        var launch = new GameLaunch { HasConsent = false, Arrange = arrange };
        game.Restart(host => launch.Start(host with { Seed = random.Int(0, int.MaxValue) }));
        HandToNewPlayer(isVeteran: true);
    }

    /// <summary>How often each map, ending, weapon and kind of payment came up: what the zeros of a result stand for.</summary>
    public SortedDictionary<string, int> Seen { get; } = [];

    public SoakResult Play()
    {
        // Two things would hide a leak, and end well before the heap is first weighed: a new launch, which starts with an
        // empty world, and drawing, whose atlas fills and is dropped in swings of some forty megabytes.
        monkey.MayQuit = draws = true;
        PlayUntil(() => played >= levels / 3);
        monkey.MayQuit = draws = false;
        var warm = WeighHeapAfter(levels / 2);
        var growth = WeighHeapAfter(levels) - warm;

        Relaunch();
        Step();
        if (ledger.Audit() is { } mismatch)
            Found(ref mismatches, mismatch);
        return new(played, errors, stuck, softlocks, mismatches, Math.Round(growth / 1e6, 2));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Always at home, and with the last level forgotten, so that like is weighed against like.</summary>
    long WeighHeapAfter(int levelCount)
    {
        PlayUntil(() => played + (level == null ? 0 : 1) >= levelCount);
        monkey.WantsHome = true;
        PlayUntil(() => Scenes.ActiveName == ConstData.HomeMap);
        monkey.WantsHome = false;
        monkey.Arrive();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    void PlayUntil(Func<bool> isDone)
    {
        while (!isDone() && softlocks < MostSoftlocks)
        {
            monkey.Act();
            if (lockWatch.Verdict is { } verdict)
            {
                Found(ref softlocks, verdict);
                Relaunch();
            }
            else if (game.World.WantsToQuit && random.Chance(0.4f))
                HandToNewPlayer(isVeteran: random.Chance(0.5f));
            else if (game.World.WantsToQuit)
                Relaunch();
        }
    }

    void Step()
    {
        game.Step();
        if (draws && Time.Frame % DrawnFrames == 0)
            Log.Guard(Draw);
        FollowLevel();
        lockWatch.Look(isTrying: !monkey.IsIdle);
        if (ledger.Look() is { } mismatch)
            Found(ref mismatches, mismatch);
        lock (game.Logged)
        {
            foreach (var error in game.Errors)
                Found(ref errors, error.ToString());
            game.Logged.Clear();
        }
        game.Network.Requested.Clear();
        RecordingDesktop.Current.Opened.Clear();
    }

    void Draw()
    {
        screen.Collect();
        foreach (var camera in game.World.Live<Camera>())
            view.Collect(camera);
    }

    void FollowLevel()
    {
        if (level != null && level != GameUI.Instance)
        {
            Count(level.State == LevelState.Playing ? "Left" : $"{level.State}");
            (level, stuckWatch) = (null, new());
            played++;
        }
        if (level == null && GameUI.Instance is { } entered)
            Enter(entered);

        var before = stuckWatch.Count;
        stuckWatch.Look();
        if (level != null && stuckWatch.Count > before)
            Found(ref stuck, $"An enemy is stuck at {stuckWatch.LastPlace}.");
    }

    void Enter(GameUI entered)
    {
        level = entered;
        Count($"{CurrentMapId}");
        entered.PlayerRebornEvent += (_, _) => Count("Revived");
        entered.playerEvent.WeaponChanged += () =>
        {
            if (entered.playerEvent.CurrentWeapon is { } drawn)
                Count(drawn.Entity.Name);
        };
    }

    /// <summary>Empties the data folder. A veteran finds coins and unlocked levels in it that would take long to earn.</summary>
    void HandToNewPlayer(bool isVeteran)
    {
        var coins = isVeteran ? random.Int(20_000, 60_000) : 0;
        game.World.Dispose();
        Array.ForEach(Directory.GetFiles(game.Host.DataFolder), File.Delete);
        Relaunch();
        if (isVeteran)
        {
            Prefs.Set(GameConsts.MONEY_COUNT, coins);
            foreach (var id in Enum.GetValues<MapId>())
                Prefs.Set(HighestLevelKey(id), random.Int(1, 70));
        }
        ledger = new CoinLedger(coins, Count);
    }

    void Relaunch()
    {
        game.Clock.Advance(TimeSpan.FromHours(random.Range(0, 45)));
        game.Restart();
        lockWatch = new();
        Count("Launches");
    }

    void Count(string what) => Seen[what] = Seen.GetValueOrDefault(what) + 1;

    void Found(ref int count, string fault)
    {
        count++;
        report.WriteLine($"After {played} levels, in {Scenes.ActiveName}: {fault}\n  Last done: {monkey.Diary}");
    }
}
