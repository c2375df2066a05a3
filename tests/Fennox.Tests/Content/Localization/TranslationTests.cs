/*
 * Checks the translation sheets as data, then as a player sees them. The first tests go over the
 * flattened cells for gaps, stray spaces, placeholders and script. The later ones send a
 * Proofreader through the screens, which gathers faults and the keys it met, and one test feeds it
 * bad labels to show that it notices them.
 */
using System.Text.RegularExpressions;
using static PelkSDK.MyLanguage;

namespace Fennox.Tests;

public class TranslationTests
{
    static readonly IScreenTour[] Tours = [new FrontEndSection(), new LevelScreenSection(), new ServiceSection()];

    static readonly KeyValuePair<(string Key, string Language), string>[] Cells =
        [.. Translations.Interface.SelectMany(sheet => sheet.Texts)];

    static readonly string[] Keys = [.. Cells.Select(cell => cell.Key.Key).Distinct()];

    /// <summary>The rows that are names, and so may stay in Latin letters.</summary>
    static readonly string[] Names = ["Map.Awp", "Key.Space"];

    public static TheoryData<Languages> AllLanguages => [.. Enum.GetValues<Languages>()];

    [Fact]
    public void EveryKeyHasOneTextInEachLanguageWithTheSamePlaceholdersAndFigures()
    {
        // Both lists are sorted and compared whole, so a missing, unknown or doubled language in a
        // row fails.
        var languages = Enum.GetNames<Languages>().Order();
        Assert.All(Cells.GroupBy(cell => cell.Key.Key), row =>
        {
            Assert.Equal(languages, row.Select(cell => cell.Key.Language).Order());
            Assert.All(row, cell => Assert.Equal(cell.Value.Trim(), cell.Value));
            // Placeholders and numbers of two or more digits are joined in the order they appear:
            // "{0} of 100" gives "{0}100". A translation that swaps them therefore fails, while
            // single digits are ignored.
            Assert.Single(row.Select(cell => string.Concat(Regex.Matches(cell.Value, @"\{.*?\}|\d\d+"))).Distinct());
        });
    }

    [Fact]
    public void EveryTermHasATextInEachSystemLanguage() => Assert.All(Enum.GetValues<Languages>(), language =>
    {
        using var sandbox = new Sandbox();
        Translations.Install(new(TagOf(language)));
        var terms = Translations.SystemTerms.Texts;
        Assert.All(terms.Keys, cell => Assert.True(terms.ContainsKey((cell.Key, Terms.Language)), cell.Key));
    });

    /// <summary>
    /// Each text must contain a match of the first pattern and none of the second, which mostly
    /// lists letters of a neighbouring language. For Arabic and Persian the first pattern also
    /// demands that the text's first letter be Arabic script.
    /// </summary>
    [Theory]
    [InlineData(Languages.Russian, @"\p{IsCyrillic}", "[іїєґ]")]
    [InlineData(Languages.Ukrainian, @"\p{IsCyrillic}", "[ыэъё]")]
    [InlineData(Languages.Uzbek, "[a-z]", @"\p{IsCyrillic}")]
    [InlineData(Languages.Arabic, @"^\P{L}*\p{IsArabic}", "[پچژگکی]")]
    [InlineData(Languages.Persian, @"^\P{L}*\p{IsArabic}", "[كية]")]
    [InlineData(Languages.Thai, @"\p{IsThai}", @"[\p{IsThai}-[\p{Mn}]]{30}")]
    [InlineData(Languages.Korean, @"\p{IsHangulSyllables}", @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData(Languages.Japanese, @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]", "[关币戏们]")]
    [InlineData(Languages.ChineseSimplified, @"\p{IsCJKUnifiedIdeographs}", "[關幣戲們這]")]
    [InlineData(Languages.ChineseTraditional, @"\p{IsCJKUnifiedIdeographs}", "[关币戏们这]")]
    public void EachColumnIsInItsOwnScript(Languages language, string own, string foreign) =>
        Assert.All(Cells.Where(cell => cell.Key.Language == $"{language}" && !Names.Contains(cell.Key.Key)), cell =>
        {
            Assert.Matches(own, cell.Value);
            Assert.DoesNotMatch(foreign, cell.Value);
        });

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void TheScreensShowEveryRowAndEveryLabelCanBeRead(Languages language)
    {
        var reader = new Proofreader(language);
        // The reader is disposed before its faults are read, because disposing adds the errors of
        // the last game. It is declared outside so that it can still be read afterwards.
        using (reader)
            Array.ForEach(Tours, tour => tour.Show(reader));

        string[] faults = [.. reader.Faults, .. Keys.Except(reader.KeysSeen).Select(key => $"{key} is on no screen")];
        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Home.Plai", true, 400, "is in no sheet")]
    [InlineData("Home.Day", true, 400, "shows its placeholder")]
    [InlineData("Home.Terms", true, 40, "is cut off")]
    [InlineData("Home.Terms", true, 200, "is too small")]
    [InlineData("Terms of use", false, 400, "has no key")]
    [InlineData("\U0010FFFD", false, 400, "lacks a glyph")]
    public void TheProofreaderFindsABadLabel(string text, bool isKey, float width, string fault)
    {
        using var reader = new Proofreader(Languages.German);
        reader.Launch(new());
        var canvas = new Entity("Canvas").Add<Canvas>().Entity;
        canvas.Localized(new(text, isKey), Place.Center(0, 0, width, 40), TextLook.Body);
        reader.Save("bad");
        // Saving reads all live labels, so exactly one fault also means that the launched game's
        // own screen has none.
        Assert.Contains(fault, Assert.Single(reader.Faults));
    }
}
