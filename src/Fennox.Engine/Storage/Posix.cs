using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>
/// The calls of Linux and macOS that .NET doesn't make: an open that never waits for the other end of a pipe and follows
/// no link when asked not to, and a lock that lasts as long as its handle.
/// </summary>
static class Posix
{
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int LockExclusive = 2, LockNoWait = 4;

    public const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13, ReadOnlyFileSystem = 30;

    public static bool IsHere => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static SafeFileHandle OpenToRead(string path) => Open(path, ReadOnly, followsLink: true);

    public static SafeFileHandle OpenToWrite(string path, bool alsoRead = false) =>
        Open(path, alsoRead ? ReadWrite : WriteOnly, followsLink: false);

    /// <summary>A folder, to lock it; a link to one is followed.</summary>
    public static SafeFileHandle OpenFolder(string path) => Open(path, ReadOnly, followsLink: true);

    /// <summary>Without following a link; null and the system's error number when it fails.</summary>
    public static SafeFileHandle? TryOpenUnfollowed(string path, bool toWrite, out int error)
    {
        var descriptor = open(path, Flags(toWrite ? ReadWrite : ReadOnly, followsLink: false), 0);
        error = descriptor >= 0 ? 0 : Marshal.GetLastPInvokeError();
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : null;
    }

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
        var descriptor = open(path, Flags(access, followsLink), 0);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), path);
    }

    static int Flags(int access, bool followsLink)
    {
        // The flags' numbers differ between the systems, and on Linux between processors.
        var (noWait, noLink, noTerminal, closeOnExec) = OperatingSystem.IsMacOS()
            ? (0x4, 0x100, 0x20000, 0x1000000)
            : (0x800, RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000,
                0x100, 0x80000);
        return access | noWait | noTerminal | closeOnExec | (followsLink ? 0 : noLink);
    }

    /// <summary>As .NET would have reported it, so that <see cref="AtomicFile.IsDiskTrouble"/> and the fault's kind hold.</summary>
    public static Exception Failure(int error, string what)
    {
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, what),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
