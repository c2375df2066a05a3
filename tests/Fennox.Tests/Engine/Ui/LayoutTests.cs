/*
 * Checks the geometry and drawing of a canvas: anchors, grids, clips, fading, and its use of
 * draws, memory and atlas pages. Tests build entities on the shared canvas, then call Step to lay
 * them out after a change, or Draw into a QuadBatch whose runs and corners they read.
 */
namespace Fennox.Tests;

public class LayoutTests : WorldTest
{
    readonly Canvas canvas;

    public LayoutTests() => canvas = new Entity("Canvas").Add<Canvas>();

    /// <summary>
    /// Each scale is the smaller of width / 1920 and height / 1080: 1440 by 1080 gives 0.75 from
    /// its width, 2520 by 1080 gives 1 from its height.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3840, 2160, 2)]
    [InlineData(1440, 1080, 0.75f)]
    [InlineData(2520, 1080, 1)]
    public void RectanglesKeepToTheirAnchorsWhenTheWindowChanges(int width, int height, float scale)
    {
        var corner = canvas.Entity.AddChild("Corner", Place.TopRight(40, 20, 200, 100).PivotCentered());
        var inner = canvas.Entity.AddChild("Page", Place.Inset(100, 0, 0, 0)).AddChild("Inner", Place.BottomBar(20, 60, 40));
        (Screen.Width, Screen.Height) = (width, height);
        Step();

        // The margin of 40 and the width of 200 put the left edge 240 from the right; 20 + 100
        // puts the bottom 120 below the top.
        Assert.Equal(new Rect(width - 240 * scale, height - 120 * scale, 200 * scale, 100 * scale), corner.Ui.ScreenArea);
        // The page's 100 and the bar's 40 make 140 on the left; another 40 on the right takes 180
        // off the width.
        Assert.Equal(new Rect(140 * scale, 20 * scale, width - 180 * scale, 60 * scale), inner.Ui.ScreenArea);
    }

    [Fact]
    public void MovingTheEntityMovesTheRectangleForGood()
    {
        var badge = canvas.Entity.AddChild("Badge", Place.TopLeft(10, 10, 50, 50));
        badge.LocalPosition += new Vector3(30, -5, 0);
        // A new width forces a new layout, which would undo a move that had not reached Offset:
        // (10, -10) + (30, -5) = (40, -15).
        Screen.Width = 2000;
        Step();
        Assert.Equal(new Vector2(40, -15), badge.Ui.Offset);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndClosesGapsOrFromTheTopRightInARightToLeftLanguage()
    {
        var grid = canvas.Entity.AddChild("Grid", Place.Center(0, 0, 230, 400));
        var cells = Enumerable.Range(0, 5).Select(i => grid.AddChild($"{i}", Place.Fill)).ToArray();
        cells[1].Hide();
        var layout = grid.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(20) });
        // Two cells and their gap take 220 of 230, so there are two columns, with centres (100 +
        // 20) / 2 = 60 and (50 + 20) / 2 = 35 from the middle.
        Assert.Equal([new(-60, 35), new(60, 35), new(-60, -35), new(60, -35)],
            cells.Where(c => c.IsShown).Select(c => c.Ui.Offset));

        World.Current.Ui.RightToLeft = true;
        Step();
        // The language alone turns nothing round; InReadingOrder must be set as well.
        Assert.Equal(-60, cells[0].Ui.Offset.X);
        layout.InReadingOrder = true;
        Step();
        Assert.Equal([new(60, 35), new(-60, 35), new(60, -35), new(-60, -35)],
            cells.Where(c => c.IsShown).Select(c => c.Ui.Offset));
    }

    [Fact]
    public void GroupsFadeAndClipsCutWhatIsUnderThem()
    {
        var window = canvas.Entity.AddChild("Window", Place.BottomLeft(0, 0, 300, 300));
        window.Add<UiClip>();
        window.Add(new CanvasGroup { Alpha = 0.5f });
        window.AddChild("Inside", Place.Inset(-90)).Add(new Image { Alpha = 0.5f });
        window.AddChild("Outside", Place.BottomLeft(400, 0, 90, 90)).Add<Image>();
        canvas.Entity.AddChild("After", Place.Center(0, 0, 90, 90)).Add<Image>();

        var batch = new QuadBatch();
        canvas.Draw(batch);
        // "Outside" lies beyond the clip and adds no quad, which leaves one clipped and one
        // unclipped.
        Assert.Equal([(new Rect(0, 0, 200, 200), 1), (null, 1)], batch.Runs.ToArray().Select(run => (run.Clip, run.Count)));
        Assert.Equal(0.25f, Color.Unpack(batch.Corners[0].Color).A, 0.01f);
    }

    [Fact]
    public void AStillDialogTakesFewDrawsAndAllocatesNothing()
    {
        var panel = canvas.Entity.Dialog("Dialog", Wording.Plain("Title"), 900, 600).Panel;
        panel.TextButton("Button", Wording.Plain("Caption"), Place.Bottom(0, 40, 300, 90), icon: Icons.Play);
        panel.Slider("Slider", Place.Center(0, 0, 400, 40)).Value = 0.5f;
        var batch = new QuadBatch();
        // Frames drawn before measuring take up what is allocated only once, such as the first
        // pictures of the text.
        Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Only the scrim, the middle of the plate and the title bar are drawn apart, and without a texture.
        Assert.Equal([true, false, true, false, true, false], batch.Runs.ToArray().Select(run => run.Texture == Texture.White));

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                World.Step(0.02f);
                batch.Clear();
                canvas.Draw(batch);
            }
        }
    }

    [Fact]
    public void DraggingTheWindowThroughManySizesLetsGoOfOldAtlasPages()
    {
        canvas.Entity.Icon(Logo.Head, Place.Center(0, 0, 700, 700));
        var word = canvas.Entity.Text("Word", Place.Fill, TextLook.Title);
        var first = Page();
        // Each height gives another scale, for which the icon and the word need new pictures, so
        // the atlas pages fill up.
        for (Screen.Height = 700; Screen.Height > 620; Screen.Height--)
        {
            Step();
            canvas.Draw(new QuadBatch());
        }
        Screen.Height = 720;
        Step();
        Assert.NotSame(first, Page());

        Texture Page() => word.MeshAt(canvas.Scale).Quads[0].Texture;
    }
}
