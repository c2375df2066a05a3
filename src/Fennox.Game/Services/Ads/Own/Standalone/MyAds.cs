/*
 * Reads tables of icon and video ads, keeps the lines meant for one store, and picks a cached ad
 * whose name and addresses it leaves in public fields. The downloads, the lists and most of the
 * choosing come from OlderOwnAds and its two shelves; added here are the columns, the store filter
 * and a separate draw for videos. A caller starts a configuration download first, then asks for an
 * icon or a video, and reads the current fields after a success.
 */
namespace Fennox.Game;

/// <summary>The first generation of own ads, whose lines each name the store they are for.</summary>
public sealed class MyAds() : OlderOwnAds(
    new(Name: 0, Media: 2, Store: 3, Package: 4, Priority: 5),
    new(Name: 0, Media: 4, Store: 5, Package: 6, Priority: 7, Count: 9))
{
    /// <summary>
    /// The store is in column 1 of both tables. The flag and the title belong to the video table
    /// alone: in an icon line, columns 2 and 3 hold the media and store addresses.
    /// </summary>
    const int PlatformColumn = 1, FlagColumn = 2, TitleColumn = 3;
    const string GP = "GP", IOS = "iOS";

    public string? iconADConfigURL, videoADConfigURL, version;
    public bool showIconAD, showVideoAD, isFirstLogin = true;

    /// <summary>Only lines for this store count. A computer has none, unless the scene names one.</summary>
    public string? platform = OperatingSystem.IsAndroid() ? GP : OperatingSystem.IsIOS() ? IOS : null;

    // The ads chosen last.
    public string currentIconADStoreURL = "", currentIconADName = "";
    public string currentVideoPlayerURL = "", currentVideoADName = "", currentVideoADStoreURL = "", currentVideoADTitle = "";
    public bool isHPAD = true;

    public static string ADCachePath => CachePath;

    public string _iconADTxtData => Icons.Text;
    public IReadOnlyList<string> _iconADs => Icons.Lines;
    public IReadOnlyList<string[]> _iconADss => Icons.Rows;
    public string _videoADTxtData => Videos.Text;
    public IReadOnlyList<string> _videoADs => Videos.Lines;
    public IReadOnlyList<string[]> _videoADss => Videos.Rows;

    /// <summary>
    /// These are the shelves' live lists. The next read empties and refills them, so an id kept
    /// from before may then mean another ad.
    /// </summary>
    public IReadOnlyList<int> CurrentPlatformIconADsIDList => Icons.Candidates;
    public IReadOnlyList<int> CurrentPlatformVideoADsIDList => Videos.Candidates;
    public IReadOnlyList<int> HasDownloadedIconADsIDList => Icons.Downloaded;
    public IReadOnlyList<int> HasDownloadedVideoADsIDList => Videos.Downloaded;
    public IReadOnlyList<int> NeedFirstShowIconADsIDList => Icons.FirstShow;
    public IReadOnlyList<int> NeedFirstShowVideoADsIDList => Videos.FirstShow;
    public IReadOnlyList<int> NeedShowVideoADsIDList => VideosToShow;

    /// <summary>
    /// VideosToShow starts from the videos on disk at each read, and every later arrival is added
    /// to it.
    /// </summary>
    protected override List<int> VideosOnOffer => Videos.Downloaded;

    public void DownloadIconADConfigTxt() => StartUnlessEmpty(Icons, iconADConfigURL);
    public void DownloadVideoADConfigTxt() => StartUnlessEmpty(Videos, videoADConfigURL);
    public IEnumerable<Wait> DownloadIconADConfigTxt(string url) => DownloadText(Icons, url);
    public IEnumerable<Wait> DownloadVideoADConfigTxt(string url) => DownloadText(Videos, url);

    /// <summary>
    /// Downloaded may also hold ads without a priority above 0, so only its overlap with the
    /// candidates counts.
    /// </summary>
    public bool HasIconAD() => Icons.Candidates.Any(Icons.Downloaded.Contains);

    /// <summary>
    /// The fields are set before the picture is loaded, so they change even if the file cannot be
    /// read and the answer is null.
    /// </summary>
    public Sprite? IconSprite() =>
        TakeIcon(id => (currentIconADStoreURL, currentIconADName) = (IconADStoreURL(id), IconADName(id)));

    /// <summary>
    /// A true answer uses the video up until the next read. False can also mean that the draw fell
    /// on a video already shown.
    /// </summary>
    public bool HasVideoAD()
    {
        if (TakeVideo(DrawOrGiveUp) is not { } id)
            return false;
        (currentVideoPlayerURL, currentVideoADName, currentVideoADStoreURL) =
            (VideoADLocalURL(id), VideoADName(id), VideoADStoreURL(id));
        (currentVideoADTitle, isHPAD) = (VideoADTitle(id), VideoADIsHPAD(id));
        return true;
    }

    public string IconADName(int id) => Icons.Name(id);
    public string IconADDownloadURL(int id) => Icons.MediaUrl(id);
    public string IconADLocalURL(int id) => Icons.LocalPath(id);
    public string IconADStoreURL(int id) => Icons.StoreUrl(id);
    public bool IconADIsSelf(int id) => Icons.IsSelf(id);
    public int IconADPriority(int id) => Icons.Priority(id);
    public bool HasDownloadIconAD(int id) => Icons.IsCached(id);
    public bool IconADIsGP(int id) => Icons.Field(id, PlatformColumn) == GP;
    public bool IconADIsIOS(int id) => Icons.Field(id, PlatformColumn) == IOS;

    public string VideoADName(int id) => Videos.Name(id);
    public string VideoADDownloadURL(int id) => Videos.MediaUrl(id);
    public string VideoADLocalURL(int id) => Videos.LocalPath(id);
    public string VideoADStoreURL(int id) => Videos.StoreUrl(id);
    public bool VideoADIsSelf(int id) => Videos.IsSelf(id);
    public int VideoADPriority(int id) => Videos.Priority(id);
    public bool HasDownloadVideoAD(int id) => Videos.IsCached(id);
    public bool VideoADIsGP(int id) => Videos.Field(id, PlatformColumn) == GP;
    public bool VideoADIsIOS(int id) => Videos.Field(id, PlatformColumn) == IOS;
    public string VideoADTitle(int id) => Videos.Field(id, TitleColumn);
    public bool VideoADIsHPAD(int id) => Videos.Field(id, FlagColumn) == "1";

    /// <summary>
    /// Tested before stocking, so an ad for another store enters no list, though its row can still
    /// be read by id. If platform is null, no line counts.
    /// </summary>
    private protected override bool Counts(OwnAdShelf shelf, int id) => shelf.Field(id, PlatformColumn) == platform;

    /// <summary>
    /// Needs at least one candidate, which TakeVideo checks beforehand. Unlike DrawCached, it does
    /// not fall back on the first cached ad.
    /// </summary>
    static int? DrawOrGiveUp(OwnAdShelf shelf)
    {
        for (var draws = 1; ; draws++)
        {
            if (Rng.Pick(shelf.Candidates) is var id && shelf.Downloaded.Contains(id))
                return id;
            // Tested after the draw, so there can be one draw more than there are candidates: with
            // 3, misses 1 to 3 are logged and a fourth gives up.
            if (draws > shelf.Candidates.Count)
                return null;
            Log.Info($"a={draws}<=currVideoAdListCount={shelf.Candidates.Count}");
        }
    }
}
