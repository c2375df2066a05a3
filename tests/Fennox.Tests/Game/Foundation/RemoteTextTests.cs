/*
 * Checks that RemoteText.Cut cleans a text and shortens it to a limit that includes the ellipsis,
 * without splitting a letter.
 */
using System.Globalization;

namespace Fennox.Tests;

public sealed class RemoteTextTests
{
    /// <summary>
    /// With a limit of 16, 15 places remain beside the ellipsis. They would end in "and t", so the
    /// cut falls back to the 13 characters of "A new map and".
    /// </summary>
    [Theory]
    [InlineData("Bug fixes", 20, "Bug fixes")]
    [InlineData("A new map and two new guns", 16, "A new map and…")]
    [InlineData("Überwältigend", 8, "Überwäl…")]
    [InlineData("新版本现已推出", 4, "新版本…")]
    [InlineData("Tab\tand\u0000bell\u0007\nkept", 30, "Tab andbell\nkept")]
    [InlineData("Line\r\n\u0001two words here", 12, "Line\ntwo…")]
    public void ALongTextIsCutAtAWordOrBetweenLettersWithAnEllipsis(string text, int most, string kept) =>
        Assert.Equal(kept, RemoteText.Cut(text, most));

    [Theory]
    [InlineData("🦊🦊🦊🦊")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301")]
    [InlineData("\u0928\u092e\u0938\u094d\u0924\u0947")]
    public void ACutNeverPartsALetterFromItsMarksOrAPair(string text)
    {
        var letterStarts = StringInfo.ParseCombiningCharacters(text);
        // At the full length nothing would be cut and no ellipsis added, so the loop stops one
        // short.
        for (var most = 1; most < text.Length; most++)
        {
            var kept = RemoteText.Cut(text, most);
            Assert.True(kept.Length <= most && kept.EndsWith(RemoteText.Ellipsis), kept);
            Assert.StartsWith(kept[..^1], text, StringComparison.Ordinal);
            // The length without the ellipsis is the place of the cut, which must be where a
            // letter starts.
            Assert.Contains(kept.Length - 1, letterStarts);
        }
    }
}
