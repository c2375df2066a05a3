namespace Fennox.Tests;

public sealed class TexturePackingTests
{
    /// <summary>Clear, half clear and opaque, premultiplied, with a few odd values: all must come back to the bit.</summary>
    static Texture Picture() => Texture.Generate(37, 21, (u, v) =>
        new Color(u, v, 1 - u, u < 0.3f ? 0 : u < 0.6f ? v : 1));

    [Fact]
    public void APictureWithAlphaIsPackedExactlyAndLentAsItWas()
    {
        var (picture, again) = (Picture(), Picture());
        picture.Repeats = true;
        picture.Mipmaps = false;

        foreach (var packed in new[] { picture.Packed(), picture.PackedExactly() })
        {
            uint[] lent = [];
            packed.Lend(pixels => lent = pixels.ToArray());
            Assert.Equal(again.Pixels, lent);
            Assert.Equal(again.Pixels, packed.Pixels);
            Assert.Equal((true, false, picture.Size), (packed.Repeats, packed.Mipmaps, packed.Size));
        }
    }

    [Fact]
    public void PixelsWrittenAfterUnpackingAreTheOnesLent()
    {
        var packed = Picture().PackedExactly();
        packed.Pixels[5] = Color.White.Packed;
        packed.MarkChanged();
        uint lent = 0;
        packed.Lend(pixels => lent = pixels[5]);
        Assert.Equal(Color.White.Packed, lent);
    }
}
