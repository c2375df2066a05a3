/*
 * Offers icon and video ads from two downloaded tables, with no filter by store: each line for
 * another app can be stocked. OlderOwnAds does the reading, downloading and choosing, and this
 * class supplies the columns, says which videos are on offer, and copies the chosen ad's details
 * into public fields. A configuration has to be read before an icon or a video can be had.
 */
namespace PelkSDK;

/// <summary>The second generation of own ads.</summary>
public sealed class MyAds() : OlderOwnAds(OwnAdColumns.Current, OwnAdColumns.Current with { Count = 9 })
{
    // Read from the video table only, where a line needs at least 9 fields, so both columns exist
    // in each line that passes the read.
    const int FlagColumn = 6, TitleColumn = 7;

    public string? iconAdConfigURL, videoAdConfigURL;
    public bool showIconAd, showVideoAd;

    // The ads chosen last.
    public string curIconAdStoreURL = "", curIconAdName = "";
    public string curVideoPlayerURL = "", curVideoAdName = "", curVideoAdStoreURL = "", curVideoAdTitle = "";
    public bool isHPAd = true;

    public static string AdCachePath => CachePath;

    public string _iconAdTxtData => Icons.Text;
    public IReadOnlyList<string> _iconAds => Icons.Lines;
    public IReadOnlyList<string[]> _iconAdss => Icons.Rows;
    public string _videoAdTxtData => Videos.Text;
    public IReadOnlyList<string> _videoAds => Videos.Lines;
    public IReadOnlyList<string[]> _videoAdss => Videos.Rows;

    public IReadOnlyList<int> IconAdIdsList => Icons.Candidates;
    public IReadOnlyList<int> VideoAdIdsList => Videos.Candidates;
    public IReadOnlyList<int> HasDownloadedIconAdIdsList => Icons.Downloaded;
    public IReadOnlyList<int> HasDownloadedVideoAdIdsList => Videos.Downloaded;
    public IReadOnlyList<int> NeedFirstShowIconAdIdsList => Icons.FirstShow;
    public IReadOnlyList<int> NeedFirstShowVideoAdIdsList => Videos.FirstShow;
    public IReadOnlyList<int> NeedShowVideoAdIdsList => VideosToShow;

    // All candidates are on offer from the read on, cached or not, so an arriving download is not
    // added again. With candidates 1, 2 and 3 and only 2 on disk, VideosToShow starts as 1, 2, 3.
    protected override List<int> VideosOnOffer => Videos.Candidates;

    // Does nothing while the address is null or empty.
    public void DownloadIconAdConfigTxt() => StartUnlessEmpty(Icons, iconAdConfigURL);
    public void DownloadVideoAdConfigTxt() => StartUnlessEmpty(Videos, videoAdConfigURL);
    // Nothing is requested until the caller runs the sequence. A failed request leaves the last
    // table in place.
    public IEnumerable<Wait> WaitDownloadIconAdConfigTxt(string url) => DownloadText(Icons, url);
    public IEnumerable<Wait> WaitDownloadVideoAdConfigTxt(string url) => DownloadText(Videos, url);

    // Any cached icon will do, even one without a priority above 0, because DrawCached falls back
    // on the first of them when its draws find nothing.
    public bool HasIconAd() => Icons.Downloaded.Count > 0;

    public Sprite? GetCurIconSprite() =>
        TakeIcon(id => (curIconAdStoreURL, curIconAdName) = (IconAdStoreURL(id), IconADName(id)));

    public bool HasVideoAd()
    {
        // With nothing downloaded, the draws are spared. TakeVideo strikes the chosen video from
        // VideosToShow, so asking again moves on to another or fails; a draw that falls on a video
        // already shown also answers false.
        if (Videos.Downloaded.Count == 0 || TakeVideo(DrawCached) is not { } id)
            return false;
        (curVideoPlayerURL, curVideoAdName, curVideoAdStoreURL) = (VideoAdLocalURL(id), VideoAdName(id), VideoAdStoreURL(id));
        (curVideoAdTitle, isHPAd) = (VideoAdTitle(id), VideoAdIsHPAd(id));
        return true;
    }

    public string IconADName(int id) => Icons.Name(id);
    public string IconAdDownloadURL(int id) => Icons.MediaUrl(id);
    public string IconAdLocalURL(int id) => Icons.LocalPath(id);
    public string IconAdStoreURL(int id) => Icons.StoreUrl(id);
    public bool IconAdIsSelf(int id) => Icons.IsSelf(id);
    public int IconAdPriority(int id) => Icons.Priority(id);
    public bool HasDownloadIconAd(int id) => Icons.IsCached(id);

    public string VideoAdName(int id) => Videos.Name(id);
    public string VideoAdDownloadURL(int id) => Videos.MediaUrl(id);
    public string VideoAdLocalURL(int id) => Videos.LocalPath(id);
    public string VideoAdStoreURL(int id) => Videos.StoreUrl(id);
    public bool VideoAdIsSelf(int id) => Videos.IsSelf(id);
    public int VideoAdPriority(int id) => Videos.Priority(id);
    public bool HasDownloadVideoAd(int id) => Videos.IsCached(id);
    public string VideoAdTitle(int id) => Videos.Field(id, TitleColumn);
    // Only the exact text "1" counts as set.
    public bool VideoAdIsHPAd(int id) => Videos.Field(id, FlagColumn) == "1";
}
