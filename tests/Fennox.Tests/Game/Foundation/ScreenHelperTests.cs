/*
 * Checks the helpers that animate and fit the screens: panels popping in and out, shakes, bursts
 * of icons, two kinds of toast, notch panels and backgrounds. The tests build on a shared panel
 * that fills a canvas, start a helper, and run the world for measured times to see the states on
 * the way and at the end. Where the orientation matters, NotchedDevice is provided to the world as
 * its device.
 */
namespace Fennox.Tests;

public sealed class ScreenHelperTests : WorldTest
{
    readonly Entity panel;

    /// <summary>
    /// xUnit makes a new instance for each case, so no test sees a panel that another has scaled or
    /// hidden.
    /// </summary>
    public ScreenHelperTests() => panel = new Entity("Canvas").Add<Canvas>().Entity.AddChild("Panel", Place.Fill);

    [Fact]
    public void APanelPopsInAndOutWhilePausedAndKeepsItsOwnSizeAndAlpha()
    {
        (Time.Scale, panel.LocalScale, var done) = (0, new(2), 0);
        // The scale of 2 and the alpha of 0.6 are unusual on purpose: an animation that simply
        // ended at 1 would be caught.
        var group = panel.Add(new CanvasGroup { Alpha = 0.6f, Interactable = false });
        panel.Hide();
        MyAniUtility.ShowUi(panel, () => done++, delay: 1);
        // After 0.9 s of the 1 s delay the panel is still hidden, with scale and alpha at 0. At
        // 1.15 s it has grown past its own size, and by 1.2 s it has settled and reported.
        Run(0.9f);
        Assert.Equal((false, 0.6f, 0f), (panel.IsShown, panel.LocalScale.X, group.Alpha));
        Run(0.25f);
        Assert.True(panel is { IsShown: true, LocalScale.X: > 2 });
        Run(0.05f);
        Assert.Equal((1, 2, 0.6f, true), (done, panel.LocalScale.X, group.Alpha, group.Interactable));

        MyAniUtility.HideUi(panel, () => done++);
        Run(0.2f);
        // Once hidden, the panel has its own scale and alpha back, ready to be shown again.
        Assert.Equal((2, false, 2, 0.6f), (done, panel.IsShown, panel.LocalScale.X, group.Alpha));
    }

    [Fact]
    public void ABigShakeWithoutAnActionComesBackOnlyOnGameTime()
    {
        Time.Scale = 0;
        MyAniUtility.ShakeObjBig(panel);
        Run(1);
        // The panel grows even while the game is paused, but it stays at 1.5 until game time moves
        // on.
        Assert.Equal(1.5f, panel.LocalScale.X);
        Time.Scale = 1;
        Run(0.2f);
        Assert.Equal(1, panel.LocalScale.X);
    }

    /// <summary>
    /// A count of 0 still sends one icon, so the arrival is reported in that case too.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 6)]
    public void ABurstOfIconsReportsOnceWhenItArrives(int count, int copies)
    {
        var (from, to, arrivals) = (new Entity("From"), new Entity("To") { Position = new(500, 0, 0) }, 0);
        MyAniUtility.BombIcon(new("Coin", _ => { }), panel, count, from, 50, to, () => arrivals++);
        // At 0.65 s the icons are all still there and nothing is reported; by 0.75 s they are gone
        // and the action has run once, not once for each icon.
        Run(0.65f);
        Assert.Equal((copies, 0), (panel.Children.Count, arrivals));
        Run(0.1f);
        Assert.Equal((0, 1), (panel.Children.Count, arrivals));
    }

    [Fact]
    public void TheOlderToastHidesASecondAfterTheFirstRequest()
    {
        var toast = new Entity("Toast").Add(new MyTipsUI { tipsUI = panel, tipsText = panel.Add<Label>() });
        toast.ShowTips("first");
        Run(0.6f);
        toast.ShowTips("second");
        Assert.Equal("second", toast.tipsText.Text);
        // This makes 1 s since the first request: the second one changed the text but didn't
        // prolong the toast.
        Run(0.4f);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void TheNewerToastDropsFixedTipsWhileItIsUp()
    {
        var label = panel.AddChild("Text", Place.Fill).Add<Label>();
        var toast = new Entity("Toast").Add(new MyTipsUi { bgImage = panel, tipsText = label });
        panel.Hide();
        toast.ShowNotEnoughCoinsTips();
        // At 1.2 s the coin tip is still up, so the diamond tip is dropped, not queued. At 1.4 s
        // the toast is free again and takes the video tip.
        Run(1.2f);
        toast.ShowNotEnoughDiamondsTips();
        Assert.Equal("NotEnoughCoin", label.Text);
        Run(0.2f);
        toast.ShowVideoNotReadyTips();
        Run(0.2f);
        Assert.Equal(("VideoNotReady", true, 1), (label.Text, label.IsLive, label.Entity.LocalScale.X));
    }

    /// <summary>
    /// The newer panel is indented on one side only: 0.06 on the left becomes 1 - 0.06 = 0.94 on
    /// the right when the device is turned. At 2160 by 1080 it isn't indented at all, even with a
    /// notch. The older panel keeps 0.01 on the left and gains the same on the right.
    /// </summary>
    [Theory]
    [InlineData(true, 2400, 0.06f, 0, 0.94f)]
    [InlineData(true, 2160, 0, 0, 1)]
    [InlineData(false, 2340, 0.01f, 0.01f, 0.99f)]
    public void ANotchPanelFollowsTheDeviceAsItIsTurned(
        bool isNewer, int width, float left, float turnedLeft, float turnedRight)
    {
        var device = new NotchedDevice { Orientation = ScreenOrientation.LandscapeLeft };
        World.Provide<IDevice>(device);
        (Screen.Width, Screen.Height) = (width, 1080);
        panel.Add<SafeAreaPanel>(isNewer ? new VQ_Utility.NotchPanel() : new PelkSDK.NotchPanel());
        Step();
        Assert.Equal((left, 1), (panel.Ui.AnchorMin.X, panel.Ui.AnchorMax.X));
        // Upside-down portrait is expected to give the same anchors as landscape right.
        foreach (var orientation in (ScreenOrientation[])[ScreenOrientation.LandscapeRight, ScreenOrientation.PortraitUpsideDown])
        {
            device.Orientation = orientation;
            Step();
            Assert.Equal((new Vector2(turnedLeft, 0), new Vector2(turnedRight, 1)), (panel.Ui.AnchorMin, panel.Ui.AnchorMax));
        }
    }

    /// <summary>
    /// The larger of the two ratios scales both sides, so the picture covers the canvas and keeps
    /// its shape. On 1920 by 1080, a 1000 by 500 picture has ratios of 1.92 and 2.16 and becomes
    /// 2160 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 2160, 1080)]
    [InlineData(500, 1000, 1920, 3840)]
    public void ABackgroundCoversItsCanvas(int width, int height, float fittedWidth, float fittedHeight)
    {
        var picture = panel.AddChild("Picture");
        picture.Add(new Image { Sprite = new Texture(width, height) });
        picture.Add(new VQ_Utility.BGResize { canvas = panel.Ui });
        Step();
        Assert.InRange(Vector2.Distance(new(fittedWidth, fittedHeight), picture.Ui.Size), 0, 0.01f);
    }

    [Fact]
    public void ABackgroundWithoutAPictureKeepsItsSizeAndSaysWhy()
    {
        var picture = panel.AddChild("Picture");
        picture.Ui.Size = new(10, 20);
        // An image without a sprite has no proportions to fit, so the size must stay and a warning
        // must say why.
        picture.Add(new Image());
        picture.Add(new VQ_Utility.BGResize { canvas = panel.Ui });
        Step();
        Assert.Equal(new Vector2(10, 20), picture.Ui.Size);
        Assert.Contains(Logged, entry => entry is { Level: LogLevel.Warning, Message: var text } && text.Contains("no picture"));
    }

    sealed class NotchedDevice : IDevice
    {
        public ScreenOrientation Orientation { get; set; }

        public bool HasNotch => true;

        public void Vibrate() { }
    }
}
