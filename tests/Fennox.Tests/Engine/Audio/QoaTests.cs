/*
 * Encodes made-up signals with Qoa, decodes them again and measures how far the result strays,
 * since the codec is lossy and an exact match cannot be asked for. Signal makes the input from a
 * fixed seed, so each run sees the same samples. Samples are interleaved, left before right, and
 * lengths and heads count frames, so an index into the samples is the frame times the channels.
 */
namespace Fennox.Tests;

public sealed class QoaTests
{
    /// <summary>A sweep on the left and noise on the right, for a length that ends inside a block and a slice.</summary>
    static readonly short[] Stereo = Signal(Qoa.BlockFrames * 2 + 1234, channels: 2);

    /// <summary>
    /// The lengths cover less than a block, exactly one block and several with a rest. A head of
    /// 299 in 300 frames leaves a single frame to encode.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0)]
    [InlineData(1, Qoa.BlockFrames, 0)]
    [InlineData(2, Qoa.BlockFrames * 3 + 1234, 0)]
    [InlineData(1, 300, 299)]
    [InlineData(2, Qoa.BlockFrames * 2 + 5, 128)]
    public void WhatIsDecodedIsCloseToWhatWasEncoded(int channels, int frames, int head)
    {
        var original = Signal(frames, channels);
        var stream = Qoa.Encode(original, channels, head);
        var decoded = Qoa.Decode(stream, channels, head);

        Assert.Equal(Qoa.StreamSize(channels, frames, head), stream.Length);
        Assert.Equal(original.Length, decoded.Length);
        // The head's frames are not in the stream and decode as silence, so the noise is summed
        // only after them.
        Assert.All(decoded[..(head * channels)], sample => Assert.Equal(0, sample));
        var (signal, noise) = (0.0, 0.0);
        for (var i = head * channels; i < original.Length; i++)
            (signal, noise) = (signal + (double)original[i] * original[i], noise + Math.Pow(original[i] - decoded[i], 2));
        // Above 20 dB the noise has less than a hundredth of the signal's power.
        Assert.True(10 * Math.Log10(signal / noise) > 20, $"{10 * Math.Log10(signal / noise):F1} dB");
    }

    [Fact]
    public void TheChannelsStayApartAndEachBlockDecodesAlone()
    {
        var stream = Qoa.Encode(Stereo, 2);
        Assert.Equal((2, Stereo.Length / 2), Qoa.Describe(stream));

        var whole = Qoa.Decode(stream, 2);
        var block = new short[Qoa.BlockFrames * 2];
        // Stereo is two blocks and 1234 frames long, so the block at index 2 is the last and holds
        // just those 1234.
        var frames = Qoa.DecodeBlock(stream.AsSpan((int)Qoa.BlockOffset(2, 2)), 2, block);
        Assert.Equal(1234, frames);
        Assert.Equal(whole.AsSpan(2 * Qoa.BlockFrames * 2), block.AsSpan(0, frames * 2));

        // Without its head, the first block holds as many frames fewer, and the later ones stand where they did.
        var headless = Qoa.Encode(Stereo, 2, head: 100);
        Assert.Equal(Qoa.BlockFrames - 100, Qoa.DecodeBlock(headless.AsSpan(Qoa.HeaderSize), 2, block));
        Assert.Equal(1234, Qoa.DecodeBlock(headless.AsSpan((int)Qoa.BlockOffset(2, 2, head: 100)), 2, block));
        // The buffer still has samples of the first block behind the 1234 frames; MeanMiss goes by
        // the original's length and does not reach them.
        Assert.True(MeanMiss(Stereo[(2 * Qoa.BlockFrames * 2)..], block, 0) < 0.02 * short.MaxValue);

        // The left is a slow sweep and the right is noise: swapped, they would miss by far more.
        Assert.True(MeanMiss(Stereo, whole, 0) < 0.02 * short.MaxValue);
        Assert.True(MeanMiss(Stereo, whole, 1) < 0.1 * short.MaxValue);
    }

    [Fact]
    public void DamageIsToldRatherThanPlayed()
    {
        var stream = Qoa.Encode(Stereo, 2);
        // Three kinds of damage: a wrong signature, a block cut off after 100 bytes, and a stereo
        // block read as mono.
        Assert.Throws<InvalidDataException>(() => Qoa.Describe("RIFF0000xx"u8));
        Assert.Throws<InvalidDataException>(() => Qoa.DecodeBlock(stream.AsSpan(Qoa.HeaderSize, 100), 2, new short[Qoa.BlockFrames * 2]));
        Assert.Throws<InvalidDataException>(() => Qoa.DecodeBlock(stream.AsSpan(Qoa.HeaderSize), 1, new short[Qoa.BlockFrames * 2]));
    }

    static double MeanMiss(short[] original, short[] decoded, int channel) =>
        Enumerable.Range(0, original.Length / 2).Average(i => Math.Abs(original[i * 2 + channel] - decoded[i * 2 + channel]));

    static short[] Signal(int frames, int channels)
    {
        var random = new Random(5);
        var samples = new short[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            var t = i / (double)AudioClip.SampleRate;
            // The phase grows with the square of time, so the pitch starts at 100 Hz and rises by
            // 4000 Hz a second.
            samples[i * channels] = (short)(20000 * Math.Sin(2 * Math.PI * (100 + 2000 * t) * t));
            if (channels == 2)
                samples[i * 2 + 1] = (short)random.Next(-8000, 8000);
        }
        return samples;
    }
}
