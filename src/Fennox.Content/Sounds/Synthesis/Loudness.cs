using NWaves.Filters.BiQuad;

namespace Fennox.Content;

/// <summary>
/// How loud a sound is to the ear, the one measure by which every sound is levelled: its power through the A-weighting
/// curve, which counts the lows and the highest highs for as little as hearing does, over its loudest 400 ms, or over the
/// whole of a steady bed. In decibels, where a full-scale sine of 1 kHz stands at −3.
/// </summary>
public static class Loudness
{
    /// <summary>About as long as the ear takes to hear a short sound at its full loudness.</summary>
    public const float Window = 0.4f;

    const int Rate = AudioClip.SampleRate, Block = Rate / 100, Blocks = (int)(Window * Rate) / Block;

    /// <summary>The curve is set by its poles, at these frequencies, and stands 2 dB below 0 at 1 kHz.</summary>
    const float Lowest = 20.6f, LowMiddle = 107.7f, HighMiddle = 737.9f, Highest = 12194, AtOneKilohertz = 2;

    public static float Of(AudioClip clip, bool steady = false)
    {
        var samples = clip.Samples;
        return Of(samples.Length, clip.Channels, steady, i => samples[i] / AudioClip.FullScale);
    }

    public static float Of(float[] interleaved, int channels, bool steady = false) =>
        Of(interleaved.Length, channels, steady, i => interleaved[i]);

    static float Of(int length, int channels, bool steady, Func<int, float> sample)
    {
        // Power by hundredths of a second, so that a long piece needs no weighted copy of itself.
        var filters = Enumerable.Range(0, channels).Select(_ => Weighting()).ToArray();
        var frames = length / channels;
        var blocks = new double[(frames + Block - 1) / Block];
        for (var i = 0; i < length; i++)
        {
            var weighted = sample(i);
            foreach (var filter in filters[i % channels])
                weighted = filter.Process(weighted);
            blocks[i / channels / Block] += weighted * weighted / channels;
        }
        var (loudest, sum) = (0.0, 0.0);
        for (var i = 0; i < blocks.Length; i++)
        {
            sum += blocks[i] - (i >= Blocks ? blocks[i - Blocks] : 0);
            loudest = Math.Max(loudest, sum);
        }
        var power = steady ? blocks.Sum() / Math.Max(frames, 1) : loudest / (Blocks * Block);
        return 10 * MathF.Log10((float)power + 1e-12f) + AtOneKilohertz;
    }

    /// <summary>The curve in three sections: a double pole at the lowest, the middle two paired, a double at the top.</summary>
    static BiQuadFilter[] Weighting()
    {
        var middle = MathF.Sqrt(LowMiddle * HighMiddle);
        return
        [
            new HighPassFilter(Lowest / Rate, 0.5),
            new HighPassFilter(middle / Rate, middle / (LowMiddle + HighMiddle)),
            new LowPassFilter(Highest / Rate, 0.5),
        ];
    }
}
