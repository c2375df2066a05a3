/*
 * Builds the soldier's animation graph from three layers: the whole body standing or moving, the
 * upper body handling the rifle over it, and a flinch added on top. Pose methods give a stance for
 * a phase, a crouch amount or both. Crouch is 0 standing and 1 kneeling, while "RandomStandCrouch"
 * runs the other way. Aim is the pose that ties the upper layer together: Raise holds it, Shoot
 * adds a kick to it, and Reload leaves it and comes back, so those clips meet without a jump.
 */
using static Fennox.Content.Posing;

namespace Fennox.Content;

/// <summary>
/// The soldier's legs move by "Forwards" and "RandomStandCrouch"; his upper body aims, shoots and reloads on top.
/// </summary>
static class SoldierClips
{
    /// <summary>
    /// Also sets the pace of a burst, because a queued shot waits for the end of the one before.
    /// </summary>
    const float ShotSeconds = 0.13f;

    /// <summary>
    /// A contact of 0.58 means both feet are down for 0.08 of the cycle at each change of foot;
    /// Running's 0.31 leaves both in the air instead.
    /// </summary>
    static readonly Gait Walking = new(
        SoldierFigure.WalkSpeed, Cycle: 0.92f, Contact: 0.58f, Landing: 0.33f, Lift: 0.06f, PushOff: 38);
    static readonly Gait Running = new(
        SoldierFigure.RunSpeed, Cycle: 0.68f, Contact: 0.31f, Landing: 0.3f, Lift: 0.25f, PushOff: 52)
    {
        Width = 0.07f,
        HeelStrike = 8,
    };

    /// <summary>The hollow of the right shoulder, in the chest's space.</summary>
    static readonly Vector3 Shouldered = new(0.135f, 0.27f, 0.085f);

    /// <summary>
    /// Must stay below Shouldered: static fields are set in the order they are written, and above
    /// it this would start from zero.
    /// </summary>
    static readonly Vector3 Lowered = Shouldered + new Vector3(0.06f, -0.05f, 0.005f);

    /// <summary>
    /// The default of 1 makes him stand; 0 is the crouch.
    /// </summary>
    public static AnimationGraph Graph() => new(Legs(), Arms(), Flinch(1)) { Defaults = [("RandomStandCrouch", 1)] };

    /// <summary>A runner's legs and trunk.</summary>
    public static Stance Stride(Gait gait, float phase) => gait.Step(phase) with
    {
        Shift = new(-0.014f * Wave(phase, 0.16f), -0.066f - 0.034f * Wave(2 * phase, 0.3f), 0),
        Pelvis = new(14, 11 * Wave(phase, -0.06f), -3 * Wave(phase, 0.16f)),
        Torso = new(21 + 2.5f * Wave(2 * phase, 0.42f), -9 * Wave(phase, -0.02f), 2 * Wave(phase, 0.2f)),
        Gaze = new(2 + 2 * Wave(2 * phase, 0.55f), 0, 0),
    };

    /// <summary>
    /// Gives every bone a pose, rifle included, so he has something to show while the upper layer
    /// is at "Carry".
    /// </summary>
    static AnimationLayer Legs()
    {
        // The stages between keep the feet out of the ground on the way down.
        var still = new MotionBlend("RandomStandCrouch",
            (0, Still("Crouch", 1)), (0.33f, Still("Sinking", 0.67f)), (0.67f, Still("Bending", 0.33f)), (1, Still("Idle", 0)));
        var (walk, run) = (Loop("Walk", Walking.Cycle, Walk), Loop("Run", Running.Cycle, Run));
        // Walking is complete at 0.1 already, and the rest of the range up to 1 turns it into
        // running.
        return new(("Move", new MotionBlend("Forwards", (0, still), (0.1f, walk), (1, run))));

        static AnimationClip Still(string name, float crouch) => Loop(name, 5, phase => Watch(crouch, phase));
    }

    /// <summary>
    /// "Carry" has no clip, which lets the lower layer's arms through. Raise is a still pose whose
    /// 0.14 seconds equal the blend into it, so the rifle is at the shoulder when the first shot
    /// begins.
    /// </summary>
    static AnimationLayer Arms() => new(
        ("Carry", null),
        ("Raise", ByPose("Raise", 0.14f, (crouch, _) => Aim(crouch))),
        ("Aim", ByPose("Aim", 2.5f, (crouch, phase) => Aim(crouch, breath: float.SinPi(2 * phase)), loops: true)),
        ("Shoot", ByPose("Shoot", ShotSeconds, Shoot, firesAt: 0.01f)),
        ("Reload", ByPose("Reload", 1.7f, Reload)))
    {
        // A reload ends in "Aim" even when it began in "Carry", and none starts directly from
        // "Raise" or "Shoot".
        Transitions =
        [
            new("Reload", "Aim", 0.1f) { AtEnd = true },
            // Shots ordered during a reload are dropped if he is told to move before it ends.
            new("Aim", "Carry", 0.25f) { Trigger = "CombatIdle", Cancels = "Shoot" },
            new("Carry", "Carry", 0) { Trigger = "CombatIdle", Cancels = "Shoot" },
            // A burst sets "Shoot" several times at once: each setting is one shot.
            new("Carry", "Raise", 0.14f) { Trigger = "Shoot", Queues = true },
            new("Raise", "Shoot", 0) { AtEnd = true },
            new("Aim", "Shoot", 0.02f) { Trigger = "Shoot", Queues = true },
            new("Shoot", "Shoot", 0.02f) { Trigger = "Shoot", Queues = true, While = "NextShoot", AtEnd = true },
            new("Shoot", "Aim", 0.12f) { AtEnd = true },
            new("Aim", "Reload", 0.1f) { Trigger = "Reload" },
            new("Carry", "Reload", 0.2f) { Trigger = "Reload" },
        ],
    };

    /// <summary>
    /// Makes a crouching and a standing clip and mixes them by the same parameter as the legs, so
    /// both halves of the body agree on his height. Time in firesAt is in seconds, not phase; null
    /// means no event.
    /// </summary>
    static MotionBlend ByPose(
        string name, float seconds, Func<float, float, Stance> stanceAt, bool loops = false, float? firesAt = null)
    {
        return new("RandomStandCrouch", (0, Clip("Crouch", 1)), (1, Clip("Stand", 0)));

        AnimationClip Clip(string pose, float crouch)
        {
            // Only the bones above the hips are kept. The legs in stanceAt's result are dropped,
            // and the layer below supplies them.
            var clip = UpperBody(pose + name, seconds, phase => stanceAt(crouch, phase), loops);
            // The event carries the pose's name, "CrouchFire" or "StandFire", so a listener must
            // know both.
            return firesAt is { } time ? clip.Event(time, $"{pose}Fire") : clip;
        }
    }

    /// <summary>Left foot forward, and from there down onto the right knee.</summary>
    static Stance Footing(float crouch) => new()
    {
        Shift = Vector3.Lerp(new(0, -0.06f, 0), new(0.01f, -0.46f, -0.1f), crouch),
        Pelvis = Vector3.Lerp(new(6, 26, 0), new(6, 26, -4), crouch),
        LeftFoot = new(new(0.19f, 0, 0.22f), Splay: -4),
        RightFoot = FootPose.Lerp(new(new(0.2f, 0, -0.22f), Splay: 42), new(new(0.06f, 0, -0.46f), Roll: 72, Splay: 24), crouch),
    };

    static Stance Watch(float crouch, float phase)
    {
        var footing = Footing(crouch);
        // Two breaths in each five-second loop.
        var breath = Wave(2 * phase);
        // Looks to one side, then the other, and rests at 0 at both ends of the loop. Head, chest
        // and rifle all follow it by different amounts: 26, 5 and 6 degrees for a full look.
        var look = KeyCurve.At(phase, (0.08f, 0), (0.2f, -1), (0.4f, -0.9f), (0.56f, 0.8f), (0.78f, 0.9f), (0.92f, 0));
        return footing with
        {
            Shift = footing.Shift + new Vector3(0.014f * Wave(phase, 0.6f), 0.004f * breath, 0) * (1 - 0.7f * crouch),
            Torso = new(6 + 9 * crouch + 1.2f * breath, 17 + 5 * look, 0),
            Gaze = new(2, 26 * look, 0),
            Rifle = new(Lowered, new(27 - 12 * crouch + 1.5f * Wave(2 * phase, 0.12f), -36 + 6 * look, -8)),
        };
    }

    /// <summary>Shoulders turn against the hips and the rifle rides with them, dipping as each foot takes the weight.</summary>
    static Stance Walk(float phase)
    {
        // Swing goes once through a cycle and dip twice, once for each foot. Dip peaks at phases
        // 0.08 and 0.58, just after the landings at 0 and 0.5.
        var (swing, dip) = (Wave(phase, 0.04f), Wave(2 * phase, 0.16f));
        return Walking.Step(phase) with
        {
            Shift = new(-0.02f * Wave(phase, 0.28f), -0.046f - 0.017f * Wave(2 * phase, 0.1f), 0),
            Pelvis = new(4, 4 + 9 * Wave(phase), -3 * Wave(phase, 0.22f)),
            Torso = new(7 + 2 * Wave(2 * phase, 0.25f), 14 - 13 * swing, 4 * Wave(phase, 0.28f)),
            Gaze = new(2 + Wave(2 * phase, 0.35f), 2 + 2 * swing, 0),
            Rifle = new(
                Lowered + new Vector3(0.02f * swing, -0.02f * dip, 0.015f * swing),
                new(24 + 6 * dip, -36 - 11 * swing, -8 + 7 * swing)),
        };
    }

    static Stance Run(float phase)
    {
        // Adds to the runner's trunk and gaze instead of replacing them, so a change to Stride
        // also reaches the jogging home character. The negative pitch carries the muzzle high,
        // where Walk carries it low.
        var (stride, swing, dip) = (Stride(Running, phase), Wave(phase, 0.04f), Wave(2 * phase, 0.5f));
        return stride with
        {
            Torso = stride.Torso + new Vector3(2 * dip, 10 - 7 * swing, 2 * swing),
            Gaze = stride.Gaze + new Vector3(0, 3 * swing, 0),
            Rifle = new(
                new(0.29f - 0.04f * swing, 0.01f - 0.024f * dip, 0.075f + 0.012f * swing),
                new(-16 + 5 * Wave(2 * phase, 0.55f), -50 - 14 * swing, 8 + 5 * swing)),
        };
    }

    /// <param name="kick">1 where a shot has driven the rifle and the shoulders furthest back.</param>
    static Stance Aim(float crouch, float breath = 0, float kick = 0)
    {
        // With breath and kick at 0 this is the pose that Raise holds. A full kick moves the rifle
        // back 0.055 and lifts the muzzle 12 degrees, while the chest rocks back 9.
        var footing = Footing(crouch);
        return footing with
        {
            Shift = footing.Shift - new Vector3(0, 0, 0.012f * kick),
            Torso = new(13 + 3 * crouch + 0.8f * breath - 9 * kick, 40 + 8 * kick, 9 - 6 * kick),
            Gaze = new(6 - 5 * kick, 4, -15),
            Neck = new(0.015f, -0.03f, 0.035f),
            Rifle = new(
                Shouldered + new Vector3(0.006f, 0.012f, -0.055f) * kick, new(0.4f * breath - 12 * kick, 3 * kick, -4 * kick)),
        };
    }

    /// <summary>The rifle snaps back into the shoulder, the muzzle climbs, and both settle before the next shot.</summary>
    static Stance Shoot(float crouch, float phase) =>
        Aim(crouch, kick: KeyCurve.At(phase, (0.05f, 0), (0.2f, 1), (0.45f, 0.55f), (1, 0.08f)));

    static Stance Reload(float crouch, float phase)
    {
        var aim = Aim(crouch);
        // Scales the turn of the trunk and the rifle's drop from the shoulder. It is 0 at both
        // ends, so the clip starts and finishes exactly in Aim.
        var busy = KeyCurve.At(phase, (0, 0), (0.14f, 1), (0.84f, 1), (1, 0));
        // Jolts the rifle as the magazine goes home, at 0.64, and half as far the other way as the
        // bolt comes back, near 0.79.
        var slap = KeyCurve.At(phase, (0.6f, 0), (0.64f, 1), (0.72f, 0), (0.79f, -0.5f), (0.86f, 0));
        // Hand positions in the rifle's own space, like Handguard, so the hand stays with the
        // rifle as it tilts. They need to match the magazine's place in the mesh.
        Vector3 magazine = new(-0.02f, -0.06f, 0.17f), pulled = new(-0.06f, -0.2f, 0.17f), pouch = new(-0.24f, -0.27f, -0.1f);
        Vector3 bolt = new(-0.05f, 0.1f, 0.17f);
        // The supporting hand pulls the magazine, waits at the pouch from 0.36 to 0.43, returns
        // the same way, draws the bolt back 0.11 and is on the handguard again by 0.94. These keys
        // and those of slap share one timeline, so shift them together.
        return aim with
        {
            Torso = aim.Torso
                + new Vector3(-1 - 2 * slap, -16 - 7 * KeyCurve.At(phase, (0.2f, 0), (0.4f, 1), (0.6f, 0)), -7) * busy,
            Neck = aim.Neck * (1 - busy),
            Gaze = Vector3.Lerp(aim.Gaze, new(22, 8, -4), KeyCurve.At(phase, (0.02f, 0), (0.18f, 1), (0.68f, 1), (0.9f, 0))),
            Rifle = new(
                Shouldered + new Vector3(0.13f, -0.25f + 0.015f * slap, -0.02f) * busy,
                new Vector3(-20 - 5 * slap, -30, -24) * busy)
            {
                Support = KeyCurve.At(phase, (0.03f, SoldierRifle.Handguard), (0.16f, magazine), (0.25f, pulled), (0.36f, pouch),
                    (0.43f, pouch), (0.56f, pulled), (0.63f, magazine), (0.73f, bolt),
                    (0.8f, bolt - new Vector3(0, 0, 0.11f)), (0.94f, SoldierRifle.Handguard)),
            },
        };
    }
}
