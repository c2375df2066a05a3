using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

/// <summary>What leaves the player's weapon with a shot.</summary>
static class MuzzleEffects
{
    /// <summary>Two frames: long enough to see, and gone before it hides the tracer or the target.</summary>
    const float FlameSeconds = 0.03f;

    public static ParticleStyle[] Flame(WeaponKind kind) => kind switch
    {
        WeaponKind.Pistol => Flame(0.15f, jets: 0),
        WeaponKind.Rifle => Flame(0.2f, jets: 5),
        WeaponKind.Carbine => Flame(0.24f, jets: 3),
        WeaponKind.Shotgun => [.. Flame(0.38f, jets: 0), Embers],
        WeaponKind.Minigun => Flame(0.32f, jets: 6),
        WeaponKind.Launcher => [.. Flame(0.42f, jets: 0), Embers],
        WeaponKind.Sniper => [.. Flame(0.4f, jets: 0), BrakeJet(Vector3.UnitX), BrakeJet(-Vector3.UnitX)],
        _ => [],
    };

    public static ParticleStyle[] Smoke(WeaponKind kind)
    {
        var wisp = Dust with
        {
            Count = 1,
            Life = (0.3f, 0.45f),
            Speed = (0.4f, 1.2f),
            Gravity = -1.2f,
            Size = 0.05f,
            Color = new(0.9f, 0.9f, 0.9f, 0.22f),
            FadeIn = 0.1f,
        };
        return kind is WeaponKind.Shotgun or WeaponKind.Launcher or WeaponKind.Sniper
            ? [wisp with { Count = 4, Life = (0.5f, 0.8f), Cone = (20, 80), Size = 0.08f }]
            : [wisp];
    }

    public static ParticleStyle[] Case(WeaponKind kind) =>
    [
        Of(kind == WeaponKind.Shotgun ? EffectAtlas.ShotgunCase : EffectAtlas.BrassCase) with
        {
            Direction = new(1, 0.9f, 0.25f), Cone = (0, 12), Speed = (1.5f, 1.9f), Gravity = 7, Life = 0.55f,
            Spin = (-1100, -600), FadeOut = 0, IsLit = true,
            Size = kind switch { WeaponKind.Pistol => 0.024f, WeaponKind.Shotgun or WeaponKind.Sniper => 0.06f, _ => 0.036f },
        },
    ];

    static ParticleStyle Embers =>
        Sparks with { Count = 9, Cone = (4, 28), Life = (0.08f, 0.2f), Size = (0.005f, 0.009f), Gravity = 0, Stretch = 0.02f };

    static ParticleStyle[] Flame(float size, int jets) =>
    [
        Glow with
        {
            Size = size * 1.7f, Lead = size * 0.2f, Life = FlameSeconds, Color = new(1, 0.45f, 0.15f, 0.45f),
        },
        Jet(size) with { Count = jets, Cone = (48, 58) },
        Jet(size * 1.9f) with { Size = size * 0.6f },
        Flare with { Size = (size * 0.8f, size * 1.1f), Lead = size * 0.15f, Life = FlameSeconds },
    ];

    static ParticleStyle BrakeJet(Vector3 side) => Jet(0.4f) with { Direction = side };

    static ParticleStyle Jet(float length) =>
        Of(EffectAtlas.Tongue) with
        {
            Life = FlameSeconds,
            Speed = (length * 0.6f, length * 0.9f),
            Stretch = 1,
            Size = length * 0.36f,
            FadeOut = 0.4f,
        };
}
