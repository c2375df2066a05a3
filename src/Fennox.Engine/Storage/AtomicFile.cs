namespace Fennox.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process dies, the path holds the old content or all of the new.</summary>
    /// <remarks>
    /// The draft is always a new file: a pipe or a link left at its name would make the write wait for ever or land
    /// elsewhere, so whatever stands there goes first, and what can't go, or comes back in between, fails the write.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        File.Delete(draft);
        // The content goes in one write, so a buffer of the stream's own would only be garbage.
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the exception says that a file or a disk refused, as against a fault in the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
