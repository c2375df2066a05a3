/*
 * Checks where banners lie, when they appear and when they leave, for the home banner and the one
 * inside a level. The tests ask through Ads, as the game does, and let the world step. They then
 * look at the HouseAd on screen, at what a SpyNetwork noted of the request, or at the reported
 * events. Wishes to show or hide are remembered apart from what is on screen, so a banner can
 * appear well after it was asked for.
 */
using Policy = VQ_SDK.VQ_AdServices.BnrAdType;

namespace Fennox.Tests;

public sealed class BannerTests : ServiceTest
{
    /// <summary>
    /// Looked up anew at each use, so a test that compares an old banner with its successor has to
    /// keep the old one in a variable.
    /// </summary>
    HouseAd? Banner => Shown<HouseAd>();

    [Theory]
    [InlineData(true, 2400, 1080, 509, 864, 1382, 216)]
    [InlineData(false, 2400, 1080, 0, 0, 1152, 180)]
    [InlineData(true, 1080, 2400, 0, 2130, 1080, 270)]
    [InlineData(false, 1080, 2400, 0, 0, 1080, 168)]
    [InlineData(true, 960, 540, 134, 432, 691, 108)]
    public void ABannerLiesAtTheEdgeInsideTheRectangleAskedFor(
        bool isHome, int width, int height, int x, int y, int w, int h)
    {
        SpyNetwork spy = null!;
        // The spy wraps the network that was there before, so it notes the request while a real
        // banner is still drawn.
        Arrange = world => world.Provide<IAdNetwork>(spy = new(Service<IAdNetwork>()));
        Launch();
        (Screen.Width, Screen.Height) = (width, height);
        (isHome ? Ads.ShowHomBnrAd : (Action<bool>)Ads.ShowGamBnrAd)(false);
        Step(2);

        // The area is measured from the top left. The home banner is centred at the bottom, 509 +
        // 1382 + 509 = 2400 and 864 + 216 = 1080, and the level's banner starts in the top left
        // corner.
        Assert.Equal(new Rect(x, y, w, h), spy.BannerArea);
        var orientation = width > height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        Assert.Equal(((w, h), isHome ? w : null, isHome ? orientation : null),
            (spy.BannerRequest!.Size, spy.BannerRequest.AdaptiveWidth, spy.BannerRequest.AdaptiveOrientation));
        var drawn = Banner!.Body.Ui.ScreenArea;
        // The drawn area counts upward from the bottom, against the area asked for, so the home
        // banner has its lower edge at 0 and the other its upper edge at the full height.
        Assert.Equal(isHome ? 0 : height, isHome ? drawn.Min.Y : drawn.Max.Y, 0.01);
        Assert.True(drawn.Min.X >= x - 0.01 && drawn.Max.X <= x + w && drawn.Height <= h, $"{drawn}");
    }

    /// <summary>
    /// The return comes after 300 s and another after 420 s in all. The timed policy needs the
    /// longer wait and also a return, as a new wish alone does not bring the banner back.
    /// </summary>
    [Theory]
    [InlineData(Policy.NotShowAfterClosed, false, false)]
    [InlineData(Policy.ShowAfterCodeTime, false, true)]
    [InlineData(Policy.ShowAfterNewRequest, true, true)]
    public void AClosedBannerComesBackOnlyAsThePolicySays(Policy policy, bool after300Seconds, bool after420Seconds)
    {
        Launch();
        Ads.curBnrAdType = policy;
        Ads.ShowHomBnrAd(false);
        Step();
        Click(Banner!.CloseButton);
        LeaveAndReturn(300);
        Assert.Equal(after300Seconds, Banner != null);

        Pass(120);
        Ads.ShowHomBnrAd(false);
        Step();
        Assert.Equal(after300Seconds, Banner != null);
        LeaveAndReturn();
        Assert.Equal(after420Seconds, Banner != null);
    }

    [Fact]
    public void WishesAreKeptUntilTheyCanBeMet()
    {
        // Boot leaves the ads not yet ready, so the wishes have to wait. The level's banner is
        // taken back in the meantime, and only the home wish is left to be met.
        Boot();
        Ads.ShowHomBnrAd(false);
        Ads.ShowGamBnrAd(false);
        Ads.HideGamBnrAd();
        Step(3);
        Assert.Null(Banner);
        LeaveAndReturn();
        Assert.NotNull(Banner);
        World.SetFocus(false);
        Assert.Null(Banner);

        World.SetFocus(true);
        Ads.HideHomBnrAd();
        Step(2);
        Assert.Null(Banner);
        Ads.ShowHomBnrAd(false);
        var placed = Banner;
        Ads.HideHomBnrAd();
        Ads.ShowHomBnrAd(false);
        // Hiding and showing with no step between keeps the very same banner, so quick changes of
        // screen do not cost a new ad.
        Assert.True(placed != null && placed == Banner);
    }

    [Fact]
    public void ABannerGivesWayToAFreshOneAfterAClickAndAfterAWhile()
    {
        Launch();
        Ads.ShowGamBnrAd(false);
        Step();
        // The pivot is kept to show that the replacements stay at the same edge.
        var (first, pivot) = (Banner!, Banner!.Body.Ui.Pivot);
        Click(first.Body.Require<PointerTarget>());
        Ads.ShowGamBnrAd(false);
        Step();
        var second = Banner!;
        Run(HouseAd.BannerSeconds + 1);
        Assert.True(first.IsDestroyed && second.IsDestroyed && !Time.IsSuspended);
        Assert.Equal(pivot, Banner!.Body.Ui.Pivot);
        Assert.Equal(["Shown Banner gam_bnr", "Clicked Banner gam_bnr", "Shown Banner gam_bnr", "Shown Banner gam_bnr"],
            Reported());
    }

    [Theory]
    [InlineData("Home", false)]
    [InlineData("Dust", false)]
    [InlineData("Dust", true)]
    public void NoBannerLiesOverAControlOrTheHudOfTheRealScreens(string scene, bool isInLevelBanner)
    {
        Restart(new GameLaunch(scene).Start);
        Step();

        // The grid of levels is laid out only once it is shown.
        Shown<HomeUI>()?.ClickHomePlayBtn();
        // Drops what the scene itself asked for, so that only the banner under test is on screen.
        Ads.HideHomBnrAd();
        Ads.HideGamBnrAd();
        (isInLevelBanner ? Ads.ShowGamBnrAd : (Action<bool>)Ads.ShowHomBnrAd)(false);
        foreach (var size in ((int, int)[])[(1280, 720), (1024, 768), (2520, 1080)])
        {
            (Screen.Width, Screen.Height) = size;
            Run(0.5f);
            var banner = Banner!.Body.Ui.ScreenArea;

            // Hidden controls count too, and whatever the HUD shows; one that fills the window can be pressed elsewhere.
            var covered = Entity.All().Where(entity => !entity.IsUnder(Banner.Entity)
                    && (entity.Get<PointerTarget>() != null || entity.IsActive && entity.Get<Graphic>() != null && IsHud(entity)))
                .Where(control => control.Ui.ScreenArea is var area && area.Overlaps(banner) && area.Width < Screen.Width - 1);
            // Naming the size and the path makes a failure point at the control that is covered.
            Assert.Empty(covered.Select(control => $"{size}: {control.Path}"));
        }

        static bool IsHud(Entity entity) => GameUI.Instance is { } level && entity.IsUnder(level.Entity);
    }
}
