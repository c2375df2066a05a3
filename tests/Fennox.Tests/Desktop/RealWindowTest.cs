using System.Diagnostics;
using System.Text.Json;

namespace Fennox.Tests;

/// <summary>The program as a player starts it, on a virtual screen, worked by real mouse and key events.</summary>
public abstract class RealWindowTest : IDisposable
{
    private protected readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fennox-");
    private protected readonly DirectoryInfo start = Directory.CreateTempSubdirectory("fennox-start-");
    private protected readonly LoopbackServer server = new();
    private protected readonly VirtualScreen screen;
    private protected RunningProgram? game;

    /// <param name="screen">The game's own screen; one as large as its window when null.</param>
    private protected RealWindowTest(VirtualScreen? screen = null)
    {
        this.screen = screen ?? new();
        File.WriteAllText(SettingsFile, JsonSerializer.Serialize(new
        {
            ClockUrl = server.Serve("/clock", header: $"Date: {DateTime.UtcNow:R}"),
            WorldClockUrl = server.Url("/world-clock"),
            ConfigServerUrl = server.Url(""),
        }));
    }

    private protected string SettingsFile => Path.Combine(data.FullName, GameSettings.FileName);

    public virtual void Dispose()
    {
        game?.Dispose();
        screen.Dispose();
        server.Dispose();
        data.Delete(recursive: true);
        start.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    private protected void Pause(ScreenPlaces places)
    {
        screen.Do("key Escape");
        Await("the pause menu", () => Shows(places.Resume));
    }

    /// <summary>
    /// The first step starts the level and holds the mouse, or the view could not turn. Only a clip that has lost rounds can
    /// be reloaded, so a count that changes and comes back has fallen.
    /// </summary>
    private protected void Fight(ScreenPlaces places)
    {
        var before = screen.Look();
        Repeat(attempt => $"keydown w sleep {attempt} keyup w", "a walk", () => HasViewChanged(by: 0.3f));

        before = screen.Look();
        Repeat(_ => "mousemove_relative 500 0", "a turn", () => HasViewChanged(by: 0.5f));

        HashSet<(int, int)> fullClip = [];
        Await("the ammunition count", () =>
        {
            var isSteady = CountReads(fullClip);
            fullClip = screen.Look().FirstLetter(places.Ammunition);
            return isSteady && fullClip.Count > 0;
        });
        Click(places.Scenery, "a shot", () => !CountReads(fullClip));
        Repeat(_ => "key r", "a full clip", () => CountReads(fullClip));

        bool HasViewChanged(float by) => screen.Look().Change(before, places.Scenery) > by;

        bool CountReads(HashSet<(int, int)> digit) => screen.Look().FirstLetter(places.Ammunition) is var shown
            && shown.Intersect(digit).Count() > 0.7f * Math.Max(shown.Count, digit.Count);
    }

    private protected RunningProgram Launch()
    {
        game?.Dispose();
        return game = StartProgram();
    }

    /// <summary>The program on the screen, started from the start folder, keeping its data in the data folder.</summary>
    private protected virtual RunningProgram StartProgram() =>
        new(screen.Display, start.FullName, "--data-dir", data.FullName);

    private protected bool Shows(Rect mainButton) => screen.Look().HasMainButton(mainButton);

    /// <summary>Clicks as scripts and remote desktops do, with the press and the release together, which a frame must not miss.</summary>
    private protected void Click(Rect area, string what, Func<bool> hasWorked)
    {
        screen.Do($"mousemove {(int)area.Center.X} {VirtualScreen.Height - (int)area.Center.Y}");
        Repeat(_ => "click 1", what, hasWorked);
    }

    private protected void Repeat(Func<int, string> commands, string what, Func<bool> hasWorked)
    {
        var (attempt, sinceLast) = (0, Stopwatch.StartNew());
        Await(what, () =>
        {
            if (hasWorked())
                return true;
            if (sinceLast.Elapsed.TotalSeconds >= attempt)
            {
                screen.Do(commands(++attempt));
                sinceLast.Restart();
            }
            return false;
        });
    }

    private protected void Await(string what, Func<bool> hasCome)
    {
        for (var waiting = Stopwatch.StartNew(); !hasCome(); Thread.Sleep(30))
        {
            if (waiting.Elapsed < RunningProgram.Patience && !game!.HasEnded)
                continue;
            var picture = Path.Combine(AppContext.BaseDirectory, "failed-screen.png");
            File.WriteAllBytes(picture, screen.Look().Picture.Encode());
            Assert.Fail($"No sign of {what}; see {picture}. The program said:\n{game}");
        }
    }
}
