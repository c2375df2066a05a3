using System.Buffers;
using System.Text;
using System.Text.Unicode;
using Microsoft.Win32.SafeHandles;

namespace Fennox.Engine;

/// <summary>
/// How the game reads and adds to the files of its data folder, where anything may stand in their place: only plain files
/// of a bounded size, never waiting for the other end of a pipe and never reading a device.
/// </summary>
public static class BoundedFile
{
    /// <summary>Far more than any file that the game reads whole grows to, and little enough to hold at once.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>A plain file whole, or through a link to one.</summary>
    /// <exception cref="IOException">
    /// It is missing, empty, larger than <paramref name="mostBytes"/>, no plain file (a pipe, a device, a folder), or the
    /// disk refused.
    /// </exception>
    public static byte[] Read(string path, int mostBytes = MostBytes)
    {
        using var file = Posix.IsHere ? Posix.OpenToRead(path) : File.OpenHandle(path);
        var length = PlainLength(file);
        if (length == 0 || length > mostBytes)
            throw new IOException(length == 0
                ? "It is empty, or is no plain file."
                : $"It holds {length} bytes, and no more than {mostBytes} are read.");
        var bytes = new byte[length];
        var read = 0;
        for (int more; read < length && (more = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
            read += more;
        // A file that grows or shrinks as it is read is no copy of anything.
        Span<byte> beyond = stackalloc byte[1];
        if (read < length || RandomAccess.Read(file, beyond, length) > 0)
            throw new IOException("It changed while it was read.");
        return bytes;
    }

    /// <summary>The UTF-8 text of <see cref="Read"/>, with or without a byte order mark.</summary>
    /// <param name="exact">Bytes that are no UTF-8 fail the read, where otherwise each becomes U+FFFD.</param>
    /// <inheritdoc cref="Read" path="/exception"/>
    /// <exception cref="InvalidDataException">Only when exact: the bytes are no UTF-8.</exception>
    public static string ReadText(string path, int mostBytes = MostBytes, bool exact = false)
    {
        var bytes = Read(path, mostBytes);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        if (!exact)
            return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
        var text = new char[bytes.Length];
        if (Utf8.ToUtf16(bytes.AsSpan(start), text, out var read, out var written, replaceInvalidSequences: false)
            == OperationStatus.InvalidData)
            throw new InvalidDataException($"It is no UTF-8 text from byte {start + read + 1:N0} on.");
        return new string(text, 0, written);
    }

    /// <summary>Adds to the end of a plain file, which is made if need be. A link is not followed.</summary>
    /// <exception cref="IOException">
    /// The file would grow past <paramref name="mostBytes"/>, is no plain file, or the disk refused.
    /// </exception>
    public static void Append(string path, ReadOnlySpan<byte> content, long mostBytes)
    {
        MakeIfMissing(path);
        using var file = Posix.IsHere
            ? Posix.OpenToWrite(path)
            : File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.Read);
        var length = PlainLength(file);
        if (length + content.Length > mostBytes)
            throw new IOException($"It has grown to the {mostBytes} bytes that it may take.");
        RandomAccess.Write(file, content, length);
    }

    /// <summary>Makes an empty file where nothing stands, and leaves whatever does, even a link that leads nowhere.</summary>
    internal static void MakeIfMissing(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (Aside.Exists(path))
        {
        }
    }

    /// <summary>A pipe can't tell its length, and a folder is not read as a file.</summary>
    internal static long PlainLength(SafeFileHandle file)
    {
        try
        {
            if (!File.GetAttributes(file).HasFlag(FileAttributes.Directory))
                return RandomAccess.GetLength(file);
        }
        catch (NotSupportedException)
        {
        }
        throw new IOException("It is no plain file.");
    }
}
