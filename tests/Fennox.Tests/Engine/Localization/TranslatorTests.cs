/*
 * Checks how a sheet picks a text for a language, and which language and region a system culture
 * leads to.
 */
using System.Globalization;

namespace Fennox.Tests;

public sealed class TranslatorTests : WorldTest
{
    [Fact]
    public void ATextFallsBackToEnglishAndThenToItsKey()
    {
        // Blank has an empty German cell and Short has none at all; both fall back to English.
        // Quotes stay literal, and a backslash followed by n becomes a line break.
        Sheets.Read(new TranslationSheet(
            "Key\tEnglish\tGerman\r\nFull\t\"Go\" now\t\"Los\\njetzt\r\nBlank\tStop\t\r\n\r\nShort\tWait\r\n"));
        Sheets.Language = "German";
        Assert.Equal(["\"Los\njetzt", "Stop", "Wait", "Unknown"],
            ((string[])["Full", "Blank", "Short", "Unknown"]).Select(key => Sheets[key]));
    }

    [Theory]
    [InlineData("de-AT", "German", "AT", "Aus")]
    [InlineData("zh-CN", "Chinese", "CN", "关")]
    [InlineData("zh-Hant-HK", "Chinese (Traditional)", "HK", "關")]
    [InlineData("nl", "English", "", "Off")]
    [InlineData("", "English", "", "Off")]
    public void TheTermsFollowTheSystem(string cultureName, string language, string region, string off)
    {
        var culture = new CultureInfo(cultureName);
        // The culture "nl" and the invariant one both end at English with no region.
        Translations.Install(culture);
        Assert.Equal((language, region, off), (Terms.Language, culture.Region(), Terms["Off"]));
    }
}
