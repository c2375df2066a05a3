using System.Globalization;
using System.Text;

namespace Fennox.Content;

/// <summary>The sheets of this folder, which are built into the program.</summary>
public static class Translations
{
    const string Folder = "Localization/";
    const string TermsFile = Folder + "Terms.tsv";

    /// <summary>The interface's texts: every sheet but that of the terms.</summary>
    public static IReadOnlyList<TranslationSheet> Interface { get; } =
        [.. EmbeddedFiles.In(Folder).Where(file => file != TermsFile).Select(Read)];

    /// <summary>The texts that follow the system's language, under column names of their own.</summary>
    public static TranslationSheet SystemTerms { get; } = Read(TermsFile);

    /// <summary>Gives the running world its texts.</summary>
    public static void Install(CultureInfo culture)
    {
        Sheets.Read(Interface);
        Terms.Read(SystemTerms);
        Terms.Language = culture.Language() switch
        {
            SystemLanguage.Other => Translator.Fallback,
            SystemLanguage.ChineseSimplified => "Chinese",
            SystemLanguage.ChineseTraditional => "Chinese (Traditional)",
            var language => language.ToString(),
        };
    }

    static TranslationSheet Read(string file) => new(Encoding.UTF8.GetString(EmbeddedFiles.Read(file)));
}
