namespace Fennox.Engine;

/// <summary>The folder that holds all that a game keeps between runs.</summary>
public static class DataFolder
{
    /// <summary>Under %LOCALAPPDATA%, ~/Library/Application Support or $XDG_DATA_HOME.</summary>
    public static string DefaultFor(string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game);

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
