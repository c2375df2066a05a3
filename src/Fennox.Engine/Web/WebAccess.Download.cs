namespace Fennox.Engine;

// Downloads that go straight to a file, for answers too large to hold.
public sealed partial class WebAccess
{
    /// <summary>A draft that has not been written to for this long belongs to a run that died mid-download.</summary>
    static readonly TimeSpan DraftIsDeadAfter = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Streams the body into a draft beside the path, which takes the path's name only when whole and finished. On any
    /// failure the draft is deleted and the path is left as it was. The answer's body stays empty.
    /// </summary>
    /// <param name="mostBytes">A longer body fails, whether or not the server states its length.</param>
    /// <param name="stallLimit">No byte for this long, on the host's clock, fails. There is no limit on the whole.</param>
    /// <param name="finish">Runs on another thread over the whole draft, before it is named. It may rewrite it, or throw
    /// to refuse it.</param>
    public WebAnswer Download(string? address, string path, long mostBytes, TimeSpan stallLimit, Action<string>? finish = null)
    {
        // A draft left idle longer than any download may wait is known to be dead.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(stallLimit, TimeSpan.Zero);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(stallLimit, DraftIsDeadAfter);
        var answer = Begin();
        _ = Save(address, Path.GetFullPath(path), mostBytes, stallLimit, finish, answer);
        return answer;
    }

    async Task Save(string? address, string path, long mostBytes, TimeSpan stallLimit, Action<string>? finish, WebAnswer answer)
    {
        // Two downloads to one path may overlap; each has a draft of its own, and the later replaces the file.
        var draft = $"{path}.{Guid.NewGuid():N}.part";
        (string, string)[] headers = [];
        string? error = null;
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(folder);
            ClearDeadDrafts(folder);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                headers = await Receive(address, file, mostBytes, Timeout.InfiniteTimeSpan, stallLimit).ConfigureAwait(false);
                file.Flush(flushToDisk: true);
            }
            finish?.Invoke(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception)
        {
            error = Describe(exception);
        }
        finally
        {
            Delete(draft);
        }
        End(answer, [], headers, error);
    }

    static void ClearDeadDrafts(string folder)
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*.part"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > DraftIsDeadAfter)
                Delete(draft);
        }
    }

    static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // A draft that can't be deleted now is cleared away by a later download.
        }
    }
}
