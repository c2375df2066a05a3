using System.ComponentModel;
using System.Runtime.InteropServices;
using System.Threading.Channels;

namespace Fennox.Sdk;

/// <summary>
/// Has ffmpeg decode a file over and over, a few frames ahead and off the main thread. Each pass is a child of its own,
/// which has a time limit and ends with the decoder.
/// </summary>
sealed class VideoDecoder : IDisposable
{
    public const int FrameRate = 30;
    const int FramesAhead = 4;

    /// <summary>A decoder that has not made the next frame in this time makes none: it is stuck on a broken file.</summary>
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(5);

    readonly Channel<byte[]> spare = Channel.CreateUnbounded<byte[]>(), decoded = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource stopping = new();
    readonly string program, path;
    readonly int width, height;
    volatile string? failure;

    public VideoDecoder(string program, string path, int width, int height)
    {
        (this.program, this.path, this.width, this.height) = (program, path, width, height);
        for (var i = 0; i < FramesAhead; i++)
            spare.Writer.TryWrite(new byte[width * height * sizeof(uint)]);
        Task.Run(Play);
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

    /// <summary>Ends the child at once, wherever it is.</summary>
    public void Dispose() => stopping.Cancel();

    async Task Play()
    {
        var stop = stopping.Token;
        try
        {
            VideoHeader? header;
            using (var reader = new ChildProcess(program, VideoHeader.Arguments(path), stop, readsErrors: true))
                header = await VideoHeader.Read(reader, stop);
            if (header?.Refusal is { } refusal)
                failure = $"{path} is not played: {refusal}.";
            else if (header == null)
                failure = NotPlayable;
            while (failure == null && !stop.IsCancellationRequested)
            {
                if (await Pass(header!) == 0)
                    failure = NotPlayable;
            }
        }
        catch (Win32Exception)
        {
            failure = $"{program} is not installed.";
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or ObjectDisposedException)
        {
            if (!stop.IsCancellationRequested)
                failure = NotPlayable;
        }
    }

    string NotPlayable => $"{path} is no playable MP4 file.";

    /// <summary>Decodes the file once. Answers how many frames came.</summary>
    async Task<int> Pass(VideoHeader header)
    {
        var stop = stopping.Token;
        // A pass starts only when its first frame can be taken, so a game that waits a long while does not use it up.
        var frame = await spare.Reader.ReadAsync(stop);
        // Twice the length is room enough for a busy machine, and if the game waits longer the next pass starts over.
        var lifetime = header.Duration * 2 + TimeSpan.FromSeconds(10);
        using var child = new ChildProcess(program, Arguments(lifetime), stop);
        using var limit = new CancellationTokenSource(lifetime);
        using var stall = new CancellationTokenSource();
        using var ending = limit.Token.Register(child.End);
        using var stalling = stall.Token.Register(child.End);
        for (var frames = 0; ; frames++)
        {
            if (frames > 0)
                frame = await spare.Reader.ReadAsync(stop);
            stall.CancelAfter(Stall);
            var read = await child.Output.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false, stop);
            stall.CancelAfter(Timeout.InfiniteTimeSpan);
            if (read < frame.Length || stall.IsCancellationRequested)
            {
                spare.Writer.TryWrite(frame);
                return stall.IsCancellationRequested ? 0 : frames;
            }
            decoded.Writer.TryWrite(frame);
        }
    }

    /// <summary>
    /// The frames are cropped to the slot's shape before they are scaled, so that no frame in between is larger than the
    /// file's. The child's own limit on its processor time holds even if the game is killed.
    /// </summary>
    string[] Arguments(TimeSpan lifetime) =>
    [
        "-v", "quiet", "-nostdin", "-timelimit", $"{(int)Math.Ceiling(lifetime.TotalSeconds)}", "-threads", "1",
        "-max_pixels", $"{VideoHeader.MostPixels}", .. VideoHeader.Input(path), "-map", "0:v:0", "-an",
        "-vf", $"fps={FrameRate},crop=w='min(iw,ih*{width}/{height})':h='min(ih,iw*{height}/{width})',scale={width}:{height}",
        "-f", "rawvideo", "-pix_fmt", "rgba", "-",
    ];
}
