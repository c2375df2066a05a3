namespace Fennox.Tests;

public sealed class AmbienceTests
{
    public static TheoryData<string> Maps => ["Desert", "Polar", "City", "Forest"];

    static AudioClip[] Of(string map) => map switch
    {
        "Desert" => Sounds.DesertAmbience,
        "Polar" => Sounds.PolarAmbience,
        "City" => Sounds.CityAmbience,
        _ => Sounds.ForestAmbience,
    };

    /// <summary>A new take starts every four seconds, so the bed must not jump between them, and the takes run a minute.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TakesShareOneLevelAndRunAMinuteWithSomethingOverTheBed(string map)
    {
        var takes = Of(map);
        Assert.True(takes.Length * 4 >= 60);
        var beds = takes.Select(take => Windows(take, bright: false).Order().ElementAt(20)).ToArray();
        Assert.InRange(beds.Max() - beds.Min(), 0, 3);
        var levels = takes.Select(take => Windows(take, bright: true).ToArray()).ToArray();
        Assert.True(levels.Count(windows => windows.Max() - windows.Order().ElementAt(windows.Length / 2) > 4) >= takes.Length / 2,
            $"{map}: the bed goes by with little happening over it");
    }

    /// <summary>
    /// Each 50 ms of the left channel in decibels. Bright, of the change from sample to sample, which weighs the highs more,
    /// as the ear does; the wind's low roar would otherwise hide every bird.
    /// </summary>
    static IEnumerable<float> Windows(AudioClip clip, bool bright)
    {
        var left = clip.Samples.Where((_, i) => i % clip.Channels == 0).Select(sample => sample / AudioClip.FullScale).ToArray();
        return left.Zip(left.Skip(1), (a, b) => bright ? (b - a) * (b - a) : b * b).Chunk(AudioClip.SampleRate / 20)
            .Select(chunk => 10 * MathF.Log10(chunk.Average() + 1e-12f));
    }
}
