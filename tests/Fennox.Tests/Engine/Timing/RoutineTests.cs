/*
 * Checks when routines, delayed calls and timers run and what ends them, by counting the calls of
 * Tick on one shared component. Tests move time on with Run and Step and compare exact counts.
 */
namespace Fennox.Tests;

public sealed class RoutineTests : WorldTest
{
    readonly Ticker ticker;

    public RoutineTests() => ticker = new Entity("ticker").Add<Ticker>();

    /// <summary>
    /// Seven seconds at 20 frames a second are 140 frames, the most that a tiny wait can reach. A
    /// wait of 0.07 comes to 100 resumptions only if overshoot is carried over; two whole frames
    /// for each wait would give 70.
    /// </summary>
    [Theory]
    [InlineData(60, 0.07f, 100)]
    [InlineData(20, 0.07f, 100)]
    [InlineData(20, 0.001f, 140)]
    public void ARoutineStartsAtOnceAndKeepsItsRateButResumesAtMostOnceAFrame(int frameRate, float wait, int resumptions)
    {
        FrameRate = frameRate;
        ticker.StartRoutine(ticker.Forever(Wait.Seconds(wait)));
        Assert.Equal(1, ticker.Ticks);
        Run(7);
        Assert.Equal(1 + resumptions, ticker.Ticks);
    }

    [Fact]
    public void OnlyRealTimeRunsWhilePausedOrOutOfFocus()
    {
        ticker.StartRoutine(ticker.Forever(Wait.RealSeconds(1)));
        ticker.CallAfter(nameof(Ticker.Tick), 0.5f);
        var timer = Timers.After(0.5f, ticker.Tick);
        Time.Scale = 0;
        Run(1);
        Time.Scale = 1;
        World.SetFocus(false);
        Run(1);
        // One tick came at the start and one with each real second; the delayed call and the timer
        // have not moved.
        Assert.Equal((3, true), (ticker.Ticks, timer.IsPending));

        World.SetFocus(true);
        Run(0.5f);
        Assert.Equal((5, false), (ticker.Ticks, timer.IsPending));
    }

    [Fact]
    public void RoutinesEndByNameOrWithTheirEntityWhileDelayedCallsGoOn()
    {
        ticker.StartRoutine(ticker.Forever(Wait.NextFrame), "named");
        ticker.StartRoutine(ticker.Forever(Wait.NextFrame), "named");
        ticker.StartRoutine(ticker.Forever(Wait.EndOfFrame));
        ticker.CallAfter(nameof(Ticker.Tick), 0.5f);
        ticker.StopRoutine("named");
        Step();
        // Three ticks came from the starts and one from the unnamed routine, as stopping "named"
        // ended both of its routines.
        Assert.Equal(4, ticker.Ticks);

        // Hiding ends the routine for good, so the fifth tick is that of the delayed call.
        ticker.Entity.Hide();
        ticker.Entity.Show();
        Run(1);
        Assert.Equal(5, ticker.Ticks);
    }

    sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;

        public IEnumerable<Wait> Forever(Wait wait)
        {
            while (true)
            {
                Tick();
                yield return wait;
            }
        }
    }
}
