namespace Fennox.Tools;

/// <summary>The sources of Fennox.Content, in the repository that these tools were built in.</summary>
static class ContentFolder
{
    public static void Write(string path, byte[] contents)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Fennox.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tools must run from within the repository.");
        var file = new FileInfo(Path.Combine(root.FullName, "src", "Fennox.Content", path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, contents);
        Console.WriteLine($"{file.FullName}: {contents.Length / 1024} KB");
    }
}
