using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// A sound made ahead of time, read a block at a time as it plays. Most are kept compressed; those that the codec would
/// roughen, such as a shot's crack, as they are. It notes a fingerprint of the samples that it was made from, by which a
/// recipe that has changed since is told.
/// </summary>
public sealed class Recording
{
    /// <summary>Below this ratio of signal to error a sound is kept as it is.</summary>
    public const double FaithfulDecibels = 20;

    const int FingerprintSize = 8, PlainHeaderSize = 9;
    const uint Plain = 0x7331366c;

    readonly Stream file;
    readonly Lock gate = new();
    readonly bool isPlain;
    byte[]? block;

    /// <param name="file">Seekable; it is read from whenever the sound plays, and so kept open.</param>
    /// <exception cref="InvalidDataException">It is not a whole recording.</exception>
    public Recording(Stream file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[FingerprintSize + Qoa.HeaderSize + 1];
        file.Position = 0;
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            throw new InvalidDataException("The recording is cut short.");
        Fingerprint = BinaryPrimitives.ReadUInt64LittleEndian(header);
        var stream = header[FingerprintSize..];
        isPlain = BinaryPrimitives.ReadUInt32BigEndian(stream) == Plain;
        (Channels, Frames) = isPlain
            ? (stream[PlainHeaderSize - 1], (int)BinaryPrimitives.ReadUInt32LittleEndian(stream[4..]))
            : Qoa.Describe(stream);
        if (Channels is < 1 or > 2 || Frames < 1 || file.Length != FingerprintSize + Offset(Blocks))
            throw new InvalidDataException("The recording is cut short.");
    }

    public int Channels { get; }
    public int Frames { get; }
    public ulong Fingerprint { get; }
    public bool IsCompressed => !isPlain;

    int Blocks => (Frames + Qoa.BlockFrames - 1) / Qoa.BlockFrames;

    public static byte[] Make(ReadOnlySpan<short> samples, int channels)
    {
        var compressed = Qoa.Encode(samples, channels);
        var stream = Decibels(samples, Qoa.Decode(compressed, channels)) >= FaithfulDecibels
            ? compressed
            : PlainStream(samples, channels);
        var bytes = new byte[FingerprintSize + stream.Length];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, FingerprintOf(samples));
        stream.CopyTo(bytes, FingerprintSize);
        return bytes;
    }

    /// <summary>Of the samples as such, so that the same sound made on another day matches.</summary>
    public static ulong FingerprintOf(ReadOnlySpan<short> samples)
    {
        var hash = 14695981039346656037UL;
        foreach (var value in MemoryMarshal.AsBytes(samples))
            hash = (hash ^ value) * 1099511628211UL;
        return hash;
    }

    /// <summary>Decodes one block of <see cref="Qoa.BlockFrames"/> into interleaved samples. Answers the frames that it held.</summary>
    public int Read(int index, Span<short> output)
    {
        lock (gate)
        {
            var frames = Math.Min(Qoa.BlockFrames, Frames - index * Qoa.BlockFrames);
            block ??= new byte[isPlain ? Qoa.BlockFrames * Channels * 2 : Qoa.BlockSize(Channels, Qoa.BlockFrames)];
            file.Position = FingerprintSize + Offset(index);
            var read = file.ReadAtLeast(block, block.Length, throwOnEndOfStream: false);
            if (!isPlain)
                return Qoa.DecodeBlock(block.AsSpan(0, read), Channels, output);
            MemoryMarshal.Cast<byte, short>(block.AsSpan(0, frames * Channels * 2)).CopyTo(output);
            return frames;
        }
    }

    /// <summary>Where a block begins after the fingerprint; past the last, where the file ends.</summary>
    long Offset(int index) => isPlain
        ? PlainHeaderSize + (long)Math.Min(index * Qoa.BlockFrames, Frames) * Channels * 2
        : index < Blocks ? Qoa.BlockOffset(Channels, index) : Qoa.StreamSize(Channels, Frames);

    static byte[] PlainStream(ReadOnlySpan<short> samples, int channels)
    {
        var stream = new byte[PlainHeaderSize + samples.Length * 2];
        BinaryPrimitives.WriteUInt32BigEndian(stream, Plain);
        BinaryPrimitives.WriteUInt32LittleEndian(stream.AsSpan(4), (uint)(samples.Length / channels));
        stream[PlainHeaderSize - 1] = (byte)channels;
        MemoryMarshal.AsBytes(samples).CopyTo(stream.AsSpan(PlainHeaderSize));
        return stream;
    }

    static double Decibels(ReadOnlySpan<short> original, short[] decoded)
    {
        var (signal, error) = (0.0, 0.0);
        for (var i = 0; i < original.Length; i++)
            (signal, error) = (signal + (double)original[i] * original[i], error + Math.Pow(original[i] - decoded[i], 2));
        return 10 * Math.Log10(signal / Math.Max(error, 1));
    }
}
