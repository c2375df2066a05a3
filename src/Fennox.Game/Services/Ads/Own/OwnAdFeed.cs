namespace Fennox.Game;

/// <summary>
/// Keeps one shelf of <see cref="VQ_MyAdServices"/> stocked from its configuration text, or from the last good copy of it.
/// </summary>
sealed class OwnAdFeed(Component host, bool isVideo)
{
    /// <summary>The version of the last text all of whose icons have been fetched.</summary>
    const string IconVersionKey = "IconAdConfigVersion";

    /// <summary>Longer than any version a server writes. The preferences keep it, so it must be short and plain.</summary>
    const int MostVersionLength = 64;

    readonly OwnAdLogLines says = isVideo ? OwnAdLogLines.Videos : OwnAdLogLines.Icons;

    public OwnAdShelf Shelf { get; } = new(OwnAdColumns.Current, isVideo, VQ_MyAdServices.AdCachePath);

    string CachedTextPath => VQ_MyAdServices.FilePath(isVideo ? "VideoAdConfig.txt" : "IconAdConfig.txt");

    /// <summary>The icons' version. One that is not short and plain counts as none. Nothing reads the videos'.</summary>
    string Version { get; set; } = "";

    public void Start(string? url)
    {
        MyDebug.Log(says.Start);
        if (string.IsNullOrEmpty(url))
            ReadCachedText(says.CacheOnly);
        else
            host.StartRoutine(DownloadText(url));
    }

    /// <summary>The best of those not shown yet; failing that, any cached one.</summary>
    public int? Choose()
    {
        Shelf.ForgetMissing();
        Shelf.FirstShow.RemoveAll(id => !Shelf.Downloaded.Contains(id));
        return Shelf.Downloaded.Count == 0 ? null : Shelf.Best(Shelf.FirstShow) ?? Rng.Pick(Shelf.Downloaded);
    }

    public IEnumerable<Wait> DownloadText(string url)
    {
        if (says.TextStart != null)
            MyDebug.Log(says.TextStart);
        // A text is small: one that takes longer than usual is not coming, and the last good copy serves instead.
        var answer = Web.Get(url);
        while (!answer.IsDone)
            yield return Wait.NextFrame;

        MyDebug.Log(answer.Error == null ? says.TextArrived + answer.Text : says.TextFailed + answer.Error);
        if (answer.Error == null && Read(answer.Text))
            Guarded(() => OwnAdFiles.Write(CachedTextPath, answer.Body));
        else
            ReadCachedText(says.CacheInstead);
    }

    /// <summary>Answers whether the whole text was sound.</summary>
    public bool Read(string text)
    {
        host.StopRoutine(Shelf.Kind);
        var ads = Shelf.Read(text, checksHeader: true, line =>
        {
            var id = OwnAdShelf.Number(Shelf.Field(line, 0));
            Shelf.Stock(id >= 1 && id <= line ? id : throw new FormatException($"No line so far has the id {id}."));
        });
        Version = !isVideo && Shelf.Rows is [var header, ..] ? Plain(header[0]) : "";
        Shelf.FirstShow.AddRange(Shelf.Downloaded);
        if (ads > 0 && (isVideo || Version != Prefs.Get(IconVersionKey, "")))
            DownloadNext();
        return ads != null;
    }

    public void DownloadNext()
    {
        if (Shelf.NextToDownload is { } id)
            host.StartRoutine(DownloadMedia(id), Shelf.Kind);
        else if (!isVideo && Shelf.Failed.Count == 0)
            Prefs.Set(IconVersionKey, Version);
    }

    /// <summary>
    /// Either way the chain goes on to the next. A failed one is tried again at the next read, and until then the icons'
    /// version is not stored.
    /// </summary>
    public IEnumerable<Wait> DownloadMedia(int id)
    {
        MyDebug.Log(says.MediaStart + id);
        return Shelf.Download(id, error =>
        {
            MyDebug.Log(error == null ? says.MediaArrived + id : says.MediaFailed + error);
            if (error == null && !Shelf.FirstShow.Contains(id))
                Shelf.FirstShow.Add(id);
            DownloadNext();
        });
    }

    string Plain(string version)
    {
        if (version.Length <= MostVersionLength && version.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' or '+'))
            return version;
        Log.Warning($"{Shelf.Kind}: the configuration's version is not a short plain text, and counts as none.");
        return "";
    }

    void ReadCachedText(string logLine) => Guarded(() =>
    {
        if (!File.Exists(CachedTextPath))
            return;
        var text = BoundedFile.ReadText(CachedTextPath);
        MyDebug.Log(logLine + text);
        Read(text);
    });

    void Guarded(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            Log.Warning($"Can't use {CachedTextPath}. {exception.Message}");
        }
    }
}
