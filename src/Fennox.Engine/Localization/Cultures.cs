using System.Globalization;

namespace Fennox.Engine;

/// <summary>Reads language and region from a culture's name alone, which works without the system's locale data.</summary>
public static class Cultures
{
    public static SystemLanguage Language(this CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["tr", ..] => SystemLanguage.Turkish,
        ["ar", ..] => SystemLanguage.Arabic,
        ["fr", ..] => SystemLanguage.French,
        ["id", ..] => SystemLanguage.Indonesian,
        ["uk", ..] => SystemLanguage.Ukrainian,
        ["vi", ..] => SystemLanguage.Vietnamese,
        ["th", ..] => SystemLanguage.Thai,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["de", ..] => SystemLanguage.German,
        ["zh", "Hans" or "CN" or "SG", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };

    /// <summary>The two-letter code, or the empty text for a culture without a region.</summary>
    public static string Region(this CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
}
