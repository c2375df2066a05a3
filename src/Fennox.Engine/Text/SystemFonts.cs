/*
 * Matches family names to installed typefaces and finds substitutes for characters that a label's
 * font lacks. FaceWith answers from a cache; on a miss, Search tries the families preferred for
 * the script and language, then asks Skia for any font with the character. Shared gives equal
 * typefaces one Face, which keeps runs whole, as ShapedText splits them wherever the face changes.
 * The caches are static and are not emptied here.
 */
using SkiaSharp;

namespace Fennox.Engine;

/// <summary>Finds a face for any character among the fonts of the machine.</summary>
static class SystemFonts
{
    static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    static readonly Dictionary<(int Character, bool Bold, string Language), Face?> byCharacter = [];
    /// <summary>
    /// The array in the key is compared by reference, so FamiliesFor has to return the static
    /// arrays above; a new array each time would never be found again.
    /// </summary>
    static readonly Dictionary<(string[] Families, bool Bold), Face?> byFamilies = [];
    static readonly Dictionary<(string Family, int Weight), Face> byName = [];

    /// <summary>
    /// Some systems answer with a substitute for a family they lack, so a match counts only if its
    /// name is in the list. Families are tried lazily, in order, up to the first hit.
    /// </summary>
    public static SKTypeface? First(string[] families, bool bold, bool italic) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, Style(bold, italic)))
        .FirstOrDefault(found => found != null && families.Contains(found.FamilyName));

    public static Face? FaceWith(int character, bool bold, string language)
    {
        // Null is a stored answer too, so a character that no font has is searched for once per
        // weight and language.
        if (!byCharacter.TryGetValue((character, bold, language), out var face))
            byCharacter[(character, bold, language)] = face = Search(character, bold, language);
        return face;
    }

    static Face? Search(int character, bool bold, string language)
    {
        var families = FamiliesFor(character, language);
        if (!byFamilies.TryGetValue((families, bold), out var preferred))
            byFamilies[(families, bold)] = preferred = Shared(First(families, bold, italic: false));
        // Even an installed preferred family may lack a rare character; the language then guides
        // Skia's choice.
        return preferred?.Has(character) == true ? preferred
            : Shared(SKFontManager.Default.MatchCharacter(null, Style(bold, italic: false), [language], character));
    }

    /// <summary>
    /// Order matters: a script that settles the families comes before the language, so Hangul is
    /// Korean even under "ja", while an ideograph there gets the Japanese fonts. Everything left,
    /// symbols included, tries Simplified first.
    /// </summary>
    static string[] FamiliesFor(int character, string language) => character switch
    {
        _ when Scripts.IsRightToLeft(character) => Arabic,
        _ when Scripts.IsThai(character) => Thai,
        _ when Scripts.IsHangul(character) || language.StartsWith("ko", StringComparison.Ordinal) => Korean,
        _ when language.StartsWith("ja", StringComparison.Ordinal) => Japanese,
        _ when language.StartsWith("zh-Hant", StringComparison.Ordinal) || language is "zh-TW" or "zh-HK" => Traditional,
        _ => Simplified,
    };

    static Face? Shared(SKTypeface? typeface) => typeface == null ? null
        : byName.GetValueOrDefault((typeface.FamilyName, typeface.FontWeight))
            ?? (byName[(typeface.FamilyName, typeface.FontWeight)] = new Face(typeface));

    static SKFontStyle Style(bool bold, bool italic) =>
        bold ? italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold : italic ? SKFontStyle.Italic : SKFontStyle.Normal;
}
