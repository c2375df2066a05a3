using System.Globalization;

namespace Fennox.Game;

/// <summary>The own ads of one kind: their table, which of them are cached, and which to download next.</summary>
sealed class OwnAdShelf(OwnAdColumns columns, bool isVideo, string folder)
{
    /// <summary>The configuration read last.</summary>
    public string Text { get; private set; } = "";

    public string[] Lines { get; private set; } = [];

    /// <summary>Indexed by id; the header is row 0.</summary>
    public List<string[]> Rows { get; } = [];

    /// <summary>Other apps' ads with a priority above 0, in line order.</summary>
    public List<int> Candidates { get; } = [];

    /// <summary>Other apps' ads whose media file exists, whatever their priority.</summary>
    public List<int> Downloaded { get; } = [];

    /// <summary>Those that go before any random draw.</summary>
    public List<int> FirstShow { get; } = [];

    /// <summary>Those whose download failed since the last read. The chain passes them over until the next.</summary>
    public List<int> Failed { get; } = [];

    /// <summary>Names the download routine, so that a new read can end the one before.</summary>
    public string Kind => isVideo ? "VideoAd" : "IconAd";

    /// <summary>Media are fetched one at a time, highest priority first.</summary>
    public int? NextToDownload => Best(Candidates.Except(Downloaded).Except(Failed));

    public static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new FormatException($"\"{text}\" is not a whole number.");

    public string Field(int id, int column) => Rows[id][column];
    public string Name(int id) => Field(id, columns.Name);
    public bool IsSelf(int id) => Field(id, columns.Package) == GameSettings.Current.PackageId;
    public int Priority(int id) => Number(Field(id, columns.Priority));
    public string MediaUrl(int id) => Field(id, columns.Media);
    public string StoreUrl(int id) => Field(id, columns.Store);
    public string LocalPath(int id) => Path.Combine(folder, OwnAdFiles.NameOf(MediaUrl(id)) + (isVideo ? ".mp4" : ""));
    public bool IsCached(int id) => File.Exists(LocalPath(id));

    /// <summary>The first of the highest priority, if that is above 0.</summary>
    public int? Best(IEnumerable<int> ids) =>
        ids.Where(id => Priority(id) > 0).Select(id => (int?)id).MaxBy(id => Priority(id!.Value));

    /// <summary>Rebuilds the table. A bad line is logged and ends the read; the lines before it stay in effect.</summary>
    /// <param name="readLine">Is given each ad's line, once its row stands. It may throw a <see cref="FormatException"/>.</param>
    /// <returns>The number of ads read, or none after a bad line.</returns>
    public int? Read(string text, bool checksHeader, Action<int> readLine)
    {
        Rows.Clear();
        Candidates.Clear();
        Downloaded.Clear();
        FirstShow.Clear();
        Failed.Clear();
        (Text, Lines) = (text, text.Replace("\r", "").Split('\n'));
        foreach (var (index, line) in Lines.SkipLast(Lines is [_, .., ""] ? 1 : 0).Index())
        {
            try
            {
                Rows.Add(line.Split('\t'));
                if (Rows[index].Length < columns.Count && (index > 0 || checksHeader))
                    throw new FormatException($"It has fewer than {columns.Count} fields.");
                if (index > 0)
                    readLine(index);
            }
            catch (FormatException exception)
            {
                Log.Warning($"{Kind}: line {index + 1} of the configuration is bad. {exception.Message}");
                return null;
            }
        }
        OwnAdCache.KeepOnly(folder, isVideo, Enumerable.Range(1, Rows.Count - 1).Select(LocalPath));
        return Rows.Count - 1;
    }

    /// <summary>Enters another app's ad in the lists. Answers false for this app's own.</summary>
    public bool Stock(int id)
    {
        if (IsSelf(id))
            return false;
        if (Priority(id) > 0 && !Candidates.Contains(id))
            Candidates.Add(id);
        if (IsCached(id) && !Downloaded.Contains(id))
            Downloaded.Add(id);
        return true;
    }

    /// <summary>Whether an ad counts as downloaded goes by its file alone, which the cache may have given up.</summary>
    public void ForgetMissing() => Downloaded.RemoveAll(id => !IsCached(id));

    /// <summary>
    /// Room in the cache is made only by ads of a lower priority, the least recently used first, so a full cache keeps the
    /// best that fit.
    /// </summary>
    /// <param name="ended">Hears why the download failed, or none if the file is now in the cache.</param>
    public IEnumerable<Wait> Download(int id, Action<string?> ended)
    {
        var lower = Downloaded.Where(other => Priority(other) < Priority(id)).Select(LocalPath).ToList();
        var room = OwnAdCache.Room(folder) + lower.Sum(OwnAdCache.SizeOf);
        if (room <= 0)
        {
            // What is left is tried again at the next read, when ads may have gone.
            Failed.AddRange(Candidates.Except(Downloaded));
            ended("The cache of own ads is full.");
            yield break;
        }

        var answer = isVideo
            ? Web.Download(MediaUrl(id), LocalPath(id), Math.Min(OwnAdFiles.MostVideoBytes, room), OwnAdFiles.StallLimit,
                OwnAdFiles.VideoTimeLimit)
            : Web.Download(MediaUrl(id), LocalPath(id), Math.Min(OwnAdFiles.MostPictureBytes, room), OwnAdFiles.StallLimit,
                OwnAdFiles.PictureTimeLimit, OwnAdFiles.MakeIcon);
        while (!answer.IsDone)
            yield return Wait.NextFrame;

        if (answer.Error != null)
        {
            Failed.Add(id);
        }
        else
        {
            OwnAdCache.Trim(folder, keep: LocalPath(id), firstToGo: lower);
            // One let go to make room is not fetched back before the next read.
            Failed.AddRange(Downloaded.Where(other => !IsCached(other)));
            ForgetMissing();
            if (!Downloaded.Contains(id))
                Downloaded.Add(id);
        }
        ended(answer.Error);
    }
}
