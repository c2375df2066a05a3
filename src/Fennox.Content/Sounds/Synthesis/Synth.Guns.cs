using NWaves.Filters.BiQuad;

namespace Fennox.Content;

// What firearms and places need beyond the common layers: the shock wave, motors, and whole-sound filters and echoes.
sealed partial class Synth
{
    /// <summary>
    /// A bullet's shock wave going by: pressure jumps up, falls through to as far below, and jumps back, all within
    /// a fraction of a millisecond. The narrower, the brighter.
    /// </summary>
    public Synth Crack(float at, float gain, float width = 0.0005f) =>
        Layer(at, width, gain, (_, t) => 1 - 2 * t / width);

    /// <summary>
    /// A pitch with its overtones that glides: motors, gears, turbines. It is louder the faster it turns, and swells in
    /// over the attack and out over the last quarter.
    /// </summary>
    /// <param name="bend">Below 1 the glide is quick at first, as a motor spins up or a flywheel coasts down.</param>
    public Synth Whine(float at, float length, float gain, float hertz, float endHertz, float bend,
        float attack, params float[] partials)
    {
        var phase = 0.0;
        var (release, fastest) = (length * 0.25f, MathF.Max(hertz, endHertz));
        return Layer(at, length, gain, (_, t) =>
        {
            var now = Glide(hertz, endHertz, MathF.Pow(t / length, bend));
            phase += now / Rate;
            var sound = 0f;
            foreach (var (i, ratio) in partials.Index())
                sound += ratio * now < 12000 ? (float)double.SinPi(2 * phase * ratio) / (1 + i) : 0;
            var speed = now / fastest;
            return sound * speed * Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(0, release, length - t);
        });
    }

    /// <summary>Adds, later, a darkened copy of all so far: a wall that answers.</summary>
    public Synth Echo(float delay, float gain, float brightness)
    {
        var filter = new LowPassFilter(brightness / Rate, 0.7);
        var copy = Array.ConvertAll(samples, filter.Process);
        return Layer(delay, Length, gain, (frame, _) => copy[frame]);
    }

    /// <summary>
    /// Adds the tail of a space, cheaply: the sound goes round among its surfaces, a little darker each time. It is the
    /// tail's energy, against that of all so far, that <paramref name="wet"/> sets, as with a room.
    /// </summary>
    /// <param name="spacing">About how far apart the surfaces are, in seconds of travel: a room's are close, a valley's far.</param>
    public Synth Roll(float decay, float wet, float brightness, float spacing)
    {
        float[] paths = [1, 1.13f, 1.27f, 1.41f, 1.58f, 1.71f];
        var (tail, damping) = (new float[samples.Length], 1 - MathF.Exp(-MathF.Tau * brightness / Rate));
        foreach (var path in paths)
        {
            var line = new float[(int)(spacing * path * Rate) + 3 * (int)side + 7];
            var (feedback, low, at) = (MathF.Pow(10, -3f * line.Length / (decay * Rate)), 0f, 0);
            for (var i = 0; i < samples.Length; i++, at = (at + 1) % line.Length)
            {
                var back = line[at];
                low += (back - low) * damping;
                (line[at], tail[i]) = (samples[i] + low * feedback, tail[i] + back);
            }
        }
        Diffuse(tail, 0.0051f);
        Diffuse(tail, 0.0017f);
        var scale = wet * MathF.Sqrt(Energy(samples) / MathF.Max(Energy(tail), 1e-12f));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += tail[i] * scale;
        return this;
    }

    /// <summary>Smears echoes into one another without colouring them.</summary>
    static void Diffuse(float[] signal, float delay)
    {
        var line = new float[(int)(delay * Rate)];
        for (int i = 0, at = 0; i < signal.Length; i++, at = (at + 1) % line.Length)
        {
            var back = line[at];
            line[at] = signal[i] + 0.5f * back;
            signal[i] = back - 0.5f * line[at];
        }
    }

    static float Energy(float[] signal) => signal.Sum(sample => sample * sample);

    /// <summary>Takes the highs off all so far, as snow, distance or a wall between do.</summary>
    public Synth Dull(float hertz)
    {
        var filter = new LowPassFilter(hertz / Rate, 0.7);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
        return this;
    }

    /// <summary>Takes the lows off all so far: what is left of a far sound's weight.</summary>
    public Synth Thin(float hertz)
    {
        var filter = new HighPassFilter(hertz / Rate, 0.7);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
        return this;
    }
}
