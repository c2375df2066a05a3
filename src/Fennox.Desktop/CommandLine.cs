using System.CommandLine;

namespace Fennox.Desktop;

/// <summary>How the game and the tools treat their arguments: a mistake gets one line, not a page of help.</summary>
public static class CommandLine
{
    public static int Run(RootCommand command, string[] arguments)
    {
        var given = command.Parse(arguments);
        return given.Errors is [.., var error] ? Fail($"{error.Message} See --help.") : given.Invoke();
    }

    /// <summary>Says what is wrong, and answers the exit code for it.</summary>
    public static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    public static int Unknown(string kind, string name, IEnumerable<string> valid) =>
        Fail($"Unknown {kind} \"{name}\"; the {kind}s are {string.Join(", ", valid)}.");
}
