/*
 * Checks that packed textures give back their pixels bit for bit and that a pieced texture hands
 * out painted pieces instead of whole pixels. Pictures come from one generator, so a second call
 * yields an untouched copy to compare with. Packed pixels are read in two ways, through Lend and
 * through Pixels, and both must agree.
 */
using SkiaSharp;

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
            // The pixels are copied inside the callback because they are only lent for its
            // duration.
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
        // The write goes straight into the array, so MarkChanged has to follow it before the
        // pixels are lent again.
        packed.MarkChanged();
        uint lent = 0;
        packed.Lend(pixels => lent = pixels[5]);
        Assert.Equal(Color.White.Packed, lent);
    }

    [Fact]
    public void APiecedPictureHoldsOnlyThePiecesThatAreYetToBeTakenEachAtItsPlace()
    {
        var page = Texture.Pieced(64, 32);
        var version = page.Version;
        using var ink = new SKPaint { Color = SKColors.White };
        page.PaintPiece(3, 5, 4, 2, canvas => canvas.DrawColor(SKColors.White));
        page.PaintPiece(10, 0, 3, 2, canvas =>
        {
            // As the atlas paints: the piece's top left is the painting's own corner.
            canvas.Translate(2, 1);
            // After the shift by (2, 1) this rectangle covers just the pixel at (0, 0), hence one
            // white value followed by five clear ones in the 3 by 2 piece.
            canvas.DrawRect(-2, -1, 1, 1, ink);
        });

        var pieces = page.TakePieces();
        Assert.Equal(
            [(3, 5, 4, 2), (10, 0, 3, 2)], pieces.Select(piece => (piece.X, piece.Y, piece.Picture.Width, piece.Picture.Height)));
        Assert.All(pieces[0].Picture.Pixels, pixel => Assert.Equal(Color.White.Packed, pixel));
        Assert.Equal([Color.White.Packed, 0, 0, 0, 0, 0], pieces[1].Picture.Pixels);
        Assert.True(page.Version > version);
        // Taking empties the list, so a second call finds nothing.
        Assert.Empty(page.TakePieces());

        Assert.True(page.IsPieced);
        Assert.False(page.Mipmaps);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);
        Assert.Throws<InvalidOperationException>(() => Picture().PaintPiece(0, 0, 1, 1, _ => { }));
    }
}
