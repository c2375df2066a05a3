/*
 * Finds the content sources by climbing from the running program to the folder that holds
 * Fennox.slnx, then writes and lists files there. Paths are relative to src/Fennox.Content.
 */
namespace Fennox.Tools;

/// <summary>The sources of Fennox.Content, in the repository that these tools were built in.</summary>
static class ContentFolder
{
    public static void Write(string path, byte[] contents)
    {
        var file = new FileInfo(Path.Combine(Root.FullName, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, contents);
        // Whole kilobytes, rounded down: 1500 bytes show as 1 KB.
        Console.WriteLine($"{file.FullName}: {contents.Length / 1024} KB");
    }

    public static FileInfo[] Files(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Root.FullName, folder));
        // A folder that doesn't exist yet counts as empty.
        return directory.Exists ? directory.GetFiles() : [];
    }

    static DirectoryInfo Root
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            // Parent is null above the topmost folder, which ends the climb with an exception.
            while (!File.Exists(Path.Combine(root.FullName, "Fennox.slnx")))
                root = root.Parent ?? throw new DirectoryNotFoundException("The tools must run from within the repository.");
            return new DirectoryInfo(Path.Combine(root.FullName, "src", "Fennox.Content"));
        }
    }
}
