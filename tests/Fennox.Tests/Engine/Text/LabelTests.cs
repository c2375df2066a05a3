/*
 * Checks how Label breaks, fits, orders, shapes, colours and paints text. Make puts a label of a
 * given width on the shared canvas. Pictures reduces a text to the atlas position of each glyph in
 * drawing order, so two texts count as drawn alike when their lists are equal.
 */
namespace Fennox.Tests;

public class LabelTests : WorldTest
{
    readonly Entity canvas;

    public LabelTests() => canvas = new Entity("Canvas").Add<Canvas>().Entity;

    /// <summary>
    /// An empty line counts, so the second text has 4 lines. The Japanese and Thai texts have no
    /// spaces and must still break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 130, 2)]
    [InlineData("one\ntwo\n\nthree", 900, 4)]
    [InlineData("あいうえおかきくけこ", 165, 2)]
    [InlineData("あいうえお。かきく", 165, 2)]
    [InlineData("ยิงเข้าที่ศีรษะเพื่อรับเหรียญ", 210, 2)]
    public void LinesBreakWhereTheScriptAllows(string text, float width, int lines)
    {
        var label = Make(text, width);
        Assert.Equal((lines, false), (label.LineCount, label.IsCutOff));
    }

    [Fact]
    public void BestFitShrinksRatherThanSplitAWordAndOwnsUpWhenItCannot()
    {
        var label = Make("Datenschutzerklärung", 250);
        Assert.True(label.IsCutOff);

        label.BestFit = true;
        Assert.Equal((1, false), (label.LineCount, label.IsCutOff));
        // The lower bound shows that the text shrinks no further than the width demands.
        Assert.InRange(label.Extent.X, 230, 250);

        label.Entity.Ui.Size = new(60, 200);
        // At a width of 60 even the smallest size is too wide, so the label stays at MinSize and
        // reports the cut.
        Assert.Equal((label.MinSize, true), (label.FittedSize, label.IsCutOff));
    }

    /// <summary>
    /// The second text lists the glyphs as seen from left to right, without spaces, which draw
    /// nothing. In the first case the letters swap sides while 12 keeps its order.
    /// </summary>
    [Theory]
    [InlineData("ا 12 د", "د12ا")]
    [InlineData("ا 05:30", "05:30ا")]
    [InlineData("ا M16 د", "دM16ا")]
    [InlineData("A ا د 7 B", "A7داB")]
    [InlineData("ا (د)!", "!(د)ا")]
    public void RightToLeftTextIsOrderedWithItsNumbersAndNamesIntact(string text, string fromLeftToRight)
    {
        // Large glyphs have one picture each, whatever stands beside them.
        var pictures = fromLeftToRight.Select(character => Pictures($"{character}").Single());
        Assert.Equal(pictures, Pictures(text));
    }

    [Fact]
    public void ArabicLettersJoinAndEachLanguageGetsItsOwnFace()
    {
        // Two joined letters must share no picture with the letter that stands alone.
        Assert.Empty(Pictures("سس").Intersect(Pictures("س")));
        Assert.Distinct(((string[])["ja", "ko", "zh-Hans", "zh-Hant"]).Select(language => Pictures("骨", language).Single()));
        Assert.False(Make("Aя한ก骨سế", 900).HasMissingGlyph);
        Assert.True(Make("\U0010FFFD", 900).HasMissingGlyph);
    }

    [Theory]
    [InlineData("en", "骨头", "zh-Hans")]
    [InlineData("ko", "骨头", "zh-Hans")]
    [InlineData("en", "骨です", "ja")]
    [InlineData("zh-Hans", "骨です", "ja")]
    [InlineData("ar", "骨 뼈", "ko")]
    [InlineData("zh-Hant", "骨頭", "zh-Hant")]
    [InlineData("ja", "骨头", "zh-Hans")]
    public void ATextFromOutsideIsDrawnAsTheLanguageThatItsLettersShowIs(string ui, string text, string shown)
    {
        World.Ui.Language = ui;
        // Only the first glyph is compared: 骨 is common to these languages but drawn differently
        // in each, so it tells which face was chosen.
        Assert.Equal(Pictures(text, shown)[0], Pictures(text, Label.AnyLanguage)[0]);
    }

    [Theory]
    [InlineData("de", "Schließen", "SCHLIESSEN")]
    [InlineData("tr", "Bitti çıkış", "BİTTİ ÇIKIŞ")]
    [InlineData("en", "Bitti", "BITTI")]
    public void CapitalsFollowTheLanguage(string language, string text, string capitals) =>
        Assert.Equal(Pictures(capitals, language), Pictures(text, language, allCaps: true));

    [Theory]
    [InlineData("A7", true)]
    [InlineData("第7", false)]
    [InlineData("ก7", false)]
    [InlineData("د7", false)]
    public void DigitsLeanOnlyBesideLettersThatDo(string text, bool leans)
    {
        var label = Make(text, 900);
        label.Italic = true;
        // The upright 7 is the yardstick. Every quad is searched, because after an Arabic letter
        // the digit is drawn to the left and comes first.
        Assert.Equal(leans, !label.MeshAt(1).Quads.ToArray().Select(quad => quad[0].Uv).Contains(Pictures("7").Single()));
    }

    [Fact]
    public void ThaiThatMarksItsWordsBreaksNowhereElse()
    {
        Assert.False(Make("ประเทศ", 70).IsCutOff);
        // Unmarked, the word itself is broken to fit into 70. With a zero-width space the text
        // breaks only there, which leaves the first word too wide.
        Assert.True(Make("ประเทศ\u200Bไทย", 70).IsCutOff);
    }

    [Fact]
    public void TagsStyleTheTextAndAnythingElseIsShown()
    {
        var quads = Make("a<color=#ff0000>a<size=64>a</size></color>a<x></b>", 900).MeshAt(1).Quads.ToArray();
        // The unknown tag and the closing tag that nothing opened are shown as seven glyphs,
        // beside the four letters.
        Assert.Equal(4 + "<x></b>".Length, quads.Length);
        Assert.Equal([1, 0, 0, 1], quads[..4].Select(quad => quad[0].Color.G));
        Assert.True(Height(quads[2]) > 1.7f * Height(quads[3]));

        static float Height(UiQuad quad) => quad[0].Position.Y - quad[3].Position.Y;
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1013)]
    public void GlyphsLieTexelForPixelAndScalingPaintsNoNewOnes(int height)
    {
        (Screen.Width, Screen.Height) = (2001, height);
        // The odd width and screen sizes give fractional scales and positions, so the corner lands
        // on a whole pixel only if it is rounded there.
        var label = Make("Sharp", 333);
        var batch = new QuadBatch();
        canvas.Require<Canvas>().Draw(batch);
        var (page, corners) = (batch.Runs[0].Texture, batch.Corners.ToArray());
        Assert.Equal(MathF.Round(corners[0].Position.X), corners[0].Position.X, 0.01f);
        Assert.Equal((corners[2].Uv - corners[0].Uv).X * page.Width, (corners[2].Position - corners[0].Position).X, 0.01f);

        var version = page.Version;
        label.Entity.LocalScale = new(1.3f);
        canvas.Require<Canvas>().Draw(batch);
        Assert.Equal(version, page.Version);
    }

    Label Make(string text, float width) =>
        canvas.AddChild("Label", Place.Center(0, 0, width, 200)).Add(new Label { Text = text });

    Vector2[] Pictures(string text, string language = "en", bool allCaps = false)
    {
        var label = Make(text, 900);
        (label.Language, label.AllCaps) = (language, allCaps);
        return [.. label.MeshAt(1).Quads.ToArray().Select(quad => quad[0].Uv)];
    }
}
