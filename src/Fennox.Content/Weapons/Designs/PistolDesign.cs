/*
 * Builds a pistol in two scales, which is the thing to watch when editing it. Numbers inside Model
 * are life size and are enlarged as they are drawn, while grasps, ports and elbows, and the nudges
 * in Fire and Reload, are written in the enlarged space. The slide is the Action part and travels
 * over a barrel that belongs to the body, so the barrel stays put when the slide goes back. The
 * magazine is a third part, with its top cartridge drawn into it.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>A bright slide with an open top over a dark frame and walnut grips, held in both hands.</summary>
sealed class PistolDesign() : WeaponDesign(WeaponTable.W01Beretta92Fs)
{
    /// <summary>It is drawn at life size and then enlarged, or the gloves would dwarf it.</summary>
    const float Enlarged = 1.2f;

    /// <summary>
    /// Already in enlarged units: the walnut panel's lowest point, -118 in Model, becomes about
    /// -142 here. The pitch follows the rake of the drawn grip.
    /// </summary>
    static readonly GripShape Grip = new(new(0, -92, -68), new(38, 130, 60), 16, Pitch: 15);

    public override Nudge Stance => new(150, -76, 490, -1, -8, -2);
    /// <summary>
    /// Multiplied because 132 is a life-size distance; it comes to 158.4, a little beyond the drawn
    /// bore at 156.
    /// </summary>
    public override Vector3 Muzzle => new(0, 0, 132 * Enlarged);
    public override Vector3 Port => new(10, 14, 10);
    public override Vector3 RightElbow => new(300, -330, 60);
    public override Vector3 LeftElbow => new(-130, -360, 100);
    public override Grasp RightHand { get; } = Grasp.Firing(Grip);

    public override Grasp LeftHand { get; } = Grasp.Left(
        Body, new(new(4, -108, -54), new(66, 140, 88), 30, Pitch: 15), fingers: new(-0.2f, -0.35f, 1),
        back: new(-1, 0, -0.2f), thumb: new(-33, 62, 66));

    /// <summary>
    /// The slide is already 20 back at the first key, so even the first frame shows the shot, and
    /// it is held at 42 from 0.08 to 0.16 so that the eye can catch it.
    /// </summary>
    public override Take Fire() => Recoil(0.24f, new(2, 12, -30, -11, 0, 2))
        .Move(GunPart.Action, (0, new(Z: -20)), (0.08f, new(Z: -42)), (0.16f, new(Z: -42)), (0.36f, Rest))
        .Cue(0.05f, Eject);

    /// <summary>
    /// The pull goes back 28 for 112 down, a quarter, which is close to the slope of the magazine's
    /// sides, so it slides out along the grip and not through it.
    /// </summary>
    public override Take Reload() => ChangeMagazine(
            tilt: new(0, 80, 40, -22, -20, -30),
            Grasp.Left(
                Magazine, new(new(0, -166, -86), new(30, 50, 50), 10), fingers: new(0.55f, 0.25f, 1),
                back: new(-0.5f, -1, 0), thumb: new(-22, 30, 10)),
            pull: new(0, -112, -28),
            Grasp.Left(
                GunPart.Action, new(new(0, 2, -54), new(34, 34, 140), 9), fingers: new(0.8f, 0.45f, 0.25f),
                back: new(-0.5f, 1, 0), thumb: new(-24, -4, -52)),
            stroke: 40)
        .Cue(0.19f, nameof(WeaponAniSound.Play_w01Beretta92Fs_clipout))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w01Beretta92Fs_clipin));

    protected override void Model(Gunsmith g)
    {
        // The scale lasts until this variable is disposed at the end of the method, so it covers
        // the parts set further down as well.
        using var enlarged = g.Mesh.At(scale: new(Enlarged));
        g.Slab(
            Gunmetal, 27, 2.5f, (-98, -20), (-84, -11), (108, -11), (108, -24), (100, -29), (34, -29), (-26, -30), (-50, -126),
            (-98, -120), (-74, -38), (-80, -27));
        g.Slab(Walnut, 35, 4, (-68, -32), (-34, -34), (-54, -118), (-91, -114));
        g.Pin(Steel, -53, -44, 3, 36);
        g.Pin(Steel, -71, -106, 3, 36);
        using (g.At(y: -28))
            g.Trigger();
        g.Vents(3, 14, (58, 64), (-28, -22), 27);
        g.Block(Blued, (-34, 2), (-19, -13), 32, 1.5f);
        g.Pin(Steel, 26, -19, 4, 30);
        g.Pin(Blued, -36, -42, 4.5f, 31);
        g.Row(4, 13, () => g.Block(Polymer, (50, 58), (-33, -27), 20, 1.5f));
        g.Turned(Blued, (-10, 8), (128, 8), (130, 7));
        g.Bore(130, 4.6f);
        g.Slab(Blued, 8, 1, (-84, -12), (-84, 2), (-93, 8), (-100, 7), (-101, 1), (-93, -4), (-91, -14));

        g.Part = GunPart.Action;
        // Between z 8 and 92 the outline dips to y 2, and the barrel, 8 in radius, shows through
        // the open top.
        g.Slab(Steel, 28, 4, (-86, -11), (-82, 14), (-4, 14), (8, 2), (92, 2), (100, 13), (121, 13), (123, -11));
        g.Row(6, 6, () => g.Slab(Gunmetal, 28.6f, 0, (-55, -7), (-52.5f, -7), (-50.5f, 9), (-53, 9)));
        g.Pin(Blued, -70, 3, 5.5f, 32);
        g.Block(Blued, (-70, -54), (0, 5), 34, 1.5f);
        g.Pin(Red, -64, -5, 1.6f, 28.6f);
        g.Stamp(Gunmetal, -14.2f, 14, -3, 18, 7, 26);
        g.Block(Blued, (-83.5f, -76), (-6, 9), 12, 1);
        g.Block(Gunmetal, (-62, -10), (12, 15), 8, 1);
        // Drawn once at positive x and repeated on the other side, so the rear sight's two halves
        // and their dots stay alike.
        g.Mesh.Mirrored(() =>
        {
            g.Block(Blued, (-78, -67), (13, 21), 7, 1, x: 6);
            g.Turned(Luminous, 6, 17.5f, (-78.4f, 1.6f), (-77, 1.6f));
        });
        g.Slab(Blued, 4.5f, 0, (106, 12), (107, 20), (113, 20), (118, 12));
        g.Turned(Luminous, 0, 17.5f, (106, 1.8f), (108, 1.8f));

        g.Part = Magazine;
        g.Slab(Gunmetal, 21, 2, (-68, -34), (-35, -34), (-55, -124), (-91, -120));
        g.Slab(Polymer, 29, 2.5f, (-46, -125), (-47, -134), (-98, -128), (-97, -119));
        g.Cartridge(0, -31, -66, 30);
    }
}
