/*
 * Animates a gun worked by hand: the left hand holds the pump, which is the Action part, so moving
 * that part takes the hand with it. Fire racks the pump after the kick, and Reload feeds three
 * shells before racking once. Only one loose shell exists, as Round, and Reload shows it three
 * times by hiding it whenever it jumps back to its start. Shell draws both that one and the spares
 * on the receiver; which part they belong to depends on g.Part at the time of the call.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>Blued steel and walnut, with a grooved pump, a ribbed barrel and spare red shells on its side.</summary>
sealed class ShotgunDesign() : WeaponDesign(WeaponTable.W04RemingtonM870)
{
    const string PumpSound = nameof(WeaponAniSound.Play_w04RemingtonM870_pump);

    static readonly Nudge Racked = new(Z: -85);

    public override Nudge Stance => new(160, -104, 350, -1.5f, -6, -2);
    public override Vector3 Muzzle => new(0, 0, 620);
    public override Vector3 Port => new(18, 0, 90);
    public override Grasp RightHand { get; } = Grasp.Firing(new(new(0, -66, -84), new(36, 120, 48), 16, Pitch: 42));
    public override Grasp LeftHand { get; } = Grasp.Cradling(GunPart.Action, new(new(0, -32, 320), new(50, 50, 200), 22));

    /// <summary>
    /// The pump starts back at 0.32, once the kick has passed its peak. The Eject cue waits until
    /// 0.46, when the pump is almost fully back, and not for the shot itself.
    /// </summary>
    public override Take Fire() => new Take(Row.SecondsBetweenShots)
        .Move(
            Body, (0, new(Z: -30)), (0.04f, new(4, 14, -75, -8, 0, 3)), (0.3f, new(0, 4, -10, -3, -1, -3)),
            (0.5f, new(-4, 4, -24, -5, -2, -8)),
            (0.7f, new(0, -4, 10, 0.5f, 0, -2)), (1, Rest))
        .Move(GunPart.Action, (0.32f, Rest), (0.48f, Racked), (0.54f, Racked), (0.68f, Rest))
        .Cue(0, Flash).Cue(0.33f, PumpSound).Cue(0.46f, Eject);

    /// <summary>Turns the loading gate up, thumbs in three shells, and racks the pump.</summary>
    public override Take Reload()
    {
        // The shells start at 0.1, 0.31 and 0.52. The last key for a shell comes 0.18 after its
        // start and the next shell's first at 0.23, so the flattened keys stay in order; a smaller
        // Each would have to keep that gap. The third shell is done by 0.70, clear of the pump at
        // 0.82.
        const float First = 0.1f, Each = 0.21f;
        var tilt = new Nudge(-10, 50, 60, -16, -16, -58);
        // This grasp is on the shell, so from 0.13 to 0.71 the hand follows it down and up without
        // keys of its own.
        var onShell = Grasp.Left(
            Round, new(new(0, -32, 96), new(22, 22, 70), 10), fingers: new(0.45f, 0.3f, 1),
            back: new(0.1f, -1, 0), thumb: new(-8, -4, -36));
        var starts = Enumerable.Range(0, 3).Select(shell => First + shell * Each).ToArray();
        // The left hand is back on the pump by 0.81, just before the pump moves at 0.82. Rearm
        // comes at 0.97, after the racking has ended.
        var take = new Take(Row.ReloadSeconds)
            .Move(Body,
            [
                (0, Rest),
                .. starts.SelectMany(at => new[]
                {
                    (at + 0.02f, tilt), (at + 0.14f, tilt + new Nudge(Y: -3)), (at + 0.18f, tilt + new Nudge(0, 7, 12, -2)),
                }),
                (0.82f, new(0, 12, 0, -7, -3, -10)), (0.87f, new(0, 10, -22, -9, -3, -12)), (0.93f, new(0, -4, 10, 1)), (1, Rest),
            ])
            .Move(Round, [.. starts.SelectMany(at => new (float, Nudge)[]
            {
                (at + 0.03f, new(90, -260, -170)), (at + 0.115f, new(0, -52, -30, -14)),
                (at + 0.14f, new(0, -36, -22, -10)), (at + 0.175f, new(Z: 14)),
            })])
            .Move(GunPart.Action, (0.82f, Rest), (0.865f, Racked), (0.88f, Racked), (0.92f, Rest))
            .Left(
                (0, LeftHand), (First + 0.03f, onShell), (0.71f, onShell),
                (0.77f, LeftHand.Off(-10, -40, -40)), (0.81f, LeftHand))
            .Cue(0.82f, PumpSound).Cue(0.97f, Rearm);
        // Each shell is hidden from 0.03 before its start to 0.03 after. The first is home at
        // 0.275 and hidden from 0.28 to 0.34, which covers its return to the low starting point.
        // The results are dropped, so this relies on Cue and Hide changing the take itself.
        foreach (var at in starts)
            take.Cue(at + 0.14f, nameof(WeaponAniSound.Play_w04RemingtonM870_insertshell)).Hide(Round, at - 0.03f, at + 0.03f);
        return take;
    }

    protected override void Model(Gunsmith g)
    {
        g.Slab(Blued, 35, 6, (-46, -44), (-46, -2), (-20, 13), (14, 18), (170, 18), (170, -44));
        g.Block(Hollow, (52, 150), (-44.4f, -40), 20);
        g.Block(Steel, (62, 138), (-8, 9), 2, x: 17);
        g.Row(2, 44, () => g.Pin(Steel, -22, -31, 3.2f, 36));
        using (g.At(y: -43))
            g.Trigger();
        g.Block(Polymer, (40, 150), (-36, 4), 5, 2, x: -19);
        // These spares are drawn while the body is current, so hiding Round does not touch them.
        // The pitch of 90 stands them upright.
        g.Row(4, 25, () =>
        {
            using (g.At(-30, 14, 57, pitch: 90))
                Shell(g);
        });
        g.Block(Polymer, (43, 147), (-28, -10), 24, 4, x: -30);

        g.Turned(Gunmetal, (168, 14), (200, 12.5f), (620, 12));
        g.Bore(620, 9.5f);
        g.Block(Blued, (20, 614), (18, 20.5f), 9);
        // Eleven posts at steps of 42 end at z 612, just short of the rib's end at 614; a longer
        // barrel needs more of them.
        g.Row(11, 42, () => g.Block(Blued, (180, 192), (10, 18), 6));
        g.Mesh.Mirrored(() => g.Block(Blued, (22, 36), (18, 29), 5, 1, x: 6));
        g.In(Amber).Sphere(new(0, 24, 606), 4, 8);
        g.Turned(Steel, 0, -29, (168, 11.5f), (520, 11.5f));
        g.Collar(Blued, (516, 548), 14, y: -29);
        g.Block(Blued, (488, 508), (-44, 14), 29, 8);

        g.Slab(
            Walnut, 38, 10, (-44, -1), (-44, -44), (-66, -54), (-92, -100), (-126, -104), (-140, -78), (-350, -140), (-350, -24),
            (-170, -14), (-136, -30), (-100, -22));
        g.Slab(Polymer, 41, 5, (-348, -21), (-348, -143), (-370, -146), (-370, -20));

        g.Part = GunPart.Action;
        // This darker core is 44 wide under slats of 50, so the gaps of 4 between the slats read
        // as grooves 3 deep.
        g.Block(DarkWalnut, (256, 430), (-53, -8), 44, 13);
        g.Block(Walnut, (250, 284), (-56, -5), 50, 12);
        g.Row(6, 18, () => g.Block(Walnut, (288, 302), (-56, -5), 50, 6.8f));
        g.Block(Walnut, (396, 440), (-56, -5), 50, 12);
        g.Block(Steel, (160, 256), (-25, -18), 29);

        g.Part = Round;
        // Places the shell just above the loading opening, over the z range that the reload's
        // grasp on Round expects.
        using (g.At(0, -30, 62))
            Shell(g);
    }

    static void Shell(Gunsmith g)
    {
        g.Turned(Brass, (0, 11), (2, 11), (2.5f, 10), (15, 10));
        g.Turned(Steel, (-0.4f, 3), (1, 3));
        g.Turned(Red, (15, 9.8f), (62, 9.8f), (65, 7));
    }
}
