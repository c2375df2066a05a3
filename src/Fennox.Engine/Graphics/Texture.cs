using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fennox.Engine;

/// <summary>A picture as premultiplied RGBA, top row first: (0, 0) is its top left. Needs no world and no window.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>Call <see cref="MarkChanged"/> after writing to a texture that has been drawn.</summary>
    public uint[] Pixels => field ??= new uint[width * height];

    public bool Repeats { get; set; }
    public bool Mipmaps { get; set; } = true;
    public int Version { get; private set; }

    public static Texture White { get; } = Generate(1, 1, static (_, _) => Color.White);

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
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } info })
            return null;
        var texture = new Texture(info.Width, info.Height);
        return texture.Pinned(address => codec.GetPixels(texture.Info, address)) == SKCodecResult.Success ? texture : null;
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
        using var data = pixmap.Encode(format, quality) ?? throw new NotSupportedException($"Can't write {format}.");
        return data.ToArray();
    });

    /// <summary>A copy that can be drawn while painting another texture.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public void MarkChanged() => Version++;

    T Pinned<T>(Func<nint, T> use)
    {
        using var pin = new PinnedGCHandle<uint[]>(Pixels);
        return use(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
    }
}
