namespace Fennox.Engine;

/// <summary>The folder that holds all that a game keeps between runs.</summary>
public static class DataFolder
{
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
    /// holds. Whatever stands at the lock's name in place of a plain file, a folder, a pipe, a socket or a link, is set
    /// aside first. A folder that can't be made takes no saves, and needs no lock.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds the folder, or its lock can't be taken.</exception>
    public static IDisposable? Lock(string folder) => Lock(folder, refusal: (_, _) => 0);

    /// <param name="folder">Made if need be.</param>
    /// <param name="refusal">
    /// On Linux and macOS, the system's error number for opening the lock's file to write or only to read, or 0 to open it:
    /// a test stands in a file that refuses as none of its making can.
    /// </param>
    /// <inheritdoc cref="Lock(string)"/>
    public static IDisposable? Lock(string folder, Func<string, bool, int> refusal)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return null;
        }
        return FolderLock.Take(folder, refusal);
    }
}
