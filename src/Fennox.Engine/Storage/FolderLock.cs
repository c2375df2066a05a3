using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>
/// The lock of the system that keeps a second copy of the game off a data folder. Whatever stands at the lock's name in
/// place of a plain file is set aside and the lock is taken anew; what can't be mended stops the start with one line.
/// </summary>
/// <remarks>
/// Two copies that start together may both find something at the name and both set it aside, so that the second moves
/// away the file that the first has just locked. On Linux and macOS the copies therefore take turns on a lock of the folder
/// itself while they take the file's; where the folder can't be locked, nothing is set aside. Each copy makes sure after
/// locking that the name still leads to the file locked. On Windows a file held unshared can't be moved, so the copy that
/// would move it learns that another holds it.
/// </remarks>
static class FolderLock
{
    const string Name = ".lock";

    /// <summary>Enough for a few copies that set aside at once; more means that something keeps taking the name.</summary>
    const int Attempts = 8;

    /// <summary>A copy holds the folder only for the milliseconds that it takes to lock the file, unless none can be made.</summary>
    static readonly TimeSpan TurnPatience = TimeSpan.FromSeconds(3);

    /// <exception cref="StartupException">Another copy holds the folder, or its lock can't be taken.</exception>
    public static IDisposable? Take(string folder, Func<string, bool, int> refusal)
    {
        var path = Path.Combine(folder, Name);
        var turn = Posix.IsHere ? TakeTurn(folder) : null;
        try
        {
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var isMade = TryMake(path);
                var file = Posix.IsHere ? OpenOnPosix(path, refusal) : OpenOnWindows(path);
                if (file == null && !Aside.Exists(path))
                {
                    // None can be made in a folder that can't be written to: there, holding the folder keeps the others out.
                    if (!isMade)
                        return Interlocked.Exchange(ref turn, null);
                    continue;
                }
                if (file == null || !IsPlain(file))
                {
                    file?.Dispose();
                    // Where the copies can't take turns, one might move away the lock that another has just taken.
                    if (Posix.IsHere && turn == null)
                        throw new StartupException(
                            $"Something other than a plain file stands at {path}: remove it, and start again.");
                    SetAside(path);
                    continue;
                }
                if (!Posix.IsHere)
                    return file;
                if (!Posix.TryLock(file))
                {
                    file.Dispose();
                    throw AnotherCopy(folder);
                }
                if (IsStillAt(path, file))
                    return file;
                file.Dispose();
            }
            throw new StartupException($"Something keeps taking the place of {path}.");
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            throw new StartupException($"Can't lock {path}: {exception.Message}");
        }
        finally
        {
            turn?.Dispose();
        }
    }

    static StartupException AnotherCopy(string folder) => new($"Another copy of the game is already using {folder}.");

    /// <summary>Waits while another copy takes its lock. Null where the folder can't be locked; the check after locking stays.</summary>
    static SafeFileHandle? TakeTurn(string folder)
    {
        SafeFileHandle handle;
        try
        {
            handle = Posix.OpenFolder(folder);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return null;
        }
        var waited = Stopwatch.StartNew();
        try
        {
            while (!Posix.TryLock(handle))
            {
                if (waited.Elapsed > TurnPatience)
                {
                    handle.Dispose();
                    throw AnotherCopy(folder);
                }
                Thread.Sleep(10);
            }
            return handle;
        }
        catch (IOException)
        {
            handle.Dispose();
            return null;
        }
    }

    /// <summary>A file that can't be written, being immutable or on a read-only disk, is locked all the same.</summary>
    static SafeFileHandle? OpenOnPosix(string path, Func<string, bool, int> refusal) =>
        Open(path, toWrite: true, refusal, out var error) ?? (error is Posix.NotPermitted or Posix.AccessDenied or Posix.ReadOnlyFileSystem
            ? Open(path, toWrite: false, refusal, out _)
            : null);

    static SafeFileHandle? Open(string path, bool toWrite, Func<string, bool, int> refusal, out int error) =>
        (error = refusal(path, toWrite)) == 0 ? Posix.TryOpenUnfollowed(path, toWrite, out error) : null;

    /// <summary>An unshared handle is the lock itself.</summary>
    static SafeFileHandle? OpenOnWindows(string path) =>
        OpenUnshared(path, FileAccess.ReadWrite) ?? OpenUnshared(path, FileAccess.Read);

    static SafeFileHandle? OpenUnshared(string path, FileAccess access)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, access, FileShare.None);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return IsSharingViolation(exception) ? throw AnotherCopy(Path.GetDirectoryName(path)!) : null;
        }
    }

    /// <summary>Not a pipe, a socket, a device or a folder.</summary>
    static bool IsPlain(SafeFileHandle file)
    {
        if (Posix.IsHere)
            return FileIdentity.Of(file).IsPlain;
        try
        {
            BoundedFile.PlainLength(file);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Whether the name still leads to the file locked, rather than to one that another copy has put there.</summary>
    static bool IsStillAt(string path, SafeFileHandle file)
    {
        try
        {
            return FileIdentity.Of(file) == FileIdentity.At(path);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            Aside.Move(path);
        }
        catch (FileNotFoundException)
        {
            // Another copy has set it aside first.
        }
        catch (Exception exception) when (IsSharingViolation(exception))
        {
            throw AnotherCopy(Path.GetDirectoryName(path)!);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            throw new StartupException($"Something stands at {path} that can't be set aside: {exception.Message}");
        }
    }

    static bool TryMake(string path)
    {
        try
        {
            BoundedFile.MakeIfMissing(path);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return false;
        }
    }

    static bool IsSharingViolation(Exception exception) =>
        !Posix.IsHere && exception is IOException { HResult: unchecked((int)0x80070020) };
}
