namespace Fennox.Engine;

/// <summary>Where a damaged file goes: beside itself, under a name that says so and that nothing holds yet.</summary>
static class Aside
{
    /// <summary>Moves a file, a link, a pipe or a folder aside, and answers its new name.</summary>
    public static string Move(string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Exists(name));
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Moves aside a folder that stands where a file must go, which nothing can write over, and answers its new name; null
    /// where no folder stands. A link to a folder is only a name, and stays.
    /// </summary>
    public static string? MoveFolder(string path) =>
        Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null ? Move(path) : null;

    /// <summary>Also a link that leads nowhere.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;
}
