using System.Buffers;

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

    /// <summary>
    /// None if there is no such file. The bytes are read where they lie in the game's own image, which stays loaded and
    /// which the system can page in again, so that nothing of a large file is copied.
    /// </summary>
    public static ReadOnlyMemory<byte>? TryMap(string path)
    {
        using var stream = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(path);
        return stream is UnmanagedMemoryStream mapped ? new ImageBytes(mapped).Memory : TryRead(path);
    }

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static ReadOnlyMemory<byte> Map(string path) => TryMap(path) ?? throw new FileNotFoundException(path);

    /// <summary>Bytes of the loaded image, which is never let go of, so that there is nothing to free or pin.</summary>
    sealed unsafe class ImageBytes(UnmanagedMemoryStream stream) : MemoryManager<byte>
    {
        readonly byte* start = stream.PositionPointer;
        readonly int length = checked((int)stream.Length);

        public override Span<byte> GetSpan() => new(start, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
        }
    }
}
