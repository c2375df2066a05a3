/*
 * Gives callers flat, separately named access to the icon feed and the video feed, which share one
 * design. Each member passes straight through to a feed or to its shelf and keeps no state of its
 * own. The feed does the downloading and reading, the shelf answers questions about single ads,
 * and an id is the index of the ad's row, with the header at 0.
 */
namespace VQ_SDK;

// The icons' and the videos' feeds, each under its own names.
public sealed partial class VQ_MyAdServices
{
    /// <summary>
    /// The answer may be null, which ShowIconAd takes as having no picture. Errors are not logged
    /// here.
    /// </summary>
    public static Texture? LoadTextureByIO(string path) => OwnAdFiles.ReadPicture(path, logsErrors: false);
    public static Sprite TextureToSprite(Texture texture) => new(texture);
    public static void CreateFile(string file, byte[] bytes) => OwnAdFiles.Write(file, bytes);

    public string _iconAdConfigTxt => Icons.Shelf.Text;
    public IReadOnlyList<string> _iconAdConfigs => Icons.Shelf.Lines;
    /// <summary>
    /// This and the id lists are the shelf's live lists, which a new read clears and refills.
    /// </summary>
    public IReadOnlyList<string[]> _iconAds => Icons.Shelf.Rows;
    public IReadOnlyList<int> _iconAdIdsList => Icons.Shelf.Candidates;
    public IReadOnlyList<int> _hasDownloadedIconAdIdsList => Icons.Shelf.Downloaded;
    public IReadOnlyList<int> _needFirstShowIconAdIdsList => Icons.Shelf.FirstShow;
    public IEnumerable<Wait> IEStartDownloadIconAdConfigTxt(string url) => Icons.DownloadText(url);
    /// <summary>
    /// Hands the feed the text it read last, so the lists are rebuilt without a new address being
    /// given.
    /// </summary>
    public void ReadIconAdConfigAndDownloadIcon() => Icons.Read(_iconAdConfigTxt);
    public void DownloadAIconAdByPriority() => Icons.DownloadNext();
    public IEnumerable<Wait> DownloadIconByAdId(int id) => Icons.DownloadMedia(id);
    /// <summary>
    /// Parses the first field of the row, and throws a FormatException if it is no whole number, as
    /// on a header of words. The other methods look rows up by position, so the result leads to the
    /// same ad only if it equals the line, such as "3" in row 3.
    /// </summary>
    public int GetIconAdIdByLine(int line) => OwnAdShelf.Number(Icons.Shelf.Field(line, 0));
    public string GetIconAdNameById(int id) => Icons.Shelf.Name(id);
    public bool CheckIconAdIsSelfById(int id) => Icons.Shelf.IsSelf(id);
    public int GetIconAdPriorityById(int id) => Icons.Shelf.Priority(id);
    public string GetIconAdDownloadUrlById(int id) => Icons.Shelf.MediaUrl(id);
    public string GetIconAdStoreUrlById(int id) => Icons.Shelf.StoreUrl(id);
    public string GetIconAdLocalUrlById(int id) => Icons.Shelf.LocalPath(id);
    /// <summary>
    /// Looks for the file at each call, while the downloaded list may still name an ad whose file
    /// has gone.
    /// </summary>
    public bool CheckHasDownloadIconAdById(int id) => Icons.Shelf.IsCached(id);

    public string _videoAdConfigTxt => Videos.Shelf.Text;
    public IReadOnlyList<string> _videoAdConfigs => Videos.Shelf.Lines;
    public IReadOnlyList<string[]> _videoAds => Videos.Shelf.Rows;
    public IReadOnlyList<int> _videoAdIdsList => Videos.Shelf.Candidates;
    public IReadOnlyList<int> _hasDownloadedVideoAdIdsList => Videos.Shelf.Downloaded;
    public IReadOnlyList<int> _needFirstShowVideoAdIdsList => Videos.Shelf.FirstShow;
    public IEnumerable<Wait> IEStartDownloadVideoAdConfigTxt(string url) => Videos.DownloadText(url);
    public void ReadVideoAdConfigAndDownloadVideo() => Videos.Read(_videoAdConfigTxt);
    public void DownloadVideoAdByPriority() => Videos.DownloadNext();
    public IEnumerable<Wait> DownloadVideoByAdId(int id) => Videos.DownloadMedia(id);
    public int GetVideoAdIdByLine(int line) => OwnAdShelf.Number(Videos.Shelf.Field(line, 0));
    public string GetVideoAdNameById(int id) => Videos.Shelf.Name(id);
    public bool CheckVideoAdIsSelfById(int id) => Videos.Shelf.IsSelf(id);
    public int GetVideoAdPriorityById(int id) => Videos.Shelf.Priority(id);
    public string GetVideoAdDownloadUrlById(int id) => Videos.Shelf.MediaUrl(id);
    public string GetVideoAdStoreUrlById(int id) => Videos.Shelf.StoreUrl(id);
    /// <summary>
    /// The path is built from the ad's media address, not its id, and ends in ".mp4", which an
    /// icon's does not.
    /// </summary>
    public string GetVideoAdLocalUrlById(int id) => Videos.Shelf.LocalPath(id);
    public bool CheckHasDownloadVideoAdById(int id) => Videos.Shelf.IsCached(id);
}
