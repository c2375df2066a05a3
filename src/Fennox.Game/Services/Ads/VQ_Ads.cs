/*
 * Starts the ad network and holds what the ad kinds share: the start flag, the freshness span, the
 * retry limits, and the helpers that subscribe, report and trace. MsgInitSDK starts the network,
 * which answers through initSuccess or initFail; success opens the facade to banner requests and
 * sets off the first loads. From then on each return of focus tries an app-open ad and runs
 * MsgCheckAds, while a loss of focus removes both banners.
 */
using System.Runtime.CompilerServices;

namespace Fennox.Game;

/// <summary>Drives the ad network for <see cref="VQ_AdServices"/>: starts it, keeps ads loaded and paces them.</summary>
public sealed partial class VQ_Ads : Component, IAdStartListener
{
    /// <summary>A failed load is tried once more, this many seconds later.</summary>
    const int RequestsPerCycle = 2, RetrySeconds = 5;

    /// <summary>How long a loaded ad counts as fresh.</summary>
    public TimeSpan adTimeout = TimeSpan.FromHours(1);

    public bool hasInitSDK;

    static IAdNetwork Network => Service<IAdNetwork>();

    static DateTime Now => Time.LocalDate;

    VQ_AdServices Facade => field ??= Entity.Require<VQ_AdServices>();

    public void MsgInitSDK()
    {
        Trace();
        Network.AskConsent(new ConsentDismissListener());
        Network.Channel = GameConfig.CurChannel.ToString();
        Network.WritesDebugLog = GameConfig.DebugMode;
        Network.Start(PelkIds.AdAppId, PelkIds.AdAppKey, this);
    }

    public void initSuccess()
    {
        // Until the facade's flag is set, its banner requests only record the wish; MsgCheckAds
        // acts on it later.
        hasInitSDK = Facade.hasInitAdsSDK = true;
        Trace();
        TryShowOpnAd();
        CallAfter(nameof(LoadRwdAd), 3);
        LoadIntAdBeforeItIsDue();
    }

    public void initFail(string msg)
    {
        Facade.hasInitAdsSDK = false;
        Trace(msg);
    }

    /// <summary>
    /// Renews the wanted banners and replaces stale ads; before a successful start, it starts the network again.
    /// </summary>
    public void MsgCheckAds()
    {
        if (!hasInitSDK)
        {
            MsgInitSDK();
            return;
        }
        // As a new request, this may also revive a banner the player closed, if the policy allows.
        if (Facade.homBnrAdCanShow)
            Facade.ShowHomBnrAd(isNewRequest: true);
        if (Facade.gamBnrAdCanShow)
            Facade.ShowGamBnrAd(isNewRequest: true);
        CheckAdsTimeOut();
    }

    protected override void OnFocus(bool focused)
    {
        Trace(focused.ToString());
        if (!hasInitSDK)
            return;
        if (focused)
        {
            TryShowOpnAd();
            MsgCheckAds();
        }
        else
        {
            // Removal clears the loaded state but does not count as a close by the player, so the
            // check on return loads the wanted banners again.
            RemoveHomBnrAd();
            RemoveGamBnrAd();
        }
    }

    void CheckAdsTimeOut()
    {
        // A ready ad is replaced only when stale; a missing one is loaded unless a load is
        // running.
        if (HasRwdAd() ? Now > GetRwdAdTimeOutDateTime() : !rwdAdIsLoading)
        {
            requestRwdAdTimes = 0;
            LoadRwdAd();
        }
        if (Now > GetIntAdTimeOutDateTime() && HasIntAd)
        {
            requestIntAdTimes = 0;
            LoadIntAd();
        }
    }

    /// <summary>
    /// The flag belongs to the caller, one for each ad kind; without it, every load would subscribe
    /// again and each event would be handled several times.
    /// </summary>
    static void ListenOnce(ref bool isListening, AdKind kind, Action<AdEvent> handler)
    {
        if (isListening)
            return;
        isListening = true;
        Network.Listen(kind, happening =>
        {
            Trace(happening.Error, $"On{kind}{happening.Stage}");
            handler(happening);
        });
    }

    /// <summary>Passes on the stages that analytics count.</summary>
    static void Report(AdStage stage, AdKind kind, string placementName)
    {
        AdAction? action = stage switch
        {
            AdStage.Shown => AdAction.Shown,
            AdStage.Clicked => AdAction.Clicked,
            AdStage.Rewarded => AdAction.RewardReceived,
            _ => null,
        };
        if (action != null)
            Service<IAnalytics>().ReportAd(action.Value, kind, Network.Name, placementName);
    }

    static void Trace(string? detail = null, [CallerMemberName] string step = "")
    {
        if (GameConfig.DebugMode)
            MyDebug.Log($"({nameof(VQ_Ads)})=>{step} {detail}".TrimEnd());
    }
}
