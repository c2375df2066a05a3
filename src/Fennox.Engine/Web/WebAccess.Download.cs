namespace Fennox.Engine;

// Downloads that go straight to a file, for answers too large to hold.
public sealed partial class WebAccess
{
    /// <summary>The longest time limit a download may have. A draft older than that belongs to a run that died.</summary>
    public static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Streams the body into a draft beside the path, which takes the path's name only when whole and finished. On any
    /// failure, and when the game ends first, the draft is deleted and the path is left as it was. The answer's body stays
    /// empty.
    /// </summary>
    /// <param name="mostBytes">A longer body fails, whether or not the server states its length.</param>
    /// <param name="stallLimit">No byte for this long, on the host's clock, fails.</param>
    /// <param name="timeLimit">The whole download taking longer, on the host's clock, fails; at most
    /// <see cref="LongestDownload"/>.</param>
    /// <param name="finish">Runs on another thread over the whole draft, before it is named. It may rewrite it, or throw
    /// to refuse it.</param>
    public WebAnswer Download(
        string? address, string path, long mostBytes, TimeSpan stallLimit, TimeSpan timeLimit, Action<string>? finish = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(stallLimit, TimeSpan.Zero);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(timeLimit, TimeSpan.Zero);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(timeLimit, LongestDownload);
        var answer = Begin();
        Track(Save(address, Path.GetFullPath(path), mostBytes, stallLimit, timeLimit, finish, answer));
        return answer;
    }

    /// <summary>Deletes the drafts in the folder that no download of a live run can still be writing.</summary>
    public static void ClearDeadDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*.part"))
            {
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > LongestDownload)
                    Delete(draft);
            }
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // A folder that can't be listed now is cleared by a later download.
        }
    }

    async Task Save(
        string? address, string path, long mostBytes, TimeSpan stallLimit, TimeSpan timeLimit, Action<string>? finish,
        WebAnswer answer)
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
                headers = await Receive(address, file, mostBytes, timeLimit, stallLimit).ConfigureAwait(false);
                file.Flush(flushToDisk: true);
            }
            closing.Token.ThrowIfCancellationRequested();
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
