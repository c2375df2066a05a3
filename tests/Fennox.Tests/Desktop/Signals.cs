using System.Diagnostics;

namespace Fennox.Tests;

static class Signals
{
    /// <summary>Sends SIGTERM, where <see cref="Process.Kill()"/> would leave the process no time to tidy up.</summary>
    public static void AskToEnd(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}
