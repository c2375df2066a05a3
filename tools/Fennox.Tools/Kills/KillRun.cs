/*
 * Tests whether saves survive a sudden death. Play writes a first round, then for each kill lets
 * RunAndKill start a Shopper in another process and stop it, restarts its own Sandbox on the same
 * folder and compares what it reads with the progress before.
 */
using System.Diagnostics;

namespace Fennox.Tools;

/// <summary>Starts a <see cref="Shopper"/> over and over on one data folder, kills it, and reads what it left.</summary>
public static class KillRun
{
    internal const string VictimOption = "--victim";

    public static KillResult Play(int kills)
    {
        using var reader = new Sandbox();
        var prefs = Path.Combine(reader.Host.DataFolder, "prefs.json");
        string[] drafts = [prefs + ".tmp", prefs + ".bak.tmp"];
        Shopper.StartRound();
        // The round must be on the disk before the first kill, as RoundsIn opens the file.
        Prefs.Flush();

        var result = new KillResult(kills, 0, 0, 0, 0, 0);
        for (var i = 0; i < kills; i++)
        {
            var saved = Shopper.Progress;
            var reached = RunAndKill(reader.Host.DataFolder, prefs, () => drafts.Any(File.Exists));
            // Cleared so that only entries logged by the restart count as damage.
            reader.Logged.Clear();
            reader.Restart();
            // A later round outweighs any number of weapons: with 3 for sale, round 2 spans 8 to
            // 11 and round 3 starts at 12. Progress not above the old value therefore means a
            // finished save was lost.
            result = new(
                kills,
                result.MidWrite + (drafts.Any(File.Exists) ? 1 : 0),
                result.Damaged + reader.Logged.Count,
                result.HalfPurchases + (Shopper.BooksBalance ? 0 : 1),
                result.RolledBack + (Shopper.Progress > saved ? 0 : 1),
                Math.Max(result.MostFramesLost, reached - Shopper.Progress));
        }
        return result;
    }

    /// <summary>Answers how far the shopper had come.</summary>
    static int RunAndKill(string folder, string prefs, Func<bool> isWriting)
    {
        var rounds = Shopper.RoundsIn(prefs);
        string[] arguments = [typeof(KillRun).Assembly.Location, "kills", VictimOption, folder];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // It lives at least until a later round is on the disk, which no kill may take back.
        var last = NextLine();
        for (var frames = Random.Shared.Next(40); frames > 0 || Shopper.RoundsIn(prefs) == rounds; frames--)
            last = NextLine();
        // Waits up to a second for a draft to appear, then a random moment more, so that kills
        // fall at different points of a write.
        SpinWait.SpinUntil(isWriting, TimeSpan.FromSeconds(1));
        Thread.SpinWait(Random.Shared.Next(20_000));
        shopper.Kill();
        shopper.WaitForExit();
        // Lines printed before the kill may still be in the pipe; the last tells how far it came.
        while (shopper.StandardOutput.ReadLine() is { } line)
            last = line;
        return int.Parse(last);

        string NextLine() => shopper.StandardOutput.ReadLine() ?? throw new IOException("The shopper ended by itself.");
    }
}
