using Microsoft.Extensions.Time.Testing;

namespace Fennox.Tools;

/// <summary>An empty world on a stepped clock, a seeded random source and a scratch data folder.</summary>
public class Sandbox : IDisposable
{
    Func<Host, World> launch;

    /// <param name="launch">Makes the world; by default an empty one.</param>
    public Sandbox(int seed = 1, Func<Host, World>? launch = null)
    {
        this.launch = launch ?? (host => new World(host));
        var folder = Directory.CreateTempSubdirectory("fennox-").FullName;
        Host = new Host { DataFolder = folder, Seed = seed, Clock = Clock, Log = Record, Network = Network };
        World = this.launch(Host);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));
    public LoopbackNetwork Network { get; } = new();
    public Host Host { get; set; }
    public World World { get; private set; }
    public List<LogEntry> Logged { get; } = [];
    public IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Level == LogLevel.Error);
    public int FrameRate { get; set; } = 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
            World.Step(1f / FrameRate);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    /// <summary>Steps until the condition holds. Answers false if it does not within that many stepped seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frame = 0; frame < seconds * FrameRate && !condition(); frame++)
            Step();
        return condition();
    }

    /// <summary>
    /// Runs frames that take no time until work on other threads makes the condition hold. Nothing times out meanwhile.
    /// </summary>
    public void WaitFor(Func<bool> condition)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        for (World.Step(0); !condition(); World.Step(0))
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException("The condition never came to hold.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits for the answers to all web requests, and to those that they lead to.</summary>
    public void WaitForWeb() => WaitFor(() => Web.Pending == 0);

    /// <summary>Presses a key for one frame and lets go of it for another.</summary>
    public void Tap(Key key)
    {
        Input.Set(key, true);
        Step();
        Input.Set(key, false);
        Step();
    }

    /// <summary>Quits and launches again on the same data folder and clock.</summary>
    /// <param name="newLaunch">Makes this world and all later ones.</param>
    public void Restart(Func<Host, World>? newLaunch = null)
    {
        launch = newLaunch ?? launch;
        World.Dispose();
        World = launch(Host);
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Network.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    void Record(LogEntry entry)
    {
        lock (Logged)
            Logged.Add(entry);
    }
}
