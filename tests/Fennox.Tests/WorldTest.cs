// The game keeps its state in statics, so one world runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Fennox.Tests;

/// <summary>Gives each test a world of its own, and fails it if an error was logged that it did not expect.</summary>
public abstract class WorldTest(Func<Host, World>? launch = null) : Sandbox(launch: launch)
{
    public override void Dispose()
    {
        base.Dispose();
        Assert.True(!Errors.Any(), $"Unexpected errors:\n{string.Join('\n', Errors.Take(5))}");
    }

    protected static void Press(Button button) => Assert.True(button.Press(), $"{button} is out of the player's reach.");

    protected string InDataFolder(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>Asserts that an error with this text has been logged, and excuses it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(
            Logged.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)) > 0,
            $"No error says \"{text}\".");
}
