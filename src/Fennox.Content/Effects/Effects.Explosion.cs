using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

public static partial class Effects
{
    static readonly Lazy<ParticleStyle[]> Blast = new(() =>
    {
        var up = Vector3.UnitY;
        var smoke = Dust with { Direction = up, Spin = (-25, 25), FadeIn = 0.12f, FadeOut = 0.7f };
        return
        [
            // From the back to the front: dust along the ground, smoke, fire, what is thrown out, and the first flash.
            smoke with { Count = 9, Cone = (80, 88), Lead = 0.6f, Speed = (10, 15), Drag = 4, Gravity = -0.5f, Life = (0.8f, 1.2f), Size = 0.8f, Growth = 2.6f, Color = Color.Hex(0xb8ab98, 0.55f) },
            smoke with { Count = 8, Cone = (0, 70), Lead = (0.4f, 1), Speed = (2, 6), Drag = 2.4f, Gravity = -3, Delay = (0.05f, 0.2f), Life = (1.4f, 2.3f), Size = (1.3f, 1.8f), Growth = 2, Color = Color.Hex(0x26221f, 0.95f), EndColor = Color.Hex(0x6f6a66, 0.7f) },
            Fire with { Direction = up, Count = 9, Cone = (15, 100), Lead = (0.3f, 0.7f), Speed = (5, 10), Drag = 6, Gravity = -7, Life = (0.35f, 0.65f), Size = (0.9f, 1.3f), Growth = 2.1f },
            Fire with { Direction = up, Count = 3, Cone = (0, 60), Lead = 0.5f, Speed = (2, 5), Drag = 5, Gravity = -8, Life = (0.3f, 0.45f), Size = 1.4f, Growth = 1.9f, EndColor = new(1, 0.6f, 0.3f) },
            Debris with { Direction = up, Count = 18, Cone = (5, 80), Speed = (6, 14), Life = (0.9f, 1.5f), Size = (0.08f, 0.24f), Color = Color.Hex(0x3a332c) },
            Sparks with { Direction = up, Count = 28, Cone = (5, 100), Speed = (10, 24), Life = (0.35f, 0.95f), Size = (0.05f, 0.09f), Stretch = 0.05f },
            Glow with { Direction = up, Lead = 0.8f, Size = 7, Life = 0.18f, FadeOut = 1 },
            Flare with { Direction = up, Lead = 0.5f, Size = 3.6f, Growth = 1.6f, Life = 0.09f },
        ];
    });

    static readonly Lazy<DecalStyle> Soot = new(() =>
        new() { Texture = EffectAtlas.Texture, Pictures = EffectAtlas.Scorch, Color = Color.White with { A = 0.85f } });

    /// <summary>Flash, fire, smoke and debris, and soot on the surfaces nearby.</summary>
    public static Template Explosion { get; } = new("ExplosionFX", entity =>
    {
        entity.Add(new ScorchMark { Style = Soot.Value });
        entity.Add(new ParticleEmitter { Styles = Blast.Value });
    });
}
