using System.Text.RegularExpressions;

namespace Fennox.Game;

/// <summary>
/// The media files of own ads in one folder, which never hold more than <see cref="MostBytes"/> together. When they
/// would, the least recently used go first.
/// </summary>
static partial class OwnAdCache
{
    /// <summary>Three videos at their largest, and the pictures.</summary>
    public const long MostBytes = 96 << 20;

    /// <summary>Deletes what a run that ended without clearing up left behind, and whatever is past the limit.</summary>
    /// <remarks>Only one run uses a data folder at a time, so no draft in it is still being written.</remarks>
    public static void Tidy(string folder)
    {
        Guarded(() =>
        {
            if (!Directory.Exists(folder))
                return;
            foreach (var draft in Directory.EnumerateFiles(folder, "*.part"))
                File.Delete(draft);
            Trim(folder, keep: null, firstToGo: []);
        });
    }

    /// <summary>What is left under the limit; nothing if the folder can't be read.</summary>
    public static long Room(string folder)
    {
        try
        {
            return MostBytes - Media(folder).Sum(file => file.Length);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return 0;
        }
    }

    /// <summary>The file's length, or 0 if there is none.</summary>
    public static long SizeOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Marks the file as used now.</summary>
    public static void Touch(string path) => Guarded(() =>
    {
        if (File.Exists(path))
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
    });

    /// <summary>Deletes the media of one kind that the configuration no longer names.</summary>
    public static void KeepOnly(string folder, bool videos, IEnumerable<string> named) => Guarded(() =>
    {
        var kept = named.Select(Path.GetFileName).ToHashSet();
        foreach (var file in Media(folder).Where(file => IsVideo(file) == videos && !kept.Contains(file.Name)))
            file.Delete();
    });

    /// <summary>Deletes files until the rest fit: those named first, then any, the least recently used first.</summary>
    /// <param name="keep">The file that has just arrived, which stays.</param>
    public static void Trim(string folder, string? keep, IReadOnlyCollection<string> firstToGo) => Guarded(() =>
    {
        var files = Media(folder).Where(file => file.FullName != keep).ToList();
        var over = files.Sum(file => file.Length) + (keep == null ? 0 : SizeOf(keep)) - MostBytes;
        var goFirst = firstToGo.Select(Path.GetFullPath).ToHashSet();
        foreach (var file in files.OrderBy(file => !goFirst.Contains(file.FullName)).ThenBy(file => file.LastWriteTimeUtc))
        {
            if (over <= 0)
                return;
            over -= file.Length;
            file.Delete();
        }
    });

    /// <summary>The files named as <see cref="OwnAdFiles.NameOf"/> names them: pictures bare, videos with .mp4.</summary>
    static IEnumerable<FileInfo> Media(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles().Where(file => MediaName().IsMatch(file.Name))
        : [];

    static bool IsVideo(FileInfo file) => file.Extension == ".mp4";

    [GeneratedRegex(@"^-?[0-9]+(\.mp4)?$")]
    private static partial Regex MediaName();

    static void Guarded(Action useFiles)
    {
        try
        {
            useFiles();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            Log.Warning($"The cache of own ads can't be tidied. {exception.Message}");
        }
    }
}
