using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// A sound made ahead of time, read a block at a time as it plays. Most are kept compressed, with their first frames as
/// they are, so that a crack keeps its edge and a sound starts where it should; those that the codec would roughen all
/// through are kept as they are. It notes a fingerprint of the samples that it was made from, by which a recipe that has
/// changed since is told.
/// </summary>
public sealed class Recording
{
    /// <summary>Below this ratio of signal to error a sound is kept as it is, and its onset so far as the ratio needs.</summary>
    public const double FaithfulDecibels = 20;

    /// <summary>The stretches from the start, in frames, over which the onset must be faithful: 2 ms and 10 ms.</summary>
    public static readonly int[] Onsets = [AudioClip.SampleRate / 500, AudioClip.SampleRate / 100];

    /// <summary>The heads kept as they are that are tried, shortest first.</summary>
    static readonly int[] Heads = [4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048];

    const int FingerprintSize = 8, PlainHeaderSize = 9, OnsetHeaderSize = 8;
    const uint Plain = 0x7331366c, Onset = 0x6f6e7374;

    readonly Stream file;
    readonly Lock gate = new();
    readonly bool isPlain;

    /// <summary>Where the compressed stream begins after the fingerprint.</summary>
    readonly int streamStart;

    /// <summary>The first frames, as they are, ahead of the compressed stream.</summary>
    readonly short[] head = [];

    byte[]? block;

    /// <param name="file">Seekable; it is read from whenever the sound plays, and so kept open.</param>
    /// <exception cref="InvalidDataException">It is not a whole recording.</exception>
    public Recording(Stream file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[FingerprintSize + PlainHeaderSize];
        file.Position = 0;
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            throw new InvalidDataException("The recording is cut short.");
        Fingerprint = BinaryPrimitives.ReadUInt64LittleEndian(header);
        var stream = header[FingerprintSize..];
        var kind = BinaryPrimitives.ReadUInt32BigEndian(stream);
        isPlain = kind == Plain;
        if (isPlain)
            (Channels, Frames) = (stream[PlainHeaderSize - 1], (int)BinaryPrimitives.ReadUInt32LittleEndian(stream[4..]));
        else if (kind == Onset)
            (Channels, head, streamStart) = ReadHead(stream);
        if (!isPlain)
            Frames = ReadStreamHeader();
        if (Channels is < 1 or > 2 || Frames < 1 || file.Length != FingerprintSize + Offset(Blocks))
            throw new InvalidDataException("The recording is cut short.");
    }

    public int Channels { get; private set; }
    public int Frames { get; }
    public ulong Fingerprint { get; }
    public bool IsCompressed => !isPlain;

    /// <summary>The frames at the start that are kept as they are ahead of the compressed rest.</summary>
    public int HeadFrames => head.Length / Math.Max(Channels, 1);

    int Blocks => (Frames + Qoa.BlockFrames - 1) / Qoa.BlockFrames;

    public static byte[] Make(ReadOnlySpan<short> samples, int channels)
    {
        var frames = samples.Length / channels;
        var head = 0;
        foreach (var tried in Heads)
        {
            if (tried < Math.Min(frames, Qoa.BlockFrames) && KeepsOnset(samples, channels, tried))
            {
                head = tried;
                break;
            }
        }
        // Whether the codec roughens the body of a sound is judged as it would make the whole, head and all.
        var stream = head != 0 && Decibels(samples, Qoa.Decode(Qoa.Encode(samples, channels), channels)) >= FaithfulDecibels
            ? OnsetStream(samples[..(head * channels)], channels, Qoa.Encode(samples, channels, head))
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

    /// <summary>
    /// Whether the decoded samples keep to the original over each onset stretch: their error at least
    /// <see cref="FaithfulDecibels"/> under the signal, or under one step of the samples where that is all but silent.
    /// </summary>
    static bool KeepsOnsetOf(ReadOnlySpan<short> original, ReadOnlySpan<short> decoded, int channels)
    {
        foreach (var frames in Onsets)
        {
            if (OnsetDecibels(original, decoded, channels, frames) < FaithfulDecibels)
                return false;
        }
        return true;
    }

    /// <summary>The ratio of signal to error over the first frames, where an error of one step a sample counts as none.</summary>
    public static double OnsetDecibels(ReadOnlySpan<short> original, ReadOnlySpan<short> decoded, int channels, int frames)
    {
        var count = Math.Min(frames * channels, original.Length);
        var (signal, error) = Energies(original[..count], decoded[..count]);
        return error <= count ? double.PositiveInfinity : 10 * Math.Log10(signal / error);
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
            if (isPlain)
            {
                MemoryMarshal.Cast<byte, short>(block.AsSpan(0, frames * Channels * 2)).CopyTo(output);
                return frames;
            }
            var before = index == 0 ? head : [];
            before.CopyTo(output);
            return before.Length / Channels + Qoa.DecodeBlock(block.AsSpan(0, read), Channels, output[before.Length..]);
        }
    }

    (int Channels, short[] Head, int StreamStart) ReadHead(ReadOnlySpan<byte> stream)
    {
        var (frames, channels) = (BinaryPrimitives.ReadUInt16LittleEndian(stream[4..]), stream[6]);
        if (channels is < 1 or > 2 || frames is < 1 or >= Qoa.BlockFrames)
            throw new InvalidDataException("The recording is damaged.");
        var samples = new short[frames * channels];
        file.Position = FingerprintSize + OnsetHeaderSize;
        if (file.ReadAtLeast(MemoryMarshal.AsBytes(samples.AsSpan()), samples.Length * 2, throwOnEndOfStream: false) < samples.Length * 2)
            throw new InvalidDataException("The recording is cut short.");
        return (channels, samples, OnsetHeaderSize + samples.Length * 2);
    }

    /// <summary>Reads the compressed stream's own header, and answers the frames of the whole.</summary>
    int ReadStreamHeader()
    {
        Span<byte> header = stackalloc byte[Qoa.HeaderSize + 1];
        file.Position = FingerprintSize + streamStart;
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            throw new InvalidDataException("The recording is cut short.");
        var (channels, frames) = Qoa.Describe(header);
        if (head.Length != 0 && (channels != Channels || HeadFrames >= Math.Min(frames, Qoa.BlockFrames)))
            throw new InvalidDataException("The recording is damaged.");
        Channels = channels;
        return frames;
    }

    /// <summary>Where a block begins after the fingerprint; past the last, where the file ends.</summary>
    long Offset(int index) => isPlain
        ? PlainHeaderSize + (long)Math.Min(index * Qoa.BlockFrames, Frames) * Channels * 2
        : streamStart + (index < Blocks
            ? Qoa.BlockOffset(Channels, index, HeadFrames)
            : Qoa.StreamSize(Channels, Frames, HeadFrames));

    /// <summary>Whether a head this long, kept as it is, keeps the onset faithful; tried on the first block alone.</summary>
    static bool KeepsOnset(ReadOnlySpan<short> samples, int channels, int head)
    {
        var first = samples[..(Math.Min(samples.Length / channels, Qoa.BlockFrames) * channels)];
        return KeepsOnsetOf(first, Decoded(first, channels, head, Qoa.Encode(first, channels, head)), channels);
    }

    static short[] Decoded(ReadOnlySpan<short> samples, int channels, int head, byte[] compressed)
    {
        var decoded = Qoa.Decode(compressed, channels, head);
        samples[..(head * channels)].CopyTo(decoded);
        return decoded;
    }

    static byte[] OnsetStream(ReadOnlySpan<short> head, int channels, byte[] compressed)
    {
        var stream = new byte[OnsetHeaderSize + head.Length * 2 + compressed.Length];
        BinaryPrimitives.WriteUInt32BigEndian(stream, Onset);
        BinaryPrimitives.WriteUInt16LittleEndian(stream.AsSpan(4), (ushort)(head.Length / channels));
        stream[6] = (byte)channels;
        MemoryMarshal.AsBytes(head).CopyTo(stream.AsSpan(OnsetHeaderSize));
        compressed.CopyTo(stream, OnsetHeaderSize + head.Length * 2);
        return stream;
    }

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
        var (signal, error) = Energies(original, decoded);
        return 10 * Math.Log10(signal / Math.Max(error, 1));
    }

    static (double Signal, double Error) Energies(ReadOnlySpan<short> original, ReadOnlySpan<short> decoded)
    {
        var (signal, error) = (0.0, 0.0);
        for (var i = 0; i < original.Length; i++)
            (signal, error) = (signal + (double)original[i] * original[i], error + Math.Pow(original[i] - decoded[i], 2));
        return (signal, error);
    }
}
