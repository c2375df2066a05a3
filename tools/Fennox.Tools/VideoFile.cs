/*
 * Pipes raw RGBA pixels into an ffmpeg child process, which writes a temporary file that is read
 * back as bytes and then deleted.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fennox.Tools;

public static class VideoFile
{
    /// <summary>Has ffmpeg make an MP4 file of pictures of one even size, at 30 a second.</summary>
    public static byte[] Encode(IReadOnlyList<Texture> frames)
    {
        // GetTempFileName already creates the file, hence -y below; MP4 output needs a seekable
        // target, which a pipe is not.
        var path = Path.GetTempFileName();
        try
        {
            using var encoder = Process.Start(new ProcessStartInfo("ffmpeg",
            [
                "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{frames[0].Width}x{frames[0].Height}", "-r", "30", "-i", "-",
                "-v", "error", "-y", "-c:v", "mpeg4", "-q:v", "2", "-f", "mp4", path,
            ])
            { RedirectStandardInput = true })!;
            // Raw video has no frame headers, so ffmpeg splits the stream purely by the first
            // frame's size.
            foreach (var frame in frames)
                encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(frame.Pixels.AsSpan()));
            // Signals end of input; without it ffmpeg keeps reading and WaitForExit never returns.
            encoder.StandardInput.Close();
            encoder.WaitForExit();
            return encoder.ExitCode == 0 ? File.ReadAllBytes(path) : throw new IOException("ffmpeg could not write the video.");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
