/*
 * Tests the wait between frames on a fake clock that moves only when advanced, so work, sleep and
 * oversleep are exact and no real time passes.
 */
using Fennox.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Fennox.Tests;

public class FramePaceTests
{
    /// <summary>Plays frames that each work for so long, with a wait that sleeps for longer than asked, and tells when each ended.</summary>
    static double[] Ends(double[] work, double oversleep = 0, int frameRate = 60)
    {
        var clock = new FakeTimeProvider();
        var start = clock.GetTimestamp();
        // The pace asks for a sleep in seconds, and the clock moves by that plus the slack, as a
        // late system timer would.
        var pace = new FramePace(clock, seconds => clock.Advance(TimeSpan.FromSeconds(seconds + oversleep)));
        return [.. work.Select(seconds =>
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            pace.Wait(frameRate);
            return clock.GetElapsedTime(start).TotalSeconds;
        })];
    }

    [Theory]
    [InlineData(0.002, 0)]
    [InlineData(0.012, 0)]
    [InlineData(0.005, 0.0015)]
    public void ASecondHoldsSixtyFramesWhateverTheirWorkAndTheWaitsSlack(double work, double oversleep)
    {
        var ends = Ends([.. Enumerable.Repeat(work, 120)], oversleep);
        // 120 frames at 60 a second take 2 seconds.
        Assert.Equal(2, ends[^1], 0.003);
        Assert.All(ends.Zip(ends.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.0150, 0.0185));
    }

    [Fact]
    public void AFrameThatRanLongIsNotMadeUpByFramesInARush()
    {
        // The long frame works for 0.1 s, which is 6 sixtieths, so its gap is 6. The gaps after it
        // must be 1 again, not shorter to catch up.
        var ends = Ends([0.004, 0.004, 0.1, 0.004, 0.004, 0.004]);
        var gaps = ends.Zip(ends.Skip(1), (a, b) => Math.Round((b - a) * 60, 2));
        Assert.Equal([1, 6, 1, 1, 1], gaps);
    }

    [Fact]
    public void NoRateMeansNoWait() => Assert.Equal([0.004, 0.008], Ends([0.004, 0.004], frameRate: 0));
}
