/*
 * Makes one bullet-impact template for each surface kind when the class is initialized, and finds
 * it again by the kind's number. ImpactLook picks the hole and the spray for a kind, composed from
 * small helpers that recolour and reshape the shared particle kinds. Each look sits in a Lazy, so
 * it is worked out when its template first builds an entity, and is then reused.
 */
using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

public static partial class Effects
{
    /// <summary>
    /// The lookup by (int)kind needs the enum's values to run from 0 without gaps or repeats.
    /// GetValues sorts by value, so the order of declaration does not matter, but a gap would shift
    /// each later kind onto the wrong template.
    /// </summary>
    static readonly Template[] Impacts =
        [.. Enum.GetValues<SurfaceKind>().Select(kind => Impact($"{kind}Impact", new(() => ImpactLook(kind))))];

    /// <summary>A bullet's strike and its hole, to be spawned facing along the surface's normal.</summary>
    public static Template Impact(SurfaceKind kind) => Impacts[(int)kind];

    static Template Impact(string name, Lazy<(DecalStyle? Hole, ParticleStyle[] Spray)> look) => new(name, entity =>
    {
        entity.Add(new ParticleEmitter { Styles = look.Value.Spray });
        if (look.Value.Hole is { } hole)
            entity.Add(new Decal { Style = hole });
    });

    /// <summary>
    /// A kind without an arm of its own gets the last look, so a new surface still works. A null
    /// hole, as for flesh, means that no decal is added.
    /// </summary>
    static (DecalStyle? Hole, ParticleStyle[] Spray) ImpactLook(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Sand => (Hole(0x9a7d52, 0.2f), [Plume(0xdcc294), Cloud(0xe6d0a6), Grit(0xa88a5a)]),
        SurfaceKind.Earth => (Hole(0x4e3c2a, 0.2f), [Plume(0x6f573d), Cloud(0x8d7759), Chips(0x4c3a28)]),
        SurfaceKind.Snow => (Hole(0x9fb8d4, 0.17f), [Plume(0xffffff), Cloud(0xf2f8ff), Grit(0xffffff)]),
        SurfaceKind.Ice => (Hole(0xf0faff, 0.2f), [Cloud(0xe4f4ff), Chips(0xbfe6ff) with { Count = 11 }]),
        SurfaceKind.Wood => (Hole(0xe2bd82, 0.13f), [Cloud(0xc9ab80), Splinters(0xe0b878)]),
        SurfaceKind.Metal =>
            (Hole(0xd5dae0, 0.1f), [Cloud(0x8f9296) with { Count = 1 }, Glow with { Size = 0.6f, Lead = 0.1f }, Sparks, Flare]),
        SurfaceKind.Cloth => (Hole(0x4a4238, 0.09f), [Cloud(0xd8ccb4), Grit(0xd8ccb4)]),
        SurfaceKind.Flesh => (null, Wound()),
        _ => (Hole(0xc4bcb0, 0.15f), [Plume(0xcfc7b8), Cloud(0xd8d1c4), Chips(0x8f877b), Flare with { Size = 0.18f }]),
    };

    static ParticleStyle[] Wound() =>
    [
        Cloud(0xa81c18) with { Count = 3, Life = (0.25f, 0.45f), IsLit = false },
        Of(EffectAtlas.Splash) with
        {
            Life = 0.2f, Lead = 0.12f, Size = (0.3f, 0.38f), Growth = 2.2f, Bulge = 0.3f, Color = Color.Hex(0xd8261c),
        },
        Chips(0xb81a16) with { Cone = (20, 80), Speed = (1.5f, 3.5f), IsLit = false },
    ];

    /// <summary>
    /// The picture's pit is almost black and stays dark under any tint, so the colour shows mainly
    /// on the chipped rim. Sizes vary by 15% either way: 0.2 gives 0.17 to 0.23.
    /// </summary>
    static DecalStyle Hole(uint rim, float size) =>
        new()
        {
            Texture = EffectAtlas.Texture,
            Pictures = EffectAtlas.Holes,
            Color = Color.Hex(rim),
            Size = (size * 0.85f, size * 1.15f),
        };

    static ParticleStyle Cloud(uint rgb) => Dust with { Color = Color.Hex(rgb, 0.7f) };

    /// <summary>A quick, narrow spurt straight out of the surface.</summary>
    static ParticleStyle Plume(uint rgb) =>
        Dust with
        {
            Color = Color.Hex(rgb, 0.9f),
            Life = (0.25f, 0.45f),
            Cone = (0, 9),
            Speed = (3, 10),
            Drag = 10,
            Gravity = 4,
            Size = 0.14f,
            Growth = 2.6f,
        };

    /// <summary>
    /// Splinters, Grit and the flesh spray build on this, so a change here reaches them too.
    /// </summary>
    static ParticleStyle Chips(uint rgb) => Debris with { Color = Color.Hex(rgb) };

    /// <summary>
    /// The splinter picture is a chip squeezed to 1/4.5 of its height, which makes a sliver.
    /// </summary>
    static ParticleStyle Splinters(uint rgb) => Chips(rgb) with { Pictures = EffectAtlas.Splinter, Size = (0.1f, 0.24f) };

    static ParticleStyle Grit(uint rgb) => Chips(rgb) with { Count = 10, Cone = (0, 32), Size = (0.018f, 0.035f) };
}
