/*
 * Runs the built program in a process of its own and judges it by the scenes it prints, what its
 * screen shows and its exit code. Tests that play go through Launch and finish with Quit, while
 * those in which it must refuse to start go through AssertRefused, which wants exit code 1 and a
 * single line. The base class gives each test case its own data folder, screen and loopback
 * server. The folder outlives a launch, so a second one finds what the first has saved.
 */
namespace Fennox.Tests;

/// <summary>The program as built for this system.</summary>
public sealed class ProgramTests : RealWindowTest
{
    [Fact]
    public void ANewPlayerConsentsFightsPausesAndGoesHomeAndIsNotAskedAgain()
    {
        var places = new ScreenPlaces();
        var first = Launch();
        Await("the consent dialog", () => Shows(places.Accept));
        Assert.Equal([ConstData.Boot], first.Scenes);
        // The settings point the program's addresses at the test's own server, so a request sent
        // before consent would be seen here.
        Assert.Empty(server.Requests);

        Click(places.Accept, "consent", () => !Shows(places.Accept));
        Await("the home screen", () => first.Scenes is [.., ConstData.HomeMap] && Shows(places.HomePlay));
        Await("the network clock's request", () => server.Requests.Contains("/clock"));
        Click(places.HomePlay, "the map page", () => Shows(places.MenuPlay));
        // The loading scene may have come and gone between two looks, so it is enough that it was
        // opened; the level must be the latest.
        Click(places.MenuPlay, "the loading screen", () => first.Scenes.Contains(ConstData.GameLoading));
        Await("the level", () => first.Scenes is [.., ConstData.DustMap]);

        Pause(places);
        Click(places.Resume, "the end of the pause", () => !Shows(places.Resume));
        Fight(places);
        Pause(places);
        Click(places.Exit, "the way home", () => first.Scenes is [.., ConstData.HomeMap]);
        Await("the map page", () => Shows(places.MenuPlay));
        Quit(first, ConstData.Boot, ConstData.HomeMap, ConstData.GameLoading, ConstData.DustMap, ConstData.HomeMap);

        // Nobody touches it this time, and the dialog would wait for ever.
        var second = Launch();
        Await("the home screen", () => second.Scenes is [.., ConstData.HomeMap] && Shows(places.HomePlay));
        Quit(second, ConstData.Boot, ConstData.HomeMap);
    }

    [Fact]
    public void F12AndCtrlF12WriteNoFileAndTheGameGoesOn()
    {
        var places = new ScreenPlaces();
        var program = Launch();
        Await("the consent dialog", () => Shows(places.Accept));
        // Recording would stop, and write its file, at the second press.
        foreach (var keys in new[] { "F12", "ctrl F12", "ctrl F12" })
        {
            var held = keys.Split(' ');
            // Presses in order and releases in reverse: "ctrl F12" gives ctrl down, F12 down, 0.2
            // s of holding, F12 up, ctrl up.
            screen.Do(string.Join(' ', [.. held.Select(key => $"keydown {key}"), "sleep 0.2", .. held.Reverse().Select(key => $"keyup {key}")]));
        }
        Click(places.Accept, "consent", () => !Shows(places.Accept));
        Await("the home screen", () => program.Scenes is [.., ConstData.HomeMap] && Shows(places.HomePlay));
        // The program was started from this folder, so a file written to a relative path would
        // turn up in it.
        Assert.Empty(start.EnumerateFileSystemInfos());
        Quit(program, ConstData.Boot, ConstData.HomeMap);
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene Moon", "Unknown scene \"Moon\"")]
    [InlineData("--scene", "--scene")]
    [InlineData("--size 12x", "--size takes")]
    public void AWrongOptionGetsOneLine(string options, string hint) =>
        AssertRefused(hint, screen.Display, options.Split(' '));

    [Theory]
    [InlineData(null)]
    [InlineData("/no/such/socket:0")]
    public void NoDisplayGetsOneLine(string? display) => AssertRefused("needs a display", display);

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ClockUrl\": \"htt")]
    [InlineData("\0\n\u00ff\n\u0001")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void UnreadableSettingsGetOneLine(string content)
    {
        // Replaces the settings that the base class wrote, so the cases are an empty file, one cut
        // short, control characters, and an escape for half a surrogate pair.
        File.WriteAllText(SettingsFile, content);
        AssertRefused($"Can't read {SettingsFile}", screen.Display);
    }

    [Theory]
    [InlineData("a file", "it is not a folder")]
    [InlineData("/dev/null", "it is not a folder")]
    [InlineData("/proc", "it can't be written to")]
    [InlineData("/sys/fennox", "it can't be written to")]
    public void ADataFolderThatCantTakeSavesGetsOneLine(string folder, string reason)
    {
        // The first case stands for a real file, whose path is known only now; the others are
        // paths already.
        if (folder == "a file")
            File.WriteAllText(folder = Path.Combine(data.FullName, folder), "");
        AssertRefused($"--data-dir {folder}: {reason}.", screen.Display, dataFolder: folder);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("socket")]
    public void ASecondCopyOnTheSameDataFolderGetsOneLineAndLeavesTheFirstAlone(string atTheLock)
    {
        // Whatever already stands at the lock's path, the first copy must start and the second
        // must still be refused.
        if (atTheLock != "nothing")
            Tampering.Make(Path.Combine(data.FullName, ".lock"), atTheLock);
        var first = Launch();
        // Without this wait the two copies would race, and the first might be the one refused.
        Await("the first copy", () => first.Scenes is [ConstData.Boot]);
        AssertRefused("Another copy", screen.Display);
        Quit(first, ConstData.Boot);
    }

    static void Quit(RunningProgram program, params string[] scenes)
    {
        program.AskToEnd();
        // The wait comes before the scenes and lines are read, because only then has all the
        // output arrived. The scenes must match in full, so an extra one fails too.
        Assert.Equal(0, program.WaitForEnd());
        Assert.Equal(scenes, program.Scenes);
        Assert.DoesNotContain(program.Lines, line => line.StartsWith("Error"));
    }

    /// <summary>
    /// Pass the options as an array: a lone string would bind to the overload below, as the data
    /// folder.
    /// </summary>
    void AssertRefused(string hint, string? display, params string[] options) =>
        AssertRefused(hint, display, data.FullName, options);

    static void AssertRefused(string hint, string? display, string dataFolder, params string[] options)
    {
        // Not started through Launch, which would dispose of the copy that is already running.
        using var program = new RunningProgram(display, null, ["--data-dir", dataFolder, .. options]);
        Assert.Equal(1, program.WaitForEnd());
        Assert.Contains(hint, Assert.Single(program.Lines));
    }
}
