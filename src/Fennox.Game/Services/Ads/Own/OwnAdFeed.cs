using System.Text;

namespace Fennox.Game;

/// <summary>
/// Keeps one shelf of <see cref="VQ_MyAdServices"/> stocked from its configuration text, or from the last good copy of it.
/// </summary>
sealed class OwnAdFeed(Component host, bool isVideo)
{
    const string IconVersionKey = "IconAdConfigVersion";

    public OwnAdShelf Shelf { get; } = new(OwnAdColumns.Current, isVideo, VQ_MyAdServices.AdCachePath);

    string CachedTextPath => VQ_MyAdServices.FilePath($"{Shelf.Kind}Config.txt");

    public void Start(string? url)
    {
        Trace("Start get");
        if (string.IsNullOrEmpty(url))
            ReadCachedText(isVideo ? "" : "===vezo>");
        else
            host.StartRoutine(DownloadText(url));
    }

    /// <summary>The best of those not shown yet; failing that, any cached one.</summary>
    public int? Choose() => Shelf.Downloaded.Count == 0 ? null : Shelf.Best(Shelf.FirstShow) ?? Rng.Pick(Shelf.Downloaded);

    IEnumerable<Wait> DownloadText(string url)
    {
        if (!isVideo)
            Trace("Start download config txt");
        var answer = Web.Get(url, Timeout.InfiniteTimeSpan);
        while (!answer.IsDone)
            yield return Wait.NextFrame;

        if (answer.Error != null)
        {
            Trace((isVideo ? "Config download error= " : "Config txt download error: ") + answer.Error);
            ReadCachedText();
            yield break;
        }

        Trace("Config txt download success= " + answer.Text);
        if (Read(answer.Text))
            Guarded(() => OwnAdFiles.Write(CachedTextPath, Encoding.UTF8.GetBytes(answer.Text)));
        else
            ReadCachedText();
    }

    void ReadCachedText(string logPrefix = "") => Guarded(() =>
    {
        if (!File.Exists(CachedTextPath))
            return;
        var text = File.ReadAllText(CachedTextPath);
        MyDebug.Log($"{logPrefix}{Shelf.Kind}: Config txt get from local cache= {text}");
        Read(text);
    });

    /// <summary>Answers whether the whole text was sound.</summary>
    bool Read(string text)
    {
        host.StopRoutine(Shelf.Kind);
        var ads = Shelf.Read(text, checksHeader: true, line =>
        {
            var id = OwnAdShelf.Number(Shelf.Field(line, 0));
            Shelf.Stock(id >= 1 && id <= line ? id : throw new FormatException($"No line so far has the id {id}."));
        });
        Shelf.FirstShow.AddRange(Shelf.Downloaded);

        // The stored version says that every icon of that text has been fetched.
        if (ads > 0 && (isVideo || Shelf.Field(0, 0) != Prefs.Get(IconVersionKey, "")))
            host.StartRoutine(DownloadMedia(), Shelf.Kind);
        return ads != null;
    }

    IEnumerable<Wait> DownloadMedia() => Shelf.DownloadAll(
        started: id => Trace((isVideo ? "Start download by id= " : "Start download by id: ") + id),
        arrived: id =>
        {
            Trace("Download success with id= " + id);
            Shelf.FirstShow.Add(id);
        },
        failed: error => Trace((isVideo ? "Download error= " : "Download error：") + error),
        finished: isVideo ? null : () => Prefs.Set(IconVersionKey, Shelf.Field(0, 0)));

    void Trace(string step) => MyDebug.Log($"{Shelf.Kind}: {step}");

    void Guarded(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            Log.Warning($"{Shelf.Kind}: can't use {CachedTextPath}. {exception.Message}");
        }
    }
}
