namespace Fennox.Tests;

public sealed class ProgrammeLoudnessTests
{
    /// <summary>
    /// A sine in both channels stands at its peak in LUFS at 1 kHz; the silence around it is left out but for the blocks
    /// that it shares with the sine; the highs count for more. At a quarter of the rate, sampled off its crests, its true
    /// peak stands 3 dB over its samples. The loudness is as other meters measure the same.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, -20, -20)]
    [InlineData(1000, 0, 3, -20.25, -20)]
    [InlineData(AudioClip.SampleRate / 4, 0.25, 0, -16.6, -20)]
    public void ASineMeasuresAsItShould(double hertz, double phaseTurns, float silentSeconds, double lufs, double truePeak)
    {
        var frames = 5 * AudioClip.SampleRate;
        var silent = (int)(silentSeconds * AudioClip.SampleRate);
        var amplitude = MathF.Pow(10, -20 / 20f);
        var samples = new float[(silent + frames + silent) * 2];
        for (var i = 0; i < frames; i++)
        {
            var value = amplitude * (float)Math.Sin(2 * Math.PI * (hertz * i / AudioClip.SampleRate + phaseTurns / 2));
            (samples[(silent + i) * 2], samples[(silent + i) * 2 + 1]) = (value, value);
        }
        Assert.Equal(lufs, ProgrammeLoudness.Integrated(samples, 2), 0.1);
        Assert.Equal(truePeak, ProgrammeLoudness.TruePeak(samples, 2), 0.2);
    }
}
