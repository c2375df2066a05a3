namespace Fennox.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process dies, the path holds the old content or all of the new.</summary>
    /// <remarks>
    /// The draft is always a new file: a pipe or a link left at its name would make the write wait for ever or land
    /// elsewhere, so whatever stands there goes first, a folder aside, and what can't go, or comes back in between, fails the
    /// write. A folder at the path itself is set aside too, since the draft could never take its name. A write that fails
    /// leaves no draft behind.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        Aside.MoveFolder(draft);
        File.Delete(draft);
        try
        {
            // The content goes in one write, so a buffer of the stream's own would only be garbage.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            Aside.MoveFolder(path);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>The name of the new content until it is whole.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
        }
    }

    /// <summary>Whether the exception says that a file or a disk refused, as against a fault in the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
