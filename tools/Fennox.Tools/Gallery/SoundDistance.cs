using NWaves.Transforms;

namespace Fennox.Tools;

/// <summary>
/// How far apart two sounds are to the ear: in loudness, step by step through their first moments, and in how their energy
/// shares out among six bands. Both are in decibels, and level-independent where it matters.
/// </summary>
public static class SoundDistance
{
    const float Step = 0.02f, Opening = 0.3f;

    /// <summary>The bands' edges in hertz: thump, body, low and high midrange, presence, air.</summary>
    public static readonly float[] Edges = [150, 400, 1000, 2500, 6000];

    /// <summary>The loudest of the two differences, and in which step or band it lies.</summary>
    public readonly record struct Apart(float Envelope, int Step, float Bands, int Band);

    public static Apart Between(AudioClip a, AudioClip b)
    {
        var (envelope, step) = Widest(Envelope(a), Envelope(b));
        var (bands, band) = Widest(Bands(a), Bands(b));
        return new(envelope, step, bands, band);
    }

    /// <summary>Decibels below full scale of each 20 ms of the first 300 ms.</summary>
    public static float[] Envelope(AudioClip clip)
    {
        var samples = Mono(clip);
        var size = (int)(Step * AudioClip.SampleRate);
        return [.. Enumerable.Range(0, (int)MathF.Round(Opening / Step)).Select(i =>
            Decibels(samples.Skip(i * size).Take(size).Sum(sample => sample * sample) / size))];
    }

    /// <summary>Each band's share of the whole sound's energy, in decibels.</summary>
    public static float[] Bands(AudioClip clip)
    {
        var energies = Energies(clip);
        var total = 10 * MathF.Log10(energies.Sum(band => MathF.Pow(10, band / 10)));
        return [.. energies.Select(band => band - total)];
    }

    /// <summary>The energy in each band over the whole sound, in decibels on a scale of its own, to set sounds side by side.</summary>
    public static float[] Energies(AudioClip clip)
    {
        const int window = 2048;
        var spectra = new Stft(window, window / 2).Spectrogram(Mono(clip));
        var energy = new double[Edges.Length + 1];
        foreach (var spectrum in spectra)
        {
            for (var bin = 1; bin < spectrum.Length; bin++)
            {
                var hertz = bin * (float)AudioClip.SampleRate / window;
                energy[Edges.Count(edge => hertz >= edge)] += spectrum[bin];
            }
        }
        return [.. energy.Select(band => Decibels(band))];
    }

    /// <summary>Decibels below full scale of the highest sample.</summary>
    public static float Peak(AudioClip clip) => Decibels(Mono(clip).Max(sample => sample * sample));

    /// <summary>
    /// What is left of the first 300 ms on a small speaker: the share of their energy below 90 Hz, which it cannot play,
    /// and their level above 150 Hz in decibels below full scale.
    /// </summary>
    public static (float ShareBelow90, float Above150) Body(AudioClip clip)
    {
        const int size = 16384;
        var (input, re, im) = (new float[size], new float[size], new float[size]);
        var opening = Mono(clip).AsSpan(0, Math.Min(size, (int)(Opening * AudioClip.SampleRate)));
        opening.CopyTo(input);
        new RealFft(size).Direct(input, re, im);
        var (low, high, total) = (0.0, 0.0, 0.0);
        for (var bin = 1; bin <= size / 2; bin++)
        {
            var (hertz, power) = (bin * (float)AudioClip.SampleRate / size, 2.0 * (re[bin] * re[bin] + im[bin] * im[bin]));
            (low, high, total) = (low + (hertz < 90 ? power : 0), high + (hertz > 150 ? power : 0), total + power);
        }
        // By Parseval, the spectrum's energy over the window's size is the signal's.
        return ((float)(low / total), Decibels(high / size / opening.Length));
    }

    static float[] Mono(AudioClip clip) =>
        [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale)];

    static float Decibels(double power) => 10 * MathF.Log10((float)power + 1e-12f);

    static (float, int) Widest(float[] a, float[] b) =>
        a.Zip(b, (x, y) => MathF.Abs(x - y)).Index().Select(pair => (pair.Item, pair.Index)).Max();
}
