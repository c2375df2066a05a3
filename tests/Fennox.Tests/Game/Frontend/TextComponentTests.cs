/*
 * Exercises the text components on a canvas that is new for each test: links, rolling digits, best
 * fit, and the tool that converts and styles labels. Cell makes a box to hold a component, MeshAt
 * lays its text out, and the results are then read from the component's fields. Link boxes are
 * read after MeshAt, and the local Click turns a point of such a box into a mouse press.
 */
using MyTool.Tools;

namespace Fennox.Tests;

public sealed class TextComponentTests : WorldTest
{
    readonly Entity canvas;

    public TextComponentTests() => canvas = new Entity("Canvas").Add<Canvas>().Entity;

    [Fact]
    public void ALinkThatWrapsIsColouredToItsLastLetterAndAnswersClicksOnBothLines()
    {
        List<string> clicked = [];
        var label = Cell(380).Add(new HyperlinkText
        {
            Text = "Our <b>office</b> <href=rules>fair play rules apply</href> here",
            Align = TextAlign.TopLeft,
            onHyperlinkClick = clicked.Add,
        });
        // Counts the quads whose first corner has the link colour, to compare with the number of
        // letters in the link.
        var inked = label.MeshAt(1).Quads.ToArray().Count(quad => quad[0].Color == label.innerTextColor);
        var link = Assert.Single(label.m_HrefInfos);
        Assert.Equal("Our <b>office</b> fair play rules apply here", label.m_OutputText);
        // Spaces have no quads, so "Our office" puts 9 letters before the link and its four words
        // add 18, up to 27. At four vertices a letter this gives 36 and 108. The coloured count is
        // twice 18, because each letter is drawn with two quads. Two boxes mean that the link
        // wraps once.
        Assert.Equal((9 * 4, 27 * 4, 2, 2 * 18), (link.startIndex, link.endIndex, link.boxes.Count, inked));

        // The last point lies 30 to the right of the second box, where a click must do nothing, so
        // three clicks give two answers.
        foreach (var point in link.boxes.Select(box => box.Center).Append(link.boxes[1].Max + new Vector2(30, -8)))
            Click(label, point);
        Assert.Equal(["rules", "rules"], clicked);
    }

    [Theory]
    [InlineData("https://example.com/a", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void AClickedLinkOpensOnlyWebAddresses(string address, int opened)
    {
        var browser = new RecordingDesktop();
        World.Provide<IBrowser>(browser);
        // The colour tag inside the link must not split it: both components have to report a
        // single link with a single box.
        var text = $"See <href={address}><color=#ffb627>this page</color></href>.";
        var older = Cell(600).Add(new TextHyperlink { Text = text });
        older.SetText();
        older.MeshAt(1);
        Click(older, older._hyperlinkInfoList.Single().BoxList.Single().Center);

        // Placed 250 lower so that the two cells, 200 high, do not overlap and a click reaches one
        // link.
        var consent = canvas.AddChild("Below", Place.Center(0, -250, 600, 200)).Add(new VQ_SDK.TMPLink { Text = text });
        consent.MeshAt(1);
        Click(consent, consent.m_HrefInfos.Single().boxes.Single().Center);
        // Both components handle the same address, so an allowed one is opened twice and a refused
        // one not at all.
        Assert.Equal(2 * opened, browser.Opened.Count);
    }

    /// <summary>
    /// The counts fit a whole step of a thirtieth of the distance, rounded up: 1.5 becomes 2 and 45
    /// takes 23 steps, -1.5 becomes -1 and the way down takes 45, and 1234 goes by 42 in 30 steps.
    /// Equal ends still take one step and complete. Three digits show the lowest three places,
    /// hence "234".
    /// </summary>
    [Theory]
    [InlineData(0, 45, 23, "045")]
    [InlineData(45, 0, 45, "000")]
    [InlineData(5, 5, 1, "005")]
    [InlineData(0, 1234, 30, "234")]
    public void DigitsRollToTheTargetInAboutThirtySteps(int from, int to, int steps, string shown)
    {
        List<Label> Digits() => [.. Enumerable.Range(0, 3).Select(_ => Cell(50).Add<Label>())];
        var counter = canvas.Add(new MyNumberTextJumping { _numbers = Digits(), _unactiveNumbers = Digits() });
        double? ended = null;
        counter.OnComplete += () => ended = Time.Now;
        counter.Change(from, to);
        Run(3);
        // The first step needs no wait, so 23 steps end after 22 × 0.05 = 1.1 seconds. The value
        // is compared with the clock itself, which must therefore stand near zero when Change is
        // called.
        Assert.Equal((steps - 1) * 0.05, ended!.Value, 0.02);
        // The digit list starts with the units, so it is reversed for reading.
        Assert.Equal(shown, string.Concat(counter._numbers.Select(digit => digit.Text).Reverse()));
        Assert.All(counter._numbers, digit => Assert.Equal(0, digit.Entity.Ui.Offset.Y, 0.01f));
        Assert.All(counter._unactiveNumbers, spare => Assert.Equal(200, MathF.Abs(spare.Entity.Ui.Offset.Y), 0.01f));
    }

    [Fact]
    public void BestFitStopsAtTheFirstSizeThatShowsAllAndCountsNoLinesWhenNothingShows()
    {
        const string Long = "One size at a time until all of it shows";
        var label = Cell(300).Add(new MyText { BestFit = true, Size = 80, MinSize = 10 });
        // Laying out the empty text first makes the fit start over when the real text is set.
        label.MeshAt(1);
        label.Text = Long;
        label.MeshAt(1);
        Assert.False(label.IsCutOff);
        Assert.InRange(label.VisibleLines, 3, 5);

        (label.Size, label.BestFit) = (label.FittedSize + 1, false);
        // One size larger no longer fits, which proves that the fit did not stop too low.
        Assert.True(label.IsCutOff);

        // An empty text, and a best fit whose largest size lies below its smallest, draw nothing.
        foreach (var (text, bestFit) in (ReadOnlySpan<(string, bool)>)[("", false), (Long, true)])
        {
            (label.Text, label.BestFit, label.MinSize) = (Long, false, 10);
            // Draws some lines first, so that the zero below cannot be a value that was never set.
            label.MeshAt(1);
            Assert.NotEqual(0, label.VisibleLines);
            (label.Text, label.BestFit, label.MinSize) = (text, bestFit, 90);
            Assert.True(label.MeshAt(1).Quads.IsEmpty);
            Assert.Equal(0, label.VisibleLines);
        }
    }

    [Fact]
    public void TheStylingToolConvertsALabelOnceAndLeavesOneThatItCannotAlign()
    {
        var good = Cell(300);
        good.Add(new RichLabel { Text = "a", Size = 20.7f, Alignment = RichLabel.Alignments.MidlineRight });
        good.Add<MyTextEditorTool>().OneKeyChangeCurTextFont();
        good.Add<MyTextEditorTool>().ChangeCurrentTextSize();
        var plain = Assert.IsType<Label>(good.Get<Label>());
        // The size loses its fraction and is doubled once, 20.7 to 20 to 40, although two commands
        // run. The cell doubles in width to 600 and is scaled by half, so it looks as large as
        // before.
        Assert.Equal(("a", 40, TextAlign.Right), (plain.Text, plain.Size, plain.Align));
        Assert.Equal((600, 0.5f), (good.Ui.Area.Width, good.LocalScale.X));

        var odd = Cell(300).Add(new RichLabel { Alignment = RichLabel.Alignments.Baseline });
        // Baseline has no counterpart, so the conversion must throw before it removes the old
        // label.
        Assert.Throws<ArgumentOutOfRangeException>(odd.Entity.Add<MyTextEditorTool>().ChangeCurrentTMP2Text);
        Assert.Same(odd, odd.Entity.Get<Label>());
    }

    [Fact]
    public void PresetsNeedTheirComponentsAndReplaceEachOthersEffects()
    {
        var image = Cell(300).Add<Image>();
        var tool = image.Entity.Add<MyTextEditorTool>();
        (bool, Vector2)[] Shadows() => [.. image.Entity.AllInSubtree<UiShadow>().Select(one => (one.IsOutline, one.Distance))];

        // Without a Button on the entity the preset must add nothing.
        tool.AddButtonTypeA();
        Assert.Empty(Shadows());

        image.Entity.Add<Button>();
        tool.SetPanelStyleB();
        tool.AddButtonTypeA();
        // The panel style's shadows are gone: a preset clears the earlier ones and does not stack
        // its own on top.
        Assert.Equal([(false, new(0, -5))], Shadows());
        Assert.Equal((Color.White, new MyGameConfigs().blueBtnTopColor), (image.Color, image.Entity.Require<UiGradient>().From));

        tool.AddIconType();
        Assert.Equal([(true, Vector2.One), (false, new(0, -7))], Shadows());
        // Takes away the plain shadow but must leave the outline, though both are UiShadow
        // components.
        tool.RemoveUIShadow();
        Assert.Equal([(true, Vector2.One)], Shadows());
    }

    Entity Cell(float width) => canvas.AddChild("Cell", Place.Center(0, 0, width, 200));

    /// <summary>
    /// Takes a point in the label's own space; its world X and Y serve as the mouse position.
    /// </summary>
    void Click(Label label, Vector2 point)
    {
        Input.MousePosition = label.Entity.ToWorld(new(point, 0)).AsVector2();
        Tap(Key.MouseLeft);
    }
}
