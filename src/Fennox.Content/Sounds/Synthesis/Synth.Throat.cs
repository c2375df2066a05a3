using NWaves.Filters.BiQuad;

namespace Fennox.Content;

sealed partial class Synth
{
    /// <summary>The mouth's resonances above the vowel's three, which give a voice its edge, with their widths.</summary>
    static readonly (float Hertz, float Width, float Gain)[] Upper = [(3300, 250, 0.3f), (3900, 320, 0.18f)];

    static readonly (float Width, float Gain)[] Lower = [(90, 1), (110, 0.95f), (150, 0.65f)];

    /// <summary>
    /// A throat: vocal folds that open and snap shut once a period, no two periods alike, through a mouth that moves
    /// from one vowel to another.
    /// </summary>
    /// <param name="rough">From 0 for a clear voice to 1 for a growl: uneven periods, every other one weak, a flutter.</param>
    /// <param name="breath">How much air rushes through with the tone.</param>
    /// <param name="tract">The mouth's size against a man's: below 1 is bigger and darker.</param>
    public Synth Throat(float at, float length, float gain, Intonation pitch, Vowel from, Vowel to, float rough,
        float breath, float tract = 1, float vibrato = 0, float attack = 0.02f)
    {
        var mouth = new BandPassFilter[Lower.Length + Upper.Length];
        for (var i = 0; i < mouth.Length; i++)
            mouth[i] = new BandPassFilter(0.01, 1);
        var (chest, air) = (new LowPassFilter(400 / Rate, 0.7), new HighPassFilter(900 / Rate, 0.7));
        var (phase, period, strength, odd, drift, wander) = (0f, 1f, 1f, false, 0f, 0f);
        var (flutter, closing) = (Dice.Range(22, 38), 0.16f - 0.08f * rough);
        return Layer(at, length, gain, (frame, t) =>
        {
            var progress = t / length;
            if (frame % Retune == 0)
            {
                Shape(mouth, from, to, tract, Maths.SmoothStep(0.05f, 0.85f, progress));
                wander = Dice.Range(-1, 1); // The pitch never holds quite still.
            }
            drift += (wander - drift) * 0.0008f;

            var hertz = pitch.At(progress) * (1 + vibrato * MathF.Sin(MathF.Tau * 5 * t) + 0.012f * drift);
            if ((phase += hertz / period / Rate) >= 1)
            {
                (phase, odd) = (phase - 1, !odd);
                period = 1 + (0.006f + 0.05f * rough) * Dice.Range(-1, 1) + (odd ? 0.08f * rough : 0);
                strength = (1 - 0.25f * rough * Dice.Value) * (odd ? 1 - 0.55f * rough : 1);
            }

            var (flow, slope) = Glottis(phase, closing);
            var noise = air.Process(hiss.Range(-1, 1)) * breath * (0.25f + 0.75f * flow) * 3;
            var source = slope * strength + noise;
            var sound = 0.35f * chest.Process(slope * strength);
            for (var i = 0; i < mouth.Length; i++)
                sound += mouth[i].Process(source) * (i < Lower.Length ? Lower[i].Gain : Upper[i - Lower.Length].Gain);
            var shake = 1 - 0.35f * rough * (0.5f + 0.5f * MathF.Sin(MathF.Tau * flutter * t));
            return sound * shake * Maths.SmoothStep(0, attack, t) * Maths.SmoothStep(1, 0.6f, progress);
        });
    }

    /// <summary>Rising water in the throat: a run of little bubbles, each a note that slides up as it bursts.</summary>
    public Synth Gurgle(float at, float length, float gain, float hertz, int bubbles)
    {
        for (var i = 0; i < bubbles; i++)
        {
            var (when, size) = (Dice.Range(0, length - 0.04f), Dice.Range(0.7f, 1.5f));
            Tone(at + when, 0.035f * size, gain * Dice.Range(0.4f, 1), hertz / size, hertz * 1.7f / size, 0.002f);
        }
        return Hiss(at, length, gain * 0.6f, hertz * 1.3f, hertz * 0.9f, length * 0.3f, sharpness: 3);
    }

    static void Shape(BandPassFilter[] mouth, Vowel from, Vowel to, float tract, float progress)
    {
        for (var i = 0; i < Lower.Length; i++)
        {
            var hertz = float.Lerp(from.Formants[i], to.Formants[i], progress) * tract;
            mouth[i].Change(hertz / Rate, hertz / Lower[i].Width);
        }
        for (var i = 0; i < Upper.Length; i++)
            mouth[Lower.Length + i].Change(Upper[i].Hertz * tract / Rate, Upper[i].Hertz / Upper[i].Width);
    }

    /// <summary>The air through the folds in one period, and how fast it changes, which is what the ear hears.</summary>
    static (float Flow, float Slope) Glottis(float phase, float closing)
    {
        const float opening = 0.42f;
        if (phase < opening)
            return (0.5f - 0.5f * MathF.Cos(MathF.PI * phase / opening), closing / opening * MathF.Sin(MathF.PI * phase / opening));
        if (phase < opening + closing)
        {
            var shut = MathF.PI * (phase - opening) / (2 * closing);
            return (MathF.Cos(shut), -MathF.Sin(shut));
        }
        return (0, 0);
    }
}
