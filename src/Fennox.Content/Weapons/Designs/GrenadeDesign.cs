using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>A segmented olive egg with a lever and a ring. The left hand comes up only to pull the pin.</summary>
sealed class GrenadeDesign() : WeaponDesign(WeaponTable.Grenade)
{
    static readonly Grasp OnPin = Grasp.Hooking(GunPart.Pin, new(-52, 28, 0));

    public override Nudge Stance => new(150, -112, 400, 4, -14, 8);
    public override Vector3 Muzzle => default;
    public override Vector3 RightElbow => new(330, -420, 130);
    public override Grasp LeftHand { get; } = OnPin.Off(-200, -330, -60);

    public override Grasp RightHand { get; } = Grasp.Right(
        Body, new(new(0, -8, 0), new(64, 96, 64), 31), fingers: new(-0.15f, 0.35f, 1), back: new(1, -0.1f, 0.1f), thumb: new(-20, 14, -36));

    /// <summary>Pulls the pin, winds up, throws at the table's moment, and brings up the next grenade.</summary>
    public override Take Fire()
    {
        var release = Row.ReleaseSeconds / Row.SecondsBetweenShots;
        var (offered, lowered) = (new Nudge(-70, 20, 0, 0, 10, 12), new Nudge(20, -380, -40, 50));
        var open = RightHand.Off(0, 0, 0);
        return new Take(Row.SecondsBetweenShots)
            .Move(
                Body, (0, Rest), (release * 0.25f, offered), (release * 0.36f, offered + new Nudge(X: -10)), (release * 0.46f, offered + new Nudge(X: 35, Roll: -12)),
                (release * 0.76f, new(170, 130, -190, -45, 20, -15)), (release * 0.84f, new(175, 150, -205, -50, 20, -15)),
                (release, new(-30, 130, 150, 15, 0, 20)), (release * 1.14f, new(-110, -60, 150, 55, -10, 35)), (release * 1.4f, lowered),
                (0.5f, lowered), (0.62f, new(Y: 6, Pitch: -3)), (0.68f, Rest))
            .Move(GunPart.Pin, (release * 0.33f, Rest), (release * 0.44f, new(-110, -5)), (release * 0.68f, new(-420, -420, 60)), (0.45f, new(-420, -420, 60)), (0.46f, Rest))
            .Hide(GunPart.Pin, release * 0.68f, 0.48f)
            .Hide(Round, release, 0.48f)
            .Left((0, LeftHand), (release * 0.2f, OnPin.Off(-25, -10, 0)), (release * 0.3f, OnPin), (release * 0.62f, OnPin), (release * 0.8f, OnPin.Off(-500, -700, 0)), (0.6f, OnPin.Off(-500, -700, 0)), (0.7f, LeftHand))
            .Right((release * 0.95f, RightHand), (release * 1.06f, open), (0.42f, open), (0.47f, RightHand));
    }

    public override Take Reload() => new Take(Row.ReloadSeconds).Cue(1, Rearm);

    /// <summary>The grenade as it flies: all but the pin.</summary>
    public static void Shell(Gunsmith g)
    {
        (float Y, float Radius)[] egg = [(-44, 15), (-31, 27), (-14, 32), (3, 32), (20, 27), (33, 16)];
        g.In(Olive with { Rgb = 0x2f3823 }).Lathe(default, egg.Select(level => new Vector2(level.Radius - 2, level.Y)), 16);
        foreach (var (below, above) in egg.Zip(egg.Skip(1)))
        {
            for (var heading = 0; heading < 360; heading += 45)
            {
                using (g.Mesh.At(turn: new(0, heading, 0)))
                    g.In(Olive).Loft([Segment(below, above, 0.04f, -3, 20.5f), Segment(below, above, 0.2f, 1.5f, 15)]);
            }
        }
        g.In(Amber).Lathe(default, [new(17, 31), new(14, 37), new(10, 38)]);
        g.Block(Steel, (-11, 13), (36, 56), 19, 3);
        using (g.Mesh.At(turn: new(0, 110, 0)))
            g.Slab(Gunmetal, 14, 1, (-12, 54), (-12, 60), (14, 60), (31, 36), (38, 4), (37, -26), (33, -26), (34, 3), (27, 34), (12, 54));

        static Vector3[] Segment((float Y, float Radius) below, (float Y, float Radius) above, float margin, float lift, float halfAngle) =>
        [
            .. new[] { (margin, -halfAngle), (margin, halfAngle), (1 - margin, halfAngle), (1 - margin, -halfAngle) }.Select(corner =>
                Rotations.Euler(0, corner.Item2, 0).Rotate(
                    new(0, float.Lerp(below.Y, above.Y, corner.Item1), float.Lerp(below.Radius, above.Radius, corner.Item1) + lift))),
        ];
    }

    protected override void Model(Gunsmith g)
    {
        g.Part = Round;
        Shell(g);
        g.Part = GunPart.Pin;
        g.Pin(Steel, 0, 47, 1.8f, 30, x: -2);
        g.Hoop(Steel, (-1.3f, 1.3f), 41, 11.5f, 14, x: -28);
    }
}
