using System.Buffers;
using System.Globalization;

namespace Fennox.Game;

/// <summary>Bounds the texts that remote configuration sends before the game keeps them: a server may send anything.</summary>
public static class RemoteText
{
    /// <summary>More than the update dialog's headline and message can show at their smallest in any language.</summary>
    public const int TitleLength = 80, TipsLength = 600;

    /// <summary>Four numbers of six figures and their dots.</summary>
    public const int VersionLength = 27;

    public const int AddressLength = 2048;

    public const string Ellipsis = "…";

    static readonly SearchValues<char> Blanks = SearchValues.Create(" \n\t\u3000");

    /// <summary>
    /// Cuts a longer text at the last word that ends in the latter half of the room, or else, as in a script without spaces,
    /// between two characters as a reader sees them, and marks the cut with an ellipsis. Control characters go, but for
    /// line breaks and tabs, which become spaces.
    /// </summary>
    public static string Cut(string text, int most)
    {
        if (text.Length <= most)
            return Clean(text);
        // The room less the ellipsis, at the end of a whole letter with its marks.
        var end = 0;
        for (var next = 0; next <= most - Ellipsis.Length; next += StringInfo.GetNextTextElementLength(text, next))
            end = next;
        var blank = text.AsSpan(0, end).LastIndexOfAny(Blanks);
        if (blank > most / 2)
            end = blank;
        return Clean(text[..end]).TrimEnd() + Ellipsis;
    }

    static string Clean(string text) => !text.Any(char.IsControl) ? text
        : string.Concat(text.Select(c => c == '\t' ? ' ' : c).Where(c => c == '\n' || !char.IsControl(c)));
}
