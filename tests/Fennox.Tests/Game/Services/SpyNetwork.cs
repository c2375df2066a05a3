/*
 * Stands between the game and a real ad network, passing calls on while keeping the latest banner
 * request and banner area for a test to read. Both keep their default values until Load or
 * ShowBanner is called for a banner.
 */
namespace Fennox.Tests;

sealed class SpyNetwork(IAdNetwork real) : IAdNetwork
{
    public Rect BannerArea { get; private set; }

    public AdRequest? BannerRequest { get; private set; }

    /// <summary>Makes every load end after its time-out.</summary>
    public bool IsSlow { get; init; }

    public string Name => real.Name;
    public string Channel { set => real.Channel = value; }
    public bool WritesDebugLog { set => real.WritesDebugLog = value; }
    public void AskConsent(IAdConsentListener listener) => real.AskConsent(listener);
    public void Start(string appId, string appKey, IAdStartListener listener) => real.Start(appId, appKey, listener);
    /// <summary>
    /// The event is copied with IsLate overwritten both ways: with IsSlow off, an event that was
    /// late arrives as not late.
    /// </summary>
    public void Listen(AdKind kind, Action<AdEvent> listener) => real.Listen(kind, e => listener(e with { IsLate = IsSlow }));

    public void Load(AdRequest request)
    {
        if (request.Kind == AdKind.Banner)
            BannerRequest = request;
        real.Load(request);
    }

    public bool IsReady(string placement) => real.IsReady(placement);
    public void Show(string placement) => real.Show(placement);
    public void ShowBanner(string placement, Rect area) => real.ShowBanner(placement, BannerArea = area);
    public void HideBanner(string placement) => real.HideBanner(placement);
    public void RemoveBanner(string placement) => real.RemoveBanner(placement);
}
