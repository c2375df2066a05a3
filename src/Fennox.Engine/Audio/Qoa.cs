using System.Buffers.Binary;

namespace Fennox.Engine;

/// <summary>
/// A small lossy codec at 3.2 bits a sample: each sample is foretold from the four before it, and the miss is stored in
/// three bits on one of sixteen scales per twenty samples. Blocks of <see cref="BlockFrames"/> start afresh, so any one
/// of them can be decoded alone. A stream may leave out a head of frames that is kept elsewhere: its first block then
/// holds as many frames fewer and starts from the four before it, as they are.
/// </summary>
public static class Qoa
{
    public const int BlockFrames = SliceLength * SlicesPerBlock;
    public const int HeaderSize = 8;

    const int SliceLength = 20, SlicesPerBlock = 256, History = 4;
    const uint Magic = 0x716f6166;

    static readonly int[] Quantized = [7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6];
    static readonly int[] Scales = [1, 7, 21, 45, 84, 138, 211, 304, 421, 562, 731, 928, 1157, 1419, 1715, 2048];
    static readonly int[] Reciprocals = [.. Scales.Select(scale => ((1 << 16) + scale - 1) / scale)];

    static readonly int[][] Steps = [.. Scales.Select(scale =>
        ((float[])[0.75f, -0.75f, 2.5f, -2.5f, 4.5f, -4.5f, 7, -7])
            .Select(step => (int)MathF.Round(scale * step, MidpointRounding.AwayFromZero)).ToArray())];

    public static int BlockSize(int channels, int frames) =>
        HeaderSize + History * 4 * channels + (frames + SliceLength - 1) / SliceLength * 8 * channels;

    /// <summary>The whole stream: a header with the length, then the blocks.</summary>
    /// <param name="head">The frames at the start that it leaves out; fewer than a block.</param>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int head = 0)
    {
        var frames = samples.Length / channels;
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(head, Math.Min(frames, BlockFrames));
        var output = new byte[(int)StreamSize(channels, frames, head)];
        BinaryPrimitives.WriteUInt32BigEndian(output, Magic);
        BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(4), (uint)frames);
        var predictors = new Predictor[channels];
        for (var channel = 0; channel < channels; channel++)
            predictors[channel] = Predictor.After(samples, channels, channel, head);
        var scales = new int[channels];
        var at = HeaderSize;
        for (var first = head; first < frames; first = (first / BlockFrames + 1) * BlockFrames)
        {
            var length = Math.Min(BlockFrames - first % BlockFrames, frames - first);
            at += EncodeBlock(samples, channels, first, length, predictors, scales, output.AsSpan(at));
        }
        return output;
    }

    /// <summary>The whole stream, decoded; a head that it leaves out is left silent.</summary>
    /// <exception cref="InvalidDataException">It is damaged.</exception>
    public static short[] Decode(ReadOnlySpan<byte> stream, int channels, int head = 0)
    {
        var (_, frames) = Describe(stream);
        var output = new short[frames * channels];
        for (var block = 0; block * BlockFrames < frames; block++)
        {
            var first = block == 0 ? head : block * BlockFrames;
            DecodeBlock(stream[(int)BlockOffset(channels, block, head)..], channels, output.AsSpan(first * channels));
        }
        return output;
    }

    public static long StreamSize(int channels, int frames, int head = 0)
    {
        var blocks = (frames + BlockFrames - 1) / BlockFrames;
        var last = frames - (blocks - 1) * BlockFrames - (blocks == 1 ? head : 0);
        return BlockOffset(channels, blocks - 1, head) + BlockSize(channels, last);
    }

    /// <summary>Answers the channels and frames that a stream holds.</summary>
    /// <exception cref="InvalidDataException">It is not such a stream.</exception>
    public static (int Channels, int Frames) Describe(ReadOnlySpan<byte> stream)
    {
        if (stream.Length < HeaderSize + 1 || BinaryPrimitives.ReadUInt32BigEndian(stream) != Magic)
            throw new InvalidDataException("Not a sound stream.");
        var frames = (int)BinaryPrimitives.ReadUInt32BigEndian(stream[4..]);
        return (stream[HeaderSize], frames);
    }

    /// <summary>Where a block begins in the stream, counted from its start.</summary>
    public static long BlockOffset(int channels, int block, int head = 0) => block == 0
        ? HeaderSize
        : HeaderSize + BlockSize(channels, BlockFrames - head) + (long)(block - 1) * BlockSize(channels, BlockFrames);

    /// <summary>Decodes one block into interleaved samples. Answers the frames that it held.</summary>
    /// <exception cref="InvalidDataException">The block is damaged.</exception>
    public static int DecodeBlock(ReadOnlySpan<byte> block, int channels, Span<short> output)
    {
        if (block.Length < HeaderSize || block[0] != channels)
            throw new InvalidDataException("A sound block is damaged.");
        var frames = BinaryPrimitives.ReadUInt16BigEndian(block[4..]);
        if (frames > BlockFrames || block.Length < BlockSize(channels, frames) || output.Length < frames * channels)
            throw new InvalidDataException("A sound block is damaged.");

        Span<Predictor> predictors = stackalloc Predictor[channels];
        var at = HeaderSize;
        for (var channel = 0; channel < channels; channel++, at += History * 4)
            predictors[channel] = Predictor.Read(block[at..]);
        for (var slice = 0; slice * SliceLength < frames; slice++)
        {
            for (var channel = 0; channel < channels; channel++, at += 8)
            {
                var bits = BinaryPrimitives.ReadUInt64BigEndian(block[at..]);
                var steps = Steps[(int)(bits >> 60)];
                ref var predictor = ref predictors[channel];
                var end = Math.Min((slice + 1) * SliceLength, frames);
                for (var frame = slice * SliceLength; frame < end; frame++, bits <<= 3)
                {
                    var step = steps[(int)(bits >> 57) & 7];
                    var sample = Clamp(predictor.Predict() + step);
                    output[frame * channels + channel] = (short)sample;
                    predictor.Update(sample, step);
                }
            }
        }
        return frames;
    }

    static int EncodeBlock(
        ReadOnlySpan<short> samples, int channels, int first, int frames, Predictor[] predictors, int[] scales, Span<byte> output)
    {
        var size = BlockSize(channels, frames);
        output[0] = (byte)channels;
        output[1] = AudioClip.SampleRate >> 16;
        BinaryPrimitives.WriteUInt16BigEndian(output[2..], AudioClip.SampleRate & 0xffff);
        BinaryPrimitives.WriteUInt16BigEndian(output[4..], (ushort)frames);
        BinaryPrimitives.WriteUInt16BigEndian(output[6..], (ushort)size);
        var at = HeaderSize;
        for (var channel = 0; channel < channels; channel++, at += History * 4)
        {
            // The decoder starts each block from what is written here, which holds sixteen bits a weight.
            predictors[channel] = predictors[channel].Narrowed();
            predictors[channel].Write(output[at..]);
        }
        for (var slice = 0; slice * SliceLength < frames; slice++)
        {
            var (start, end) = (first + slice * SliceLength, first + Math.Min((slice + 1) * SliceLength, frames));
            for (var channel = 0; channel < channels; channel++, at += 8)
            {
                var (bits, predictor) = BestSlice(samples, channels, channel, start, end, predictors[channel], ref scales[channel]);
                BinaryPrimitives.WriteUInt64BigEndian(output[at..], bits << ((SliceLength - (end - start)) * 3));
                predictors[channel] = predictor;
            }
        }
        return size;
    }

    /// <summary>Tries every scale, starting from the last one used, and keeps the one that misses least.</summary>
    static (ulong Bits, Predictor After) BestSlice(
        ReadOnlySpan<short> samples, int channels, int channel, int start, int end, Predictor before, ref int lastScale)
    {
        var (bestError, bestBits, best, bestScale) = (long.MaxValue, 0UL, before, 0);
        for (var tried = 0; tried < Scales.Length; tried++)
        {
            var scale = (tried + lastScale) % Scales.Length;
            var (predictor, bits, error) = (before, (ulong)scale, 0L);
            for (var frame = start; frame < end && error < bestError; frame++)
            {
                var sample = samples[frame * channels + channel];
                var predicted = predictor.Predict();
                var index = Quantized[Math.Clamp(Divide(sample - predicted, scale), -8, 8) + 8];
                var step = Steps[scale][index];
                var made = Clamp(predicted + step);
                long miss = sample - made, penalty = Math.Max(0, predictor.WeightSquares() - 0x8ff);
                error += miss * miss + penalty * penalty;
                predictor.Update(made, step);
                bits = (bits << 3) | (uint)index;
            }
            if (error < bestError)
                (bestError, bestBits, best, bestScale) = (error, bits, predictor, scale);
        }
        lastScale = bestScale;
        return (bestBits, best);
    }

    /// <summary>Divides by a scale, rounding away from zero.</summary>
    static int Divide(int value, int scale)
    {
        var n = (int)(((long)value * Reciprocals[scale] + (1 << 15)) >> 16);
        return n + Math.Sign(value) - Math.Sign(n);
    }

    static int Clamp(int sample) => Math.Clamp(sample, short.MinValue, short.MaxValue);

    struct Predictor
    {
        int h0, h1, h2, h3, w0, w1, w2, w3;

        static Predictor Start => new() { w2 = -(1 << 13), w3 = 1 << 14 };

        /// <summary>Starts from the four frames of a channel before the first, as they are.</summary>
        public static Predictor After(ReadOnlySpan<short> samples, int channels, int channel, int first)
        {
            Span<int> before = stackalloc int[History];
            for (var i = 0; i < History; i++)
                before[i] = first - History + i < 0 ? 0 : samples[(first - History + i) * channels + channel];
            return Start with { h0 = before[0], h1 = before[1], h2 = before[2], h3 = before[3] };
        }

        public readonly int Predict() => (h0 * w0 + h1 * w1 + h2 * w2 + h3 * w3) >> 13;

        public readonly long WeightSquares() => ((long)w0 * w0 + (long)w1 * w1 + (long)w2 * w2 + (long)w3 * w3) >> 18;

        public void Update(int sample, int step)
        {
            var delta = step >> 4;
            w0 += h0 < 0 ? -delta : delta;
            w1 += h1 < 0 ? -delta : delta;
            w2 += h2 < 0 ? -delta : delta;
            w3 += h3 < 0 ? -delta : delta;
            (h0, h1, h2, h3) = (h1, h2, h3, sample);
        }

        public readonly Predictor Narrowed() => this with
        {
            w0 = (short)w0,
            w1 = (short)w1,
            w2 = (short)w2,
            w3 = (short)w3,
        };

        public readonly void Write(Span<byte> output)
        {
            int[] values = [h0, h1, h2, h3, w0, w1, w2, w3];
            for (var i = 0; i < values.Length; i++)
                BinaryPrimitives.WriteInt16BigEndian(output[(i * 2)..], (short)values[i]);
        }

        public static Predictor Read(ReadOnlySpan<byte> input) => new()
        {
            h0 = At(input, 0),
            h1 = At(input, 1),
            h2 = At(input, 2),
            h3 = At(input, 3),
            w0 = At(input, 4),
            w1 = At(input, 5),
            w2 = At(input, 6),
            w3 = At(input, 7),
        };

        static int At(ReadOnlySpan<byte> input, int i) => BinaryPrimitives.ReadInt16BigEndian(input[(i * 2)..]);
    }
}
