using NWaves.Filters.BiQuad;
using NWaves.Operations;
using NWaves.Signals;

namespace Fennox.Content;

// What is done to all of a sound so far: saturation, filters, echoes and the answer of a space.
sealed partial class Synth
{
    /// <summary>Saturates all so far, which welds the layers together and makes them denser.</summary>
    public Synth Drive(float amount)
    {
        var scale = amount / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale);
        return this;
    }

    /// <summary>Adds the tail of a space, and off far walls a few distinct echoes.</summary>
    public Synth Room(float decay, float wet, float brightness = 2500, params float[] echoes)
    {
        var response = new Synth((int)(decay * Rate), hiss.Int(0, 9999), side, loops: false)
            .Rumble(0.012f, decay, 1, brightness, brightness / 4, 0.015f);
        foreach (var (i, delay) in echoes.Index())
            response.Rumble(delay, 0.06f, 2.5f / (i + 1), brightness * 0.7f);
        var scale = wet / MathF.Sqrt(Energy(response.samples));
        var size = 2 * (int)BitOperations.RoundUpToPowerOf2((uint)response.samples.Length);
        var dry = new float[Math.Max(size, samples.Length)];
        samples.CopyTo(dry, 0);
        var (signal, kernel) = (new DiscreteSignal((int)Rate, dry), new DiscreteSignal((int)Rate, response.samples));
        var tail = Operation.BlockConvolve(signal, kernel, size).Samples;
        return Layer(0, tail.Length / Rate, scale, (frame, _) => tail[Math.Min(frame, tail.Length - 1)]);
    }

    /// <summary>Adds, later, a darkened copy of all so far: a wall that answers.</summary>
    public Synth Echo(float delay, float gain, float brightness)
    {
        var filter = new LowPassFilter(brightness / Rate, 0.7);
        var copy = Array.ConvertAll(samples, filter.Process);
        return Layer(delay, Length, gain, (frame, _) => copy[frame]);
    }

    /// <summary>
    /// Adds the reverberation of a space, cheaply: the sound goes round among its surfaces, a little darker each time. It
    /// is the tail's energy, against that of all so far, that <paramref name="wet"/> sets, as with a room.
    /// </summary>
    /// <param name="spacing">About how far apart the surfaces are, in seconds of travel: a room's are close, a valley's far.</param>
    public Synth Reverb(float decay, float wet, float brightness, float spacing)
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
    public Synth Dull(float hertz) => Through(new LowPassFilter(hertz / Rate, 0.7));

    /// <summary>Takes the lows off all so far: what is left of a far sound's weight.</summary>
    public Synth Thin(float hertz) => Through(new HighPassFilter(hertz / Rate, 0.7));

    Synth Through(BiQuadFilter filter)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
        return this;
    }
}
