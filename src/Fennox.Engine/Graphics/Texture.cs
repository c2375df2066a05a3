using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennox.Engine;

/// <summary>A picture as premultiplied RGBA, top row first: (0, 0) is its top left. Needs no world and no window.</summary>
public sealed class Texture(int width, int height)
{
    ReadOnlyMemory<byte>? packed;
    bool isLossless;
    uint[]? pixels;
    SKBitmap? unpacked;
    List<Piece>? unsent;

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>Call <see cref="MarkChanged"/> after writing to a texture that has been drawn.</summary>
    public uint[] Pixels => pixels ??= unsent != null ? throw new InvalidOperationException("A pieced picture keeps no pixels.")
        : packed == null ? new uint[width * height]
        : isLossless ? Decompressed(packed.Value.Span, new uint[width * height]) : Decode(packed.Value.Span)!.Pixels;

    /// <summary>Whether the picture is made with <see cref="PaintPiece"/>, and the renderer alone holds its pixels.</summary>
    public bool IsPieced => unsent != null;

    public bool Repeats { get; set; }
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    public static Texture White { get; } = new(1, 1) { Pixels = { [0] = Color.White.Packed } };

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// A clear picture that is painted a piece at a time, and keeps each piece only until the renderer takes it: what is
    /// painted often, such as glyphs, then costs neither a copy of the whole picture nor sending it all again.
    /// </summary>
    public static Texture Pieced(int width, int height) => new(width, height) { unsent = [], Mipmaps = false };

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
    /// A large picture that never changes and stays a JPEG or WebP file in memory, so that only the renderer holds its
    /// pixels. The file is read where it lies, and is not copied.
    /// </summary>
    public static Texture Packed(ReadOnlyMemory<byte> file, bool mipmaps = false)
    {
        var size = SKBitmap.DecodeBounds(file.Span);
        return new Texture(size.Width, size.Height) { packed = file, Mipmaps = mipmaps };
    }

    /// <summary>
    /// A <see cref="Packed(ReadOnlyMemory{byte}, bool)"/> copy, within a shade or two at full quality. One with alpha is
    /// packed exactly.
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
        : isLossless ? Decompressed(packed.Value.Span) : SKBitmap.Decode(packed.Value.Span, Info);

    /// <summary>Lends the pixels for the length of a call.</summary>
    public void Lend(Action<ReadOnlySpan<uint>> use)
    {
        Unpack();
        using var lent = Interlocked.Exchange(ref unpacked, null);
        use(lent == null ? Pixels : MemoryMarshal.Cast<byte, uint>(lent.GetPixelSpan()));
    }

    /// <summary>
    /// Paints a piece of a <see cref="Pieced"/> picture that was clear, with the piece's top left as the canvas's origin.
    /// </summary>
    public void PaintPiece(int x, int y, int pieceWidth, int pieceHeight, Action<SKCanvas> draw)
    {
        var piece = new Texture(pieceWidth, pieceHeight);
        piece.Paint(draw);
        (unsent ?? throw new InvalidOperationException("Only a pieced picture is painted in pieces.")).Add(new(x, y, piece));
        MarkChanged();
    }

    /// <summary>The pieces painted since they were last taken, in the order in which they were painted.</summary>
    public Piece[] TakePieces()
    {
        if (unsent is not { Count: > 0 })
            return [];
        Piece[] taken = [.. unsent];
        unsent.Clear();
        return taken;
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

    static uint[] Decompressed(ReadOnlySpan<byte> packed, uint[] into)
    {
        Decompress(packed, MemoryMarshal.AsBytes(into.AsSpan()));
        return into;
    }

    SKBitmap Decompressed(ReadOnlySpan<byte> packed)
    {
        var bitmap = new SKBitmap(Info);
        Decompress(packed, bitmap.GetPixelSpan());
        return bitmap;
    }

    static void Decompress(ReadOnlySpan<byte> packed, Span<byte> into)
    {
        if (!BrotliDecoder.TryDecompress(packed, into, out var written) || written != into.Length)
            throw new InvalidDataException("A packed picture does not fill its size.");
    }

    /// <summary>A piece of a <see cref="Pieced"/> picture, whose top left lies at x, y.</summary>
    public readonly record struct Piece(int X, int Y, Texture Picture);

    T Pinned<T>(Func<nint, T> use)
    {
        using var pin = new PinnedGCHandle<uint[]>(Pixels);
        return use(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
    }
}
