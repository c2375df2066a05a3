using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Fennox.Engine;

/// <summary>One typeface in one style: shapes runs of text and paints glyphs into the atlas.</summary>
sealed class Face
{
    /// <summary>The height of a capital as a share of the size, near enough for every face.</summary>
    public const float CapHeight = 0.714f;

    const int UnitsPerEm = 2048;

    /// <summary>Small text is spaced unevenly unless a glyph can start between two pixels.</summary>
    const int Phases = 3, LargestPhasedSize = 28;

    readonly HarfBuzzSharp.Font shaper;
    readonly SKFont outlines;
    readonly float width, weight;
    readonly int[] digits;

    public Face(SKTypeface typeface, float width = 1, float weight = 0, float tracking = 0)
    {
        (this.width, this.weight, Tracking) = (width, weight, tracking + weight);
        outlines = new SKFont(typeface, UnitsPerEm / 8) { Hinting = SKFontHinting.None };

        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        digits = [.. "0123456789".Select(digit => (int)outlines.GetGlyph(digit))];
    }

    public float Tracking { get; }

    /// <summary>From the shaper's units to shares of the size.</summary>
    public Vector2 Unit => new Vector2(width, 1) / UnitsPerEm;

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer run) => shaper.Shape(run);

    /// <summary>The glyph's picture, and the pixels that it covers when the pen stands at a point.</summary>
    public UiAtlas.Entry Picture(int glyph, float pixelSize, Vector2 pen)
    {
        var phases = pixelSize <= LargestPhasedSize ? Phases : 1;
        var steps = MathF.Round(pen.X * phases);
        var origin = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y));
        var phase = (int)(steps - origin.X * phases);

        var atlas = World.Current.Ui.Atlas;
        var key = new UiAtlas.Key(this, glyph * Phases + phase, (int)MathF.Round(pixelSize * 2));
        if (!atlas.TryGet(key, out var entry))
        {
            entry = Paint(atlas, key, phases);
            if (digits.Contains(glyph))
                PaintDigits(atlas, key, phases);
        }
        return entry with { Pixels = new(entry.Pixels.Min + origin, entry.Pixels.Max + origin) };
    }

    /// <summary>A counter soon needs them all, and each change of the atlas costs a frame some milliseconds.</summary>
    void PaintDigits(UiAtlas atlas, UiAtlas.Key like, int phases)
    {
        for (var i = 0; i < digits.Length * phases; i++)
        {
            var key = like with { Item = digits[i / phases] * Phases + i % phases };
            if (!atlas.TryGet(key, out _))
                Paint(atlas, key, phases);
        }
    }

    UiAtlas.Entry Paint(UiAtlas atlas, UiAtlas.Key key, int phases)
    {
        var (glyph, size, shift) = (key.Item / Phases, key.Size / 2f, (float)(key.Item % Phases) / phases);

        // Capitals that end on a pixel's edge look sharp without hinting.
        var height = MathF.Max(1, MathF.Round(size * CapHeight)) / CapHeight;
        using var path = outlines.GetGlyphPath((ushort)glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(size * width / outlines.Size, height / outlines.Size, shift, 0));

        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = size * weight, StrokeMiter = 2 };
        ink.Style = weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, ink.StrokeWidth + 0.5f, ink.StrokeWidth + 0.5f), outwards: true);
        return atlas.Add(key, bounds, static (canvas, job) => canvas.DrawPath(job.path, job.ink), (path, ink));
    }
}
