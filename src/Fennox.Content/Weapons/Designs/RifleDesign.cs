/*
 * Gives WeaponDesign a rifle: its hold, its short recoil, its magazine change and its mesh. Model
 * draws the fixed body first, from receiver to muzzle to stock, then switches g.Part to the bolt
 * and to the magazine so that the two motions can shift those alone. The Action and Magazine
 * grasps in Reload are set by hand to match the handle and the curved magazine drawn here, and
 * nothing ties them together but the numbers. Details laid on a surface are made slightly wider
 * than what they lie on, which is what keeps them visible.
 */
using static Fennox.Content.GunFinish;
using static Fennox.Content.GunPart;
using static Fennox.Content.Nudge;

namespace Fennox.Content;

/// <summary>A long service rifle: carrying handle, ribbed round fore-end, tall front sight and a curved magazine.</summary>
sealed class RifleDesign() : WeaponDesign(WeaponTable.W02M16A2)
{
    public override Nudge Stance => new(165, -122, 400, -1.5f, -6, -2);
    public override Vector3 Muzzle => new(0, 0, 590);
    /// <summary>
    /// The same -46 places the drawn grip in Model.
    /// </summary>
    public override Grasp RightHand { get; } = Grasp.Firing(Gunsmith.GripBelow(-46));
    public override Grasp LeftHand { get; } = Grasp.Cradling(Body, new(new(0, 0, 235), new(52, 52, 260), 25));

    public override Take Fire() => Recoil(0.16f, new(1, 2, -20, -1.3f, 0, 1))
        .Move(GunPart.Action, (0, Rest), (0.15f, new(Z: -55)), (0.5f, Rest))
        .Cue(0.05f, Eject);

    /// <summary>
    /// The three sound cues have to match the motion that ChangeMagazine makes: magazine out,
    /// magazine in, bolt pulled. They are set here, so a change of timing there does not carry
    /// over.
    /// </summary>
    public override Take Reload() => ChangeMagazine(
            tilt: new(-5, 72, 50, -14, -20, -30),
            Grasp.Clasping(Magazine, new(new(0, -150, 84), new(25, 130, 64), 9, Pitch: -12)),
            pull: new(0, -60, 4),
            Grasp.Hooking(GunPart.Action, new(-40, -12, 85)),
            stroke: 70)
        .Cue(0.19f, nameof(WeaponAniSound.Play_w02M16A2_clipout))
        .Cue(0.56f, nameof(WeaponAniSound.Play_w02M16A2_clipin))
        .Cue(0.75f, nameof(WeaponAniSound.Play_w02M16A2_boltpull));

    protected override void Model(Gunsmith g)
    {
        g.Slab(Gunmetal, 32, 3, (-96, -14), (112, -14), (112, -72), (40, -82), (36, -48), (-78, -48), (-96, -30));
        g.Block(Gunmetal, (-96, 116), (-15, 22), 35, 8);
        g.Slab(Gunmetal, 37, 2, (36, -72), (115, -63), (115, -74), (37, -85));
        g.Block(Hollow, (10, 100), (-2, 6), 35.6f);
        g.Pin(Steel, -80, -24, 3.5f, 34);
        g.Pin(Steel, 102, -22, 3.5f, 34);
        g.Pin(Blued, -44, -31, 6, 36);
        g.Block(Blued, (-44, -20), (-34, -28), 39, 1.5f);
        g.Pin(Red, -56, -24, 1.8f, 32.6f);
        g.Block(Blued, (22, 34), (-36, -8), 5, 1.5f, x: -19);
        g.Stamp(Chalk, -16.2f, 52, -36, 12, 22, 8);
        g.Stamp(Chalk, -16.2f, 52, -43, 26, 10);
        g.PistolGrip(Polymer, -46);

        // The carrying handle, with the rear sight in its trough.
        g.Slab(Gunmetal, 20, 3, (-84, 18), (-80, 52), (86, 47), (104, 18), (84, 18), (74, 36), (-40, 38), (-48, 18));
        // Each plate is shifted to x 8.5 and mirrored to -8.5, leaving a trough between them for
        // the aperture ring.
        g.Mesh.Mirrored(() =>
        {
            using (g.At(x: 8.5f))
                g.Slab(Blued, 4, 1, (-80, 50), (-76, 66), (-54, 66), (-42, 55), (84, 51), (85, 46));
        });
        g.Hoop(Blued, (-68, -65), 61, 3, 6);
        g.Pin(Blued, -64, 40, 9, 28);
        g.Pin(Steel, -64, 40, 3, 30);

        g.Turned(Blued, (114, 24), (118, 30), (126, 30), (138, 26));
        g.Turned(Olive with { Rgb = 0x39422b }, (136, 24), (400, 20));
        // A loop and not Row, because the radius changes as well as the place. The first rib runs
        // from z 139 to 158 at 27.5, the last from 374 to 393 at 23.3, narrowing with the cone
        // beneath, with gaps of 4.5 between them.
        for (var rib = 0; rib < 11; rib++)
            g.Collar(Olive, (139 + rib * 23.5f, 158 + rib * 23.5f), 27.5f - rib * 0.42f);
        g.Collar(Blued, (396, 406), 22);
        g.Turned(Blued, (400, 10), (470, 10), (474, 8.5f), (548, 8.5f));
        // The path goes up the outside, down, and back round the inside, so one outline gives two
        // legs with open space between them.
        g.Slab(Gunmetal, 13, 2, (410, 8), (440, 54), (456, 54), (460, 8), (451, 8), (448, 40), (442, 40), (422, 8));
        g.Collar(Gunmetal, (408, 424), 14);
        g.Collar(Gunmetal, (446, 462), 14);
        g.Block(Gunmetal, (440, 474), (-26, -10), 9, 2);
        g.Mesh.Mirrored(() => g.Block(Blued, (441, 455), (52, 70), 2.5f, x: 6.5f));
        g.Block(Amber, (446, 450), (54, 67), 3);
        g.Turned(Gunmetal, (540, 9), (545, 12), (586, 12), (590, 10));
        // Each block passes right through the axis and shows on both sides, so three of them make
        // six slots, 60 degrees apart.
        g.Around(3, () => g.Block(Hollow, (560, 584), (-1.6f, 1.6f), 24));
        g.Bore(590, 7);

        g.Slab(Olive, 40, 9, (-94, 20), (-340, 18), (-340, -104), (-318, -104), (-130, -34), (-94, -28));
        g.Block(Polymer, (-354, -338), (-108, 21), 43, 5);

        g.Part = GunPart.Action;
        // Three widths are layered here: receiver 35, dark slot 35.6, bolt 36.4. The bolt
        // therefore stays visible over the slot, both at rest and when it slides back.
        g.Block(Steel, (60, 98), (-1, 5), 36.4f);
        g.Pin(Blued, 92, 2, 4, 16, x: -24);
        g.Pin(Polymer, 92, 2, 7, 12, x: -35);

        g.Part = Magazine;
        // The points run down the front edge and back up the rear one, bending forward as they
        // descend; the ribs below repeat that bend and must follow any change to it.
        g.Slab(
            Steel with { Rgb = 0x7c828a }, 24, 2, (44, -30), (106, -30), (108, -110), (116, -155), (130, -196),
            (72, -214), (55, -165), (46, -115));
        foreach (var z in (float[])[0, 24])
            g.Slab(
                Gunmetal, 24.8f, 0, (60 + z, -88), (66 + z, -88), (73 + z, -152), (88 + z, -194), (82 + z, -196), (67 + z, -154));
        g.Slab(Polymer, 28, 2, (132, -192), (135, -201), (71, -221), (68, -212));
        g.Cartridge(0, -27, 47, 56);
    }
}
