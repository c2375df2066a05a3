/*
 * Plays small hand-made clips on a model with an arm and a leg and reads the result from the
 * limbs' local positions and from the events heard. Animate puts an Animator on the model, and Run
 * or Step from the base class moves the world on. Hold and Sweep make clips whose X alone tells
 * which clip is playing or how far it has come. A clip's events reach the Listener on the same
 * entity by method name, and Heard keeps their order.
 */
namespace Fennox.Tests;

public sealed class AnimatorTests : WorldTest
{
    readonly Entity model, arm, leg;
    readonly Listener listener;

    public AnimatorTests()
    {
        // The arm rests at a height of 7, so that an arm no clip moves can be told from one that a
        // clip has put at zero.
        model = new("model");
        (arm, leg) = (model.AddChild("arm", new(0, 7, 0)), model.AddChild("leg"));
        listener = model.Add<Listener>();
    }

    /// <summary>
    /// In 0.8 s the 0.08 s loop runs ten times. At 10 frames a second one frame is longer than the
    /// loop, so a single step must send events of more than one cycle. C lies at the very end and
    /// must still come before the next A.
    /// </summary>
    [Theory, InlineData(10), InlineData(20), InlineData(60)]
    public void EveryEventOfALoopIsSentOnceACycleInOrder(int frameRate)
    {
        FrameRate = frameRate;
        Animate(new(new AnimationClip("Loop", 0.08f, loops: true).Event(0.08f, "C").Event(0, "A").Event(0.03f, "B")));
        Run(0.8f);
        Assert.Equal(string.Concat(Enumerable.Repeat("ABC", 10)), listener.Heard);
    }

    [Fact]
    public void ABlendKeepsItsCyclesInPhaseAndSpeaksOnceACycleWhileItsWeightsShift()
    {
        // A lies at a fifth of the slow cycle (0.4 of 2 s) and B at nine tenths of the fast one.
        var slow = Sweep("arm", 2).Event(0.4f, "A");
        var fast = Sweep("arm", 1).Event(0.9f, "B");
        var animator = Animate(new(new AnimationLayer(("Move", new MotionBlend("Pace", (0, slow), (1, fast))))));
        Run(1);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);

        animator.SetFloat("Pace", 1);
        // The phase goes on from 0.5 at the fast clip's pace and reaches 0.95. That passes B, but
        // this cycle has already spoken with A, so B is first heard in the next one, at 1.9.
        Run(0.45f);
        Assert.Equal(0.95f, arm.LocalPosition.X, 0.01f);
        Assert.Equal("A", listener.Heard);
        Run(1);
        Assert.Equal("AB", listener.Heard);
    }

    [Theory, InlineData(10, true, "AAAA"), InlineData(60, true, "AAAA"), InlineData(60, false, "A")]
    public void ATriggerSetFourTimesInAFramePlaysFourTimesOnlyWhereItQueues(int frameRate, bool queues, string heard)
    {
        FrameRate = frameRate;
        var animator = Animate(new(new AnimationLayer(
            ("Idle", null), ("Shot", new AnimationClip("Shot", 0.07f).Event(0.01f, "A")))
        {
            // Four shots of 0.07 s take 0.28 s, which fits the run of 0.3 s. While a queued
            // trigger is left, the end of a shot must lead to another shot and not to Idle;
            // without queueing, four settings count as one.
            Transitions =
            [
                new("Idle", "Shot", 0) { Trigger = "Shoot", Queues = queues },
                new("Shot", "Shot", 0) { Trigger = "Shoot", Queues = queues, AtEnd = true },
                new("Shot", "Idle", 0) { AtEnd = true },
            ],
        }));
        for (var i = 0; i < 4; i++)
            animator.SetTrigger("Shoot");
        Run(0.3f);
        Assert.Equal(heard, listener.Heard);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void AnInterruptedCrossFadeDoesNotJumpAndTheStateLeftBehindFallsSilent()
    {
        var animator =
            Animate(new(new AnimationLayer(
                ("a", Hold("arm", 0).Event(0.15f, "A")), ("b", Hold("arm", 1)), ("c", Hold("arm", -1)))));
        animator.Play("b", fade: 0.4f);
        Run(0.2f);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);
        animator.Play("c", fade: 0.4f);
        Step();
        // The new fade must start from the blended 0.5, not from b's 1; the tolerance leaves room
        // for one step towards -1. The event of a, due at 0.15 s, fell inside the first fade and
        // must stay unheard.
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.07f);
        Run(0.4f);
        Assert.Equal((-1, ""), (arm.LocalPosition.X, listener.Heard));
    }

    [Fact]
    public void UpperLayersReplaceOrAddToOnlyWhatTheyMove()
    {
        var animator = Animate(new(
            new AnimationLayer(("Walk", Hold("leg", 1))),
            new AnimationLayer(("Free", null), ("Aim", Hold("arm", 2)))
            {
                Transitions = [new("Free", "Aim", 0) { While = "Aiming" }],
            },
            new AnimationLayer(("Lean", Hold("leg", 10))) { IsAdditive = true }));
        Step();
        // The empty Free state leaves the arm at rest, and the additive layer puts its 10 on top
        // of the leg's 1.
        Assert.Equal((new Vector3(0, 7, 0), 11), (arm.LocalPosition, leg.LocalPosition.X));
        animator.SetBool("Aiming", true);
        Step();
        // Aim replaces the whole position, so the arm's resting height of 7 is gone too.
        Assert.Equal((new Vector3(2, 0, 0), 11), (arm.LocalPosition, leg.LocalPosition.X));
    }

    [Fact]
    public void ADisabledAnimatorLetsGoAndComesBackAsNew()
    {
        var animator = Animate(new(new AnimationLayer(("Idle", Hold("arm", 1)), ("Hurt", Hold("arm", 2)))
        {
            Transitions = [new(AnimationTransition.Any, "Hurt", 0) { Trigger = "Hit" }],
        })
        { Defaults = [("Stand", 1)] });
        animator.Play("Hurt");
        animator.SetFloat("Stand", 0);
        animator.SetTrigger("Hit");
        animator.Enabled = false;
        arm.LocalPosition = new(9);
        Step();
        Assert.Equal(9, arm.LocalPosition.X);

        animator.Enabled = true;
        // Enabling poses the arm at once, before any step. The step after it shows that the
        // trigger set before the disabling is forgotten and that Stand is back at its default.
        Assert.Equal(1, arm.LocalPosition.X);
        Step();
        Assert.Equal((1, 1), (arm.LocalPosition.X, animator.GetFloat("Stand")));
    }

    [Fact]
    public void ChannelsThatHoldStillKeepTheirValueBesideThoseThatMove()
    {
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        // Each limb has one moving and one still channel, the other way round from its neighbour:
        // the arm slides at a fixed tilt, the leg turns in a fixed place.
        Animate(new(new AnimationClip("Mixed", 1).Sample(["arm", "leg"], time =>
            [new(new(time, 0, 0), tilt), new(new(0, 2, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, time))])));
        Run(0.25f);
        Assert.Equal(0.25f, arm.LocalPosition.X, 0.02f);
        Assert.Equal(1, Quaternion.Dot(tilt, arm.LocalRotation), 0.0001f);
        Assert.Equal(new Vector3(0, 2, 0), leg.LocalPosition);
        Assert.Equal(0.25f, 2 * MathF.Acos(leg.LocalRotation.W), 0.02f);
    }

    [Fact]
    public void KeysHoldAndNeverOvershoot()
    {
        // Two keys at time 2 make a jump: the value stays 1 until just before it and is 5 from
        // then on. The steep first stretch before a shallow one is where a smooth curve could
        // overshoot.
        float At(float time) => KeyCurve.At(time, (0, 0), (0.1f, 0.9f), (1, 1), (2, 1), (2, 5));
        var rise = Enumerable.Range(0, 200).Select(i => At(i / 100f)).ToArray();
        Assert.Equal(rise.Order(), rise);
        Assert.Equal((1, 1, 5), (At(1), At(1.99f), At(2)));
    }

    [Theory, InlineData(0.5f, 0.5f), InlineData(3, 0.7f)]
    public void ABentLimbKeepsItsLengthsAndReachesAsFarAsItCan(float depth, float reached)
    {
        // The bones reach 0.4 + 0.3 = 0.7 at most, so a target 3 away leaves the ankle at 0.7. The
        // knee must bend towards positive Z even then.
        var (knee, ankle) = TwoBoneIk.Solve(Vector3.Zero, new(0, -depth, 0), 0.4f, 0.3f, Vector3.UnitZ);
        Assert.Equal(0.4f, knee.Length(), 0.001f);
        Assert.Equal(0.3f, Vector3.Distance(knee, ankle), 0.001f);
        Assert.Equal(-reached, ankle.Y, 0.001f);
        Assert.True(knee.Z > 0);
    }

    static AnimationClip Hold(string target, float x) =>
        new AnimationClip("Hold", 1).Sample([target], _ => [new(new(x, 0, 0), Quaternion.Identity)]);

    static AnimationClip Sweep(string target, float length) =>
        new AnimationClip("Sweep", length, loops: true)
            .Sample([target], time => [new(new(time / length, 0, 0), Quaternion.Identity)]);

    Animator Animate(AnimationGraph graph) => model.Add(new Animator(graph));

    sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void A() => Heard += "A";

        public void B() => Heard += "B";

        public void C() => Heard += "C";
    }
}
