namespace Fennox.Tests;

public sealed class LoudnessTests
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>The ear's curve: the lows and the highest highs count for less than the middle.</summary>
    /// <remarks>Near the top the digital curve falls less steeply than the ear's, by under a decibel.</remarks>
    [Theory]
    [InlineData(1000, -3.0f, 0.2f)]
    [InlineData(100, -22.1f, 0.3f)]
    [InlineData(50, -33.2f, 0.3f)]
    [InlineData(4000, -2.0f, 0.5f)]
    [InlineData(10000, -5.5f, 1)]
    public void AFullScaleSineCountsAsTheEarHearsIt(float hertz, float expected, float within) =>
        Assert.InRange(Loudness.Of(Tone(hertz, 2, 0, 2), channels: 1), expected - within, expected + within);

    [Fact]
    public void AShortSoundIsMeasuredOverItsLoudestStretchAndABedOverTheWhole()
    {
        var burst = Tone(1000, 2, 0.9f, 0.2f);
        Assert.InRange(Loudness.Of(burst, 1), -6.2f, -5.8f); // Half the window.
        Assert.InRange(Loudness.Of(burst, 1, steady: true), -13.2f, -12.8f); // A tenth of the whole.

        // Both channels alike are as loud as one alone.
        var stereo = new float[burst.Length * 2];
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = burst[i / 2];
        Assert.Equal(Loudness.Of(burst, 1), Loudness.Of(stereo, 2), 0.01f);
    }

    [Theory]
    [InlineData(false, -30)]
    [InlineData(true, -45)]
    public void ASoundIsMadeAsLoudAsItsRecipeAsks(bool steady, float loudness)
    {
        var clip = Synth.Clip("Test", 1.5f, loudness, s => s.Hiss(0.3f, 0.5f, 1, 1200).Rumble(0.5f, 0.6f, 1, 400),
            stereo: true, steady: steady);
        Assert.InRange(Loudness.Of(clip, steady), loudness - 0.1f, loudness + 0.1f);
    }

    [Fact]
    public void NoLoudnessTakesAPeakPastTheCeiling()
    {
        var clip = Synth.Clip("Test", 1, -3, s => s.Crack(0.1f, 1).Hiss(0.1f, 0.05f, 0.1f, 3000));
        Assert.True(Loudness.Of(clip) < -6);
        Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)) / AudioClip.FullScale, 0.9f, 0.93f);
    }

    static float[] Tone(float hertz, float length, float from, float lasting) =>
    [
        .. Enumerable.Range(0, (int)(length * Rate)).Select(i =>
            i >= from * Rate && i < (from + lasting) * Rate ? MathF.Sin(MathF.Tau * hertz * i / Rate) : 0),
    ];
}
