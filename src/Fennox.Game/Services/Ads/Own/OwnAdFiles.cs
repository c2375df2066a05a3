using System.Globalization;
using SkiaSharp;

namespace Fennox.Game;

/// <summary>The files that own ads are cached in.</summary>
public static class OwnAdFiles
{
    // Well past any real ad: a larger answer is a mistake or an attack, and counts as a failed download.
    public const long MostPictureBytes = 4 << 20, MostVideoBytes = 32 << 20;
    public const int MostPicturePixels = 2048 * 2048;

    /// <summary>The longest side of a cached picture: a slot's size on a full-HD screen, and decoded in a millisecond.</summary>
    public const int MostIconSide = 256;

    /// <summary>A download that brings no byte for this long has failed.</summary>
    public static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(30);

    /// <summary>A download that takes longer has failed, however steadily its bytes come: at their largest, a picture
    /// needs 70 kB/s and a video 280 kB/s.</summary>
    public static readonly TimeSpan PictureTimeLimit = TimeSpan.FromMinutes(1), VideoTimeLimit = TimeSpan.FromMinutes(2);

    static readonly Lock Writing = new();

    /// <summary>Names a media file after its address. It must never change, for it finds the files of earlier runs.</summary>
    public static string NameOf(string url)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != 0; i++)
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ url[i];
        return unchecked(halves[0] + halves[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The file appears under its name only when it is complete. Safe from any thread.</summary>
    public static void Write(string path, byte[] bytes)
    {
        lock (Writing)
            AtomicFile.Write(path, bytes);
    }

    /// <summary>Rewrites a downloaded picture as the cache's PNG, shrunk to fit <see cref="MostIconSide"/>.</summary>
    /// <exception cref="InvalidDataException">It is no picture, or too large a one.</exception>
    public static void MakeIcon(string file)
    {
        var picture = Decode(BoundedFile.Read(file, (int)MostPictureBytes)) ?? throw new InvalidDataException("The answer is no picture.");
        File.WriteAllBytes(file, Shrunk(picture).Encode());
    }

    /// <summary>None if the file can't be read or is no picture, or too large a one.</summary>
    public static Texture? ReadPicture(string path, bool logsErrors)
    {
        try
        {
            return Decode(BoundedFile.Read(path, (int)MostPictureBytes));
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsDiskTrouble())
        {
            if (logsErrors)
                Log.Warning(exception.Message);
            return null;
        }
    }

    /// <summary>Measures before it unpacks, so that a small file of a huge picture costs nothing.</summary>
    static Texture? Decode(byte[] file)
    {
        var size = SKBitmap.DecodeBounds(file);
        return (long)size.Width * size.Height > MostPicturePixels
            ? throw new InvalidDataException($"The picture has more than {MostPicturePixels} pixels.")
            : Texture.Decode(file);
    }

    static Texture Shrunk(Texture picture)
    {
        var scale = (float)MostIconSide / Math.Max(picture.Width, picture.Height);
        if (scale >= 1)
            return picture;
        using var image = picture.ToImage();
        var (width, height) = (Side(picture.Width), Side(picture.Height));
        return new Texture(width, height).Paint(canvas => canvas.DrawImage(
            image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

        int Side(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }
}
