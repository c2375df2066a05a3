/*
 * Serves both sides of the test with one command: given the hidden option it becomes the Shopper
 * on that folder, otherwise it runs the kills and prints the result.
 */
using System.CommandLine;

namespace Fennox.Tools;

sealed class KillsVerb : IVerb
{
    public Command Describe()
    {
        var count = VerbOptions.Count("--count", "How many kills.", usual: 200);
        var victim = new Option<string>(KillRun.VictimOption) { Hidden = true };
        var command = new Command("kills", "Kills the game again and again while it buys and saves, and checks what is left.")
        {
            count, victim,
        };
        command.SetAction(given => given.GetValue(victim) is { } folder ? Shopper.Run(folder) : Kill(given.GetValue(count)));
        return command;
    }

    static int Kill(int count)
    {
        var result = KillRun.Play(count);
        JsonLine.Print(result);
        // Kills in mid-write and lost frames are reported but do not fail the run.
        return result.Damaged + result.HalfPurchases + result.RolledBack == 0 ? 0 : 1;
    }
}
