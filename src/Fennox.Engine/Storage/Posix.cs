using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>
/// The two calls of Linux and macOS that .NET doesn't make: an open that never waits for the other end of a pipe and
/// follows no link when asked not to, and a lock that lasts as long as its handle.
/// </summary>
static class Posix
{
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int LockExclusive = 2, LockNoWait = 4;

    public static bool IsHere => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static SafeFileHandle OpenToRead(string path) => Open(path, ReadOnly, followsLink: true);

    public static SafeFileHandle OpenToWrite(string path, bool alsoRead = false) =>
        Open(path, alsoRead ? ReadWrite : WriteOnly, followsLink: false);

    /// <summary>Answers false when another process holds the lock.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (flock((int)file.DangerousGetHandle(), LockExclusive | LockNoWait) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == (OperatingSystem.IsMacOS() ? 35 : 11) ? false : throw Failure(error, "the lock");
    }

    /// <summary>
    /// Never creates: the mode that a new file takes goes as a variable argument, which a plain call can't hand over on
    /// every system.
    /// </summary>
    static SafeFileHandle Open(string path, int access, bool followsLink)
    {
        // The flags' numbers differ between the systems, and on Linux between processors.
        var (noWait, noLink, noTerminal, closeOnExec) = OperatingSystem.IsMacOS()
            ? (0x4, 0x100, 0x20000, 0x1000000)
            : (0x800, RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000,
                0x100, 0x80000);
        var flags = access | noWait | noTerminal | closeOnExec | (followsLink ? 0 : noLink);
        var descriptor = open(path, flags, 0);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>As .NET would have reported it, so that <see cref="AtomicFile.IsDiskTrouble"/> and the fault's kind hold.</summary>
    static Exception Failure(int error, string what)
    {
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            2 => new FileNotFoundException(message, what),
            13 => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
