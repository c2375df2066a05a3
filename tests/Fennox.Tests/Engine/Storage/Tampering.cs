using System.Net.Sockets;

namespace Fennox.Tests;

/// <summary>What a tampered data folder may hold in place of one of its files.</summary>
static class Tampering
{
    /// <summary>None of these may be read whole, or opened at all where opening waits for a writer.</summary>
    public static readonly string[] NoFiles = ["pipe", "endless", "huge", "folder"];

    public static TheoryData<string> Kinds => [.. NoFiles];

    /// <summary>Each of the files tampered with in each of the ways.</summary>
    public static TheoryData<string, string> Across(string[] files, string[] kinds)
    {
        TheoryData<string, string> cases = [];
        foreach (var file in files)
            foreach (var kind in kinds)
                cases.Add(file, kind);
        return cases;
    }

    /// <summary>The file that <c>link</c> leads to, which must stay as it is.</summary>
    public static string Elsewhere(string path) => path + ".elsewhere";

    public static void Make(string path, string kind)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "socket":
                // A socket's file goes with it, unless it has been given another name.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(5L << 30);
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "");
                break;
            case "link":
                File.WriteAllText(Elsewhere(path), "mine");
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            case "dangling":
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            default:
                throw new ArgumentException($"No way to tamper: {kind}.");
        }
    }
}
