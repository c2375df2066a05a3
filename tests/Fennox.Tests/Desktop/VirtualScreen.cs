using System.Buffers.Binary;
using System.Diagnostics;

namespace Fennox.Tests;

/// <summary>An X server of one test's own, as large as the game's window, with a mouse and a keyboard.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fennox-screen-");
    readonly Process server;

    public VirtualScreen()
    {
        // The server picks a free display, names it once it is ready, and keeps its picture in a file.
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands, such as "keydown w".</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    public Screenshot Look()
    {
        // A window dump: a header of big-endian numbers, a colour table, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var picture = new Texture(Width, Height);
        for (var (i, at) = (0, start); i < picture.Pixels.Length; i++, at += 4)
            picture.Pixels[i] = 0xff000000 | (uint)(dump[at] << 16 | dump[at + 1] << 8 | dump[at + 2]);
        return new(picture);
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
