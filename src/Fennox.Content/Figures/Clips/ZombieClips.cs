/*
 * Describes the zombie's moves as functions from a phase, 0 to 1 through a clip, to a Stance, and
 * gathers them into the layers of one graph. The first layer loops Sway, Shamble or Charge by
 * "Forwards", the second plays Swipe for either hand, and the last is a flinch. Sway varies the
 * pose Hunch, and Swipe starts from it and returns to it. Impact times both the striking pose and
 * the "Attack" event, so they move together.
 */
using static Fennox.Content.Posing;

namespace Fennox.Content;

/// <summary>The zombie shambles and charges by "Forwards", and on "Shoot" swipes with each hand in turn.</summary>
static class ZombieClips
{
    /// <summary>The claw lands a little past the middle of the swipe, after a wind-up that a player can read.</summary>
    const float SwipeSeconds = 0.95f, Impact = 0.54f;

    static readonly Gait Shambling = new(
        ZombieFigure.WalkSpeed, Cycle: 1.2f, Contact: 0.64f, Landing: 0.34f, Lift: 0.08f, PushOff: 30)
    {
        Width = 0.12f,
        Splay = -6,
        HeelStrike = 8,
    };

    /// <summary>
    /// Copies speed and cycle from Shambling, so both legs of the walk keep the same time. It has
    /// to stand below Shambling, since static fields are set in the order they are written.
    /// </summary>
    static readonly Gait Dragging = Shambling with
    {
        Contact = 0.54f,
        Landing = 0.17f,
        Lift = 0.012f,
        PushOff = 42,
        Splay = 30,
        HeelStrike = 0,
    };

    static readonly Gait Charging = new(
        ZombieFigure.RunSpeed, Cycle: 0.6f, Contact: 0.31f, Landing: 0.34f, Lift: 0.2f, PushOff: 50)
    {
        Width = 0.12f,
        Splay = 12,
        HeelStrike = 5,
    };

    /// <summary>Turns a hand palm down, with the claws raised.</summary>
    static readonly Vector3 Claw = new(0, 65, 18);

    static readonly Vector3 Craned = new(0, -0.005f, 0.06f);

    /// <summary>
    /// OutOfStep plays the state "Move" by name, so a new name has to be given there too.
    /// </summary>
    public static AnimationGraph Graph() => new(
        new AnimationLayer(("Move", new MotionBlend("Forwards",
            (0, Loop("Idle", 4, Sway)),
            (0.1f, Loop("Walk", Shambling.Cycle, Shamble)),
            (1, Loop("Run", Charging.Cycle, Charge))))),
        new AnimationLayer(
            ("RightNext", null), ("SwipeRight", Swipes("SwipeRight", Swipe, "Play_attack1Sound")),
            ("LeftNext", null), ("SwipeLeft", Swipes("SwipeLeft", phase => Swipe(phase).Mirrored(), "Play_attack2Sound")))
        {
            // The states form a ring, and the one that waits remembers whose turn it is: "Shoot"
            // in RightNext starts the right swipe, whose end leads to LeftNext. No transition here
            // leaves a swipe on "Shoot", so a second one can't cut it short.
            Transitions =
            [
                new("RightNext", "SwipeRight", 0.12f) { Trigger = "Shoot" },
                new("SwipeRight", "LeftNext", 0.2f) { AtEnd = true },
                new("LeftNext", "SwipeLeft", 0.12f) { Trigger = "Shoot" },
                new("SwipeLeft", "RightNext", 0.2f) { AtEnd = true },
            ],
        },
        Flinch(1.5f, "Play_damageSound"));

    /// <summary>Standing, the whole body lunges; once the chase goes on, the legs are left to run.</summary>
    static MotionBlend Swipes(string name, Func<float, Stance> stanceAt, string sound)
    {
        return new(
            "Forwards",
            (0.05f, Voiced(Once(name, SwipeSeconds, stanceAt))),
            (0.6f, Voiced(UpperBody($"Running{name}", SwipeSeconds, stanceAt))));

        // Events are set in seconds while Impact is a share of the clip, hence the product: 0.54 *
        // 0.95 puts "Attack" at 0.513 s, standing or running.
        AnimationClip Voiced(AnimationClip clip) => clip.Event(0.1f, sound).Event(Impact * SwipeSeconds, "Attack");
    }

    /// <summary>
    /// Arms and feet have the same numbers on both sides because their x counts outward. The hips,
    /// lowered by 0.09 over flat feet, make the knees bend when Stance solves the legs.
    /// </summary>
    static Stance Hunch => new()
    {
        Shift = new(0, -0.09f, -0.05f),
        Pelvis = new(10, 0, 0),
        Torso = new(40, 0, 0),
        Gaze = new(-4, 0, 0),
        Neck = Craned,
        LeftFoot = new(new(0.18f, 0, 0), Splay: 10),
        RightFoot = new(new(0.18f, 0, 0), Splay: 10),
        LeftArm = new(new(0.14f, -0.13f, 0.4f), new(1, -0.6f, -0.5f), Claw),
        RightArm = new(new(0.14f, -0.13f, 0.4f), new(1, -0.6f, -0.5f), Claw),
    };

    static Stance Sway(float phase)
    {
        // A double jerk of the head: in the 4 s loop it starts at 2.2 s, peaks at 2.28 s and 2.48
        // s and is gone by 3.2 s.
        var twitch = KeyCurve.At(phase, (0.55f, 0), (0.57f, 1), (0.6f, 0.5f), (0.62f, 1), (0.8f, 0));
        // The feet stay Hunch's, so the hips sway over planted soles. Phase is multiplied only by
        // whole numbers, 1 and 3; a fraction could leave a jump where the loop restarts.
        return Hunch with
        {
            Shift = Hunch.Shift + new Vector3(0.04f * Wave(phase), 0.008f * Wave(3 * phase), 0),
            Pelvis = new(10, 5 * Wave(phase, 0.1f), 3 * Wave(phase)),
            Torso = new(40 - 3 * Wave(3 * phase, 0.1f), -6 + 6 * Wave(phase, 0.2f), -8 - 4 * Wave(phase, 0.12f)),
            Gaze = new(
                -2 + 4 * Wave(3 * phase, 0.25f), 9 * Wave(phase, 0.3f) - 14 * twitch, 14 + 6 * Wave(phase, 0.25f) - 30 * twitch),
            LeftArm = new(
                new(0.1f + 0.03f * Wave(phase, 0.75f), -0.07f + 0.02f * Wave(3 * phase, 0.3f) + 0.05f * twitch, 0.4f),
                new(1, -0.7f, -0.4f),
                Claw),
            RightArm = new(
                new(0.11f + 0.04f * Wave(phase, 0.25f), -0.3f, 0.4f + 0.02f * Wave(3 * phase, 0.35f)),
                new(1, 0, -0.8f),
                new(0, 45, -10)),
        };
    }

    /// <summary>
    /// A sound left step and a dragged right one: he drops onto the bad leg with a jolt, hangs there and heaves himself on.
    /// </summary>
    static Stance Shamble(float phase)
    {
        // At its peak, 0.6 s into the 1.2 s cycle, this takes the hips 0.02 to the right and 0.03
        // down, and pitches the torso 9 degrees further.
        var lurch = KeyCurve.At(phase, (0.4f, 0), (0.5f, 1), (0.6f, 0.85f), (0.8f, 0.25f), (0.95f, 0), (1, 0));
        var heave = KeyCurve.At(phase, (0, 0.3f), (0.12f, 1), (0.3f, 0), (0.95f, 0.1f), (1, 0.3f));
        // The right foot is 0.44 of a cycle ahead, not half, which makes the steps uneven: its own
        // cycle begins at phase 0.56, so the feet follow each other after 0.672 s and 0.528 s in
        // turn.
        return new()
        {
            LeftFoot = Shambling.FootAt(phase),
            RightFoot = Dragging.FootAt(phase + 0.44f),
            Shift = new(
                -0.05f * Wave(phase, 0.34f) + 0.02f * lurch,
                -0.085f - 0.012f * Wave(2 * phase, 0.15f) - 0.03f * lurch - 0.012f * heave,
                -0.03f),
            Pelvis = new(10, 10 + 10 * Wave(phase), 6 * Wave(phase, 0.35f) + 5 * lurch),
            Torso = new(
                35 + 4 * Wave(phase, 0.12f) + 9 * lurch - 3 * heave, 6 - 8 * Wave(phase, 0.1f) + 5 * heave,
                -5 + 8 * Wave(phase, 0.42f) + 10 * lurch),
            Gaze = new(6 * Wave(phase, 0.25f) - 3 - 6 * lurch, 5 * Wave(phase, 0.1f), 12 + 9 * Wave(phase, 0.58f) - 8 * lurch),
            Neck = Craned,
            LeftArm = new(
                new(0.08f + 0.03f * Wave(phase, 0.5f), 0.17f - 0.05f * Wave(phase, 0.28f) - 0.06f * lurch, 0.47f),
                new(1, -0.7f, 0),
                new(0, 35, -22 + 12 * Wave(phase, 0.9f))),
            RightArm = new(
                new(0.11f, -0.4f + 0.06f * Wave(phase, 0.15f) + 0.04f * lurch, 0.31f + 0.11f * Wave(phase, 0.15f)),
                new(1, 0, -0.8f), new(0, 45, -10 + 20 * lurch)),
        };
    }

    /// <summary>He runs with a limp: the right knee buckles each time it takes his weight, and throws him forward.</summary>
    static Stance Charge(float phase)
    {
        var buckle = KeyCurve.At(phase, (0.48f, 0), (0.58f, 1), (0.8f, 0));
        // Step supplies the feet, while trunk, neck and arms are replaced here. The arms swing
        // half a cycle apart, the left one 0.09 higher.
        return Charging.Step(phase) with
        {
            Shift = new(
                -0.035f * Wave(phase, 0.18f) + 0.02f * buckle, -0.11f - 0.035f * Wave(2 * phase, 0.34f) - 0.035f * buckle, 0),
            Pelvis = new(18, 13 * Wave(phase, -0.05f), -5 * Wave(phase, 0.18f) + 5 * buckle),
            Torso = new(
                42 + 4 * Wave(2 * phase, 0.46f) + 7 * buckle, -15 * Wave(phase), -3 + 7 * Wave(phase, 0.25f) + 8 * buckle),
            Gaze = new(-6 + 5 * Wave(2 * phase, 0.62f) - 5 * buckle, -4 * Wave(phase, 0.1f), 7 + 7 * Wave(phase, 0.4f)),
            Neck = Craned,
            LeftArm = Grasp(phase + 0.5f, 0.26f),
            RightArm = Grasp(phase, 0.17f),
        };

        static ArmPose Grasp(float phase, float height) => new(
            new(0.15f - 0.06f * Wave(phase, 0.1f), height + 0.14f * Wave(phase, -0.14f), 0.31f + 0.08f * Wave(phase, 0.08f)),
            new(1, -0.7f, -0.1f),
            new(0, 40, 5 + 22 * Wave(phase, -0.05f)));
    }

    /// <summary>
    /// Draws the right arm back, holds it there for a beat, then lunges onto the left foot and rakes down and across.
    /// </summary>
    static Stance Swipe(float phase)
    {
        // The keys have to rise in time, so Impact must stay between Coiled and Spent. In the 0.95
        // s swipe the arm is back at 0.171 s, held until 0.418 s, and strikes 0.095 s later.
        const float Reared = 0.18f, Coiled = 0.44f, Spent = 0.68f;
        var rest = Hunch;
        // Takes the left foot out and home again, before the clip ends. At 0.5 the foot is 0.34
        // forward and at its highest, 0.12, while the right foot has rolled only 9.5 of its 38
        // degrees, because step is squared there.
        var step = KeyCurve.At(phase, (Coiled, 0), (Impact, 1), (0.74f, 1), (0.97f, 0));
        return new()
        {
            Shift = Keyed(
                rest.Shift, new(0.06f, -0.05f, -0.06f), new(0.07f, -0.06f, -0.1f), new(-0.02f, -0.2f, 0.38f),
                new(-0.05f, -0.25f, 0.42f)),
            Pelvis = Keyed(rest.Pelvis, new(2, 22, 0), new(0, 26, 0), new(16, 0, 0), new(20, -10, 0)),
            Torso = Keyed(rest.Torso, new(6, 46, 16), new(2, 54, 18), new(30, -22, 4), new(40, -44, 12)),
            Gaze = Keyed(rest.Gaze, new(-14, 6, 8), new(-16, 8, 8), new(-10, 0, -6), new(4, -10, -10)),
            Neck = Craned,
            LeftFoot = rest.LeftFoot with
            {
                Place = rest.LeftFoot.Place + new Vector3(0, 0.12f * float.SinPi(step), 0.68f * step),
            },
            RightFoot = rest.RightFoot with { Roll = 38 * step * step },
            LeftArm = new(
                Keyed(
                    rest.LeftArm.Reach, new(0.25f, -0.05f, 0.42f), new(0.26f, -0.02f, 0.44f), new(0.28f, -0.28f, 0.1f),
                    new(0.3f, -0.34f, -0.08f)),
                rest.LeftArm.Elbow,
                Claw),
            RightArm = new(
                Keyed(
                    rest.RightArm.Reach, new(0.3f, 0.36f, -0.04f), new(0.34f, 0.42f, -0.12f), new(0.12f, 0.27f, 0.46f),
                    new(-0.16f, 0, 0.48f)),
                Keyed(
                    rest.RightArm.Elbow, new(1, -0.6f, -0.3f), new(1, -0.5f, -0.4f), new(1, -0.2f, -0.2f),
                    new(1, -0.1f, 0.1f)),
                Keyed(Claw, new(0, 30, 35), new(0, 25, 45), new(0, 35, 5), new(0, 30, -30))),
        };

        // The coiled pose is the reared one drawn a touch further, so that the held arm never stops dead.
        Vector3 Keyed(Vector3 start, Vector3 reared, Vector3 coiled, Vector3 striking, Vector3 spent) => KeyCurve.At(
            phase, (0, start), (Reared, reared), (Coiled, coiled), (Impact, striking), (Spent, spent), (1, start));
    }
}
