namespace Fennox.Tests;

public sealed class AmbienceTests
{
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
        // The first piece fades in from silence, as a level begins.
        var level = LevelCurve.Of(played)[(2 * 20)..];
        var (lag, strongest) = LevelCurve.Strongest(level);
        Assert.True(strongest < 0.35f, $"{place}: its level comes round after {lag} s with a correlation of {strongest:0.00}");

        var median = level.Order().ElementAt(level.Length / 2);
        Assert.True(level.Min() > median - 8, $"{place}: the bed drops out");

        var bright = LevelCurve.Of(played, bright: true).Chunk(5 * 20).ToArray();
        Assert.True(bright.Count(stretch => stretch.Max() - stretch.Order().ElementAt(stretch.Length / 2) > 4) >= bright.Length / 2,
            $"{place}: the bed goes by with little happening over it");
    }
}
