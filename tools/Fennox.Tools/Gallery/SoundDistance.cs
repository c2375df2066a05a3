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

    /// <summary>Decibels below full scale of the loudest 50 ms, and of the highest sample.</summary>
    public static (float Loudest, float Peak) Level(AudioClip clip)
    {
        var samples = Mono(clip);
        var size = (int)(0.05f * AudioClip.SampleRate);
        var loudest = samples.Chunk(size).Max(chunk => chunk.Sum(sample => sample * sample) / size);
        return (Decibels(loudest), Decibels(samples.Max(sample => sample * sample)));
    }

    static float[] Mono(AudioClip clip) =>
        [.. clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale)];

    static float Decibels(double power) => 10 * MathF.Log10((float)power + 1e-12f);

    static (float, int) Widest(float[] a, float[] b) =>
        a.Zip(b, (x, y) => MathF.Abs(x - y)).Index().Select(pair => (pair.Item, pair.Index)).Max();
}
