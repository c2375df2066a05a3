using System.Globalization;

namespace Fennox.Engine;

/// <summary>What the writing systems ask of a line of text.</summary>
static class Scripts
{
    /// <summary>The space without width, which parts the words of a script that shows no gap between them.</summary>
    public const char WordMark = '\u200B';

    const string NeverFirst = "、。，．・：；？！）」』】〉》”’…"
        + "ー々ゃゅょっぁぃぅぇぉャュョッァィゥェォ,.:;?!)%";

    const string NeverLast = "（「『【〈《“‘(";

    public static bool IsRightToLeft(int c) =>
        c is >= 0x590 and <= 0x8FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC or 0x200F;

    public static bool IsThai(int c) => c is >= 0xE00 and <= 0xE7F;

    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    /// <summary>
    /// The language that a text's own letters show: kana are Japanese, Hangul is Korean, and ideographs alone are Chinese,
    /// traditional under an interface that writes those. Other scripts look alike in every language that writes them, so
    /// the interface's is as good as any.
    /// </summary>
    public static string LanguageOf(ReadOnlySpan<char> text, string ui)
    {
        var hasIdeographs = false;
        foreach (var c in text)
        {
            if (IsKana(c))
                return "ja";
            if (IsHangul(c))
                return "ko";
            hasIdeographs |= IsIdeograph(c);
        }
        return !hasIdeographs || ui.StartsWith("zh", StringComparison.Ordinal) ? ui : "zh-Hans";
    }

    public static bool HasNoItalics(char c) => IsRightToLeft(c) || IsThai(c) || IsHangul(c) || IsIdeograph(c);

    /// <summary>A mark or joiner, which belongs to the character before it.</summary>
    public static bool IsAttached(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    public static bool IsBlank(char c) => char.IsWhiteSpace(c) || char.GetUnicodeCategory(c) is UnicodeCategory.Format;

    public static bool MayBreakBetween(char before, char after, bool wordsAreMarked)
    {
        if (after == ' ' || IsAttached(after))
            return false;
        if (before is ' ' or WordMark || before == '-' && char.IsLetter(after))
            return true;
        // Thai has no spaces between words; without a dictionary, these are the places known to part two syllables.
        if (IsThai(before) && IsThai(after) && !wordsAreMarked)
            return IsLeadingVowel(after) && !IsLeadingVowel(before) || before is 'ะ' or 'ำ' or 'ๆ' && after != 'ๆ';
        return (IsIdeograph(before) || IsIdeograph(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    static bool IsKana(int c) => c is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    static bool IsLeadingVowel(char c) => c is >= 'เ' and <= 'ไ';

    static bool IsIdeograph(int c) => c is >= 0x2E80 and <= 0x312F or >= 0x3190 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
