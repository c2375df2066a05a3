/*
 * Keeps an interstitial loaded and shows it on request once its pacing date has passed. Closing
 * one sets the next date and schedules the load of its successor for shortly before that date, so
 * that an ad can be ready in time. The request count limits retries and returns to zero on a load
 * or a close.
 */
namespace Fennox.Game;

public sealed partial class VQ_Ads
{
    public int requestIntAdTimes;

    bool hasAddIntEventListener;

    static bool HasIntAd => Network.IsReady(PelkIds.InterstitialPlacement);

    public void MsgShowIntAd()
    {
        if (VQ_SocialServices.instance?.isShowingReviewUi == true)
            return;
        Trace();
        if (IfCanShowIntAd())
            ShowIntAd();
    }

    public void LoadIntAd()
    {
        ListenOnce(ref hasAddIntEventListener, AdKind.Interstitial, OnInterstitial);
        if (HasIntAd && Now < GetIntAdTimeOutDateTime())
            return;
        Trace();
        requestIntAdTimes++;
        Network.Load(new(AdKind.Interstitial, PelkIds.InterstitialPlacement));
    }

    bool IfCanShowIntAd() => HasIntAd && Now > GetIntAdCanShowDateTime();

    static void ShowIntAd()
    {
        if (!HasIntAd)
            return;
        Trace();
        Network.Show(PelkIds.InterstitialPlacement);
    }

    /// <summary>
    /// With an IntAdRate of 30 the load starts 25 seconds from now.
    /// </summary>
    void LoadIntAdBeforeItIsDue() => MyUtility.DelayToDo(this, LoadIntAd, GameConfig.IntAdRate - 5f);

    void OnInterstitial(AdEvent happening)
    {
        switch (happening.Stage)
        {
            case AdStage.Loaded:
                requestIntAdTimes = 0;
                SetIntAdTimeOutTime(adTimeout);
                break;
            // LoadIntAd has already counted this attempt: a first failure sees 1 and tries again,
            // a second sees 2 and stops.
            case AdStage.LoadFailed when requestIntAdTimes < RequestsPerCycle:
                CallAfter(nameof(LoadIntAd), RetrySeconds);
                break;
            case AdStage.Closed:
                requestIntAdTimes = 0;
                LoadIntAdBeforeItIsDue();
                SetIntAdCanShowTime(GameConfig.IntAdRate);
                SetOpnAdCanShowTime(RestSeconds);
                break;
        }
        Report(happening.Stage, AdKind.Interstitial, "int_default");
    }
}
