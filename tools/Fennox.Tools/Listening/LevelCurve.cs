namespace Fennox.Tools;

/// <summary>How loud a long sound is from moment to moment, and whether that comes round again on a beat.</summary>
public static class LevelCurve
{
    /// <summary>Each twentieth of a second of the left channel, in decibels.</summary>
    public static float[] Of(AudioClip clip, bool bright = false)
    {
        var left = clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale).ToArray();
        var powers = bright ? left.Zip(left.Skip(1), (a, b) => (b - a) * (b - a)) : left.Select(sample => sample * sample);
        return [.. powers.Chunk(AudioClip.SampleRate / 20).Select(chunk => 10 * MathF.Log10(chunk.Average() + 1e-12f))];
    }

    /// <summary>How alike the curve is to itself this many twentieths of a second later: 1 for a strict beat.</summary>
    public static float Correlation(float[] curve, int lag)
    {
        var mean = curve.Average();
        var (both, alone) = (0f, 0f);
        for (var i = 0; i < curve.Length; i++)
        {
            alone += (curve[i] - mean) * (curve[i] - mean);
            both += i + lag < curve.Length ? (curve[i] - mean) * (curve[i + lag] - mean) : 0;
        }
        return both / alone;
    }

    /// <summary>The lag from two to thirty seconds at which the curve is most like itself, and how much.</summary>
    public static (float Seconds, float Correlation) Strongest(float[] curve) => Enumerable.Range(2 * 20, 28 * 20)
        .Select(lag => (lag / 20f, Correlation(curve, lag))).MaxBy(pair => pair.Item2);
}
