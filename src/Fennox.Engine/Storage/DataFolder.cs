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
    /// Keeps other copies of the game out until the result is disposed or the process ends.
    /// A folder that can't be written to needs no lock and gives none.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds the folder.</exception>
    public static IDisposable? Lock(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of the game is already using {folder}.");
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return null;
        }
    }
}
