/*
 * Loads, places, hides and removes the home and level banners through one set of methods, with
 * each banner's state in its AdBanner. RequestBanner shows a loaded banner or starts a load; in
 * the second case OnBanner shows it once the network reports Loaded, if the facade still wants it.
 * A close by the player removes the banner and sets a date, which MayComeBack weighs under the
 * current policy before a later request may revive it.
 */
using BnrAdType = VQ_SDK.VQ_AdServices.BnrAdType;

namespace Fennox.Game;

public sealed partial class VQ_Ads
{
    bool hasAddBnrEventListener;

    AdBanner HomeBanner => field ??= new(PelkIds.HomeBannerPlacement, "hom_bnr", LandscapeShare: 5, PortraitShape: (300, 75));

    AdBanner LevelBanner => field ??= new(PelkIds.LevelBannerPlacement, "gam_bnr", LandscapeShare: 6, PortraitShape: (640, 100));

    /// <summary>A side inset for screens more than twice as wide as high.</summary>
    public int Offset() => Service<IDevice>().Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
        && 2 * Screen.Height < Screen.Width ? Screen.Width * 6 / 100 : 0;

    void RequestBanner(AdBanner banner, bool isNewRequest)
    {
        // A banner the player closed ignores repeated requests; only a new request can bring it
        // back, and only if the policy agrees.
        if (banner.IsClosedByPlayer && !(isNewRequest && MayComeBack(banner.ClosedUntil)))
            return;
        Trace($"{banner.AnalyticsName} isNewRequest={isNewRequest}");
        if (banner.IsLoaded)
            ShowBanner(banner);
        else
            LoadBanner(banner);
    }

    /// <summary>
    /// With ShowAfterCodeTime and a BnrAdRate of 60, a banner closed at 12:00:00 refuses a request
    /// at 12:00:30 and accepts one at 12:01:00, since the end itself counts.
    /// </summary>
    bool MayComeBack(DateTime expiry) => Facade.curBnrAdType switch
    {
        BnrAdType.ShowAfterNewRequest => true,
        BnrAdType.ShowAfterCodeTime => Now >= expiry,
        _ => false,
    };

    void LoadBanner(AdBanner banner)
    {
        Trace(banner.AnalyticsName);
        banner.IsLoaded = banner.IsPlaced = false;
        ListenOnce(ref hasAddBnrEventListener, AdKind.Banner, OnBanner);
        banner.Measure(Screen.Width, Screen.Height);
        var isAdaptive = banner == HomeBanner;
        Network.Load(new(AdKind.Banner, banner.Placement)
        {
            Size = banner.Size,
            AdaptiveWidth = isAdaptive ? banner.Size.Width : null,
            AdaptiveOrientation = isAdaptive ? Service<IDevice>().Orientation : null,
        });
    }

    void ShowBanner(AdBanner banner)
    {
        var position = banner == HomeBanner ? Facade.curHomBnrAdPlacement : Facade.curGamBnrAdPlacement;
        // The first showing gives the network an area. Later ones pass none, so a changed
        // placement setting is not used until a load or a removal resets IsPlaced.
        if (banner.IsPlaced)
            Network.Show(banner.Placement);
        else
            Network.ShowBanner(banner.Placement, banner.AreaAt(position, Screen.Width, Screen.Height));
        banner.IsPlaced = true;
    }

    static void HideBanner(AdBanner banner)
    {
        Trace(banner.AnalyticsName);
        Network.HideBanner(banner.Placement);
    }

    static void RemoveBanner(AdBanner banner)
    {
        Trace(banner.AnalyticsName);
        Network.RemoveBanner(banner.Placement);
        (banner.IsLoaded, banner.IsPlaced, banner.IsRemoved) = (false, false, true);
    }

    void OnBanner(AdEvent happening)
    {
        var isHome = happening.Placement == HomeBanner.Placement;
        if (!isHome && happening.Placement != LevelBanner.Placement)
            return;

        var banner = isHome ? HomeBanner : LevelBanner;
        switch (happening.Stage)
        {
            case AdStage.Loaded:
                (banner.IsLoaded, banner.IsRemoved, banner.IsClosedByPlayer) = (true, false, false);
                // The screen may have hidden its banner while the load ran, so the wish is read
                // again here.
                if (isHome ? Facade.homBnrAdCanShow : Facade.gamBnrAdCanShow)
                    ShowBanner(banner);
                break;
            case AdStage.Refreshed:
                banner.IsPlaced = true;
                break;
            // Dropping IsLoaded makes the next request load afresh, without taking down what is on
            // screen.
            case AdStage.LoadFailed or AdStage.RefreshFailed or AdStage.Clicked:
                banner.IsLoaded = false;
                break;
            case AdStage.CloseTapped or AdStage.Closed:
                RemoveBanner(banner);
                (banner.IsClosedByPlayer, banner.ClosedUntil) = (true, Now.AddSeconds(GameConfig.BnrAdRate));
                break;
        }
        Report(happening.Stage, AdKind.Banner, banner.AnalyticsName);
    }
}
