using System.Globalization;

namespace Fennox.Game;

/// <summary>The files that own ads are cached in.</summary>
public static class OwnAdFiles
{
    static readonly Lock Writing = new();

    /// <summary>Names a media file after its address. It must never change, for it finds the files of earlier runs.</summary>
    public static string NameOf(string url)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != 0; i++)
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ url[i];
        return unchecked(halves[0] + halves[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The file appears under its name only when it is complete. Safe from any thread.</summary>
    public static void Write(string path, byte[] bytes)
    {
        lock (Writing)
            AtomicFile.Write(path, bytes);
    }

    /// <summary>None if the file can't be read or is no picture.</summary>
    public static Texture? ReadPicture(string path, bool logsErrors)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (logsErrors)
                Log.Warning(exception.Message);
            return null;
        }
    }
}
