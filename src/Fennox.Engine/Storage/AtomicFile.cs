namespace Fennox.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process dies, the path holds the old content or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        // The content goes in one write, so a buffer of the stream's own would only be garbage.
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the exception says that a file or a disk refused, as against a fault in the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
