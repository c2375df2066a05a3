using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennox.Engine;

/// <summary>A picture as premultiplied RGBA, top row first: (0, 0) is its top left. Needs no world and no window.</summary>
public sealed class Texture(int width, int height)
{
    byte[]? packed;
    bool isLossless;
    uint[]? pixels;
    SKBitmap? unpacked;

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>Call <see cref="MarkChanged"/> after writing to a texture that has been drawn.</summary>
    public uint[] Pixels => pixels ??= packed == null ? new uint[width * height]
        : isLossless ? Decompressed(packed, new uint[width * height]) : Decode(packed)!.Pixels;

    public bool Repeats { get; set; }
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    public static Texture White { get; } = new(1, 1) { Pixels = { [0] = Color.White.Packed } };

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Asks for the colour at the centre of each pixel, with u and v from 0 to 1, on several threads.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var pixels = texture.Pixels;
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height).Premultiplied.Packed;
        });
        return texture;
    }

    /// <summary>Reads a PNG, JPEG or WebP file. None when the bytes are no whole picture.</summary>
    /// <param name="scale">A JPEG can be read at a half, a quarter or an eighth of its size, which is quicker.</param>
    public static Texture? Decode(ReadOnlySpan<byte> file, float scale = 1)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } })
            return null;
        var size = codec.GetScaledDimensions(scale);
        var texture = new Texture(size.Width, size.Height);
        return texture.Pinned(address => codec.GetPixels(texture.Info, address)) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>
    /// A large picture that never changes and stays a JPEG in memory, so that only the renderer holds its pixels.
    /// </summary>
    public static Texture Packed(byte[] jpeg)
    {
        var size = SKBitmap.DecodeBounds(jpeg);
        return new Texture(size.Width, size.Height) { packed = jpeg, Mipmaps = false };
    }

    /// <summary>
    /// A <see cref="Packed(byte[])"/> copy, within a shade or two at full quality. One with alpha is packed exactly.
    /// </summary>
    public Texture Packed(int quality = 100) => Array.Exists(Pixels, pixel => pixel >> 24 != 255) ? PackedExactly()
        : new(width, height) { packed = Encode(SKEncodedImageFormat.Jpeg, quality), Repeats = Repeats, Mipmaps = Mipmaps };

    /// <summary>
    /// A copy that never changes and keeps its pixels packed without loss, so that only the renderer holds them whole.
    /// Reading <see cref="Pixels"/> unpacks them again.
    /// </summary>
    public Texture PackedExactly() =>
        new(width, height) { packed = Compressed(Pixels), isLossless = true, Repeats = Repeats, Mipmaps = Mipmaps };

    /// <summary>Does the slow half of the next <see cref="Lend"/>, on any thread.</summary>
    public void Unpack() => unpacked ??= packed == null || pixels != null ? null
        : isLossless ? Decompressed(packed) : SKBitmap.Decode(packed, Info);

    /// <summary>Lends the pixels for the length of a call.</summary>
    public void Lend(Action<ReadOnlySpan<uint>> use)
    {
        Unpack();
        using var lent = Interlocked.Exchange(ref unpacked, null);
        use(lent == null ? Pixels : MemoryMarshal.Cast<byte, uint>(lent.GetPixelSpan()));
    }

    /// <summary>Draws over the picture with vector graphics, in pixels.</summary>
    public Texture Paint(Action<SKCanvas> draw) => Pinned(address =>
    {
        using var surface = SKSurface.Create(Info, address);
        draw(surface.Canvas);
        MarkChanged();
        return this;
    });

    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 100) => Pinned(address =>
    {
        using var pixmap = new SKPixmap(Info, address);
        using var data = format == SKEncodedImageFormat.Jpeg
            ? pixmap.Encode(new SKJpegEncoderOptions(
                quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixmap.Encode(format, quality);
        return data?.ToArray() ?? throw new NotSupportedException($"Can't write {format}.");
    });

    /// <summary>A copy that can be drawn while painting another texture.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public void MarkChanged() => Version++;

    /// <summary>Pictures made in code are mostly flat colour or clear, which the quickest setting packs well.</summary>
    static byte[] Compressed(uint[] pixels)
    {
        using var packed = new MemoryStream();
        using (var brotli = new BrotliStream(packed, CompressionLevel.Fastest))
            brotli.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return packed.ToArray();
    }

    static uint[] Decompressed(byte[] packed, uint[] into)
    {
        Decompress(packed, MemoryMarshal.AsBytes(into.AsSpan()));
        return into;
    }

    SKBitmap Decompressed(byte[] packed)
    {
        var bitmap = new SKBitmap(Info);
        Decompress(packed, bitmap.GetPixelSpan());
        return bitmap;
    }

    static void Decompress(byte[] packed, Span<byte> into)
    {
        if (!BrotliDecoder.TryDecompress(packed, into, out var written) || written != into.Length)
            throw new InvalidDataException("A packed picture does not fill its size.");
    }

    T Pinned<T>(Func<nint, T> use)
    {
        using var pin = new PinnedGCHandle<uint[]>(Pixels);
        return use(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
    }
}
