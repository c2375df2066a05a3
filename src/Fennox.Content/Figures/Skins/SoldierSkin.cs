/*
 * Works out the colour of one spot at a time from its place on the modelled body and the colours
 * of one outfit. ColorAt picks a painter by body part; each painter starts from a ground colour
 * and lays coats on it, so a later coat hides an earlier one. Camouflage, Shirt and Face are
 * grounds that other painters build on. Coat clamps its cover, so covers may be summed freely, but
 * Shadowed does not clamp its depth. Heights and widths are tied to the shape of the model.
 */
using static Fennox.Content.Anatomy;
using static Fennox.Content.SkinSpot;

namespace Fennox.Content;

/// <summary>Paints an outfit onto the soldier's body.</summary>
sealed class SoldierSkin(Outfit outfit)
{
    static readonly Color Hair = Color.Hex(0x2e2019), Ivory = Color.Hex(0xeee9dc), Steel = Color.Hex(0x9a9da0);

    /// <summary>
    /// A part without an arm of its own is painted as a boot. The head's two shadows lie at
    /// opposite ends, so they never add up to more than 0.3.
    /// </summary>
    public Color ColorAt(SkinSpot spot) => spot.Part switch
    {
        BodyPart.Head => Head(spot).Shadowed(0.3f * spot.Above(1.735f, 0.02f) + 0.3f * spot.Below(1.562f, 0.012f)),
        BodyPart.Helmet => Helmet(spot),
        BodyPart.Scarf => outfit.Accent * (0.68f + 0.42f * spot.Cloud(0.1f, 4, flatness: 6)),
        BodyPart.Vest => Vest(spot),
        BodyPart.Torso => Waist(spot),
        BodyPart.Arm => Arm(spot),
        BodyPart.Leg => Leg(spot),
        _ => Brushwork.Boot(spot, outfit.Leather).Shadowed(0.4f * spot.Above(0.22f, 0.02f)),
    };

    Color Camouflage(SkinSpot spot) => outfit.Trousers.Ground
        .Coat(outfit.Trousers.Light, spot.Blotches(0.075f, 1, 0.56f, flatness: 1.6f))
        .Coat(outfit.Trousers.Dark, spot.Blotches(0.085f, 2, 0.56f, flatness: 1.8f));

    Color Shirt(SkinSpot spot) => (outfit.Shirt ?? Camouflage(spot)) * spot.Folds();

    Color Head(SkinSpot spot)
    {
        var face = outfit.Grins ? Grin(spot, Face(spot)) : Frown(spot, Face(spot));
        // The strap slopes because height is traded against depth: at a height of 1.66 it lies
        // near a depth of 0, at 1.60 about 6 cm further forward.
        if (outfit.Mask is not { } mask)
            return face.Coat(outfit.Leather, Within(spot.Y + 1.05f * spot.Point.Z, 1.655f, 1.673f) * spot.Below(1.66f));
        var knit = mask * (0.9f + 0.3f * spot.Cloud(0.006f, 5, flatness: 0.2f));
        return knit.Coat(face, spot.Oval(0.026f, EyeY + 0.005f, 0.05f, 0.025f, 0.1f))
            .Coat(Ivory * 0.9f, outfit.SkullPrint ? Jawbone(spot) : 0);
    }

    static float Jawbone(SkinSpot spot)
    {
        // The cosine peaks at the middle and every 13.5 mm outward, so a gap, not a tooth, falls
        // on the centre line.
        var gaps = Maths.SmoothStep(0.5f, 0.9f, float.CosPi(2 * spot.Out / 0.0135f));
        var teeth = spot.Middle(0.047f) * spot.Band(1.598f, 1.634f) * (1 - gaps) * (1 - spot.Band(1.614f, 1.618f, 0.001f))
            * spot.Front;
        var cheeks = spot.Oval(0.034f, 1.655f, 0.046f, 0.016f, 0.15f, slant: 0.25f)
            * (1 - spot.Oval(0.004f, 1.66f, 0.012f, 0.019f));
        return teeth + cheeks + spot.Oval(0.015f, 1.584f, 0.04f, 0.009f, slant: 0.2f);
    }

    Color Face(SkinSpot spot)
    {
        var scowl = outfit.Grins ? 0.08f : 0.3f;
        // This shape also multiplies the pupil's cover below, so the pupil stops at the lids
        // although its oval is taller. The dark outline goes on first and is 3 mm wider at each
        // end, so a rim of it remains.
        var eye = spot.Oval(EyeX, EyeY, 0.0185f, outfit.Grins ? 0.0092f : 0.008f, slant: scowl / 3);
        var beard = spot.Below(1.636f + 0.9f * MathF.Max(0, spot.Out - 0.045f), 0.004f) * spot.Above(1.555f, 0.01f);
        var flush = 0.6f * spot.Oval(0.05f, 1.664f, 0.035f, 0.024f, 1) + 0.5f * spot.Oval(0, 1.66f, 0.016f, 0.016f, 1);
        return outfit.Skin
            .Coat(outfit.Skin * new Color(1, 0.78f, 0.74f), flush)
            .Shadowed(0.3f * spot.Oval(EyeX - 0.004f, EyeY + 0.003f, 0.032f, 0.022f, 0.8f))
            .Shadowed(0.4f * spot.Oval(0.009f, 1.649f, 0.009f, 0.004f, 0.6f))
            .Coat(Hair, beard * (outfit.Grins ? 0.3f : 0.8f + 0.2f * spot.Cloud(0.005f, 6)))
            .Coat(Hair, Within(spot.Point.Z, -1, 0.025f) * spot.Above(1.62f))
            .Coat(Hair, spot.Oval(EyeX, EyeY + 0.003f, 0.0215f, 0.0105f, slant: scowl / 3))
            .Coat(Ivory, eye)
            .Coat(Color.Hex(0x2b2018), eye * spot.Oval(EyeX - 0.002f, EyeY + 0.001f, 0.0095f, 0.011f))
            .Coat(Hair, spot.Oval(EyeX + 0.002f, EyeY + (outfit.Grins ? 0.023f : 0.016f), 0.028f, 0.007f, slant: scowl));
    }

    Color Frown(SkinSpot spot, Color face) => face
        .Coat(outfit.Skin * new Color(0.85f, 0.6f, 0.58f), spot.Oval(0, MouthY - 0.003f, 0.025f, 0.008f))
        .Coat(Hair, spot.Oval(0, MouthY, 0.028f, 0.0028f, slant: -0.12f));

    static Color Grin(SkinSpot spot, Color face)
    {
        // Cuts both ovals along a curve with raised corners: 40 mm out, the edge is 8 mm higher
        // than in the middle. The white oval is smaller, which leaves a dark rim.
        var smile = spot.Below(MouthY + 0.004f + 5 * spot.Out * spot.Out, 0.001f);
        return face.Coat(Color.Hex(0x4a1d1a), smile * spot.Oval(0, MouthY + 0.012f, 0.041f, 0.029f, 0.08f))
            .Coat(Color.White, smile * spot.Oval(0, MouthY + 0.014f, 0.038f, 0.022f, 0.08f));
    }

    /// <summary>
    /// The last coat goes by the normal: half cover on an upright surface, full once the normal's Y
    /// is down to -0.1, so the underside is leather.
    /// </summary>
    Color Helmet(SkinSpot spot)
    {
        var level = spot.Y - 0.22f * spot.Point.Z;
        return Camouflage(spot)
            .Coat(outfit.Accent, outfit.SkullPrint ? spot.Middle(0.022f) : 0)
            .Coat(outfit.SkullPrint ? outfit.Leather : outfit.Accent * 0.9f, Within(level, 1.745f, 1.772f))
            .Coat(outfit.Leather, Maths.Fraction(0.1f, -0.1f, spot.Normal.Y));
    }

    /// <summary>
    /// The wider, darker coat goes on before the plate, so 8 mm of it remain as an edge. The badge
    /// reads Point.X rather than Out, which keeps it to one side of the chest.
    /// </summary>
    Color Vest(SkinSpot spot)
    {
        var plate = spot.Middle(0.135f) * spot.Below(1.42f);
        var straps = spot.Stripe(0.085f, 0.15f) * spot.Above(1.39f);
        var cloth = outfit.Vest * (0.92f + 0.16f * spot.Cloud(0.02f, 8));
        return Shirt(spot).Shadowed(0.08f)
            .Coat(cloth * 0.8f, spot.Below(1.3f))
            .Coat(cloth * 0.6f, spot.Middle(0.143f) * spot.Below(1.428f))
            .Coat(cloth * 1.12f, plate)
            .Shadowed(0.3f * spot.Lines(0.04f) * spot.Below(1.35f))
            .Coat(cloth * 0.9f, straps)
            .Coat(Steel, straps * spot.Stripe(0.1f, 0.135f) * spot.Band(1.405f, 1.422f))
            .Coat(
                outfit.SkullPrint ? Ivory : outfit.Accent,
                spot.Front * Within(spot.Point.X, -0.075f, -0.01f) * spot.Band(1.365f, 1.39f))
            .Shadowed(0.45f * spot.Front * spot.Middle(0.14f, 0.015f) * spot.Below(1.265f, 0.015f));
    }

    Color Waist(SkinSpot spot) => (Camouflage(spot) * spot.Folds())
        .Shadowed(0.3f * spot.Front * spot.Middle(0.004f) + 0.3f * spot.Below(0.87f, 0.03f))
        .Coat(outfit.Leather * 1.2f, spot.Band(0.995f, 1.045f))
        .Coat(Steel, spot.Front * spot.Middle(0.028f) * spot.Band(1, 1.04f))
        .Coat(Shirt(spot) * 0.5f, spot.Above(1.045f));

    Color Arm(SkinSpot spot)
    {
        var sleeve = Shirt(spot).Coat(outfit.Accent, spot.Band(1.29f, 1.355f))
            .Shadowed(0.3f * (spot.Band(1.283f, 1.29f) + spot.Band(1.355f, 1.362f)));
        // The cuff is laid below 1.21 and the skin over it below 1.165, which leaves 45 mm of
        // rolled sleeve.
        return outfit.BareArms
            ? sleeve.Coat(Shirt(spot) * 1.3f, spot.Below(1.21f))
                .Coat(outfit.Skin.Shadowed(0.3f * spot.Above(1.15f, 0.02f)), spot.Below(1.165f))
            : sleeve.Coat(outfit.Leather * 1.4f, Within(spot.Point.Z, -1, -0.02f) * spot.Band(1.1f, 1.2f) + spot.Below(0.95f));
    }

    Color Leg(SkinSpot spot)
    {
        var outside = spot.Stripe(0.03f, 1);
        var pocket = outside * Within(spot.Point.Z, -0.055f, 0.055f) * spot.Band(0.64f, 0.79f);
        // Taking the pocket from a slightly larger box leaves its outline: at a height of 0.7,
        // depth 0 gives 1 - 1 = 0 and depth 0.058 gives 1 - 0 = 1. The added band draws the flap.
        var seam = outside * Within(spot.Point.Z, -0.062f, 0.062f) * spot.Band(0.63f, 0.796f) - pocket
            + pocket * spot.Band(0.742f, 0.75f);
        return (Camouflage(spot) * spot.Folds())
            .Shadowed(0.4f * seam + 0.4f * spot.Below(0.25f, 0.012f))
            .Coat(outfit.Leather * 1.2f, spot.Band(0.435f, 0.46f) + spot.Band(0.505f, 0.525f));
    }
}
