/*
 * Turns the command line into a running game. Main declares the options and leaves parsing to
 * CommandLine.Run, which reports a mistake or calls the action. The action lets Refuses test a
 * folder that was named, then Play makes the host, locks the folder, launches the world and runs
 * frames until the game stops. The exit code is 0 after a normal end, and 1 for a refusal or a
 * StartupException.
 */
using System.CommandLine;
using System.Globalization;
using Fennox.Sdk;

namespace Fennox.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultFor(GameWindow.Title),
        };
        var size = WindowSize.Option();
        var scene = new Option<string>("--scene") { Description = "The scene to open after start-up.", HelpName = "NAME" };
        var command = new RootCommand($"{GameWindow.Title}, a first-person shooter. F11 switches to full screen.")
        {
            dataFolder, size, scene,
        };
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(dataFolder);
            // Implicit is true when the default factory supplied the value, so only a folder typed
            // by the player is tested here.
            var isNamed = given.GetResult(dataFolder) is { Implicit: false };
            return isNamed && Refuses(folder) ? 1 : Play(folder, given.GetValue(size), given.GetValue(scene));
        });
        return CommandLine.Run(command, arguments);
    }

    /// <summary>A folder that the player names must take saves at once; the usual one may be mended while playing.</summary>
    static bool Refuses(string folder)
    {
        // A blank name passes, because GetFullPath would throw on an empty one; Play then turns it
        // down with its own message.
        var fault = string.IsNullOrWhiteSpace(folder) ? WriteFault.None : DataFolder.Check(Path.GetFullPath(folder));
        if (fault != WriteFault.None)
            CommandLine.Fail($"Can't keep the game's data in --data-dir {folder}: {WriteFaults.Describe(fault)}.");
        return fault != WriteFault.None;
    }

    static int Play(string dataFolder, WindowSize size, string? scene)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            return CommandLine.Fail("--data-dir takes a folder.");
        var host = new Host
        {
            DataFolder = Path.GetFullPath(dataFolder),
            Seed = Random.Shared.Next(),
            Clock = TimeProvider.System,
            Log = entry => Console.Error.WriteLine(entry),
            Culture = CultureInfo.CurrentUICulture,
            Region = SystemRegion.Code(),
        };
        // Threads that set no culture of their own now format numbers alike. The UI culture, read
        // for the host above, is a separate setting and stays.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        try
        {
            // Disposal runs in reverse order, so the lock is held until the game and the world are
            // gone.
            using var onlyCopy = DataFolder.Lock(host.DataFolder);
            using var world = GameRoot.Launch(host, scene);
            world.Provide<IBrowser>(new SystemBrowser());
            world.Provide<IClipboard>(new WindowClipboard());
            world.Scenes.Loaded += () => Log.Info($"Opened {Scenes.ActiveName}");
            using var game = new WindowedGame(world, size);
            while (game.IsRunning)
                game.RunFrame();
            return 0;
        }
        catch (StartupException trouble)
        {
            return CommandLine.Fail(trouble.Message);
        }
    }
}
