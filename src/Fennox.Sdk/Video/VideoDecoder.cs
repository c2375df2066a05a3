using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Channels;

namespace Fennox.Sdk;

/// <summary>Has ffmpeg decode a file over and over, a few frames ahead and off the main thread.</summary>
sealed class VideoDecoder : IDisposable
{
    public const int FrameRate = 30;
    const int FramesAhead = 4;

    readonly Channel<byte[]> spare = Channel.CreateUnbounded<byte[]>(), decoded = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource stopping = new();
    volatile string? failure;

    public VideoDecoder(string program, string path, int width, int height)
    {
        for (var i = 0; i < FramesAhead; i++)
            spare.Writer.TryWrite(new byte[width * height * sizeof(uint)]);

        // The file was downloaded: it is read as MP4 whatever it claims to be, and may not point at anything else.
        var command = new ProcessStartInfo(program,
        [
            "-v", "quiet", "-nostdin", "-threads", "1", "-stream_loop", "-1",
            "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path), "-an",
            "-vf", $"fps={FrameRate},scale={width}:{height}:force_original_aspect_ratio=increase,crop={width}:{height}",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-",
        ])
        { RedirectStandardOutput = true, CreateNoWindow = true };
        Task.Run(() => Decode(command, path));
    }

    /// <summary>Why no more frames will come.</summary>
    public string? Failure => failure;

    public bool TryTake(Span<uint> pixels)
    {
        if (!decoded.Reader.TryRead(out var frame))
            return false;
        frame.CopyTo(MemoryMarshal.AsBytes(pixels));
        spare.Writer.TryWrite(frame);
        return true;
    }

    public void Dispose() => stopping.Cancel();

    async Task Decode(ProcessStartInfo command, string path)
    {
        using var process = new Process { StartInfo = command };
        try
        {
            process.Start();
            await TakeFrames(process);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or OperationCanceledException)
        {
            failure = exception is Win32Exception ? $"{command.FileName} is not installed." : $"{path} is no playable MP4 file.";
        }
    }

    async Task TakeFrames(Process process)
    {
        // This ends a read that is under way. A stop between two reads may leave the loop before it has run.
        using var killer = stopping.Token.Register(process.Kill);
        try
        {
            await foreach (var frame in spare.Reader.ReadAllAsync(stopping.Token))
            {
                await process.StandardOutput.BaseStream.ReadExactlyAsync(frame);
                decoded.Writer.TryWrite(frame);
            }
        }
        finally
        {
            process.Kill();
        }
    }
}
