/*
 * Defines the explosion as a template that puts two components on its entity: a scorch mark and
 * one emitter that plays nine particle styles together. The styles start from the shared kinds in
 * ParticleKinds and override only what differs. Blast and Soot are each built on first use and
 * then shared by all explosions, so a change to either object at run time would show in every one.
 */
using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

public static partial class Effects
{
    static readonly Lazy<ParticleStyle[]> Blast = new(() =>
    {
        // Cones are angles in degrees away from this direction: 82 to 88 throws the dust out
        // almost level, 0 to 20 makes a rising column, and anything past 90 points slightly
        // downward.
        var up = Vector3.UnitY;
        var smoke = Dust with { Direction = up, Spin = (-25, 25), FadeIn = 0.1f, FadeOut = 0.65f };
        // Negative gravity lifts the flames. The entries below inherit these values unless they
        // set their own, as the core does with Drag 9, Gravity -3 and Growth 2.2.
        var fire = Fire with { Direction = up, Drag = 7, Gravity = -9, Growth = 2.1f };

        // From the back to the front: dust along the ground, smoke, fire, what is thrown out, and the white-hot core.
        return
        [
            smoke with
            {
                Count = 9, Cone = (82, 88), Lead = 1, Speed = (13, 19), Drag = 4, Gravity = -0.5f, Life = (0.7f, 1.1f),
                Size = 1, Growth = 2.4f, Color = Color.Hex(0xc4b8a6, 0.6f),
            },
            smoke with
            {
                Count = 7, Cone = (5, 70), Lead = (0.6f, 1.6f), Speed = (2, 7), Drag = 2.6f, Gravity = -3.4f,
                Delay = (0.04f, 0.16f), Life = (1.4f, 2.2f), Size = (1.9f, 2.5f), Growth = 1.8f,
                Color = Color.Hex(0x2e2824), EndColor = Color.Hex(0x7c7672, 0.7f),
            },
            smoke with
            {
                Count = 3, Cone = (0, 20), Lead = 0.4f, Speed = (0.5f, 3), Drag = 2, Gravity = -1.6f,
                Delay = 0.2f, Life = (1.3f, 1.8f),
                Size = 1.3f, Growth = 1.8f, Color = Color.Hex(0x3c3632, 0.8f), EndColor = Color.Hex(0x7c7672, 0.6f),
            },
            fire with
            {
                Count = 10, Cone = (20, 95), Lead = (0.6f, 1.1f), Speed = (7, 15), Life = (0.35f, 0.65f), Size = (1.1f, 1.6f),
            },
            fire with
            {
                Count = 3, Cone = (10, 60), Lead = 0.8f, Speed = (3, 7), Life = (0.3f, 0.45f), Size = 1.8f,
                EndColor = new(1, 0.7f, 0.45f),
            },
            Debris with
            {
                Direction = up, Count = 20, Cone = (5, 80), Speed = (6, 14), Life = (0.9f, 1.5f), Size = (0.08f, 0.26f),
                Color = Color.Hex(0x4a4036),
            },
            Sparks with
            {
                Direction = up, Count = 30, Cone = (5, 100), Speed = (12, 28), Life = (0.35f, 1),
                Size = (0.07f, 0.12f), Stretch = 0.06f,
            },
            Glow with { Direction = up, Lead = 0.8f, Size = 10, Bulge = 0.15f, Life = 0.2f, FadeOut = 1 },
            fire with
            {
                Count = 4, Cone = (0, 100), Lead = (0.3f, 0.9f), Speed = (4, 8), Drag = 9, Gravity = -3, Life = (0.14f, 0.22f),
                Size = (1.4f, 2), Growth = 2.2f, Color = Color.White, EndColor = new(1, 0.5f, 0.2f), FadeOut = 0.5f,
            },
        ];
    });

    /// <summary>
    /// The scorch picture is already nearly black, so a white tint leaves its shade alone; the
    /// alpha of 0.85 lets a little of the surface show through.
    /// </summary>
    static readonly Lazy<DecalStyle> Soot = new(() =>
        new() { Texture = EffectAtlas.Texture, Pictures = EffectAtlas.Scorch, Color = Color.White with { A = 0.85f } });

    /// <summary>Flash, fire, smoke and debris, and soot on the surfaces nearby.</summary>
    public static Template Explosion { get; } = new("ExplosionFX", entity =>
    {
        // Both values are read inside the callback, so the first explosion to be built pays for
        // making the styles.
        entity.Add(new ScorchMark { Style = Soot.Value });
        entity.Add(new ParticleEmitter { Styles = Blast.Value });
    });
}
