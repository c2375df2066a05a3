using System.Diagnostics;
using System.Text.Json;
using Fennox.Desktop;

namespace Fennox.Tests;

/// <summary>
/// The Windows build, played under Wine, when FENNOX_WINDOWS_PROGRAM names its Fennox.exe. Wine shrinks a window as large as
/// the screen, so the screen is larger and the window is moved to its corner.
/// </summary>
public sealed class WindowsBuildTests() : RealWindowTest(new VirtualScreen(1920, 1080))
{
    const string ProgramVariable = "FENNOX_WINDOWS_PROGRAM";

    readonly DirectoryInfo wine = Directory.CreateTempSubdirectory("fennox-wine-");

    public override void Dispose()
    {
        base.Dispose();
        using (var server = Process.Start(WineCommand("wineserver", "-k"))!)
            server.WaitForExit(TimeSpan.FromSeconds(30));
        wine.Delete(recursive: true);
    }

    [WindowsBuildFact]
    public void UnderWineAQuickClickConsentsAKeyStartsALevelAndTheMenusQuit()
    {
        var places = new ScreenPlaces();
        var program = Launch();
        // The first start also makes Wine's own folder.
        Await("the window", () => program.Scenes.Length > 0 && TryMoveToTheCorner());
        Await("the consent dialog", () => Shows(places.Accept));

        Click(places.Accept, "consent", () => !Shows(places.Accept));
        Await("the home screen", () => program.Scenes is [.., ConstData.HomeMap] && Shows(places.HomePlay));
        Click(places.HomePlay, "the map page", () => Shows(places.MenuPlay));
        Click(places.MenuPlay, "the loading screen", () => program.Scenes.Contains(ConstData.GameLoading));
        Await("the level", () => program.Scenes is [.., ConstData.DustMap]);
        Fight(places);

        Pause(places);
        Click(places.Exit, "the way home", () => program.Scenes is [.., ConstData.HomeMap]);
        Await("the map page", () => Shows(places.MenuPlay));
        Click(places.Back, "the home page", () => Shows(places.HomePlay));
        Click(places.HomeExit, "the question", () => !Shows(places.HomePlay));
        Click(places.Quit, "the end", () => program.HasEnded);
        Assert.Equal(0, program.WaitForEnd());
        Assert.Equal([ConstData.Boot, ConstData.HomeMap, ConstData.GameLoading, ConstData.DustMap, ConstData.HomeMap], program.Scenes);
        Assert.DoesNotContain(program.Lines, line => line.StartsWith("Error"));

        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.FullName, "prefs.json")));
        Assert.Equal(1, prefs.RootElement.GetProperty(VQ_PrivacyServices.PassPrivacy).GetInt32());
    }

    private protected override RunningProgram StartProgram()
    {
        var exe = Environment.GetEnvironmentVariable(ProgramVariable)!;
        return new(WineCommand("wine", exe, "--data-dir", "Z:" + data.FullName.Replace('/', '\\')), screen.Display,
            start.FullName);
    }

    /// <summary>A command of Wine's in a folder of this test's own, quiet.</summary>
    ProcessStartInfo WineCommand(string command, params string[] arguments) => new(command, arguments)
    {
        Environment =
        {
            ["WINEPREFIX"] = wine.FullName,
            ["WINEDEBUG"] = "-all",
            // The runtime's code pages, written and then run, fail under Wine; a real Windows keeps them.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        },
    };

    bool TryMoveToTheCorner()
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", $"^{GameWindow.Title}$", "windowmove", "0", "0"])
        {
            Environment = { ["DISPLAY"] = screen.Display },
            RedirectStandardError = true,
        })!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>Runs only where the Windows build is named, and then fails unless it plays.</summary>
    sealed class WindowsBuildFactAttribute : FactAttribute
    {
        public WindowsBuildFactAttribute()
        {
            if (Environment.GetEnvironmentVariable(ProgramVariable) is not { Length: > 0 })
                Skip = $"{ProgramVariable} names no Windows build.";
        }
    }
}
