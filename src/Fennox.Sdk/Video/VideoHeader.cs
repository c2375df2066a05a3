using System.Globalization;
using System.Text.RegularExpressions;

namespace Fennox.Sdk;

/// <summary>What ffmpeg tells of a file's first video stream from its header, before anything is decoded.</summary>
sealed partial record VideoHeader(int Width, int Height, TimeSpan Duration)
{
    /// <summary>More than this is never decoded: the slots are far smaller, and a frame this size already takes 3 MB.</summary>
    public const int MostPixels = 1920 * 1080;

    public static readonly TimeSpan Longest = TimeSpan.FromMinutes(5);

    /// <summary>A healthy file's header takes a tenth of a second.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Past the streams come only tags, which a file may make as long as it likes.</summary>
    const int MostText = 64 * 1024;

    /// <summary>Why the file is not played, or nothing.</summary>
    public string? Refusal => Width * (long)Height > MostPixels ? $"it is {Width} × {Height} pixels, more than {MostPixels:N0}"
        : Duration > Longest ? $"it lasts {Duration:h\\:mm\\:ss}, more than {Longest.TotalMinutes} minutes" : null;

    /// <summary>Answers nothing for a file that is no MP4 video.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The program is not there.</exception>
    public static async Task<VideoHeader?> Read(ChildProcess reader, CancellationToken stop)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(Patience);
        var text = await reader.ReadErrors(MostText, patience.Token);
        stop.ThrowIfCancellationRequested();
        return Parse(text);
    }

    /// <summary>Has ffmpeg read the header and stop. Its decoder takes no frame larger than the limit.</summary>
    public static string[] Arguments(string path) =>
        ["-hide_banner", "-nostdin", "-max_pixels", $"{MostPixels}", .. Input(path)];

    /// <summary>The file was downloaded: it is read as MP4 whatever it claims to be, and may not point at anything else.</summary>
    public static string[] Input(string path) =>
        ["-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path)];

    public static VideoHeader? Parse(string text)
    {
        var stream = StreamLine().Match(text);
        if (!stream.Success)
            return null;
        var (width, height) = (Number(stream.Groups[1].Value), Number(stream.Groups[2].Value));
        var duration = DurationLine().Match(text) is { Success: true } found
            && TimeSpan.TryParse(found.Groups[1].Value, CultureInfo.InvariantCulture, out var length) ? length : Longest;
        return width > 0 && height > 0 ? new(width, height, duration) : null;
    }

    static int Number(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Tags are printed indented after a colon, so no tag can pass for a stream.</summary>
    [GeneratedRegex(@"^\s*Stream #\d+:\d+\S*: Video: [^\n]*?, (\d{1,9})x(\d{1,9})\b", RegexOptions.Multiline)]
    private static partial Regex StreamLine();

    [GeneratedRegex(@"^\s*Duration: (\d{1,4}:\d\d:\d\d(?:\.\d+)?),", RegexOptions.Multiline)]
    private static partial Regex DurationLine();
}
