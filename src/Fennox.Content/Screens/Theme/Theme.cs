namespace Fennox.Content;

/// <summary>The look of every screen: slate panels, an amber accent, white text. Sizes are for a 1920 × 1080 canvas.</summary>
public static class Theme
{
    /// <summary>From the window's edge to whatever stands nearest to it.</summary>
    public const float Margin = 40;

    public static Color Ink { get; } = Color.Hex(0x0b1017);
    public static Color Night { get; } = Color.Hex(0x121a25);
    public static Color Slate { get; } = Color.Hex(0x1e2a3a);
    public static Color Steel { get; } = Color.Hex(0x36485f);
    public static Color Edge { get; } = Color.Hex(0xa9c4e6, 0.22f);
    public static Color Muted { get; } = Color.Hex(0x9fb1c7);
    public static Color Amber { get; } = Color.Hex(0xffb627);

    /// <summary>The accent where white text stands on it.</summary>
    public static Color DeepAmber { get; } = Color.Hex(0xe8860c);

    public static Color Danger { get; } = Color.Hex(0xe8493c);
    public static Color Good { get; } = Color.Hex(0x6fd66b);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim { get; } = Color.Hex(0x060a10, 0.74f);

    /// <summary>A plate that the scene shows through.</summary>
    public static Color Glass { get; } = Color.Hex(0x0e151f, 0.7f);

    public static Font DisplayFont { get; } =
        new("Noto Sans Display", "Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans")
        {
            Width = 0.88f,
            Weight = 0.022f,
            Tracking = 0.012f,
        };
}
