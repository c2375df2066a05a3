namespace Fennox.Content;

/// <summary>The files that are built into this project, by their paths within it.</summary>
static class EmbeddedFiles
{
    /// <summary>None if there is no such file.</summary>
    public static byte[]? Read(string path)
    {
        using var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path);
        if (stream == null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
