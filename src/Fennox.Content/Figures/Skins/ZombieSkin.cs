/*
 * Works out the colour of a spot on a zombie from his clothes, his flesh and a seed. ColorAt sorts
 * by body part: cloth goes through Torn, which lays Skin into its holes, bare parts start from
 * Skin, and the head goes through Face and then Wounds. Seed plus a small offset fixes each noise,
 * so coats that share an offset and a size line up with one another. Head also decides which mesh
 * the skin is painted on, so the mouth and wounds painted here have to fit that mesh.
 */
using static Fennox.Content.Anatomy;
using static Fennox.Content.SkinSpot;

namespace Fennox.Content;

/// <summary>Paints who a zombie once was, and what has become of him, onto the zombie's body.</summary>
/// <param name="Seed">Places his rips and stains.</param>
/// <param name="Pattern">Where his shirt has the colour <paramref name="Trim"/>.</param>
sealed record ZombieSkin(int Seed, Color Flesh, Color Shirt, Color Trim, Color Trousers, Func<SkinSpot, float> Pattern)
{
    /// <summary>
    /// These colours must stay above All: static initialisers run from top to bottom, and All reads
    /// Grime while it builds the skins.
    /// </summary>
    static readonly Color Blood = Color.Hex(0x6a1011), Clot = Color.Hex(0x2c0a0c);
    static readonly Color Bone = Color.Hex(0xdccfa6), Grime = Color.Hex(0x2f2a20);

    /// <summary>A clerk, a road worker, a lumberjack, a surgeon and a convict.</summary>
    public static ZombieSkin[] All { get; } =
    [
        new(100, Color.Hex(0x9dba78), Color.Hex(0xe2e4de), Color.Hex(0x22386e), Color.Hex(0x262b3a), Tie),
        new(200, Color.Hex(0x98b8aa), Color.Hex(0xe8621a), Color.Hex(0xe2e4c8), Color.Hex(0x2b3f63), Reflectors)
        {
            Head = ZombieHead.Clenched,
            Hair = new(0.25f, 1.64f, Color.Hex(0x4a3b26)),
        },
        new(300, Color.Hex(0xb2be84), Color.Hex(0xd8382e), Color.Hex(0x221a1c), Color.Hex(0x33302c), Checks)
        {
            Head = ZombieHead.Unhinged,
            Hair = new(0.15f, 1.56f, Color.Hex(0x5a2e1a)),
        },
        new(400, Color.Hex(0xb0aeb8), Color.Hex(0x27b0a8), Color.Hex(0x14504f), Color.Hex(0x1b5c62), Pockets)
        {
            Head = ZombieHead.Unhinged,
            Hair = new(0.6f, 1.68f, Color.Hex(0x9c9a94)),
        },
        new(500, Color.Hex(0x8ab46c), Color.Hex(0xf0cc3a), Color.Hex(0x25242a), Color.Hex(0x3a2f45), Hoops)
        {
            Head = ZombieHead.Clenched,
            Hair = new(1, 1.8f, Grime),
        },
    ];

    public ZombieHead Head { get; init; } = ZombieHead.Gaping;

    public ZombieHair Hair { get; init; } = new(0.42f, 1.655f, Grime * 0.9f);

    /// <summary>
    /// On the remaining parts the blood has a ragged upper edge, which the noise moves between 0.68
    /// and 0.94.
    /// </summary>
    public Color ColorAt(SkinSpot spot) => spot.Part switch
    {
        BodyPart.Head => Face(spot),
        BodyPart.Torso => Torso(spot),
        BodyPart.Sleeve => Torn(spot, Top(spot)),
        BodyPart.Trousers => Torn(spot, Trousers).Coat(Grime, 0.5f * spot.Below(0.35f, 0.2f)),
        BodyPart.Boot => Brushwork.Boot(spot, Color.Hex(0x33281f)),
        BodyPart.BareFoot => Skin(spot).Coat(Grime, 0.6f * spot.Below(0.03f, 0.06f))
            .Coat(Grime, Within(spot.Point.Z, 0.13f, 1) * Maths.SmoothStep(0.6f, 0.9f, float.CosPi(spot.Out * 100))),
        _ => Skin(spot).Coat(Blood, spot.Below(0.68f + 0.26f * spot.Cloud(0.035f, Seed, flatness: 0.3f), 0.04f) * 0.85f)
            .Coat(Clot, spot.Below(0.7f, 0.015f)),
    };

    /// <summary>
    /// Top asks for the pattern on sleeves too, where Out is measured from the sleeve's own middle,
    /// hence the check for the torso. The half width grows from 12 mm at a height of 1.46 to about
    /// 35 mm at 1.13.
    /// </summary>
    static float Tie(SkinSpot spot) =>
        spot.Part == BodyPart.Torso ? spot.Front * spot.Band(1.13f, 1.46f) * spot.Middle(0.012f + (1.46f - spot.Y) * 0.07f) : 0;

    static float Reflectors(SkinSpot spot) => spot.Band(1.16f, 1.2f) + spot.Band(1.33f, 1.37f);

    /// <summary>
    /// Each set of lines gives 0.45, so crossings reach 0.9 and show more of the trim. Adding depth
    /// to X carries the upright lines round the sides, where X hardly changes.
    /// </summary>
    static float Checks(SkinSpot spot) =>
        0.45f * (spot.Lines(0.075f) + Maths.SmoothStep(0.3f, 0.8f, float.CosPi((spot.Point.X + 0.5f * spot.Point.Z) * 27)));

    static float Pockets(SkinSpot spot) => spot.Front * spot.Stripe(0.05f, 0.12f) * spot.Band(1.3f, 1.37f);

    static float Hoops(SkinSpot spot) => Maths.Fraction(0.5f, 0.6f, float.CosPi(spot.Y * 22));

    Color Top(SkinSpot spot) => Shirt.Coat(Trim, Pattern(spot));

    /// <summary>
    /// Blood and clot read the same noise, so the higher threshold, 0.77 against 0.72, sets the
    /// clots inside the blood stains.
    /// </summary>
    Color Skin(SkinSpot spot) => (Flesh * (0.84f + 0.3f * spot.Cloud(0.03f, Seed)))
        .Coat(Flesh * new Color(0.62f, 0.5f, 0.66f), 0.7f * Maths.SmoothStep(0.55f, 0.8f, spot.Cloud(0.08f, Seed + 1)))
        .Coat(Blood, spot.Blotches(0.06f, Seed + 2, 0.72f))
        .Coat(Clot, 0.7f * spot.Blotches(0.06f, Seed + 2, 0.77f));

    /// <summary>
    /// The last dirt and the holes read the same noise: at 0.70 there is dirt but no hole yet, at
    /// 0.74 the skin shows, so a hole gets a dirty rim.
    /// </summary>
    Color Torn(SkinSpot spot, Color cloth) => (cloth * spot.Folds())
        .Coat(Grime, 0.35f * Maths.SmoothStep(0.45f, 0.9f, spot.Cloud(0.12f, Seed + 3)))
        .Coat(Blood, 0.85f * spot.Blotches(0.06f, Seed + 4, 0.73f, flatness: 0.4f))
        .Coat(Grime, 0.8f * spot.Blotches(0.11f, Seed + 5, 0.69f))
        .Coat(Skin(spot) * 0.9f, spot.Blotches(0.11f, Seed + 5, 0.715f));

    Color Torso(SkinSpot spot)
    {
        var fray = (spot.Cloud(0.025f, Seed + 6) - 0.5f) * 0.4f;
        // Distance in radii of 95 mm, roughened by fray, which runs from -0.2 to 0.2. The sum can
        // dip below 0, hence the lower bound of -1 in the coats. Seeds 200 and 400 put the wound
        // at positive X, the others in All at negative X.
        var wound = Vector3.Distance(spot.Point, new(Seed % 200 == 0 ? 0.12f : -0.12f, 1.25f, 0.1f)) / 0.095f + fray;
        var collar = Vector3.Distance(spot.Point, new(0, 1.53f, 0.05f)) / 0.11f + fray / 2;
        var bib = spot.Front * spot.Middle(0.05f, 0.012f)
            * spot.Above(1.53f - 0.24f * spot.Cloud(0.02f, Seed + 7, flatness: 0.1f), 0.02f);
        // The dark collar reaches 1.12 radii and the skin only 1, which leaves a hem of about 13
        // mm. The ribs stop at 0.8, so blood rings them.
        return Torn(spot, Top(spot))
            .Coat(Shirt * 0.5f, Within(collar, -1, 1.12f, 0.02f))
            .Coat(Skin(spot) * 0.8f, Within(collar, -1, 1, 0.02f))
            .Coat(Blood, 0.8f * bib + Within(wound, -1, 1.05f, 0.12f))
            .Coat(
                Clot.Coat(Bone, Maths.SmoothStep(0.1f, 0.5f, float.CosPi((spot.Y - 0.3f * spot.Out) * 55))),
                Within(wound, -1, 0.8f, 0.05f));
    }

    Color Face(SkinSpot spot)
    {
        var mouth = Head.Mouth;
        var drool = spot.Front * spot.Middle(0.045f, 0.01f) * spot.Below(mouth)
            * Maths.SmoothStep(0.3f, 0.5f, spot.Cloud(0.012f, Seed, flatness: 0.15f));
        var lips = new Vector2(0.058f, (Head.UpperLip - Head.LowerLip) / 2 + 0.014f);
        // At the middle of the face only 0.3 of the blotched skin goes on, which keeps the
        // features readable.
        var face = (Flesh * 1.08f).Coat(Skin(spot), 1 - 0.7f * spot.Oval(0, 1.67f, 0.09f, 0.1f))
            .Shadowed(0.45f * spot.Oval(0.066f, 1.625f, 0.03f, 0.04f, 0.8f) + 0.35f * spot.Below(1.535f, 0.01f))
            .Coat(Color.Hex(0x24141c), spot.Oval(EyeX, EyeY - 0.002f, 0.036f, 0.027f, 0.5f, slant: 0.3f))
            .Shadowed(0.6f * spot.Oval(EyeX - 0.004f, EyeY + 0.021f, 0.034f, 0.006f, slant: 0.45f))
            .Coat(Clot, spot.Oval(0.006f, 1.659f, 0.008f, 0.012f))
            .Coat(Blood, drool + spot.Oval(0, mouth, lips.X, lips.Y))
            .Coat(Clot * 0.5f, spot.Oval(0, mouth, lips.X - 0.009f, lips.Y - 0.01f, 0.12f));
        return Wounds(spot, face).Coat(Hair.Colour, Hair.Covers(spot, Seed));
    }

    Color Wounds(SkinSpot spot, Color face)
    {
        // Scaling the height by 1.6 flattens the tear to 32 mm by 20 mm from its centre.
        var cheek = new Vector2(spot.Point.X + 0.06f, (spot.Y - 1.615f) * 1.6f).Length() / 0.032f;
        var tear = Head.Torn ? spot.Front * Maths.Fraction(1, 0.8f, cheek) : 0;
        var gumline = Maths.SmoothStep(0.4f, 0.8f, float.CosPi(spot.Point.Z * 2 / 0.012f)) * spot.Band(1.6f, 1.625f);
        var split = MathF.Abs(spot.Point.X + 0.3f * spot.Point.Z);
        var gash = Head.Gashed ? spot.Above(1.76f) * Maths.Fraction(0.016f, 0.008f, split) : 0;
        // The lost eye is on his right, and has bled down his cheek.
        var (right, across) = (spot.Point.X > 0 ? 1 : 0, MathF.Abs(spot.Point.X - EyeX - 0.004f));
        var socket = Head.OneEyed ? right * spot.Oval(EyeX, EyeY - 0.002f, 0.03f, 0.024f, 0.3f) : 0;
        var trickle = Head.OneEyed ? right * spot.Front * spot.Below(EyeY - 0.01f) * spot.Above(1.6f, 0.02f)
            * Maths.Fraction(0.012f, 0.004f, across + 0.01f * spot.Cloud(0.01f, Seed + 9)) : 0;
        // A wound he lacks has a cover of 0, so its coat changes nothing. The socket follows the
        // trickle and hides its upper end.
        return face
            .Coat(Blood, trickle)
            .Coat(Color.Hex(0x0e0608), socket)
            .Coat(Clot, tear)
            .Coat(Bone, tear * gumline)
            .Coat(Clot, gash)
            .Coat(Bone * 0.9f, gash * Maths.Fraction(0.008f, 0.003f, split));
    }
}
