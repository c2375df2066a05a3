/*
 * Describes how a label looks, as an immutable value that Widgets turns into a label's settings.
 * The presets build on one another, and the members that vary a look return a changed copy.
 */
namespace Fennox.Content;

/// <summary>A style of label. Vary one with <c>TextLook.Body with { Align = TextAlign.Left }</c>.</summary>
public readonly record struct TextLook(float Size, Color Color, TextAlign Align = TextAlign.Center)
{
    public static TextLook Title => Heading with { Size = 56 };
    /// <summary>
    /// Starts from Number, so it keeps the display face, the shadow and white. Title starts from
    /// here in turn, so a change to Number reaches all three.
    /// </summary>
    public static TextLook Heading => Number with { Size = 38, Italic = true, AllCaps = true };
    public static TextLook Number => new(38, Color.White) { Display = true, Shadow = true };
    public static TextLook Body => new(32, Color.White);
    public static TextLook Note => new(28, Theme.Muted);
    public static TextLook Caption => new(26, Theme.Muted) { Display = true, AllCaps = true };

    /// <summary>In the bold, condensed face.</summary>
    public bool Display { get; init; }

    public bool Italic { get; init; }
    public bool AllCaps { get; init; }
    public bool Shadow { get; init; }

    public TextLook Left => this with { Align = TextAlign.Left };
    public TextLook Right => this with { Align = TextAlign.Right };

    public TextLook Sized(float size) => this with { Size = size };

    public TextLook In(Color color) => this with { Color = color };
}
