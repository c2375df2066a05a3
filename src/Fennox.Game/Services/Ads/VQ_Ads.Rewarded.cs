/*
 * Keeps a rewarded video loaded and passes its outcome to the facade, which raises the events that
 * screens listen to. A load runs from LoadRwdAd to Loaded or to the last failure, and
 * rwdAdIsLoading stays set throughout to turn away further requests from MsgLoadRwdAd. After a
 * video closes, the next load starts at once unless a fresh ad is ready.
 */
namespace Fennox.Game;

public sealed partial class VQ_Ads
{
    public bool rwdAdIsLoading;
    public int requestRwdAdTimes;

    bool hasAddRwdEventListener;

    public bool HasRwdAd() => Network.IsReady(PelkIds.RewardedPlacement);

    public void MsgLoadRwdAd()
    {
        Trace();
        if (!rwdAdIsLoading)
            LoadRwdAd();
    }

    public void MsgShowRwdAd()
    {
        Trace();
        Network.Show(PelkIds.RewardedPlacement);
    }

    public void LoadRwdAd()
    {
        ListenOnce(ref hasAddRwdEventListener, AdKind.RewardedVideo, OnRewardedVideo);
        if (HasRwdAd() && Now < GetRwdAdTimeOutDateTime())
            return;
        Trace();
        rwdAdIsLoading = true;
        requestRwdAdTimes++;
        Network.Load(new(AdKind.RewardedVideo, PelkIds.RewardedPlacement));
    }

    void OnRewardedVideo(AdEvent happening)
    {
        switch (happening.Stage)
        {
            case AdStage.Loaded:
                (rwdAdIsLoading, requestRwdAdTimes) = (false, 0);
                SetRwdAdTimeOutTime(adTimeout);
                break;
            // The loading flag stays set during the wait, so a request in these five seconds does
            // not start a second load.
            case AdStage.LoadFailed when requestRwdAdTimes < RequestsPerCycle:
                CallAfter(nameof(LoadRwdAd), RetrySeconds);
                break;
            case AdStage.LoadFailed:
                // From here the next MsgLoadRwdAd may try again.
                rwdAdIsLoading = false;
                break;
            case AdStage.VideoEnded:
                SetIntAdCanShowTime(RestSeconds);
                SetOpnAdCanShowTime(RestSeconds);
                break;
            case AdStage.Rewarded:
                Facade.RaiseRewarded();
                break;
            case AdStage.Closed:
                Facade.RaiseRewardedClosed();
                requestRwdAdTimes = 0;
                LoadRwdAd();
                break;
        }
        Report(happening.Stage, AdKind.RewardedVideo, GameData.RwdPlacement.ToString());
    }
}
