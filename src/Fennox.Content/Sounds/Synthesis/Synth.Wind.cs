using NWaves.Filters.BiQuad;

namespace Fennox.Content;

// A map's wind, which gusts when it likes and not on a beat, in pieces that a level lays end over end.
sealed partial class Synth
{
    /// <summary>How often the gusts are looked up: far finer than the ear follows a swell of the wind.</summary>
    const float GustRate = 200;

    /// <summary>
    /// Where the wind gusts over this sound: each gust at a time of its own, as long and as strong as it likes, rising
    /// quicker than it dies, with lulls between. From 0 in a lull to about 1 at the top of a strong gust.
    /// </summary>
    public Func<float, float> Gusts(float perSecond)
    {
        var count = Math.Max(1, (int)MathF.Round(Length * perSecond * Dice.Range(0.7f, 1.3f)));
        var gusts = Enumerable.Range(0, count)
            .Select(_ => (At: Dice.Range(-1, Length), Width: Dice.Range(0.7f, 3), Height: Dice.Range(0.2f, 1))).ToArray();
        var curve = new float[(int)(Length * GustRate) + 2];
        for (var i = 0; i < curve.Length; i++)
        {
            var t = i / GustRate;
            curve[i] = MathF.Min(1.2f, gusts.Sum(gust => gust.Height * Swell((t - gust.At) / gust.Width)));
        }
        return t =>
        {
            var place = Math.Clamp(t * GustRate, 0, curve.Length - 1.001f);
            return float.Lerp(curve[(int)place], curve[(int)place + 1], place % 1);
        };
    }

    /// <summary>Noise round a frequency for the whole sound, which grows and brightens with the gusts.</summary>
    public Synth Wind(float gain, float hertz, float sharpness, float swell, Func<float, float> gusts)
    {
        var (filter, soften) = (new BandPassFilter(hertz / Rate, sharpness), new LowPassFilter(hertz * 3 / Rate, 0.7));
        var gust = 1f;
        return Layer(0, Length, gain * MathF.Sqrt(sharpness * 8000 / hertz), (frame, t) =>
        {
            if (frame % Retune == 0)
            {
                gust = 1 + swell * gusts(t);
                filter.Change(hertz * MathF.Sqrt(gust) / Rate, sharpness);
            }
            return soften.Process(filter.Process(hiss.Range(-1, 1))) * gust;
        });
    }

    /// <summary>Fades in and out over this long, so that two such sounds laid over each other keep one level.</summary>
    public Synth Crossfade(float seconds)
    {
        var frames = Math.Min((int)(seconds * Rate), samples.Length / 2);
        for (var i = 0; i < frames; i++)
        {
            var gain = MathF.Sin(MathF.PI / 2 * (i + 0.5f) / frames);
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
        return this;
    }

    /// <summary>Up over a width before the gust's time, then down over two widths after it.</summary>
    static float Swell(float x) => x < 0 ? Maths.SmoothStep(-1, 0, x) : Maths.SmoothStep(2, 0, x);
}
