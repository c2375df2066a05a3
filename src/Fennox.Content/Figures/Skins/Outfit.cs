namespace Fennox.Content;

/// <summary>
/// What a soldier wears. Each outfit sets a dark mass against a strong colour, so one of them shows on any ground.
/// </summary>
sealed record Outfit
{
    public static Outfit Guerilla { get; } = new()
    {
        Shirt = Color.Hex(0xb0561f),
        Trousers = (Color.Hex(0x4f5a30), Color.Hex(0x2a3420), Color.Hex(0x7d7546)),
        Vest = Color.Hex(0x323a27),
        Pouches = Color.Hex(0x6f6a40),
        Leather = Color.Hex(0x35281f),
        Accent = Color.Hex(0xd42a22),
        Lens = Color.Hex(0x7fc4d6),
        Skin = Color.Hex(0xc98d62),
        BareArms = true,
    };

    public static Outfit Arctic { get; } = new()
    {
        Trousers = (Color.Hex(0xd3dce4), Color.Hex(0x4b5f7c), Color.Hex(0x8ea1b8)),
        Vest = Color.Hex(0x1c2c4c),
        Pouches = Color.Hex(0x3d5580),
        Leather = Color.Hex(0x1f242e),
        Accent = Color.Hex(0xf2661b),
        Lens = Color.Hex(0xffa126),
        Skin = Color.Hex(0xe2ae8c),
        Mask = Color.Hex(0x2b3548),
        WearsGoggles = true,
    };

    public static Outfit Terror { get; } = new()
    {
        Shirt = Color.Hex(0x2b2d34),
        Trousers = (Color.Hex(0x30323a), Color.Hex(0x1d1e24), Color.Hex(0x494c57)),
        Vest = Color.Hex(0xb01c22),
        Pouches = Color.Hex(0x34363e),
        Leather = Color.Hex(0x1c1c20),
        Accent = Color.Hex(0xd8262b),
        Lens = Color.Hex(0xe8352c),
        Skin = Color.Hex(0xd6a07c),
        Mask = Color.Hex(0x1f2026),
        SkullPrint = true,
    };

    /// <summary>The home character: on our side, and in a better mood.</summary>
    public static Outfit Hero { get; } = Guerilla with
    {
        Shirt = Color.Hex(0x5d7f9c),
        Trousers = (Color.Hex(0xa8956a), Color.Hex(0x6b5a3c), Color.Hex(0xcbbb90)),
        Vest = Color.Hex(0x2f3b4a),
        Pouches = Color.Hex(0x8c7c56),
        Accent = Color.Hex(0xffb020),
        Skin = Color.Hex(0xdca278),
        Grins = true,
    };

    /// <summary>None for the camouflage of the trousers.</summary>
    public Color? Shirt { get; init; }

    public required (Color Ground, Color Dark, Color Light) Trousers { get; init; }
    public required Color Vest { get; init; }
    public required Color Pouches { get; init; }
    public required Color Leather { get; init; }
    public required Color Accent { get; init; }
    public required Color Lens { get; init; }
    public required Color Skin { get; init; }
    public Color? Mask { get; init; }
    public bool SkullPrint { get; init; }

    /// <summary>Over the eyes instead of on the helmet.</summary>
    public bool WearsGoggles { get; init; }

    /// <summary>Rolled sleeves and fingerless gloves.</summary>
    public bool BareArms { get; init; }

    public bool Grins { get; init; }

    public Color Fingers => BareArms ? Skin * 0.95f : Leather * 1.7f;
}
