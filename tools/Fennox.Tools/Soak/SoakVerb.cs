/*
 * Plays a SoakRun from the command line: faults go to the error stream as they are found, and the
 * tallies to standard output ahead of the result.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class SoakVerb : IVerb
{
    public Command Describe()
    {
        var seed = VerbOptions.Seed();
        var levels = VerbOptions.Count("--levels", "How many to play.", usual: 50);
        var command = new Command("soak", "Plays level after level as restlessly as it can, and counts what breaks.")
        {
            seed, levels,
        };
        command.SetAction(given => Soak(given.GetValue(seed), given.GetValue(levels)));
        return command;
    }

    static int Soak(int seed, int levels)
    {
        using var run = new SoakRun(seed, levels, Console.Error);
        var result = run.Play();
        Console.WriteLine(string.Join(", ", run.Seen.Select(tally => $"{tally.Key} {tally.Value}")));
        JsonLine.Print(result);
        // A single error, stuck enemy, softlock or coin mismatch gives exit code 1; heap growth is
        // reported but does not count.
        return result.IsSound ? 0 : 1;
    }
}
