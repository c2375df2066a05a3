using System.Text.Json.Nodes;

namespace Fennox.Tests;

/// <summary>Runs the real start-up and services, in front of an empty home scene.</summary>
public abstract class ServiceTest : WorldTest
{
    protected static VQ_AdServices Ads => VQ_AdServices.instance!;

    protected static RecordingDesktop Desktop => RecordingDesktop.Current;

    protected LoopbackServer Server { get; } = new();

    protected Func<GameSettings, GameSettings> Settings { get; set; } = settings => settings;

    protected Action<World>? Arrange { get; set; }

    protected IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Starts the game anew, and stops in the first frame of <c>Boot</c>.</summary>
    protected void Boot(bool hasConsent = true) => Restart(new GameLaunch
    {
        HasConsent = hasConsent,
        Settings = Settings,
        Arrange = Arrange + (_ => Scenes.Register(new Scene(ConstData.HomeMap, () => { }))),
    }.Start);

    /// <summary>Starts the game anew, and skips the loading screen.</summary>
    protected void Launch()
    {
        Boot();
        Scenes.Load(ConstData.HomeMap);
        Step(2);
    }

    protected void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    protected void LeaveAndReturn(double seconds = 0)
    {
        World.SetFocus(false);
        Pass(seconds);
        World.SetFocus(true);
        Step(2);
    }

    protected T? Shown<T>() where T : Component => World.Live<T>().SingleOrDefault();

    /// <summary>Quits, which writes out the analytics.</summary>
    protected IEnumerable<string> Reported()
    {
        World.Dispose();
        return File.ReadLines(InDataFolder("analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["action"]} {entry["adType"]} {entry["placement"]}");
    }

    /// <summary>Clicks with the mouse, once whatever was on its way in has arrived.</summary>
    protected void Click(PointerTarget target)
    {
        Run(0.3f);
        Input.MousePosition = target.Entity.Ui.ScreenArea.Center;
        Assert.True(target.CanBePressed, $"{target} is out of reach.");
        Tap(Key.MouseLeft);
    }

    protected void Click(string button) => Click(World.Live<Button>().Last(candidate => candidate.Entity.Name == button));
}
