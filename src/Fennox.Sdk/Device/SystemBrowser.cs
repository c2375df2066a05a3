using System.ComponentModel;
using System.Diagnostics;

namespace Fennox.Sdk;

/// <summary>Hands a web address to the system's opener as one argument, so that no shell ever reads it.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address, Action failed)
    {
        var world = World.Current;
        var command = CommandFor(address);
        Task.Run(async () =>
        {
            if (!await Succeeds(command))
                world.Post(failed);
        });
    }

    public static ProcessStartInfo CommandFor(Uri address)
    {
        var escaped = WebAccess.AsWebAddress(address.OriginalString)?.AbsoluteUri
            ?? throw new ArgumentException("Only http and https addresses are opened.", nameof(address));

        // On Windows this asks for the scheme's registered program; no command interpreter is involved.
        return OperatingSystem.IsWindows() ? new(escaped) { UseShellExecute = true }
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [escaped]);
    }

    static async Task<bool> Succeeds(ProcessStartInfo command)
    {
        try
        {
            using var opener = Process.Start(command);
            if (opener == null || command.UseShellExecute)
                return true;
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
