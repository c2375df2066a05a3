/*
 * Checks where tweens start and end and when their callbacks run. Tests start tweens on the shared
 * target, move time on with Run or Step, and check the target's transform and, where callbacks are
 * given, the calls recorded.
 */
namespace Fennox.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Entity target;

    public TweenTests() => target = new("Target");

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ATweenStartsFromWhereItsTargetIsAfterTheDelay(int frameRate)
    {
        (FrameRate, var ends) = (frameRate, 0);
        Tweens.MoveLocalX(target, 30, 1).Eased(Ease.Linear).After(0.5f).Then(() => ends++);
        Run(0.4f);
        target.LocalPosition = new(10, 5, 0);
        Run(0.6f);
        // Halfway from 10 to 30 is 20; a start taken when the tween was made would give 15.
        Assert.Equal(20, target.LocalPosition.X, 0.01);
        Run(0.5f);
        Assert.Equal((new Vector3(30, 5, 0), 1), (target.LocalPosition, ends));
    }

    [Fact]
    public void EachActionThatFollowsRunsWhenAnotherThrows()
    {
        List<string> ran = [];
        Action follow = () => ran.Add("first");
        // Invoking the combined delegate plainly would stop at this exception and skip "last".
        follow += () => throw new InvalidOperationException("broken");
        follow += () => ran.Add("last");
        Tweens.MoveLocalX(target, 9, 1).OnBegin(follow).Then(follow);
        Run(1.5f);
        ExpectError("broken");
        Assert.Equal(["first", "last", "first", "last"], ran);
        Assert.Equal(9, target.LocalPosition.X);
    }

    [Fact]
    public void FinishingRunsWhatFollowsOnceWhileCancellingAndDestroyingRunNothing()
    {
        List<string> ended = [];
        var doomed = new Entity("Doomed");
        var finished = Tweens.Scale(target, new(2), 1).After(5).Then(() => ended.Add("finished"));
        Tweens.MoveLocalX(target, 9, 1).Then(() => ended.Add("cancelled")).Cancel();
        Tweens.MoveLocalX(doomed, 9, 1).Then(() => ended.Add("destroyed"));
        // The tween is still in its delay of 5 seconds, yet it jumps to its end and runs its
        // callback; the second call adds nothing.
        finished.Finish();
        finished.Finish();
        doomed.Destroy();
        // Delay and duration come to 6 seconds, so any late callback would show by now.
        Run(7);
        Assert.Equal(["finished"], ended);
        Assert.Equal((new Vector3(2), Vector3.Zero), (target.LocalScale, target.LocalPosition));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void APunchSwingsItsVibrationsEndsWhereItBeganAndGoesPastOnlyIfElastic(float elasticity, bool goesPast)
    {
        // At 2000 frames a second the punch takes 200 frames, about 20 for each swing, and the 220
        // steps run past its end.
        FrameRate = 2000;
        Tweens.PunchPosition(target, new(0, 10, 0), 0.1f, 10, elasticity);
        List<float> heights = [0];
        for (var frame = 0; frame < 220; frame++)
        {
            Step();
            heights.Add(target.LocalPosition.Y);
        }
        var reach = heights.Select(MathF.Abs).ToArray();
        // Counts peaks on either side of zero. Pairing >= with > counts a flat top once, and the
        // 0.5 leaves out tiny movements.
        var swings = Enumerable.Range(1, reach.Length - 2)
            .Count(i => reach[i] > 0.5f && reach[i] >= reach[i - 1] && reach[i] > reach[i + 1]);

        Assert.Equal((10, true, goesPast, 0f), (swings, heights.Max() > 9, heights.Min() < -1, heights[^1]));
    }
}
