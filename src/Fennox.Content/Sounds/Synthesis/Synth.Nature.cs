using NWaves.Filters.BiQuad;

namespace Fennox.Content;

// The living things of a map's ambience, each made of more than one partial or of shaped noise.
sealed partial class Synth
{
    /// <summary>A songbird's note: a whistle that bends up and back, with its overtones, a warble and a little air.</summary>
    /// <param name="bend">The ratio of the highest pitch to the first; below 1 the note dips instead.</param>
    public Synth Tweet(float at, float length, float gain, float hertz, float bend, float warble = 40)
    {
        var (phase, air) = (0.0, new BandPassFilter(hertz / Rate, 3));
        var lean = Dice.Range(0.3f, 0.7f); // Where the note is loudest.
        return Layer(at, length, gain, (_, t) =>
        {
            var progress = t / length;
            var hertzNow = hertz * MathF.Pow(bend, MathF.Sin(MathF.PI * progress)) * (1 + 0.025f * MathF.Sin(MathF.Tau * warble * t));
            phase += hertzNow / Rate;
            var angle = (float)(MathF.Tau * (phase - Math.Floor(phase)));
            var tone = MathF.Sin(angle) + 0.25f * MathF.Sin(2 * angle) + 0.08f * MathF.Sin(3 * angle);
            var swell = progress < lean ? progress / lean : (1 - progress) / (1 - lean);
            return (tone + 0.2f * air.Process(hiss.Range(-1, 1))) * swell * swell;
        });
    }

    /// <summary>Insects: a band of noise that they switch on and off in quick pulses, in bursts.</summary>
    /// <param name="pulses">Pulses a second within a burst.</param>
    /// <param name="bursts">Bursts a second, of which each lasts this share of its turn.</param>
    public Synth Chirps(float at, float length, float gain, float hertz, float pulses, float bursts, float share)
    {
        var (band, offset) = (new BandPassFilter(hertz / Rate, 5), Dice.Value);
        return Layer(at, length, gain * 3, (frame, t) =>
        {
            if (frame % Retune == 0)
                band.Change(hertz * (1 + 0.02f * MathF.Sin(MathF.Tau * 0.7f * t)) / Rate, 5);
            var turn = (t * bursts + offset) % 1;
            var burst = Maths.SmoothStep(0, 0.05f, turn) * Maths.SmoothStep(share, share - 0.05f, turn);
            var pulse = MathF.Pow(MathF.Sin(MathF.PI * (t * pulses % 1)), 4);
            var ends = Maths.SmoothStep(0, 0.2f, t) * Maths.SmoothStep(length, length - 0.2f, t);
            return band.Process(hiss.Range(-1, 1)) * burst * pulse * ends;
        });
    }

    /// <summary>Knocks that come faster and fainter, as a woodpecker's or a hammer's do.</summary>
    public Synth Knocks(float at, float gain, float hertz, int count, float gap, params float[] partials)
    {
        for (var i = 0; i < count; i++, at += gap, gap *= 0.93f)
            Ring(at, 0.06f, gain * (1 - 0.5f * i / count), hertz * Dice.Range(0.97f, 1.03f), partials);
        return this;
    }
}
