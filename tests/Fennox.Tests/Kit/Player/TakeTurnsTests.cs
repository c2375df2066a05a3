/*
 * Draws many takes from one TakeTurns, which remembers the last one given, and checks that the
 * choice is even, random and free of repeats.
 */
namespace Fennox.Tests;

public sealed class TakeTurnsTests : WorldTest
{
    [Fact]
    public void TakesComeByTurnsAtRandomButNeverTheSameTwiceInARow()
    {
        AudioClip[] takes = [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"Take{i}", 0.1f, _ => { }))];
        var turns = new TakeTurns();
        var heard = Enumerable.Range(0, 300).Select(_ => turns.Next(takes)!).ToArray();

        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // An even share of 300 is 100; the margin leaves room for chance.
        Assert.All(takes, take => Assert.InRange(heard.Count(clip => clip == take), 70, 130));
        // Not a fixed round: after one take, either other may follow.
        var afterFirst = heard.Zip(heard.Skip(1)).Where(pair => pair.First == takes[0]).Select(pair => pair.Second);
        Assert.Equal(2, afterFirst.Distinct().Count());

        // A lone take has to repeat, and an empty list gives null.
        Assert.Equal(takes[1], turns.Next([takes[1]]));
        Assert.Null(turns.Next([]));
    }
}
