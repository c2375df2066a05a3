/*
 * Drives a throw instead of a shot: Fire is one long take that covers pulling the pin, the
 * wind-up, the release and the arrival of the next grenade, so Reload has nothing left to move.
 * Model draws only under Round and Pin, with no geometry on the body, so hiding those two leaves
 * the hand empty while the body's track goes on carrying the arm. Shell draws into whichever part
 * is current, so the caller must choose the part first. The early key times scale with the table's
 * release time, the later ones are fixed fractions of the take, and the two groups must not cross.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>A segmented olive egg with a lever and a ring. The left hand comes up only to pull the pin.</summary>
sealed class GrenadeDesign() : WeaponDesign(WeaponTable.Grenade)
{
    /// <summary>
    /// Shared by the resting left hand and by Fire, which both place the hand as an offset from
    /// this one hold.
    /// </summary>
    static readonly Grasp OnPin = Grasp.Hooking(GunPart.Pin, new(-52, 28, 0));

    public override Nudge Stance => new(150, -112, 400, 4, -14, 8);
    public override Vector3 Muzzle => default;
    public override Vector3 RightElbow => new(520, -720, -60);
    public override Vector3 LeftElbow => new(-520, -1000, 100);
    public override Grasp LeftHand { get; } = OnPin.Off(-200, -330, -60);

    public override Grasp RightHand { get; } = Grasp.Right(
        Body, new(new(0, -8, 0), new(64, 96, 64), 31), fingers: new(-0.15f, 0.35f, 1),
        back: new(1, -0.1f, 0.1f), thumb: new(-20, 14, -36));

    /// <summary>Pulls the pin, winds up, throws at the table's moment, and brings up the next grenade.</summary>
    public override Take Fire()
    {
        // Until the next grenade comes up, times are in tenths of the way to the release.
        var t = Row.ReleaseSeconds / Row.SecondsBetweenShots / 10;
        // Lowered is well below the view, so the swap to a new grenade happens there. The body
        // waits in it from 14 * t until 0.5, which keeps the keys in order only while the release
        // comes before about 0.36 of the take (0.5 / 14 * 10).
        var (offered, lowered, pocketed) =
            (new Nudge(-70, 20, 0, 0, 10, 12), new Nudge(20, -330, -40, 50), new Nudge(-420, -420, 60));
        var (open, away) = (RightHand.Off(0, 0, 0), OnPin.Off(-400, -420, -100));
        // The order round the swap matters. The pin jumps from the pocket to its rest at 0.46 and
        // the right hand has closed by 0.47, both before pin and grenade reappear at 0.48; the
        // body starts to rise only at 0.5.
        return new Take(Row.SecondsBetweenShots)
            .Move(
                Body, (0, Rest), (2.5f * t, offered), (3.6f * t, offered + new Nudge(X: -10)),
                (4.6f * t, offered + new Nudge(X: 35, Roll: -12)),
                (7.6f * t, new(150, 110, -90, -35, 15, -15)), (8.5f * t, new(165, 135, -110, -42, 15, -15)),
                (10 * t, new(-20, 120, 150, 10, 0, 45)), (11.6f * t, new(-110, -60, 150, 45, -10, 55)), (14 * t, lowered),
                (0.5f, lowered), (0.62f, new(Y: 6, Pitch: -3)), (0.68f, Rest))
            .Move(
                GunPart.Pin, (3.3f * t, Rest), (4.4f * t, new(-110, -5)), (6.8f * t, pocketed), (0.45f, pocketed), (0.46f, Rest))
            .Hide(GunPart.Pin, 6.8f * t, 0.48f)
            .Hide(Round, 10 * t, 0.48f)
            .Left(
                (0, LeftHand), (2 * t, OnPin.Off(-25, -10, 0)), (3 * t, OnPin), (6.2f * t, OnPin), (8 * t, away),
                (0.6f, away), (0.7f, LeftHand))
            .Right((9.6f * t, RightHand), (10.8f * t, open), (0.42f, open), (0.47f, RightHand));
    }

    public override Take Reload() => new Take(Row.ReloadSeconds).Cue(1, Rearm);

    /// <summary>The grenade as it flies: all but the pin.</summary>
    public static void Shell(Gunsmith g)
    {
        // Each level is a radius and a height, from the bottom up. Six levels give five bands, and
        // with eight headings that makes 40 raised segments over a darker core.
        Vector2[] egg = [new(15, -44), new(27, -31), new(32, -14), new(32, 3), new(27, 20), new(16, 33)];
        g.In(Olive with { Rgb = 0x2f3823 }).Lathe(default, egg.Select(level => level with { X = level.X - 2 }), 16);
        foreach (var (below, above) in egg.Zip(egg.Skip(1)))
        {
            for (var heading = 0; heading < 360; heading += 45)
            {
                // Each segment is lofted from a wide base to a smaller top. The base is sunk 3
                // where the core is sunk 2, so no gap shows beneath it, and it spans 41 of the 45
                // degrees, leaving a 4 degree groove.
                using (g.Mesh.At(turn: new(0, heading, 0)))
                    g.In(Olive).Loft([
                        Patch(margin: 0.04f, lift: -3, degrees: 20.5f), Patch(margin: 0.2f, lift: 1.5f, degrees: 15)]);
            }

            Vector3[] Patch(float margin, float lift, float degrees)
            {
                // The margin trims both ends alike: 0.2 of the band from -14 to 3 leaves -10.6 to
                // -0.4.
                var (low, high) = (Vector2.Lerp(below, above, margin), Vector2.Lerp(above, below, margin));
                // Both outlines list their corners in this same order, so the loft joins each
                // corner to its own counterpart.
                return [Corner(low, -degrees), Corner(low, degrees), Corner(high, degrees), Corner(high, -degrees)];

                Vector3 Corner(Vector2 level, float yaw) => Rotations.Euler(0, yaw, 0).Rotate(new(0, level.Y, level.X + lift));
            }
        }
        g.In(Amber).Lathe(default, [new(17, 31), new(14, 37), new(10, 38)]);
        g.Block(Steel, (-11, 13), (36, 56), 19, 3);
        using (g.Mesh.At(turn: new(0, 110, 0)))
            g.Slab(
                Gunmetal, 14, 1, (-12, 54), (-12, 60), (14, 60), (31, 36), (38, 4), (37, -26), (33, -26),
                (34, 3), (27, 34), (12, 54));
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
