using NWaves.Filters.BiQuad;

namespace Fennox.Tools;

/// <summary>
/// How loud a stretch of the mix is as broadcasters measure it: integrated loudness in LUFS, its power through a head
/// shelf and a low cut over 400 ms blocks, leaving out the silent ones and those 10 LU under the rest; and the true
/// peak, between the samples as a converter makes it, in dBTP.
/// </summary>
public static class ProgrammeLoudness
{
    const double Rate = AudioClip.SampleRate;
    const int Block = AudioClip.SampleRate * 4 / 10, Hop = Block / 4, Oversampling = 4, Taps = 12;

    public static double Integrated(float[] interleaved, int channels)
    {
        var frames = interleaved.Length / channels;
        var powers = new double[frames / Hop];
        for (var channel = 0; channel < channels; channel++)
        {
            var (shelf, cut) = Filters();
            for (var i = 0; i < powers.Length * Hop; i++)
            {
                var weighted = cut.Process(shelf.Process(interleaved[i * channels + channel]));
                powers[i / Hop] += weighted * weighted / Hop;
            }
        }
        var blocks = Enumerable.Range(0, Math.Max(0, powers.Length - 3)).Select(i => powers.Skip(i).Take(4).Average()).ToArray();
        var audible = blocks.Where(power => Lufs(power) > -70).ToArray();
        if (audible is [])
            return double.NegativeInfinity;
        var threshold = Lufs(audible.Average()) - 10;
        return Lufs(audible.Where(power => Lufs(power) > threshold).Average());
    }

    /// <summary>The highest peak of any channel, the samples being joined as a band-limited signal.</summary>
    public static double TruePeak(float[] interleaved, int channels)
    {
        var kernel = new double[Oversampling, 2 * Taps];
        for (var phase = 0; phase < Oversampling; phase++)
        {
            for (var tap = 0; tap < 2 * Taps; tap++)
            {
                var x = tap - Taps + 1 - (double)phase / Oversampling;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Taps);
                kernel[phase, tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }
        }
        var frames = interleaved.Length / channels;
        var peak = 0.0;
        for (var frame = Taps; frame < frames - Taps; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                for (var phase = 0; phase < Oversampling; phase++)
                {
                    var sum = 0.0;
                    for (var tap = 0; tap < 2 * Taps; tap++)
                        sum += kernel[phase, tap] * interleaved[(frame + tap - Taps + 1) * channels + channel];
                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }
        return 20 * Math.Log10(peak + 1e-12);
    }

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    static (BiQuadFilter Shelf, BiQuadFilter Cut) Filters()
    {
        // The head's shelf: about +4 dB above 1.7 kHz.
        var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
        const double q = 0.7071752369554196;
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = new BiQuadFilter(
            (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        // The low cut below 38 Hz.
        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        const double cutQ = 0.5003270373238773;
        a0 = 1 + k / cutQ + k * k;
        var cut = new BiQuadFilter(1, -2, 1, 1, 2 * (k * k - 1) / a0, (1 - k / cutQ + k * k) / a0);
        return (shelf, cut);
    }
}
