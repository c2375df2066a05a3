using NWaves.Transforms;

namespace Fennox.Tools;

/// <summary>
/// How far one voice's spectrum lies above another's: the ratio by which its long-run spectrum, drawn on a scale of
/// octaves, best lines up with the other's. A bigger throat and a lower pitch both draw it down.
/// </summary>
public static class SpectralShift
{
    const int Size = 4096, Steps = 48; // A step is 1/48 octave.
    const float Lowest = 60, Octaves = 6;

    public static float Between(IReadOnlyList<AudioClip> voice, IReadOnlyList<AudioClip> other)
    {
        var (a, b) = (Curve(voice), Curve(other));
        var most = Steps / 2;
        var best = Enumerable.Range(-most, 2 * most + 1).MaxBy(shift => Likeness(a, b, shift));
        return MathF.Pow(2, best / (float)Steps);
    }

    /// <summary>Decibels at each step, from the power of every window of every clip.</summary>
    static float[] Curve(IReadOnlyList<AudioClip> clips)
    {
        var power = new float[Size / 2 + 1];
        var fft = new RealFft(Size);
        var (re, im, window) = (new float[Size], new float[Size], new float[Size]);
        foreach (var clip in clips)
        {
            var mono = clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale).ToArray();
            for (var start = 0; start + Size <= mono.Length; start += Size / 2)
            {
                for (var i = 0; i < Size; i++)
                    window[i] = mono[start + i] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size));
                fft.Direct(window, re, im);
                for (var bin = 0; bin < power.Length; bin++)
                    power[bin] += re[bin] * re[bin] + im[bin] * im[bin];
            }
        }
        return [.. Enumerable.Range(0, (int)(Octaves * Steps)).Select(step =>
        {
            // A third of an octave round each step, so single partials do not decide it.
            var (from, to) = (Lowest * MathF.Pow(2, (step - Steps / 6f) / Steps), Lowest * MathF.Pow(2, (step + Steps / 6f) / Steps));
            var (first, last) = ((int)(from * Size / AudioClip.SampleRate), (int)MathF.Ceiling(to * Size / AudioClip.SampleRate));
            return 10 * MathF.Log10(power[first..(last + 1)].Average() + 1e-12f);
        })];
    }

    static float Likeness(float[] a, float[] b, int shift)
    {
        var pairs = Enumerable.Range(Math.Max(0, -shift), a.Length - Math.Abs(shift)).Select(i => (a[i], b[i + shift])).ToArray();
        var (meanA, meanB) = (pairs.Average(pair => pair.Item1), pairs.Average(pair => pair.Item2));
        var both = pairs.Sum(pair => (pair.Item1 - meanA) * (pair.Item2 - meanB));
        return both / MathF.Sqrt(pairs.Sum(pair => MathF.Pow(pair.Item1 - meanA, 2)) * pairs.Sum(pair => MathF.Pow(pair.Item2 - meanB, 2)));
    }
}
