/*
 * Gives callers a separate set of names for the home and level banners, each forwarding to one
 * AdBanner and the shared methods that take it. No state is kept here, so a change to the shared
 * methods reaches both banners.
 */
namespace Fennox.Game;

// Each banner under its own names.
public sealed partial class VQ_Ads
{
    public int homBnrWidth => HomeBanner.Size.Width;
    public int homBnrHeight => HomeBanner.Size.Height;
    public bool homBnrAdLoaded => HomeBanner.IsLoaded;
    public bool homBnrAdFirstShowed => HomeBanner.IsPlaced;
    public bool homBnrAdRemoved => HomeBanner.IsRemoved;
    public bool homBnrAdRemovedByClosedBtn => HomeBanner.IsClosedByPlayer;
    public DateTime homBnrAdCodeExpireDateTime => HomeBanner.ClosedUntil;
    public void MsgShowHomBnrAd(bool isNewRequest) => RequestBanner(HomeBanner, isNewRequest);
    /// <summary>
    /// Hiding leaves IsLoaded and IsPlaced alone, so the next request shows the same banner again
    /// without a load.
    /// </summary>
    public void MsgHideHomBnrAd() => HideBanner(HomeBanner);
    /// <summary>
    /// Removing clears both flags, so the next request has to load before anything can appear.
    /// </summary>
    public void RemoveHomBnrAd() => RemoveBanner(HomeBanner);
    public void LoadHomBnrAd() => LoadBanner(HomeBanner);

    public int gamBnrWidth => LevelBanner.Size.Width;
    public int gamBnrHeight => LevelBanner.Size.Height;
    public bool gamBnrAdLoaded => LevelBanner.IsLoaded;
    public bool gamBnrAdFirstShowed => LevelBanner.IsPlaced;
    public bool gamBnrAdRemoved => LevelBanner.IsRemoved;
    public bool gamBnrAdRemovedByClosedBtn => LevelBanner.IsClosedByPlayer;
    public DateTime gamBnrAdCodeExpireDateTime => LevelBanner.ClosedUntil;
    public void MsgShowGamBnrAd(bool isNewRequest) => RequestBanner(LevelBanner, isNewRequest);
    public void MsgHideGamBnrAd() => HideBanner(LevelBanner);
    public void RemoveGamBnrAd() => RemoveBanner(LevelBanner);
    public void LoadGamBnrAd() => LoadBanner(LevelBanner);
}
