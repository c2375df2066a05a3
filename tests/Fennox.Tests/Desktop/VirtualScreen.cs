using System.Buffers.Binary;
using System.Diagnostics;

namespace Fennox.Tests;

/// <summary>An X server of one test's own, with a mouse and a keyboard, whose top left corner the game's window fills.</summary>
sealed class VirtualScreen : IDisposable
{
    /// <summary>The game's window.</summary>
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fennox-screen-");
    readonly Process server;

    /// <param name="width">The screen's size, which may be larger than the window's for a system that would shrink a window as
    /// large as the screen.</param>
    public VirtualScreen(int width = Width, int height = Height)
    {
        // The server picks a free display, names it once it is ready, and keeps its picture in a file.
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"])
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
        var row = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        var picture = new Texture(Width, Height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = start + i / Width * row + i % Width * 4;
            picture.Pixels[i] = 0xff000000 | (uint)(dump[at] << 16 | dump[at + 1] << 8 | dump[at + 2]);
        }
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
