/*
 * Splits marked-up text into two lists that run in step, one holding characters and the other the
 * style of each. Parse walks the source once and offers each bracketed piece to Apply, which
 * either changes the current style or refuses, so that the bracket stays as text. Outer holds the
 * styles to go back to and is shared by all calls, so Parse empties it first.
 */
using System.Globalization;

namespace Fennox.Engine;

/// <summary>Reads the tags b, i, color=#RRGGBB[AA] and size=N. Anything else in angle brackets is text.</summary>
public static class Markup
{
    static readonly Stack<TextStyle> Outer = [];

    public static IReadOnlyList<string> PlainTags { get; } = ["b", "i"];
    public static IReadOnlyList<string> ValueTags { get; } = ["color", "size"];

    internal static void Parse(ReadOnlySpan<char> source, TextStyle style, float size, List<char> text, List<TextStyle> styles)
    {
        Outer.Clear();
        for (var i = 0; i < source.Length; i++)
        {
            // For "<b>" the length is 2: the tag is the one character between, and the skip of 2
            // with the loop's own step passes the '>'. Without a '>' it is -1, and the '<' is
            // text.
            var length = source[i] == '<' ? source[i..].IndexOf('>') : 0;
            if (length > 0 && Apply(source.Slice(i + 1, length - 1), ref style, size))
            {
                i += length;
            }
            else if (source[i] != '\r')
            {
                text.Add(source[i]);
                styles.Add(style);
            }
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, ref TextStyle style, float size)
    {
        // A closing tag takes back the last style opened, whichever known name it bears; with none
        // open it is text.
        if (tag is ['/', .. var name] && PlainTags.Concat(ValueTags).Contains(name.ToString()) && Outer.TryPop(out var outer))
        {
            style = outer;
            return true;
        }
        // The size becomes a share of the label's: size=48 in a label of 32 gives a Scale of 1.5.
        TextStyle? inner = tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            _ when tag.StartsWith("color=#") && ColorOf(tag[7..]) is { } color => style with { Color = color },
            _ when tag.StartsWith("size=") && int.TryParse(tag[5..], out var own) && own is > 0 and <= 500 =>
                style with { Scale = own / size },
            _ => null,
        };
        if (inner == null)
            return false;
        Outer.Push(style);
        style = inner.Value;
        return true;
    }

    /// <summary>
    /// Eight digits end in the alpha, so FF000080 is FF0000 at 128/255.
    /// </summary>
    static Color? ColorOf(ReadOnlySpan<char> digits) => !uint.TryParse(digits, NumberStyles.HexNumber, null, out var hex) ? null
        : digits.Length switch { 6 => Color.Hex(hex), 8 => Color.Hex(hex >> 8, (hex & 255) / 255f), _ => null };
}
