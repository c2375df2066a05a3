/*
 * Builds a shoulder-fired tube whose rocket is a part of its own, so that it can vanish at the
 * shot and slide forward again as if fed from inside. Fire and Reload share that feeding move:
 * Round is hidden, set back by Inside, pushed slightly past its rest and settled. Model places the
 * rocket by calling Rocket at an offset, while Rocket itself is drawn from its own tail and can be
 * used anywhere. Drum, lever and rocket each have a part, and the grasps for the first two are
 * placed to match the shapes drawn for them.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>An olive tube on the shoulder with a warhead at its mouth, fed from a drum by a lever.</summary>
sealed class LauncherDesign() : WeaponDesign(WeaponTable.W06Bazooka)
{
    const string FeedSound = nameof(WeaponAniSound.Play_w06Bazooka_boltpull1);

    /// <summary>
    /// An offset from the rocket's rest place, not a position: Model puts the tail at z 335, so
    /// here it lies at 65.
    /// </summary>
    static readonly Nudge Inside = new(Z: -270);

    public override Nudge Stance => new(255, -138, 500, -2, -10, -2);
    public override Vector3 Muzzle => new(0, 0, 420);
    /// <summary>
    /// The rear edge of the flared cone that Model draws, so the two move together if the tube's
    /// length changes.
    /// </summary>
    public override Vector3? Breech => new(0, 0, -540);
    public override Grasp RightHand { get; } = Grasp.Firing(Gunsmith.GripBelow(-58));

    public override Grasp LeftHand { get; } = Grasp.Left(
        Body, new(new(0, -108, 320), new(32, 120, 40), 15), fingers: new(0.1f, 0.15f, 1),
        back: new(-1, 0, 0), thumb: new(-6, 52, -22));

    /// <summary>The rocket, with its nose toward z and its tail at the origin.</summary>
    public static void Rocket(Gunsmith g)
    {
        g.Turned(Gunmetal, (0, 20), (20, 15), (170, 17));
        g.Turned(Steel, (120, 18), (165, 34));
        g.Turned(Red, (165, 34), (215, 54), (272, 54), (318, 41), (365, 14));
        g.Turned(Chalk, (234, 54.6f), (254, 54.6f));
        g.Turned(Steel, (363, 13), (384, 9), (394, 2));
        // The fins reach out to 38, which clears the bore's 40. With the tail at z 335 they end at
        // 405, just inside the muzzle at 420.
        g.Around(4, () => g.Slab(Steel, 2.5f, 0, (4, 14), (-6, 38), (30, 38), (70, 14)));
    }

    /// <summary>
    /// The rocket is gone from the first instant and stays hidden until 0.45. It then comes forward
    /// from 0.48, overshoots by 8 and settles at 0.78, before the next shot is due at the end of
    /// the take.
    /// </summary>
    public override Take Fire() => new Take(Row.SecondsBetweenShots)
        .Move(
            Body, (0, new(Z: -30)), (0.04f, new(6, 14, -90, -7, 1, 4)), (0.3f, new(0, -8, 5, 1.5f)),
            (0.62f, new(0, -4, 0, -1, -2, -3)), (0.74f, new(0, -7, 12, 1)), (1, Rest))
        .Hide(Round, 0, 0.45f)
        .Move(Round, (0.48f, Inside), (0.72f, new(Z: 8)), (0.78f, Rest))
        .Cue(0, Flash).Cue(0.5f, FeedSound);

    /// <summary>
    /// The rocket stays out of sight until 0.8, after the lever's sound at 0.75, so it appears to
    /// be fed by that pull.
    /// </summary>
    public override Take Reload() => ChangeMagazine(
            tilt: new(15, 40, 150, -8, -22, -26),
            Grasp.Left(
                Magazine, new(new(0, -100, 125), new(112, 112, 130), 50), fingers: new(0.45f, -0.3f, 1),
                back: new(-0.8f, -0.6f, 0), thumb: new(-60, 25, 0)),
            pull: new(0, -50),
            Grasp.Hooking(GunPart.Action, new(-70, -16, 215)),
            stroke: 90)
        .Hide(Round, 0, 0.8f)
        .Move(Round, (0.8f, Inside), (0.88f, new(Z: 8)), (0.91f, Rest))
        .Cue(0.19f, nameof(WeaponAniSound.Play_w06Bazooka_boltdown))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w06Bazooka_boltdown))
        .Cue(0.75f, FeedSound);

    protected override void Model(Gunsmith g)
    {
        g.Turned(Olive, (-430, 42), (400, 42));
        g.Collar(Blued, (376, 420), 47);
        g.Bore(420, 40);
        g.Turned(Blued, (-540, 62), (-528, 64), (-450, 47), (-424, 47), (-420, 42));
        // This disc starts 0.4 behind the cone's rear edge at -540, so it covers the end and reads
        // as a dark opening.
        g.Turned(Hollow, (-540.4f, 56), (-538, 56));
        g.Turned(Amber, (338, 42.6f), (356, 42.6f));
        g.Turned(Amber, (362, 42.6f), (368, 42.6f));
        g.Collar(Tan, (-270, -50), 47);
        g.Row(5, 42, () => g.Collar(Polymer, (-246, -232), 49.5f));
        foreach (var z in (float[])[-284, -56, 40, 250])
        {
            g.Collar(Blued, (z, z + 20), 51);
            g.Block(Steel, (z + 3, z + 17), (48, 57), 16, 2);
        }
        g.Rail(Gunmetal, 70, 244, 41);
        g.Block(Blued, (-100, 346), (-60, -30), 38, 4);
        g.Block(Hollow, (120, 228), (-5, 5), 84.6f);
        g.Stamp(Chalk, -42.3f, 280, 4, 16, 30, 10);
        g.PistolGrip(Polymer, -58);
        g.Block(Polymer, (300, 340), (-168, -56), 32, 9);
        g.Block(Polymer, (-300, -170), (-84, -44), 50, 12);

        // The sight stands out to the left, where the eye is.
        g.Block(Blued, (44, 92), (22, 38), 44, 3, x: -48);
        g.Block(Gunmetal, (24, 112), (32, 72), 38, 7, x: -62);
        g.Turned(Polymer, -62, 53, (0, 19), (8, 19), (14, 15), (26, 15));
        g.Turned(Glass, -62, 53, (-0.6f, 8), (-0.2f, 15), (1, 15));
        g.Turned(Blued, -62, 53, (110, 15), (134, 19));
        g.Pin(Amber, 70, 52, 8, 46, x: -62);

        // The knob sits at z 218 in a slot that runs from 120 to 228. The reload's stroke of 90
        // brings it back to 128, still inside, so a longer stroke needs a longer slot.
        g.Part = GunPart.Action;
        g.Pin(Steel, 218, 0, 5, 30, x: -52);
        g.In(Red).Sphere(new(-68, 0, 218), 12, 10);

        g.Part = Magazine;
        g.Collar(Olive, (66, 186), 52, y: -102);
        g.Row(2, 112, () => g.Collar(Blued, (60, 80), 56, y: -102));
        // Around turns its copies about the current origin, so the shift to y -102 is what rings
        // the brass round the drum's axis and not the tube's.
        using (g.At(y: -102))
            g.Around(6, () => g.Turned(Brass, 0, 33, (57, 10), (62, 13)));

        g.Part = Round;
        using (g.At(z: 335))
            Rocket(g);
    }
}
