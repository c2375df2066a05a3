namespace Fennox.Content;

/// <summary>The files that are built into this project, by their paths within it.</summary>
static class EmbeddedFiles
{
    public static IEnumerable<string> In(string folder) => typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order();

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static byte[] Read(string path) => TryRead(path) ?? throw new FileNotFoundException(path);

    /// <summary>None if there is no such file.</summary>
    public static byte[]? TryRead(string path)
    {
        using var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path);
        if (stream == null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
