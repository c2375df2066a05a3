/*
 * Checks what the pointer can click and drag, on a page that fills a canvas and has a button at
 * its middle and a counter of clicks. The mouse starts over the button, so a Tap clicks it unless
 * something prevents that. Drag presses in one frame and releases in the next, which also serves
 * the sliders that some tests add to the page.
 */
namespace Fennox.Tests;

public class PointerTests : WorldTest
{
    readonly Entity page;
    readonly Button button;
    int clicks;

    public PointerTests()
    {
        page = new Entity("Canvas").Add<Canvas>().Entity.AddChild("Page", Place.Fill);
        button = page.AddChild("Button", Place.Center(0, 0, 300, 100)).Add<Button>();
        button.Entity.AddChild("Face", Place.Fill).Add<Image>();
        button.Clicked += () => clicks++;
        Input.MousePosition = Screen.Size / 2;
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheButtonEvenInOneFrameOrWhileTimeStands()
    {
        Time.Scale = 0;
        Time.SetSuspended(this, true);
        // Press and release both come before the Step, when the key is already up again, so
        // looking only at its current state would miss the click.
        Input.Set(Key.MouseLeft, true);
        Input.Set(Key.MouseLeft, false);
        Step();
        Assert.Equal(1, clicks);

        // Pressing on the button and releasing elsewhere is no click, and neither is the reverse.
        Drag(from: Screen.Size / 2, to: Vector2.Zero);
        Drag(from: Vector2.Zero, to: Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("locked")]
    [InlineData("locked group")]
    [InlineData("group lets through")]
    [InlineData("covered by a sibling")]
    [InlineData("covered by a higher canvas")]
    [InlineData("clipped away")]
    [InlineData("scaled to nothing")]
    public void WhatIsOutOfReachTakesNoClick(string how)
    {
        Assert.True(button.CanBePressed);
        // The arms are there for what they do, and their result is discarded; the cast to object
        // gives them a common type. The last arm stands for "scaled to nothing". A fully
        // transparent scrim still blocks the pointer.
        _ = how switch
        {
            "hidden" => page.IsShown = false,
            "locked" => button.Interactable = false,
            "locked group" => page.Add(new CanvasGroup { Interactable = false }),
            "group lets through" => page.Add(new CanvasGroup { BlocksPointer = false }),
            "covered by a sibling" => page.AddChild("Scrim", Place.Fill).Add(new Image { Color = Color.Clear }),
            "covered by a higher canvas" => Cover(order: 1),
            "clipped away" => (page.Add<UiClip>(), page.Ui.Size = new(-1920, 0)),
            _ => (object)(page.LocalScale = Vector3.Zero),
        };

        Tap(Key.MouseLeft);
        // A press made from code is refused just like the tap.
        Assert.False(button.Press());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void LabelsAndLowerCanvasesAreNoObstacleButACapturedMouseIs()
    {
        Cover(order: -1);
        page.AddChild("Text", Place.Fill).Add<Label>();
        Tap(Key.MouseLeft);
        Assert.Equal(1, clicks);

        Input.WantsMouseCaptured = true;
        Tap(Key.MouseLeft);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsAndTellsOfChangesOnly()
    {
        var slider = page.Slider("Slider", Place.BottomLeft(300, 0, 600, 60), 10, 20);
        slider.SetSilently(10);
        List<float> heard = [];
        slider.Changed += value => heard.Add(MathF.Round(value, 2));
        Drag(from: new(300, 20), to: new(1200, 600));
        slider.Value = 25;
        // At a scale of 2/3 the slider begins at pixel 200 and is 400 wide, so 300 is a quarter
        // along: 10 + 0.25 * 10 = 12.5. The far end is held at 20, and setting 25 then changes
        // nothing.
        Assert.Equal([12.5f, 20], heard);
        Assert.Equal(600, slider.Fill!.Area.Width);
    }

    [Fact]
    public void AReversedSliderRisesTowardItsLeftAndFillsAsItFalls()
    {
        var slider = page.Slider("Slider", Place.BottomLeft(300, 0, 600, 60), isReversed: true);
        Step();
        var area = slider.Entity.Ui.ScreenArea;
        var along = new Vector2(area.Min.X + 0.75f * area.Width, area.Center.Y);
        Drag(from: along, to: along);
        // Three quarters from the left is one quarter from the right, where a reversed slider
        // starts. The fill shows the remainder, 0.75 * 600 = 450.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Assert.Equal(450, slider.Fill!.Area.Width, 0.5f);
        slider.Value = 1;
        Assert.Equal(0, slider.Fill.Area.Width, 0.5f);
    }

    static Image Cover(int order) =>
        new Entity("Cover").Add(new Canvas { Order = order }).Entity.AddChild("Scrim", Place.Fill).Add<Image>();

    void Drag(Vector2 from, Vector2 to)
    {
        Input.MousePosition = from;
        Input.Set(Key.MouseLeft, true);
        Step();
        Input.MousePosition = to;
        Input.Set(Key.MouseLeft, false);
        Step();
    }
}
