/*
 * Keeps ready-made particle styles for effects to start from and vary. Each is built once, in
 * static initialization: Of ties the pictures to the shared atlas texture, and a with expression
 * then overrides what sets the kind apart. Whatever a kind leaves out keeps the default of
 * ParticleStyle, so a change to a default reaches the kinds that don't set that value.
 */
namespace Fennox.Content;

/// <summary>The few kinds of particle that every effect is a variation of, at the scale of a bullet's impact.</summary>
static class ParticleKinds
{
    public static ParticleStyle Dust { get; } = Of(EffectAtlas.Puffs) with
    {
        Count = 4,
        Life = (0.45f, 0.9f),
        Cone = (0, 40),
        Lead = 0.06f,
        Speed = (0.8f, 3.4f),
        Drag = 5,
        Gravity = 0.6f,
        Size = (0.2f, 0.3f),
        Growth = 3.2f,
        Bulge = 0.3f,
        Spin = (-50, 50),
        FadeOut = 0.9f,
        IsLit = true,
    };

    public static ParticleStyle Debris { get; } = Of(EffectAtlas.Chips) with
    {
        Count = 7,
        Life = (0.4f, 0.75f),
        Cone = (5, 55),
        Speed = (2, 5.5f),
        Gravity = 11,
        Size = (0.035f, 0.08f),
        Spin = (-700, 700),
        FadeOut = 0.2f,
        IsLit = true,
    };

    /// <summary>
    /// Leaves IsLit at its default, where Dust and Debris turn it on.
    /// </summary>
    public static ParticleStyle Sparks { get; } = Of(EffectAtlas.Streak) with
    {
        Count = 10,
        Life = (0.14f, 0.42f),
        Cone = (10, 75),
        Speed = (3, 9),
        Gravity = 9,
        Drag = 2,
        Size = (0.016f, 0.028f),
        Stretch = 0.035f,
        EndColor = new(1, 0.55f, 0.25f),
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Life is one number here, where Dust gives a pair, so it has no spread.
    /// </summary>
    public static ParticleStyle Flare { get; } =
        Of(EffectAtlas.Stars) with { Life = 0.055f, Size = (0.24f, 0.32f), Lead = 0.05f, FadeOut = 0.4f };

    public static ParticleStyle Glow { get; } =
        Of(EffectAtlas.Glow) with { Life = 0.07f, Color = new(1, 0.6f, 0.22f, 0.7f), Glows = true };

    public static ParticleStyle Fire { get; } =
        Of(EffectAtlas.Fireballs) with { EndColor = new(0.3f, 0.14f, 0.1f), Bulge = 0.3f, Spin = (-60, 60), FadeOut = 0.45f };

    /// <summary>
    /// The rectangles must lie on EffectAtlas.Texture, since no other texture can be chosen here.
    /// </summary>
    public static ParticleStyle Of(Rect[] pictures) => new() { Texture = EffectAtlas.Texture, Pictures = pictures };
}
