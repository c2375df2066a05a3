namespace VQ_SDK;

/// <summary>The screens' one way to ads. It remembers which banners they want, and starts every outside service.</summary>
public sealed class VQ_AdServices : Persistent<VQ_AdServices>
{
    public BnrAdType curBnrAdType = BnrAdType.NotShowAfterClosed;
    public AdPlacement curHomBnrAdPlacement = AdPlacement.BottomMiddle;
    public AdPlacement curGamBnrAdPlacement = AdPlacement.TopLeft;
    public bool homBnrAdCanShow, gamBnrAdCanShow;
    public bool hasInitAdsSDK;
    public VQ_Ads ads = null!;

    /// <summary>The player has earned the reward of <see cref="GameData.RwdPlacement"/>. The game is still suspended.</summary>
    public event Action? rwdAdCompletedEvent;

    public event Action? rwdAdClosedEvent;

    /// <summary>Whether a banner comes back after the player has closed it.</summary>
    public enum BnrAdType { NotShowAfterClosed, ShowAfterCodeTime, ShowAfterNewRequest }

    public enum AdPlacement { TopLeft, TopMiddle, BottomLeft, BottomMiddle }

    public static VQ_AdServices? instance => First;

    /// <summary>Starts the ad network, analytics and the game platform, all of which sit on this entity.</summary>
    public void InitSDK()
    {
        if (!hasInitAdsSDK)
            Tell(nameof(VQ_Ads.MsgInitSDK));
    }

    public void ShowHomBnrAd(bool isNewRequest)
    {
        homBnrAdCanShow = true;
        StartedAds?.MsgShowHomBnrAd(isNewRequest);
    }

    public void HideHomBnrAd()
    {
        homBnrAdCanShow = false;
        StartedAds?.MsgHideHomBnrAd();
    }

    public void ShowGamBnrAd(bool isNewRequest)
    {
        gamBnrAdCanShow = true;
        StartedAds?.MsgShowGamBnrAd(isNewRequest);
    }

    public void HideGamBnrAd()
    {
        gamBnrAdCanShow = false;
        StartedAds?.MsgHideGamBnrAd();
    }

    public void ShowIntAd() => ads.MsgShowIntAd();

    /// <summary>A miss starts a load, unless one is running.</summary>
    public bool HasRwdAd()
    {
        if (ads.HasRwdAd())
            return true;
        ads.MsgLoadRwdAd();
        return false;
    }

    public void ShowRwdAd() => ads.MsgShowRwdAd();

    public void MsgCheckRequestAds() => ads.MsgCheckAds();

    /// <summary>Sends a message to the services on this entity, one of which must take it.</summary>
    public void Tell(string message)
    {
        if (!Entity.Send(message))
            Log.Error($"Nothing on {Entity} receives {message}.");
    }

    internal void RaiseRewarded() => Log.Guard(rwdAdCompletedEvent);

    internal void RaiseRewardedClosed() => Log.Guard(rwdAdClosedEvent);

    VQ_Ads? StartedAds => hasInitAdsSDK ? ads : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        (Time.TargetFrameRate, Time.Scale) = (60, 1);
        ads = Entity.Require<VQ_Ads>();
    }
}
