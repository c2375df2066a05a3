/*
 * Shows an ad when the game starts or the player returns to it. TryShowOpnAd shows a ready, fresh
 * ad at once and otherwise starts a load, whose Loaded event comes back through OnAppOpen and
 * shows the ad if it arrived in time. Each showing moves the saved dates that hold back this kind
 * and interstitials.
 */
namespace Fennox.Game;

public sealed partial class VQ_Ads
{
    bool hasAddOpnEventListener;

    static bool HasOpnAd => Network.IsReady(PelkIds.AppOpenPlacement);

    public void TryShowOpnAd()
    {
        if (!hasInitSDK)
            return;
        ListenOnce(ref hasAddOpnEventListener, AdKind.AppOpen, OnAppOpen);
        if (Now < GetOpnAdCanShowDateTime())
            return;
        if (HasOpnAd && Now < GetOpnAdTimeOutDateTime())
            ShowOpnAd();
        else
            LoadOpnAd();
    }

    static void LoadOpnAd()
    {
        Trace();
        Network.Load(new(AdKind.AppOpen, PelkIds.AppOpenPlacement) { FetchTimeout = TimeSpan.FromSeconds(5) });
    }

    void ShowOpnAd()
    {
        if (!HasOpnAd)
            return;
        Network.Show(PelkIds.AppOpenPlacement);
        SetOpnAdCanShowTime(GameConfig.OpnAdRate);
        // The later date wins: an interstitial due in 90 seconds stays at 90, one due in 20 moves
        // to 60.
        SetIntAdCanShowTime(RestSeconds);
        SetOpnAdTimeOutTime(adTimeout);
    }

    void OnAppOpen(AdEvent happening)
    {
        // One that comes late would surprise a player who has moved on, so it is kept for the next return.
        if (happening is { Stage: AdStage.Loaded, IsLate: true })
            SetOpnAdTimeOutTime(adTimeout);
        else if (happening.Stage == AdStage.Loaded)
            ShowOpnAd();
        else if (happening.Stage == AdStage.Shown)
            Report(happening.Stage, AdKind.AppOpen, "opn_default");
    }
}
