using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Fennox.Sdk;

/// <summary>A program that the game started, which ends with all that it started when disposed or told to stop.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly CancellationTokenRegistration stopping;

    /// <exception cref="Win32Exception">The program is not there.</exception>
    public ChildProcess(string program, IEnumerable<string> arguments, CancellationToken stop, bool readsErrors = false)
    {
        process = new Process
        {
            StartInfo = new(program, arguments)
            {
                RedirectStandardOutput = !readsErrors,
                RedirectStandardError = readsErrors,
                CreateNoWindow = true,
            },
        };
        process.Start();
        stopping = stop.Register(End);
    }

    public Stream Output => process.StandardOutput.BaseStream;

    /// <summary>What it writes to its error stream until it ends or stops, up to that many characters.</summary>
    public async Task<string> ReadErrors(int most, CancellationToken stop)
    {
        using var ending = stop.Register(End);
        var (text, buffer) = (new StringBuilder(), new char[4096]);
        for (int read; text.Length < most && (read = await process.StandardError.ReadAsync(buffer)) > 0;)
            text.Append(buffer, 0, read);
        End();
        return text.ToString();
    }

    /// <summary>Ends a read of its output that is under way, too.</summary>
    public void End()
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception or AggregateException)
        {
            // It has ended by itself.
        }
    }

    public void Dispose()
    {
        stopping.Dispose();
        End();
        process.Dispose();
    }
}
