namespace VQ_SDK;

/// <summary>The home screen's two slots for own ads: one for an icon, one for a video.</summary>
public sealed class MyAdUi : Component
{
    const string HadFirstChanceKey = "ShowMyAd";

    public required Button iconAdBtn, videoAdBtn;
    public required Label iconAdNameText, videoAdNameText;
    public required Image iconAdImage;
    public required VideoPlayer videoAdPlayer;

    /// <summary>Fills at most one slot: ads not seen yet go first, and videos before icons.</summary>
    public void ShowMyAd()
    {
        if (!GameConfig.ShowMyAd || VQ_MyAdServices.instance is not { } ads)
            return;
        if (!Prefs.Has(HadFirstChanceKey))
        {
            // An install's first opportunity shows nothing.
            Prefs.Set(HadFirstChanceKey, 1);
            return;
        }

        MyDebug.Log("Try Show MyAds");
        if (ads.HasNeedFirstShowVideoAds() && ads.HasVideoAd())
            ShowVideo(ads, "MyAd: First show video ad.");
        else if (ads.HasNeedFirstShowIconAds() && ads.HasIconAd())
            ShowIcon(ads, "MyAd: First show icon ad.");
        else if (ads.HasVideoAd())
            ShowVideo(ads, "MyAd: Random show video ad.");
        else if (ads.HasIconAd())
            ShowIcon(ads, "MyAd: random show icon ad.");
    }

    public void HideMyAd()
    {
        MyAniUtility.HideObj(AtFullSize(iconAdBtn));
        MyAniUtility.HideObj(AtFullSize(videoAdBtn));
    }

    protected override void OnCreate()
    {
        iconAdBtn.Clicked += () => Visit(iconAdBtn, VQ_MyAdServices.instance?.curShowIconAdUrl);
        videoAdBtn.Clicked += () => Visit(videoAdBtn, VQ_MyAdServices.instance?.curShowVideoAdUrl);
    }

    void ShowVideo(VQ_MyAdServices ads, string why)
    {
        MyDebug.Log(why);
        (ads.curShowVideoAdNameText, ads.curShowVideoAdPlayer) = (videoAdNameText, videoAdPlayer);
        ads.ShowVideoAd();
        MyAniUtility.ShowObj(AtFullSize(videoAdBtn));
    }

    void ShowIcon(VQ_MyAdServices ads, string why)
    {
        MyDebug.Log(why);
        (ads.curShowIconAdNameText, ads.curShowIconAdImage) = (iconAdNameText, iconAdImage);
        ads.ShowIconAd();
        MyAniUtility.ShowObj(AtFullSize(iconAdBtn));
    }

    static void Visit(Button slot, string? storeUrl)
    {
        MySoundUtility.PlayBtnSound();
        Browser.Open(storeUrl);
        slot.Entity.Hide();
    }

    /// <summary>A pop that starts in the middle of another would otherwise keep that size for good.</summary>
    static Entity AtFullSize(Button slot)
    {
        slot.Entity.LocalScale = Vector3.One;
        return slot.Entity;
    }
}
