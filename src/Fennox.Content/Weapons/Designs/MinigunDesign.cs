/*
 * Models a gun whose barrels turn between shots, with a belt that comes and goes with its box.
 * Fire lasts a fixed time longer than one shot, so that a single round has a spin-down to show; in
 * a burst the next take starts over before that tail is reached. This works because the Barrels
 * part looks the same after each sixth of a turn, a rule that Model has to keep. The belt is drawn
 * as Round, apart from the box in Magazine, so firing can jog it and reloading can hide it.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>
/// Six spinning barrels before a fat motor housing, fed by a belt from a box, and steadied by a grip at its side.
/// </summary>
sealed class MinigunDesign() : WeaponDesign(WeaponTable.W05M134)
{
    public override Nudge Stance => new(275, -190, 500, -4, -12, -3);
    public override Vector3 Muzzle => new(0, 0, 720);
    public override Vector3 Port => new(55, 20, 110);
    public override Vector3 LeftElbow => new(-260, -440, 330);
    public override Grasp RightHand { get; } = Grasp.Firing(Gunsmith.GripBelow(-54));

    public override Grasp LeftHand { get; } = Grasp.Left(
        Body, new(new(-112, -4, 282), new(32, 120, 36), 15), fingers: new(0.2f, 0.15f, 1), back: new(-1, 0, 0.1f),
        thumb: new(14, 40, -22));

    /// <summary>The barrels turn by one in the time of a shot, so a burst joins up, and coast to a stop after the last.</summary>
    public override Take Fire()
    {
        // Shot is the gap between shots as a fraction of this length: a gap of 0.08 seconds would
        // give 0.1. The keys below stay in order only while shot lies between 0.01 and 0.35.
        const float Seconds = 0.8f;
        var (shot, kick) = (Row.SecondsBetweenShots / Seconds, new Nudge(2, 3, -14, -0.7f, 0.3f, 1));
        // At time shot the barrels have rolled 60 degrees, which looks like their start, so a new
        // take can begin there without a jump. Left alone, they go on to a full 360 and end as
        // they began. The Coast cue waits for 1.6 shots, so a burst restarts the take before
        // reaching it.
        return new Take(Seconds)
            .Move(Body, (0, kick * 0.5f), (shot * 0.3f, kick), (shot, kick * 0.3f), (0.35f, Rest))
            .Move(
                Barrels, (0, Rest), (0.01f, new(Roll: -6)), (shot, new(Roll: -60)), (0.5f, new(Roll: -270)), (1, new(Roll: -360)))
            .Move(Round, (0, Rest), (shot * 0.4f, new(3, 4)), (shot, Rest))
            .Cue(0, Flash, Eject, nameof(MinigunMotor.Spin)).Cue(shot * 1.6f, nameof(MinigunMotor.Coast));
    }

    /// <summary>
    /// The belt is hidden from 0.2 to 0.57, just after the box comes off and just after it goes
    /// back on, so no links hang in the air meanwhile.
    /// </summary>
    public override Take Reload() => ChangeMagazine(
            tilt: new(10, 85, 70, -8, -20, -20),
            Grasp.Left(
                Magazine, new(new(-112, -45, 100), new(84, 110, 150), 8), fingers: new(0, 0.25f, 1),
                back: new(-1, 0, 0), thumb: new(-46, 62, -10)),
            pull: new(-55, -25),
            Grasp.Hooking(GunPart.Action, new(-56, 72, 130)),
            stroke: 50)
        .Hide(Round, 0.2f, 0.57f)
        .Cue(0.19f, nameof(WeaponAniSound.Play_w05M134_clipoff))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w05M134_clipon))
        .Cue(0.75f, nameof(WeaponAniSound.Play_w05M134_pinpull));

    protected override void Model(Gunsmith g)
    {
        g.Turned(Gunmetal, (-90, 48), (-84, 54), (230, 56), (250, 50));
        g.Collar(Olive, (-102, -68), 58);
        g.Collar(Blued, (-114, -100), 30);
        g.Around(6, () => g.Turned(Steel, 0, 43, (-106, 4.5f), (-100, 4.5f)));
        // The housing is about 54.6 in radius here, so a width of 111 leaves only a thin amber
        // window showing on each side.
        g.Block(Amber, (24, 52), (-4, 22), 111);
        g.Row(5, 16, () => g.Collar(Blued, (-60, -51), 61));
        g.Collar(Blued, (170, 212), 62);
        g.Collar(Amber, (226, 240), 58);
        g.Around(8, () => g.Block(Steel, (184, 198), (58, 65), 12, 2));
        g.Block(Blued, (30, 160), (36, 68), 62, 7);
        g.Row(5, 16, () => g.Block(Hollow, (56, 64), (60, 68.4f), 36));
        g.Block(Red, (34, 46), (66, 73), 14, 2, x: 10);
        g.Block(Luminous, (36, 44), (66, 70), 8, x: -12);
        g.Turned(Olive, 58, -44, (-30, 22), (-22, 30), (130, 30), (140, 20));
        g.Block(Blued, (-100, 40), (-58, -30), 36, 4);
        g.PistolGrip(Polymer, -54);

        g.In(Blued).Tube(
            [new(-46, 30, 190), new(-52, 84, 190), new(-40, 98, 190), new(40, 98, 190), new(52, 84, 190), new(46, 30, 190)], 7);
        g.Pin(Polymer, 190, 98, 11.5f, 72);
        g.In(Gunmetal).Beam(new(-44, -30, 220), new(-112, -64, 282), 26, 14, 3);
        // The left hand's box is centred on this grip at x -112 and z 282; move both together.
        g.Block(Polymer, (264, 300), (-68, 56), 32, 9, x: -112);
        g.Block(Red, (270, 294), (54, 62), 22, 4, x: -112);
        g.Block(Blued, (56, 144), (4, 44), 30, 4, x: -54);

        // Whatever is drawn under Barrels must be centred on the z axis and repeat every 60
        // degrees, or it would jump at each shot of a burst.
        g.Part = Barrels;
        g.Turned(Hollow, (240, 16), (690, 12));
        // The bore is drawn inside the callback so that each barrel gets its own muzzle hole.
        g.Around(6, () =>
        {
            g.Turned(Steel, 0, 31, (240, 10.5f), (720, 9.5f));
            g.Bore(720, 6, y: 31);
        });
        g.Collar(Blued, (250, 300), 48);
        g.Collar(Blued, (450, 470), 46);
        g.Collar(Blued, (600, 616), 46);
        g.Collar(Blued, (668, 702), 46);

        g.Part = GunPart.Action;
        g.In(Steel).Cylinder(new(-24, 54, 140), new(-54, 76, 140), 4.5f, sides: 8);
        g.In(Red).Sphere(new(-54, 76, 140), 10, 10);

        g.Part = Magazine;
        g.Block(Olive, (26, 174), (-100, 0), 82, 6, x: -112);
        g.Block(Olive, (22, 178), (-8, 10), 88, 4, x: -112);
        g.Block(Hollow, (60, 140), (8, 10.4f), 24, x: -122);
        g.Block(Steel, (17, 25), (-32, 4), 24, 2, x: -112);
        g.Block(Amber, (33, 167), (-58, -42), 82.6f, 0, x: -112);
        g.Stamp(Chalk, -153.3f, 50, -22, 30, 14, 40);

        g.Part = Round;
        // Seven links follow an arc from the box's mouth to the feed block. Link 0 lies at x -124,
        // y 14; link 4 is near the top at y 48; link 6 has angle 0.69 pi and comes down to about x
        // -68, y 42, at the edge of the block.
        for (var link = 0; link < 7; link++)
        {
            var (sin, cos) = float.SinCosPi(link * 0.115f);
            var (x, y) = (-88 - 36 * cos, 14 + 34 * sin);
            g.Cartridge(x, y, 64, 74);
            g.Turned(Polymer, x, y, (80, 7.6f), (96, 7.6f));
        }
    }
}
