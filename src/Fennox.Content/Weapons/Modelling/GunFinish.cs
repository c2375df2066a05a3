namespace Fennox.Content;

/// <summary>
/// What a piece of a weapon or a glove is made of. Even the darkest stay well above black, so that shape reads in shade.
/// </summary>
/// <param name="Wear">How much lighter its bevelled edges are.</param>
readonly record struct GunFinish(uint Rgb, float Gloss, float Wear = 0.3f, Grain Grain = Grain.Brushed)
{
    public static GunFinish Gunmetal => new(0x606771, 0.55f, 0.45f);
    public static GunFinish Blued => new(0x434b58, 0.7f, 0.6f);
    public static GunFinish Steel => new(0xaeb5bd, 0.9f);
    public static GunFinish Polymer => new(0x404247, 0.2f, 0.35f, Grain.Stippled);
    public static GunFinish Hollow => new(0x121316, 0, 0);
    public static GunFinish Tan => new(0xb5a584, 0.25f, 0.18f, Grain.Stippled);
    public static GunFinish Olive => new(0x606c4a, 0.3f, 0.3f, Grain.Stippled);
    public static GunFinish Walnut => new(0x865434, 0.4f, 0.2f, Grain.Wood);
    public static GunFinish DarkWalnut => new(0x4a2a18, 0.3f, 0.1f, Grain.Wood);
    public static GunFinish Brass => new(0xd2a446, 0.9f);
    public static GunFinish Amber => new(0xf0a226, 0.35f, 0.1f);
    public static GunFinish Red => new(0xbb3328, 0.45f);
    public static GunFinish Chalk => new(0xe6e4d8, 0.1f, 0);
    public static GunFinish Glass => new(0x1f5c78, 1, 0);
    public static GunFinish Luminous => new(0x9dff70, 0, 0);
}
