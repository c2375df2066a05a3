namespace Fennox.Game;

/// <summary>What the two older generations of own ads share. Ids are line numbers, and no configuration text is kept.</summary>
public abstract class OlderOwnAds : Component
{
    const int FirstShowAbove = 100;
    const int MostDraws = 20;

    private protected OlderOwnAds(OwnAdColumns iconColumns, OwnAdColumns videoColumns) =>
        (Icons, Videos) = (new(iconColumns, isVideo: false, CachePath), new(videoColumns, isVideo: true, CachePath));

    protected static string CachePath => World.Current.Host.DataFolder + "/ADCache/";

    private protected OwnAdShelf Icons { get; }

    private protected OwnAdShelf Videos { get; }

    /// <summary>The videos that may still be shown; each is, at most once for each read.</summary>
    protected List<int> VideosToShow { get; } = [];

    public static Texture? LoadTextureByIO(string path) => OwnAdFiles.ReadPicture(path, logsErrors: true);
    public static Sprite TextureToSprite(Texture texture) => new(texture);
    public static void CreateFile(string file, byte[] bytes) => OwnAdFiles.Write(file, bytes);

    private protected virtual bool Counts(OwnAdShelf shelf, int id) => true;

    /// <summary>The list whose ids join <see cref="VideosToShow"/> as they enter it.</summary>
    protected abstract List<int> VideosOnOffer { get; }

    private protected void StartUnlessEmpty(OwnAdShelf shelf, string? url)
    {
        if (!string.IsNullOrEmpty(url))
            StartRoutine(DownloadText(shelf, url));
    }

    private protected IEnumerable<Wait> DownloadText(OwnAdShelf shelf, string url)
    {
        var answer = Web.Get(url);
        while (!answer.IsDone)
            yield return Wait.NextFrame;
        if (answer.Error == null)
            Read(shelf, answer.Text);
    }

    /// <summary>Chooses an icon, tells its id and answers its picture.</summary>
    protected Sprite? TakeIcon(Action<int> chosen)
    {
        if (Choose(Icons, DrawCached) is not { } id)
            return null;
        chosen(id);
        Icons.FirstShow.Remove(id);
        OwnAdCache.Touch(Icons.LocalPath(id));
        return LoadTextureByIO(Icons.LocalPath(id)) is { } picture ? TextureToSprite(picture) : null;
    }

    private protected int? TakeVideo(Func<OwnAdShelf, int?> draw)
    {
        if (Videos.Candidates.Count == 0 || VideosToShow.Count == 0)
            return null;
        if (Choose(Videos, draw) is not { } id || !VideosToShow.Remove(id))
            return null;
        Videos.FirstShow.Remove(id);
        OwnAdCache.Touch(Videos.LocalPath(id));
        return id;
    }

    /// <summary>Draws candidates until one is cached, and settles for the first cached ad if none comes up.</summary>
    private protected static int? DrawCached(OwnAdShelf shelf)
    {
        for (var draw = 1; draw < MostDraws && shelf.Candidates.Count > 0; draw++)
        {
            if (Rng.Pick(shelf.Candidates) is var id && shelf.Downloaded.Contains(id))
                return id;
        }
        return shelf.Downloaded is [var first, ..] ? first : null;
    }

    /// <summary>While any first-show ad is left, nothing else is chosen, even if none of them is cached yet.</summary>
    static int? Choose(OwnAdShelf shelf, Func<OwnAdShelf, int?> draw)
    {
        shelf.ForgetMissing();
        return shelf.FirstShow.Count > 0 ? shelf.Best(shelf.FirstShow.Where(shelf.Downloaded.Contains)) : draw(shelf);
    }

    void Read(OwnAdShelf shelf, string text)
    {
        StopRoutine(shelf.Kind);
        var ads = shelf.Read(text, checksHeader: false, id =>
        {
            if (Counts(shelf, id) && shelf.Stock(id) && shelf.Priority(id) > FirstShowAbove)
                shelf.FirstShow.Add(id);
        });
        if (shelf == Videos)
        {
            VideosToShow.Clear();
            VideosToShow.AddRange(VideosOnOffer);
        }
        if (ads > 0)
            DownloadNext(shelf);
    }

    /// <summary>A failure is passed over until the next read.</summary>
    void DownloadNext(OwnAdShelf shelf)
    {
        if (shelf.NextToDownload is { } id)
            StartRoutine(shelf.Download(id, error => GoOn(id, error)), shelf.Kind);

        void GoOn(int arrived, string? error)
        {
            if (error == null && VideosOnOffer == shelf.Downloaded)
                VideosToShow.Add(arrived);
            DownloadNext(shelf);
        }
    }
}
