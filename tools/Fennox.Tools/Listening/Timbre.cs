using NWaves.Transforms;

namespace Fennox.Tools;

/// <summary>
/// What tells two short sounds apart by ear: the share of their energy in six bands, and how their loudness runs over
/// the first 300 ms. Takes of one sound are averaged, so luck does not pass for a difference.
/// </summary>
public sealed record Timbre(float[] Bands, float[] Envelope)
{
    public static readonly float[] Edges = [0, 150, 400, 1000, 2500, 6000, AudioClip.SampleRate / 2];
    public static readonly string[] BandNames = ["<150", "150-400", "400-1k", "1-2.5k", "2.5-6k", ">6k"];

    const int Window = AudioClip.SampleRate / 50, Windows = 15, Size = 32768;
    const float Floor = -40;

    public static Timbre Of(IReadOnlyList<AudioClip> takes)
    {
        var (bands, envelope) = (new float[BandNames.Length], new float[Windows]);
        foreach (var take in takes)
        {
            var mono = Mono(take);
            foreach (var (i, energy) in BandEnergies(mono).Index())
                bands[i] += energy / takes.Count;
            foreach (var (i, level) in Loudness(mono).Index())
                envelope[i] += level / takes.Count;
        }
        var total = bands.Sum();
        return new([.. bands.Select(energy => Decibels(energy / total))], envelope);
    }

    /// <summary>The band where the two differ most, and by how many decibels.</summary>
    public (int Band, float Decibels) WidestBand(Timbre other) => Enumerable.Range(0, Bands.Length)
        .Select(band => (band, MathF.Abs(Bands[band] - other.Bands[band]))).MaxBy(pair => pair.Item2);

    /// <summary>The largest gap between the two loudness curves, in decibels.</summary>
    public float EnvelopeGap(Timbre other) => Envelope.Zip(other.Envelope, (a, b) => MathF.Abs(a - b)).Max();

    static float[] Mono(AudioClip clip)
    {
        var mono = new float[clip.Samples.Length / clip.Channels];
        for (var i = 0; i < clip.Samples.Length; i++)
            mono[i / clip.Channels] += clip.Samples[i] / AudioClip.FullScale / clip.Channels;
        return mono;
    }

    static float[] BandEnergies(float[] mono)
    {
        var (input, re, im) = (new float[Size], new float[Size], new float[Size]);
        mono.AsSpan(0, Math.Min(Size, mono.Length)).CopyTo(input);
        new RealFft(Size).Direct(input, re, im);
        var bands = new float[BandNames.Length];
        for (var bin = 1; bin <= Size / 2; bin++)
        {
            var hertz = bin * (float)AudioClip.SampleRate / Size;
            var band = Array.FindLastIndex(Edges, edge => edge <= hertz);
            bands[Math.Min(band, bands.Length - 1)] += re[bin] * re[bin] + im[bin] * im[bin];
        }
        return bands;
    }

    /// <summary>Each 20 ms in decibels below the loudest of them.</summary>
    static float[] Loudness(float[] mono)
    {
        var levels = Enumerable.Range(0, Windows).Select(i => mono.Skip(i * Window).Take(Window).Sum(x => x * x)).ToArray();
        var loudest = levels.Max();
        return [.. levels.Select(level => MathF.Max(Floor, Decibels(level / loudest)))];
    }

    static float Decibels(float ratio) => 10 * MathF.Log10(ratio + 1e-12f);
}
