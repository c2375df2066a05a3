/*
 * Loads the translation sheets on creation and shows the interface in the system's language
 * through the static members of MyLanguage, so no instance of that class is needed.
 */
namespace Fennox.Game;

/// <summary>The forerunner of <see cref="MyLanguage"/>, which dies with its scene.</summary>
public sealed class LanguageManager : Component
{
    public required IReadOnlyList<TranslationSheet> sheets;
    public Languages settingLanguage;

    public enum Languages
    {
        English, Russian, Spanish, Turkish, Arabic, French, Indonesian, Ukrainian, Vietnamese, Thai, Portuguese,
        Japanese, Korean, ChineseSimplified, ChineseTraditional, Persian, Uzbek, German,
    }

    protected override void OnCreate()
    {
        Sheets.Read(sheets);
        // The cast goes by position, so both enums must list the same languages in the same order.
        settingLanguage = (Languages)MyLanguage.OfSystem;
        MyLanguage.Show(MyLanguage.OfSystem);
    }
}
