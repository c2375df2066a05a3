/*
 * Supplies the base WeaponDesign with one carbine: the pose it is held in, both grasps, the firing
 * and reloading motions, and the mesh. Model sorts the geometry by setting g.Part, and that is
 * what lets Fire and Reload slide the bolt or pull the magazine without the rest; what is drawn
 * before the first setting stays with the body. Poses, grasps and mesh share one space, with z
 * toward the muzzle, y up and negative x to the left, so reshaping a piece usually means moving
 * the grasp that holds it.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>
/// A sand-coloured marksman's carbine: slotted angular fore-end, a window sight on a full rail, a skeleton stock.
/// </summary>
sealed class CarbineDesign() : WeaponDesign(WeaponTable.W03W066)
{
    public override Nudge Stance => new(165, -124, 400, -1.5f, -6, -2);
    public override Vector3 Muzzle => new(0, 0, 500);
    /// <summary>
    /// The -48 is the value Model passes to PistolGrip; change one alone and the hand no longer
    /// closes on the drawn grip.
    /// </summary>
    public override Grasp RightHand { get; } = Grasp.Firing(Gunsmith.GripBelow(-48));
    // The fore-end is narrow and square, so the hand rolls under it toward the far side, where the fingers close over
    // its edge; cradled as a round one is, they would stand open in the air.
    public override Grasp LeftHand { get; } = Grasp.Left(
        Body, new(new(0, -4, 245), new(44, 56, 260), 22), fingers: new(0.7f, -0.05f, 0.7f), back: new(0.3f, -1, 0.2f),
        thumb: new(-29, 14, 56));

    /// <summary>
    /// The bolt is furthest back at a tenth of the take and home by 0.36, so the Eject cue at 0.05
    /// falls midway through its rearward stroke.
    /// </summary>
    public override Take Fire() => Recoil(0.26f, new(2, 4, -34, -3, 0, 2))
        .Move(GunPart.Action, (0, Rest), (0.1f, new(Z: -70)), (0.36f, Rest))
        .Cue(0.05f, Eject);

    public override Take Reload() => ChangeMagazine(
            tilt: new(-5, 66, 50, -17, -16, -34),
            Grasp.Clasping(Magazine, new(new(0, -135, 80), new(27, 110, 70), 9, Pitch: -6)),
            pull: new(0, -60, 2),
            Grasp.Hooking(GunPart.Action, new(-44, -6, 112)),
            stroke: 80)
        .Cue(0.19f, nameof(WeaponAniSound.Play_w03W066_clipout))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w03W066_clipin))
        .Cue(0.75f, nameof(WeaponAniSound.Play_w03W066_boltpull));

    protected override void Model(Gunsmith g)
    {
        g.Slab(Polymer, 34, 3, (-100, -16), (126, -16), (120, -70), (38, -78), (34, -50), (-84, -50), (-100, -34));
        g.Slab(Tan, 41, 7, (-106, -20), (-106, 12), (-92, 26), (140, 26), (140, -20));
        g.Slab(Tan, 45, 10, (136, -38), (136, 26), (388, 26), (400, 12), (372, -30), (170, -32));
        g.Vents(5, 42, (166, 194), (1, 11), 45, slant: 7);
        g.Vents(5, 42, (156, 184), (-18, -11), 45, slant: 5);
        // The receiver is 41 wide, so at 41.6 this dark slot stands 0.3 proud on each side and the
        // two faces do not share a plane. The bolt, at 42.4, shows over the slot in the same way.
        g.Block(Hollow, (20, 124), (3, 11), 41.6f);
        g.Slab(Gunmetal, 42.4f, 1, (-84, -12), (-84, 10), (-10, 10), (2, -12));
        g.Row(2, 58, () => g.Pin(Steel, -74, -1, 3.2f, 44));
        g.Stamp(Amber, -21.4f, -64, 1, 9, 9, 14);
        g.Pin(Steel, -44, -33, 5.5f, 37);
        g.Block(Amber, (-44, -22), (-36, -30), 40, 1.5f);
        g.Pin(Steel, 110, -30, 3.5f, 36);
        g.PistolGrip(Tan, -48);
        g.Rail(Gunmetal, -88, 386, 25);

        // The sight is a hood round an open window.
        g.Block(Blued, (-34, 62), (33, 47), 33, 3);
        g.Slab(Polymer, 28, 3, (-32, 45), (-26, 54), (14, 54), (14, 45));
        g.Mesh.Mirrored(() =>
        {
            using (g.At(x: 18))
                g.Slab(Blued, 4.5f, 1.2f, (4, 40), (16, 80), (58, 80), (62, 40));
            g.Block(Amber, (-33, -30), (47, 51), 7, x: 6);
        });
        g.Block(Blued, (15, 59), (78, 84), 39, 2.5f);
        g.Turned(Red with { Rgb = 0xff3020 }, 0, 65, (40, 1.6f), (41, 1.6f));
        g.Pin(Gunmetal, 36, 56, 7, 8, x: -23);
        g.Slab(Blued, 14, 2, (356, 33), (366, 52), (374, 52), (380, 33));

        g.Turned(Blued, (380, 10.5f), (452, 10.5f));
        g.Block(Gunmetal, (446, 500), (-13, 13), 27, 6);
        g.Vents(3, 14, (456, 463), (-6, 6), 27, slant: 2);
        g.Bore(500, 6);

        g.Turned(Blued, (-290, 14), (-104, 14));
        // One concave outline makes the skeleton: along the top, down the butt, up the lower
        // strut, then back round the inside of the opening. The order of the points matters, since
        // the hole is only the space this path leaves out.
        g.Slab(
            Tan, 38, 8, (-170, 22), (-320, 24), (-320, -98), (-296, -98), (-190, -24), (-214, -20),
            (-292, -70), (-292, -18), (-170, -16));
        g.Block(Polymer, (-334, -318), (-102, 26), 41, 5);

        g.Part = GunPart.Action;
        g.Block(Steel, (84, 122), (4, 10), 42.4f);
        g.Block(Blued, (112, 123), (1, 13), 26, 3, x: -32);

        g.Part = Magazine;
        g.Slab(Gunmetal, 26, 2.5f, (42, -30), (114, -30), (120, -162), (50, -172));
        g.Row(3, 20, () => g.Slab(Polymer, 26.8f, 0, (57, -86), (63, -86), (67, -152), (61, -152)));
        g.Slab(Tan, 31, 3, (123, -157), (124, -171), (47, -182), (46, -168));
        // The round lies 3 above the magazine's lips at y -30, so it shows at the top, and being
        // drawn under Magazine it leaves with it.
        g.Cartridge(0, -27, 45, 66);
    }
}
