using NWaves.Filters.BiQuad;

namespace Fennox.Content;

// Every layer takes when it starts, how long it lasts and how loud it is. Frequencies glide from the first to the second.
sealed partial class Synth
{
    /// <summary>Filters are retuned once in this many frames.</summary>
    const int Retune = 32;

    /// <summary>Noise round a frequency: cracks, scrapes, breaths.</summary>
    public Synth Hiss(float at, float length, float gain, float hertz, float? endHertz = null,
        float attack = 0.0005f, float sharpness = 0.9f)
    {
        var filter = new BandPassFilter(hertz / Rate, sharpness);
        return Layer(at, length, gain * MathF.Sqrt(sharpness * 8000 / hertz), (frame, t) =>
        {
            if (frame % Retune == 0 && endHertz != null)
                filter.Change(Glide(hertz, endHertz, t / length) / Rate, sharpness);
            return filter.Process(hiss.Range(-1, 1)) * Envelope(t, attack, length);
        });
    }

    /// <summary>Noise below a frequency: blasts, thuds, tails.</summary>
    public Synth Rumble(float at, float length, float gain, float hertz, float? endHertz = null, float attack = 0.001f)
    {
        var filter = new LowPassFilter(hertz / Rate, 0.7);
        return Layer(at, length, gain, (frame, t) =>
        {
            var now = Glide(hertz, endHertz, MathF.Sqrt(t / length));
            if (frame % Retune == 0)
                filter.Change(now / Rate, 0.7);
            return filter.Process(hiss.Range(-1, 1)) * Envelope(t, attack, length) * MathF.Sqrt(8000 / now);
        });
    }

    /// <summary>A sine that does most of its glide early, as a drum does.</summary>
    public Synth Tone(float at, float length, float gain, float hertz, float? endHertz = null, float attack = 0.001f)
    {
        var phase = 0.0;
        return Layer(at, length, gain, (_, t) =>
        {
            phase += Glide(hertz, endHertz, 1 - MathF.Exp(-5 * t / length)) / Rate;
            return (float)double.SinPi(2 * phase) * Envelope(t, attack, length);
        });
    }

    /// <summary>A struck thing, whose partials stand in these ratios; the higher die sooner.</summary>
    public Synth Ring(float at, float length, float gain, float hertz, params float[] partials)
    {
        foreach (var (i, ratio) in partials.Where(ratio => ratio * hertz < 16000).Index())
            Tone(at, length / (1 + 0.35f * i), gain / (1 + 0.6f * i), hertz * ratio, attack: 0.0004f);
        return this;
    }

    /// <summary>Many tiny noises that thin out: crunches, splinters, falling debris.</summary>
    public Synth Grains(float at, float length, float gain, float hertz, int count, float size = 0.02f)
    {
        for (var i = 0; i < count; i++)
        {
            var when = Dice.Value * Dice.Value;
            var strength = gain * Dice.Range(0.3f, 1) * (1 - 0.8f * when);
            Hiss(at + when * length, size, strength, hertz * Dice.Range(0.5f, 1.7f), sharpness: 2.5f);
        }
        return this;
    }

    /// <summary>Steel on steel.</summary>
    public Synth Clack(float at, float gain, float hertz) => Hiss(at, 0.035f, gain, hertz * 2.4f)
        .Ring(at, 0.11f, gain * 0.3f, hertz, 1, 1.52f, 2.31f, 3.43f, 4.7f)
        .Hiss(at, 0.07f, gain * 0.7f, hertz * 0.3f, sharpness: 2);

    /// <summary>Two sawtooth waves, slightly apart, under a filter that closes: basses, pads and leads.</summary>
    public Synth Saws(float at, float length, float gain, float hertz, float cutoff, float endCutoff,
        float attack = 0.004f, float spread = 0.004f)
    {
        var filter = new LowPassFilter(cutoff / Rate, 1.1);
        var (low, high, offset) = (hertz * (1 - spread), hertz * (1 + spread), 0.1f + 0.08f * side);
        var release = MathF.Max(attack, length * 0.25f);
        return Layer(at, length, gain, (frame, t) =>
        {
            if (frame % Retune == 0)
                filter.Change(Glide(cutoff, endCutoff, MathF.Sqrt(t / length)) / Rate, 1.1);
            var wave = Saw(t * low, low / Rate) + Saw(t * high + offset, high / Rate);
            return filter.Process(wave / 2) * Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(0, release, length - t);
        });
    }

    static float Glide(float from, float? to, float progress) => to == null ? from : from * MathF.Pow(to.Value / from, progress);

    /// <summary>Rises over the attack, then dies away to nothing at the end.</summary>
    static float Envelope(float t, float attack, float length)
    {
        var after = MathF.Max(0, t - attack) / (length - attack);
        return MathF.Min(1, t / attack) * MathF.Exp(-4.5f * after) * (1 - after * after);
    }

    /// <summary>A sawtooth with its corner rounded off, so that it does not alias.</summary>
    static float Saw(float cycles, float step)
    {
        var phase = cycles - MathF.Floor(cycles);
        var edge = phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 - (1 - phase) / step, 2) : 0;
        return 2 * phase - 1 - edge;
    }
}
