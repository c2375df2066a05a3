using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

/// <summary>
/// What leaves the player's weapon with a shot. Each flash has the shape of its muzzle, and keeps so close to it that the
/// crosshair stays clear; each particle takes its own picture, roll and size, so no two shots look alike.
/// </summary>
static class MuzzleEffects
{
    /// <summary>Two frames: long enough to see, and gone before it hides the tracer or the target.</summary>
    const float FlameSeconds = 0.03f;

    /// <summary>Two or three frames: the Barrett's blast to the sides of its brake.</summary>
    const float BlastSeconds = 0.04f;

    /// <summary>One frame: the Barrett's kick lifts the muzzle toward the crosshair from the next.</summary>
    const float KickSeconds = 0.015f;

    public static ParticleStyle[] Flame(WeaponKind kind) => kind switch
    {
        WeaponKind.Pistol => [Light(0.1f), Face(0.09f), Jet(0.07f)],
        WeaponKind.Rifle => [Light(0.12f), Face(0.07f), Vent(Vector3.UnitY), Vent(Vector3.UnitX), Vent(-Vector3.UnitX)],
        WeaponKind.Carbine => [Light(0.13f), Face(0.1f), Jet(0.1f)],
        WeaponKind.Shotgun => [Light(0.07f), Face(0.08f), Cone, Embers],
        WeaponKind.Minigun => [Light(0.14f), Crown, BarrelFlashes],
        WeaponKind.Launcher => [Light(0.2f), Face(0.2f), Embers with { Cone = (10, 50), Speed = (2, 4) }],
        WeaponKind.Sniper => Brake,
        _ => [],
    };

    /// <summary>What the rocket throws out of the back of the tube.</summary>
    public static ParticleStyle[] BackBlast { get; } =
    [
        Dust with
        {
            Count = 8, Cone = (0, 35), Speed = (2, 6), Drag = 3, Gravity = -0.6f, Life = (0.7f, 1.3f), Size = (0.2f, 0.3f),
            Growth = 4, FadeIn = 0.05f, Color = Color.Hex(0xe6e0d8, 0.5f),
        },
        Fire with { Count = 5, Cone = (0, 25), Speed = (3, 7), Drag = 5, Life = (0.1f, 0.2f), Size = (0.16f, 0.26f), Growth = 2.5f },
        Of(EffectAtlas.Plumes) with
        {
            Life = 0.06f, Speed = (5, 7), Stretch = 0.12f, Size = (0.35f, 0.45f), FadeOut = 0.5f, Cone = (0, 6),
        },
        Glow with { Life = 0.06f, Size = 0.8f, Lead = 0.2f },
    ];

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

    /// <summary>The shotgun's: a wide cone of flame, and the sparks of burning powder in it.</summary>
    static ParticleStyle Cone =>
        Of(EffectAtlas.Fans) with { Life = FlameSeconds, Speed = (0.8f, 1), Stretch = 0.12f, Size = (0.12f, 0.14f), FadeOut = 0.4f };

    static ParticleStyle Embers =>
        Sparks with
        {
            Count = 14,
            Cone = (20, 40),
            Life = (0.02f, 0.04f),
            Speed = (0.9f, 1.3f),
            Size = (0.008f, 0.013f),
            Gravity = 0,
            Stretch = 0.03f,
        };

    /// <summary>The minigun's: a ring round the barrels' ends, and a flame at some of them.</summary>
    static ParticleStyle Crown =>
        Of(EffectAtlas.Ring) with { Life = FlameSeconds, Size = (0.15f, 0.17f), Lead = 0.02f, FadeOut = 0.4f, Spin = (-900, 900) };

    static ParticleStyle BarrelFlashes => Face(0.06f) with { Count = 6, Cone = 70, Lead = 0.033f, Size = (0.02f, 0.08f) };

    /// <summary>The Barrett's brake: little flame ahead, for one frame, before the kick lifts the muzzle toward the crosshair.</summary>
    static ParticleStyle[] Brake => [Light(0.08f) with { Life = KickSeconds }, Face(0.05f) with { Life = KickSeconds }];

    /// <summary>
    /// What a muzzle throws out that stays where it was thrown while the weapon kicks: the Barrett's blast to each side of
    /// its brake and a little back.
    /// </summary>
    public static ParticleStyle[] Blast(WeaponKind kind) => kind == WeaponKind.Sniper ? [.. Blast(1), .. Blast(-1)] : [];

    static ParticleStyle[] Blast(float side)
    {
        var course = Vector3.Normalize(new(side, 0.05f, -0.5f));
        return
        [
            Of(EffectAtlas.Plumes) with
            {
                Direction = course, Speed = (1, 1.2f), Stretch = 0.05f, Size = (0.05f, 0.065f),
                FadeOut = 0.4f, Lead = 0.01f, Life = BlastSeconds,
            },
            Jet(0.06f) with { Direction = course, Cone = (0, 10), Life = BlastSeconds },
        ];
    }

    /// <summary>The rifle's: a jet from each slot of its flash hider, which is closed below.</summary>
    static ParticleStyle Vent(Vector3 side) => Jet(0.07f) with { Direction = Vector3.Normalize(side + Vector3.UnitZ * 0.25f) };

    /// <summary>What one sees down the barrel.</summary>
    static ParticleStyle Face(float size) =>
        Of(EffectAtlas.Blooms) with { Size = (size * 0.8f, size * 1.2f), Lead = size * 0.2f, Life = FlameSeconds, FadeOut = 0.4f };

    /// <summary>Soft light round the muzzle.</summary>
    static ParticleStyle Light(float size) =>
        Glow with { Size = size, Lead = size * 0.1f, Life = FlameSeconds, Color = new(1, 0.45f, 0.15f, 0.45f) };

    static ParticleStyle Jet(float length) =>
        Of(EffectAtlas.Tongue) with
        {
            Life = FlameSeconds,
            Speed = (length * 0.7f, length * 1.1f),
            Stretch = 1,
            Size = length * 0.4f,
            FadeOut = 0.4f,
        };
}
