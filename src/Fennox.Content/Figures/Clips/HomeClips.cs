/*
 * Turns pose formulas into three looping clips and a graph that moves between them. Graph samples
 * Greet, Jog and Dance through Loop, each as a function of the clip's phase. Dance goes one step
 * further: it finds the current move in Routine by the beat and blends it into the next. A loop
 * must have the same pose at phase 0 and 1, so waves fit a whole number of times and curves return
 * to where they began.
 */
using static Fennox.Content.Posing;

namespace Fennox.Content;

/// <summary>The home character waves, jogs on "IsRun" and dances on "IsDance".</summary>
static class HomeClips
{
    const float SecondsPerBeat = 60f / Sounds.ThemeBeatsPerMinute;

    /// <summary>
    /// With a contact of 0.35, below one half, both feet are off the ground between steps.
    /// </summary>
    static readonly Gait Jogging = new(HomeFigure.RunSpeed, Cycle: 0.7f, Contact: 0.35f, Landing: 0.27f, Lift: 0.19f, PushOff: 46)
    {
        Width = 0.07f,
    };

    static readonly ArmPose OnHip = new(new(0.03f, -0.37f, 0.03f), new(1, 0, -0.25f), new(0, 0, -25));

    /// <summary>Each move is a function of the beats since it began.</summary>
    static readonly (int Beats, Func<float, Stance> StanceAt)[] Routine =
    [
        (4, Disco), (4, beat => Disco(beat).Mirrored()), (8, HipSwing), (8, RaiseTheRoof), (8, SquatKicks), (4, SpinAndFlex),
    ];

    /// <summary>
    /// 36 for this routine. The clip's length and Dance both use it, so adding a move lengthens the
    /// dance without changing its tempo.
    /// </summary>
    static int Beats => Routine.Sum(move => move.Beats);

    public static AnimationGraph Graph() => new(new AnimationLayer(
        ("Idle", Loop("Idle", 3, Greet)),
        ("Run", Loop("Run", Jogging.Cycle, Jog)),
        ("Dance", Loop("Dance", Beats * SecondsPerBeat, Dance)))
    {
        Transitions =
        [
            new("Idle", "Dance", 0.3f) { While = "IsDance" },
            new("Run", "Dance", 0.3f) { While = "IsDance" },
            new("Idle", "Run", 0.15f) { While = "IsRun" },
        ],
    });

    /// <summary>
    /// The arm rises from hanging by phase 0.28 and is down again by 0.92, so the loop joins
    /// unseen. Six waves in three seconds make two a second, and the hand's tilt runs out of step
    /// with the arm.
    /// </summary>
    static Stance Greet(float phase) => new()
    {
        Shift = new(-0.03f + 0.01f * Wave(phase), -0.02f, 0),
        Pelvis = new(0, 0, -3),
        Torso = new(Wave(phase), -4, 3),
        Gaze = new(-3, 0, 5 * float.SinPi(phase)),
        LeftArm = OnHip,
        RightArm = ArmPose.Lerp(
            ArmPose.Hanging,
            new(new(0.28f + 0.1f * Wave(6 * phase), 0.3f, 0.14f), new(1, -1, 0), new(15 * Wave(6 * phase, 0.65f), 0, 0)),
            KeyCurve.At(phase, (0.1f, 0), (0.28f, 1), (0.72f, 1), (0.92f, 0))),
    };

    /// <summary>
    /// The arms swing against the legs: at phase 0 the left foot lands ahead while the right hand
    /// is near z 0.325 and the left near -0.005.
    /// </summary>
    static Stance Jog(float phase)
    {
        return SoldierClips.Stride(Jogging, phase) with
        {
            LeftArm = Pump(-Wave(phase, -0.04f)),
            RightArm = Pump(Wave(phase, -0.04f)),
        };

        static ArmPose Pump(float swing) => new(
            new(0.04f - 0.05f * swing, -0.28f + 0.1f * swing, 0.16f + 0.17f * swing), new(0.4f, -0.3f, -1));
    }

    static Stance Dance(float phase)
    {
        const float Handover = 0.6f;
        // Takes off the length of each finished move. At phase 0.25, beat 9 becomes beat 1 of
        // HipSwing, with 7 left.
        var (beat, move) = (phase * Beats, 0);
        // Stopping at the last move keeps phase 1 in range: it gives beat 4 of SpinAndFlex with
        // nothing left, which blends fully into the first move at beat 0, just as the clip starts.
        for (; move < Routine.Length - 1 && beat >= Routine[move].Beats; move++)
            beat -= Routine[move].Beats;
        var left = Routine[move].Beats - beat;
        // Over the last 0.6 beats the next move fades in, already running at negative beats so
        // that it arrives at its own beat 0 on time. A move must therefore give a sensible pose
        // from -0.6 on.
        return Stance.Lerp(
            Routine[(move + 1) % Routine.Length].StanceAt(-left),
            Routine[move].StanceAt(beat),
            Maths.SmoothStep(0, Handover, left));
    }

    /// <summary>A wave that lingers at its ends and snaps between them, as a dancer hits a beat.</summary>
    static float Snap(float phase, float peak = 0) => float.SinPi(Wave(phase, peak) / 2);

    static Stance Disco(float beat)
    {
        // 1 on even beats and -1 on odd ones. The sign decides which heel lifts, and the right
        // hand follows the value itself, passing well in front of the body at 0.
        var up = Snap(beat / 2);
        return new()
        {
            Shift = new(-0.09f * up, -0.07f + 0.03f * Wave(beat), 0),
            Pelvis = new(0, 8 * up, -10 * up),
            Torso = new(6 - 12 * up, 16 * up - 6, 6 * up),
            Gaze = new(-4 - 20 * Snap(beat / 2, 0.04f), 24 * Snap(beat / 2, 0.04f), 0),
            LeftFoot = new(new(0.22f, 0, 0), 22 * MathF.Max(0, -up), 18),
            RightFoot = new(new(0.24f, 0, 0.04f), 28 * MathF.Max(0, up), 22),
            LeftArm = OnHip,
            RightArm = new(
                KeyCurve.At(up,
                    (-1, new Vector3(-0.24f, -0.38f, 0.3f)), (0, new(0.04f, -0.02f, 0.3f)), (1, new(0.3f, 0.45f, 0.12f))),
                new(1, -0.6f, -0.3f)),
        };
    }

    /// <summary>Straight arms swing one way, before and behind the body in turn, while the hips swing the other.</summary>
    static Stance HipSwing(float beat)
    {
        // The hips swing once a beat, but behind takes two, so the right arm passes behind the
        // body on even beats and before it on odd ones.
        var (swing, behind) = (Wave(beat), Snap(beat / 2));
        return new()
        {
            Shift = new(-0.1f * swing, -0.075f + 0.012f * Wave(2 * beat), 0),
            Pelvis = new(0, 0, -13 * swing),
            Torso = new(5, 12 * behind, -9 * swing),
            Gaze = new(-4, 0, 7 * Wave(beat, 0.12f)),
            LeftFoot = new(new(0.2f, 0, 0), Splay: 14),
            RightFoot = new(new(0.2f, 0, 0), Splay: 14),
            LeftArm = Swung(-swing, 0.25f),
            RightArm = Swung(swing, 0.25f - 0.5f * Maths.Clamp01(behind)),
        };

        // Scaling the direction to 0.55 keeps the hand equally far out through the swing, so the
        // arm's bend doesn't change.
        static ArmPose Swung(float outward, float ahead) =>
            new(new Vector3(0.1f + 0.36f * outward, -0.42f, ahead).Normalized() * 0.55f, new(1, 0.3f, -0.6f));
    }

    /// <summary>Hops from foot to foot with high knees, pushing both hands at the sky.</summary>
    static Stance RaiseTheRoof(float beat)
    {
        // The knees take two beats to alternate while the hands push on each one.
        var (side, push) = (Wave(beat / 2), Wave(beat, 0.05f));
        var arm = new ArmPose(
            new(0.2f - 0.06f * push, 0.33f + 0.15f * push, 0.1f), new(1, -0.5f, 0.3f), new(0, 0, 40 + 20 * push));
        return new()
        {
            Shift = new(-0.08f * side, -0.075f + 0.055f * Wave(beat), 0),
            Pelvis = new(0, -10 * side, 6 * side),
            Torso = new(-4 * push, 14 * side, -8 * side),
            Gaze = new(-10 - 9 * Wave(beat, 0.15f), 12 * side, 0),
            LeftFoot = Knee(-side),
            RightFoot = Knee(side),
            LeftArm = arm,
            RightArm = arm,
        };

        // A turn of zero or less leaves the foot planted. As the feet get opposite turns, one is
        // down whenever the other is up.
        static FootPose Knee(float turn) => FootPose.Lerp(
            new(new(0.14f, 0, 0), Splay: 16), new(new(0.13f, 0.3f, 0.14f), 35, 30), Maths.SmoothStep(0, 1, turn));
    }

    static Stance SquatKicks(float beat)
    {
        // The quarter-turn peak puts one kick at beat 0.5 and the other at 1.5.
        var side = Wave(beat / 2, 0.25f);
        return new()
        {
            Shift = new(-0.03f * side, -0.47f + 0.055f * Wave(beat, 0.35f), -0.08f),
            Pelvis = new(4, 0, 0),
            Torso = new(9 + 3 * Wave(beat), 6 * side, 0),
            Gaze = new(-10, 14 * side, 5 * side),
            LeftFoot = Kick(-side),
            RightFoot = Kick(side),
            LeftArm = new(new(-0.22f, -0.1f, 0.26f), new(1, 0, 0.7f)),
            RightArm = new(new(-0.22f, 0, 0.27f), new(1, 0.1f, 0.7f)),
        };

        // The leg is fully out from a turn of 0.9, so it holds briefly at the top of the kick.
        static FootPose Kick(float turn) => FootPose.Lerp(
            new(new(0.12f, 0, -0.04f), 26, 22), new(new(0.26f, 0.3f, 0.74f), -65, 16), Maths.SmoothStep(0, 0.9f, turn));
    }

    static Stance SpinAndFlex(float beat)
    {
        var tucked = new ArmPose(new(-0.08f, -0.1f, 0.24f), new(1, -1, 0));
        // Spin and hop share the beats from 0.1 to 1.5, so he turns while off the ground. Before
        // 0.1 both are zero, which keeps him still while the previous move fades out.
        var hop = KeyCurve.At(beat, (0.1f, 0), (0.4f, 0.7f), (0.8f, 1), (1.2f, 0.7f), (1.5f, 0));
        var spinning = new Stance
        {
            Spin = 360 * Maths.SmoothStep(0.1f, 1.5f, beat),
            Shift = new(0, -0.16f + 0.42f * hop, 0),
            LeftFoot = new(new(0.1f, 0.26f * hop, 0), 35 * hop),
            RightFoot = new(new(0.1f, 0.4f * hop, -0.08f * hop), 45 * hop),
            LeftArm = tucked,
            RightArm = tucked,
        };
        var arm = new ArmPose(new(0.24f - 0.04f * Wave(beat), 0.25f, 0.04f), new(1, -1, 0), new(0, -70, -25));
        var flexing = new Stance
        {
            Shift = new(0, -0.15f - 0.025f * Wave(beat, 0.7f), 0),
            Torso = new(-7, 0, 5 * Snap(beat / 2)),
            Gaze = new(-8, 40 * Snap(beat / 2), 0),
            LeftFoot = new(new(0.3f, 0, 0), Splay: 30),
            RightFoot = new(new(0.3f, 0, 0), Splay: 30),
            LeftArm = arm,
            RightArm = arm,
        };
        // The flex starts to take over at 1.15, before the landing at 1.5, so he comes down
        // already opening into it.
        return Stance.Lerp(spinning, flexing, Maths.SmoothStep(1.15f, 1.65f, beat));
    }
}
