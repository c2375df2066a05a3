using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fennox.Tests;

/// <summary>The real program in a process of its own: as just built, or the published one that FENNOX_PROGRAM names.</summary>
sealed class RunningProgram : IDisposable
{
    const string Opened = "Info: Opened ";

    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = new();

    /// <param name="workingFolder">Where it is started from; the temporary folder when null.</param>
    public RunningProgram(string? display, string? workingFolder, params string[] arguments)
        : this(Environment.GetEnvironmentVariable("FENNOX_PROGRAM") is { Length: > 0 } published
            ? new ProcessStartInfo(published, arguments)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Fennox.dll"), .. arguments]), display, workingFolder)
    {
    }

    /// <summary>The program as the given command starts it.</summary>
    public RunningProgram(ProcessStartInfo start, string? display, string? workingFolder)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError, start.WorkingDirectory) = (true, true, workingFolder ?? Path.GetTempPath());
        start.Environment["DISPLAY"] = display;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        start.Environment["no_proxy"] = "127.0.0.1";
        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>All that it has printed.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The scenes that it has opened, in order.</summary>
    public string[] Scenes => [.. lines.Where(line => line.StartsWith(Opened)).Select(line => line[Opened.Length..])];

    public bool HasEnded => process.HasExited;

    /// <summary>Answers its exit code.</summary>
    public int WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end.\n{this}");
        process.WaitForExit(); // Only this one waits for the last lines.
        return process.ExitCode;
    }

    public void AskToEnd() => process.AskToEnd();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public override string ToString() => string.Join('\n', lines);

    void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            lines.Enqueue(line.Data);
    }
}
