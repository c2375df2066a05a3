using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>The folder that holds all that a game keeps between runs.</summary>
public static class DataFolder
{
    const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support or $XDG_DATA_HOME.</summary>
    public static string DefaultFor(string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game);

    /// <summary>Makes the folder if need be and writes a byte in it, to find out early what a save would meet.</summary>
    public static WriteFault Check(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            using var file = new FileStream(
                probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(0);
            file.Flush(flushToDisk: true);
            return WriteFault.None;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return WriteFaults.Of(exception, folder);
        }
    }

    /// <summary>
    /// Keeps other copies of the game out until the result is disposed or the process ends, by a lock that the system
    /// holds on a plain file. Whatever else stands at the lock's name, a folder, a pipe or a link, is set aside first.
    /// A folder that can't be written to needs no lock and gives none.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds the folder.</exception>
    public static IDisposable? Lock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            var file = OpenPlain(path);
            if (file == null)
            {
                Aside.Move(path);
                file = OpenPlain(path) ?? throw new StartupException($"Something keeps taking the place of {path}.");
            }
            if (!Posix.IsHere || Posix.TryLock(file))
                return file;
            file.Dispose();
            throw AnotherCopy(folder);
        }
        catch (IOException exception) when (!Posix.IsHere && exception.HResult == WindowsSharingViolation)
        {
            throw AnotherCopy(folder);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return null;
        }
    }

    static StartupException AnotherCopy(string folder) => new($"Another copy of the game is already using {folder}.");

    /// <summary>The lock's file, or null where something else stands at its name.</summary>
    static SafeFileHandle? OpenPlain(string path)
    {
        BoundedFile.MakeIfMissing(path);
        SafeFileHandle file;
        try
        {
            // Opened to read too, a pipe opens at once and is found out; on Windows the handle's sharing is the lock.
            file = Posix.IsHere
                ? Posix.OpenToWrite(path, alsoRead: true)
                : File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception.IsDiskTrouble()
            && (Directory.Exists(path) || new FileInfo(path).LinkTarget != null))
        {
            return null;
        }
        try
        {
            BoundedFile.PlainLength(file);
            return file;
        }
        catch (IOException)
        {
            file.Dispose();
            return null;
        }
    }
}
