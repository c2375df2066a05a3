namespace Fennox.Tests;

public sealed class AmbienceTests
{
    const int Window = AudioClip.SampleRate / 20;

    public static TheoryData<string> Places => [.. AmbienceSheet.Places.Select(place => place.Place)];

    /// <summary>
    /// As a level plays it, once the first piece has faded in: the level of each 50 ms keeps no beat, the bed never drops out, and things happen over it.
    /// Bright, of the change from sample to sample, which weighs the highs as the ear does; the wind's low roar would
    /// otherwise hide every bird.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void PlayedAmbienceKeepsNoBeatNeverDropsOutAndHasThingsHappenOverIt(string place)
    {
        using var stage = new Sandbox();
        var played = AmbienceSheet.Played(stage, place, AmbienceSheet.Places.Single(entry => entry.Place == place).Ambience);
        var left = played.Samples.Where((_, i) => i % 2 == 0).Select(sample => sample / AudioClip.FullScale).ToArray();
        // The first piece fades in from silence, as a level begins.
        var level = Decibels(left.Select(sample => sample * sample))[(2 * 20)..];
        var strongest = Enumerable.Range(2 * 20, 28 * 20).Max(lag => Correlation(level, lag));
        Assert.True(strongest < 0.35f, $"{place}: its level comes round with a correlation of {strongest:0.00}");

        var median = level.Order().ElementAt(level.Length / 2);
        Assert.True(level.Min() > median - 8, $"{place}: the bed drops out");

        var bright = Decibels(left.Zip(left.Skip(1), (a, b) => (b - a) * (b - a))).Chunk(5 * 20).ToArray();
        Assert.True(bright.Count(stretch => stretch.Max() - stretch.Order().ElementAt(stretch.Length / 2) > 4) >= bright.Length / 2,
            $"{place}: the bed goes by with little happening over it");
    }

    static float[] Decibels(IEnumerable<float> powers) =>
        [.. powers.Chunk(Window).Select(chunk => 10 * MathF.Log10(chunk.Average() + 1e-12f))];

    static float Correlation(float[] series, int lag)
    {
        var mean = series.Average();
        var (both, alone) = (0f, 0f);
        for (var i = 0; i < series.Length; i++)
        {
            alone += (series[i] - mean) * (series[i] - mean);
            both += i + lag < series.Length ? (series[i] - mean) * (series[i + lag] - mean) : 0;
        }
        return both / alone;
    }
}
