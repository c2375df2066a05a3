/*
 * Gives VideoPlayer files and decoders that misbehave, and checks that it stops, logs one
 * complaint where something failed, and leaves no process behind. Play puts a player into a slot
 * with an Image, which is enabled only once there is a frame to show. IsRunning then looks through
 * /proc for the file's path, so each test uses a path that only its own decoder has on the command
 * line.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Fennox.Tests;

/// <summary>The decoder runs as a child of the game: it must never outlive the video, nor take more than a slot needs.</summary>
[SupportedOSPlatform("linux")]
public sealed class VideoPlayerTests : WorldTest
{
    [Theory]
    [InlineData("garbage", "no playable")]
    [InlineData("vast", "8192 × 8192 pixels")]
    [InlineData("long", "0:06:40, more than 5 minutes")]
    public void AFileThatWouldKeepTheDecoderBusyIsRefusedAndLeavesNoChild(string kind, string complaint)
    {
        var path = InDataFolder($"{kind}.mp4");
        if (kind == "vast")
            Encode(path, "color=c=gray:s=8192x8192:r=30:d=0.1", "libx264");
        else if (kind == "long")
            Encode(path, "color=c=gray:s=64x36:r=1:d=400", "mpeg4");
        else
            File.WriteAllBytes(path, WithGarbageFrames(SmallVideo()));

        var player = Play(path);
        WaitFor(() => !player.IsPlaying);
        Assert.Contains(complaint, Assert.Single(Logged).Message);
        Assert.False(player.Entity.Require<Image>().Enabled);
        // Waited for, since the process may end a little after the player has stopped.
        WaitFor(() => !IsRunning(path));
    }

    [Fact]
    public void ADecoderThatMakesNoFrameIsEndedWithAllItStarted()
    {
        // It tells of a small video as ffmpeg would, and then hangs in a child of its own.
        var stub = InDataFolder("stuck-decoder");
        // A call without -map gets the description on the error stream; one with -map starts a
        // shell that sleeps. The ": $0" puts the stub's path into that shell's command line, so
        // IsRunning finds the grandchild even if only its parent was ended. Line endings are made
        // plain because a carriage return would spoil the #! line.
        File.WriteAllText(stub, """
            #!/bin/sh
            case "$*" in
              *-map*) sh -c "sleep 600; : $0" & wait ;;
              *) echo "  Duration: 00:00:02.00, start: 0.000000" >&2
                 echo "  Stream #0:0[0x1](und): Video: h264, yuv420p, 64x36 [SAR 1:1 DAR 16:9], 30 fps" >&2 ;;
            esac
            """.ReplaceLineEndings("\n"));
        File.SetUnixFileMode(stub, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var player = Play(InDataFolder("any.mp4"), stub);
        WaitFor(() => IsRunning(stub));
        var stuck = Stopwatch.StartNew();
        WaitFor(() => !player.IsPlaying);
        // The player gives a silent decoder at least 3 seconds, and ends it long before the sleep
        // of 600 would.
        Assert.InRange(stuck.Elapsed.TotalSeconds, 3, 30);
        Assert.Contains("no playable", Assert.Single(Logged).Message);
        WaitFor(() => !IsRunning(stub));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayingDecoderEndsWhenTheSlotCloses(bool byQuitting)
    {
        var path = InDataFolder("long.mp4");
        Encode(path, "testsrc=s=320x180:r=30:d=30", "mpeg4");
        var player = Play(path);
        var image = player.Entity.Require<Image>();
        // The image comes on with a frame, so the decoder is at work when the slot closes.
        WaitFor(() => image.Enabled);
        Assert.True(IsRunning(path));

        if (byQuitting)
            Restart();
        else
            player.Entity.Hide();
        WaitFor(() => !IsRunning(path));
        // Closing the slot early is no failure, so nothing is logged.
        Assert.Empty(Logged);
    }

    static VideoPlayer Play(string path, string program = "ffmpeg") =>
        new Entity("Slot").Add<Image>().Entity.Add(new VideoPlayer(48, 27) { Program = program, Source = path });

    static byte[] SmallVideo() => VideoFile.Encode(
        [.. Enumerable.Range(0, 30).Select(i => Texture.Generate(64, 36, (x, y) => Color.Hex((uint)(x * y * i))))]);

    /// <summary>Keeps the header whole and fills the media data with noise.</summary>
    static byte[] WithGarbageFrames(byte[] video)
    {
        // The fixed seed spoils the file in the same way on each run.
        var noise = new Random(5);
        for (var box = 0; box < video.Length;)
        {
            // An MP4 box starts with its size, four bytes that count the 8-byte header too, and a
            // four-letter type. For a size of 108, the noise covers 100 bytes and the next box is
            // 108 further on.
            var size = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(video.AsSpan(box));
            if (video.AsSpan(box + 4, 4).SequenceEqual("mdat"u8))
                noise.NextBytes(video.AsSpan(box + 8, size - 8));
            box += size;
        }
        return video;
    }

    static void Encode(string path, string source, string codec)
    {
        using var encoder = Process.Start("ffmpeg",
            ["-v", "error", "-y", "-f", "lavfi", "-i", source, "-c:v", codec, "-f", "mp4", path]);
        encoder.WaitForExit();
        Assert.Equal(0, encoder.ExitCode);
    }

    /// <summary>A process whose command line names the file, and which has not ended.</summary>
    static bool IsRunning(string file) => Directory.EnumerateDirectories("/proc").Any(folder =>
    {
        // A process can vanish between the listing and the read, which counts as ended. One that
        // has ended but is not yet reaped has an empty command line, so it does not match either.
        try
        {
            return int.TryParse(Path.GetFileName(folder), out _)
                && File.ReadAllText(Path.Combine(folder, "cmdline")).Contains(file, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    });
}
