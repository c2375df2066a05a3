/*
 * Runs one feed for icons and one for videos, and puts the chosen ads into the labels, image and
 * player that the slots assign. GetIconAd and GetVideoAd start a feed; HasIconAd and HasVideoAd
 * choose an ad and store its details; ShowIconAd and ShowVideoAd display what was stored. Each
 * show call therefore relies on a successful choice before it.
 */
namespace VQ_SDK;

/// <summary>Ads for the maker's other apps: fetches and caches them, and chooses which one a slot shows next.</summary>
public sealed partial class VQ_MyAdServices : Persistent<VQ_MyAdServices>
{
    // The ads chosen last, and where the slots want them shown.
    public int curShowIconAdId, curShowVideoAdId;
    public string curShowIconAdUrl = "", curShowIconAdName = "";
    public string curShowVideoAdUrl = "", curShowVideoAdName = "", curShowVideoAdVideoUrl = "";
    public Label? curShowIconAdNameText, curShowVideoAdNameText;
    public Image? curShowIconAdImage;
    public VideoPlayer? curShowVideoAdPlayer;

    public static VQ_MyAdServices? instance => First;

    public static string AdCachePath => World.Current.Host.DataFolder + "/";

    /// <summary>
    /// Made on first use, since the feed needs this instance, and then kept, so its shelf lasts as
    /// long as the service.
    /// </summary>
    OwnAdFeed Icons => field ??= new(this, isVideo: false);

    OwnAdFeed Videos => field ??= new(this, isVideo: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance that First names tidies the folder, so a second copy leaves it alone.
        if (instance == this)
            OwnAdCache.Tidy(AdCachePath);
    }

    public static string FilePath(string fileName) => Path.Combine(AdCachePath, fileName);

    public void GetIconAd() => Icons.Start(GameConfig.IconAdConfigUrl);

    public void GetVideoAd() => Videos.Start(GameConfig.VideoAdConfigUrl);

    /// <summary>
    /// Counts the list alone, without asking whether the media are cached.
    /// </summary>
    public bool HasNeedFirstShowIconAds() => _needFirstShowIconAdIdsList.Count > 0;

    public bool HasNeedFirstShowVideoAds() => _needFirstShowVideoAdIdsList.Count > 0;

    /// <summary>Chooses the icon that <see cref="ShowIconAd"/> shows.</summary>
    public bool HasIconAd()
    {
        if (Icons.Choose() is not { } id)
            return false;
        (curShowIconAdId, curShowIconAdUrl, curShowIconAdName) = (id, GetIconAdStoreUrlById(id), GetIconAdNameById(id));
        return true;
    }

    /// <summary>Chooses the video that <see cref="ShowVideoAd"/> shows.</summary>
    public bool HasVideoAd()
    {
        if (Videos.Choose() is not { } id)
            return false;
        (curShowVideoAdId, curShowVideoAdUrl, curShowVideoAdName) = (id, GetVideoAdStoreUrlById(id), GetVideoAdNameById(id));
        // The path is copied at the choice, so a read before ShowVideoAd cannot change which file
        // is played.
        curShowVideoAdVideoUrl = GetVideoAdLocalUrlById(id);
        return true;
    }

    public void ShowIconAd()
    {
        // Looked up by id at this moment, so the table must still be the one the icon was chosen
        // from. Before any choice the id is 0, the header's row.
        var picture = LoadTextureByIO(GetIconAdLocalUrlById(curShowIconAdId));
        curShowIconAdImage?.Sprite = picture == null ? null : TextureToSprite(picture);
        // Without a picture the image is hidden, but the name is still set and the ad still leaves
        // the first-show list.
        curShowIconAdImage?.Enabled = picture != null;
        curShowIconAdNameText?.Text = curShowIconAdName;
        Icons.Shelf.FirstShow.Remove(curShowIconAdId);
        // Marks the file as used, because the least recently used go first when the cache needs
        // room.
        OwnAdCache.Touch(GetIconAdLocalUrlById(curShowIconAdId));
    }

    public void ShowVideoAd()
    {
        curShowVideoAdNameText?.Text = curShowVideoAdName;
        curShowVideoAdPlayer?.Source = curShowVideoAdVideoUrl;
        Videos.Shelf.FirstShow.Remove(curShowVideoAdId);
        OwnAdCache.Touch(curShowVideoAdVideoUrl);
    }
}
