/*
 * Defines a long bolt-action rifle: how it is held, its firing and reload takes, and its mesh.
 * WeaponDesign runs Model lazily to build the mesh, while Fire and Reload return timed tracks for
 * body, bolt and left hand, with cues that carry method names. Takes and mesh share one space in
 * millimetres, with z toward the muzzle, so a bolt, magazine or grip that moves in Model needs its
 * grasp moved too. Both takes leave and lock the scope at their start and free it near their end.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>A very long, heavy rifle: a big scope, a pierced shroud, a folded bipod and an arrowhead of a muzzle brake.</summary>
sealed class SniperDesign() : WeaponDesign(WeaponTable.W07Barrett)
{
    const string BoltSound = nameof(WeaponAniSound.Play_w07Barrett_boltpull);
    const string LeaveScope = nameof(KZ_SniperGunSet.OnShootQuitZoomView), LockScope = nameof(KZ_SniperGunSet.CanNotZoom);
    const string FreeScope = nameof(KZ_SniperGunSet.CanZoom);
    /// <summary>
    /// Both takes use this travel. It brings the bolt's front edge from z 164 back to 64, which
    /// uncovers the dark slot ahead of it.
    /// </summary>
    const float Stroke = 100;

    static readonly GunFinish Slate = new(0x73808a, 0.4f);
    /// <summary>
    /// Set close to the ball modelled at (-52, 4, 156). The grasp belongs to Action, so the hand
    /// rides the bolt without keys for the stroke.
    /// </summary>
    static readonly Grasp OnBolt = Grasp.Hooking(GunPart.Action, new(-54, -14, 150));

    public override Nudge Stance => new(185, -146, 430, -1.5f, -6, -2);
    public override Vector3 Muzzle => new(0, 0, 880);
    public override Vector3 Port => new(24, 8, 110);
    public override Grasp RightHand { get; } = Grasp.Firing(Gunsmith.GripBelow(-52));
    /// <summary>
    /// The shape's underside, -10 - 72 / 2 = -46, meets the receiver's lower edge there.
    /// </summary>
    public override Grasp LeftHand { get; } = Grasp.Cradling(Body, new(new(0, -10, 275), new(50, 72, 220), 14));

    /// <summary>
    /// Times are fractions of the take, so the row's rate stretches the whole cycle. The hand holds
    /// the bolt from 0.37 to 0.64, which must enclose the bolt's travel from 0.38 to 0.62; the case
    /// leaves at 0.48, just before the bolt is fully back.
    /// </summary>
    public override Take Fire() => new Take(Row.SecondsBetweenShots)
        .Move(
            Body, (0, new(Z: -40)), (0.03f, new(5, 12, -95, -6.5f, 0, 3)), (0.22f, new(0, -4, 4, 0.5f)),
            (0.38f, new(-6, 12, 20, -3, -5, -9)),
            (0.5f, new(-6, 12, 0, -4, -5, -11)), (0.64f, new(-4, 6, 30, -1, -4, -7)), (0.84f, new(Y: -2)), (1, Rest))
        .Move(GunPart.Action, (0.38f, Rest), (0.49f, new(Z: -Stroke)), (0.53f, new(Z: -Stroke)), (0.62f, Rest))
        .Left(
            (0.18f, LeftHand), (0.3f, OnBolt.Off(-30, -30, 20)), (0.37f, OnBolt), (0.64f, OnBolt),
            (0.73f, LeftHand.Off(-30, -30, -30)), (0.82f, LeftHand))
        .Cue(0, Flash, LeaveScope, LockScope)
        .Cue(0.38f, BoltSound)
        .Cue(0.48f, Eject)
        .Cue(0.78f, FreeScope, nameof(KZ_SniperGunSet.AfterShootEnterZoomView));

    /// <summary>
    /// Cues follow the keys in ChangeMagazine: the magazine starts out at 0.18 and seats at 0.575,
    /// and the bolt starts at 0.74. Retiming those means retiming these.
    /// </summary>
    public override Take Reload() => ChangeMagazine(
            tilt: new(0, 76, 70, -12, -19, -28),
            Grasp.Clasping(Magazine, new(new(0, -125, 108), new(34, 110, 110), 9, Pitch: -5)),
            pull: new(0, -60, 4),
            OnBolt,
            Stroke)
        .Cue(0, LeaveScope, LockScope)
        .Cue(0.19f, nameof(WeaponAniSound.Play_w07Barrett_clipout))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w07Barrett_clipin))
        .Cue(0.75f, BoltSound)
        .Cue(0.96f, FreeScope, nameof(KZ_SniperGunSet.AfterReloadEnterZoomView));

    protected override void Model(Gunsmith g)
    {
        g.Slab(Slate, 49, 11, (-330, -20), (-330, 28), (470, 28), (484, 14), (484, -24));
        g.Slab(
            Blued, 44, 4, (-330, -16), (400, -16), (384, -44), (180, -46), (172, -72), (42, -76), (36, -54), (-96, -54),
            (-130, -44), (-250, -46), (-290, -108), (-330, -108));
        g.Block(Polymer, (-352, -328), (-112, 30), 50, 7);
        g.Block(Polymer, (-290, -150), (20, 40), 42, 8);
        g.Vents(6, 44, (210, 240), (2, 13), 49);
        g.Row(12, 22, () => g.Pin(Hollow, 216, -7, 3.5f, 49.6f));
        g.Block(Hollow, (40, 166), (-1, 9), 49.6f);
        g.Row(3, 60, () => g.Pin(Steel, -110, -31, 4, 46));
        g.Stamp(Chalk, -24.7f, -70, 8, 22, 10, 34);
        g.Stamp(Amber, -24.7f, -70, 1, 14, 14);
        g.PistolGrip(Polymer, -52);
        g.Rail(Gunmetal, -90, 300, 27);

        g.Turned(Gunmetal, (480, 17), (510, 14), (810, 13));
        g.Around(3, () => g.Block(Polymer, (540, 760), (-2, 2), 27.6f));
        using (g.At(roll: 90))
            g.Slab(Blued, 32, 4, (800, -15), (812, -40), (868, -28), (880, -15), (880, 15), (868, 28), (812, 40), (800, 15));
        // Each slot is slightly wider than the rear edge it cuts: at z 820 the brake's half-width
        // is about 38.3, against 77 / 2 = 38.5.
        g.Block(Hollow, (820, 834), (-10, 10), 77);
        g.Block(Hollow, (844, 858), (-10, 10), 66.6f);
        g.Bore(880, 8);
        g.Block(Gunmetal, (410, 444), (-46, -20), 54, 5);
        g.Mesh.Mirrored(() =>
        {
            g.Turned(Steel, 20, -38, (440, 7), (560, 7), (562, 5), (640, 5));
            g.Collar(Polymer, (632, 652), 10, y: -38, x: 20);
        });

        // Lifts the scope's axis so that its clamps reach down to 74 - 40 = 34, just into the
        // rail's teeth, which end at 36.
        using (g.At(y: 74))
            Scope(g);

        // Pieces from here on move with the bolt, until Part is set again; body pieces must come
        // earlier.
        g.Part = GunPart.Action;
        g.Block(Steel, (110, 164), (0, 8), 50.4f);
        g.Pin(Steel, 156, 4, 4.5f, 26, x: -36);
        g.In(Polymer).Sphere(new(-52, 4, 156), 11, 10);

        g.Part = Magazine;
        // The top at -34 hides in the well, whose lip is near -76. The reload's pull of -60 takes
        // it to -94, clear of the lip.
        g.Slab(Slate, 33, 3, (48, -34), (166, -34), (168, -148), (54, -168));
        g.Row(3, 32, () => g.Slab(Gunmetal, 33.8f, 0, (70, -86), (79, -86), (81, -142), (72, -142)));
        g.Slab(Polymer, 37, 2, (171, -143), (172, -154), (51, -175), (50, -164));
        g.Cartridge(0, -29, 52, 108);
    }

    static void Scope(Gunsmith g)
    {
        g.Turned(Blued, (-92, 23), (-40, 23), (-20, 16), (130, 16), (180, 30), (236, 30));
        g.Hoop(Polymer, (-108, -88), 0, 20, 25.5f);
        // The lens edge, 21, overlaps the hoop's inner radius of 20, so no gap shows; the front
        // lens does the same with 28 against 27.
        g.Turned(Glass, (-96, 1), (-95, 10), (-92, 21));
        g.Hoop(Gunmetal, (230, 250), 0, 27, 32);
        g.Turned(Glass, (236, 28), (240, 14), (241, 1));
        g.Turned(Amber, (-62, 23.6f), (-58, 23.6f));
        g.Around(10, () => g.Block(Gunmetal, (-54, -40), (21, 25), 5));
        g.Row(2, 106, () =>
        {
            g.Collar(Gunmetal, (-8, 12), 21);
            g.Block(Gunmetal, (-10, 14), (-40, -14), 30, 3);
            g.Pin(Steel, 2, -32, 5, 38);
        });
        g.Block(Blued, (34, 76), (-19, 19), 38, 8);
        g.Pin(Gunmetal, 55, 0, 14, 66);
        g.Pin(Amber, 55, 0, 5, 67);
        g.In(Gunmetal).Lathe(new(0, 18, 55), [new(12, 0), new(12, 5), new(15, 6), new(15, 17), new(12, 20)]);
    }
}
