using SkiaSharp;

namespace Fennox.Engine;

/// <summary>
/// Glyphs and vector sprites, painted on first use at the very size at which they are shown. They share pages, so that a whole
/// screen is one or two draws.
/// </summary>
sealed class UiAtlas
{
    const int PageSize = 1024, Gap = 1, MostPages = 8, ShelfStep = 8;

    readonly Dictionary<Key, Entry> entries = [];
    readonly List<Shelf> shelves = [];
    Texture? page;
    int pageCount, pageUsed, neededPages;
    long droppedAt;

    /// <summary>Changes when the pages are dropped; what was built on them must then be built again.</summary>
    public int Generation { get; private set; }

    public TexturePatch Solid
    {
        get
        {
            var key = new Key(this, 0, 0);
            if (!TryGet(key, out var entry))
                entry = Add(key, new SKRectI(0, 0, 4, 4), static (canvas, _) => canvas.DrawColor(SKColors.White), 0);
            return entry.Patch.Part(new(new(0.5f), new(0.5f)));
        }
    }

    public bool TryGet(Key key, out Entry entry) => entries.TryGetValue(key, out entry);

    /// <param name="bounds">The pixels that <paramref name="paint"/> covers, round its own origin and with y down.</param>
    public Entry Add<T>(Key key, SKRectI bounds, Action<SKCanvas, T> paint, T state)
    {
        var (texture, x, y) = Reserve(bounds.Width + Gap, bounds.Height + Gap);
        texture.PaintPiece(x, y, bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.ClipRect(bounds);
            paint(canvas, state);
        });
        var uv = new Rect(new Vector2(x, y) / texture.Size, new Vector2(x + bounds.Width, y + bounds.Height) / texture.Size);
        return entries[key] = new(new(texture, uv), new(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }

    /// <summary>Resizing the window leaves pages of sizes that nothing shows any more.</summary>
    public void DropIfCrowded()
    {
        if (Time.Frame == droppedAt + 1)
            neededPages = pageCount;
        if (pageCount > neededPages + MostPages)
            Drop();
    }

    public void Drop()
    {
        entries.Clear();
        shelves.Clear();
        (page, pageCount, droppedAt) = (null, 0, Time.Frame);
        Generation++;
    }

    (Texture, int X, int Y) Reserve(int width, int height)
    {
        if (width + Gap > PageSize || height > PageSize / 2)
            return (NewPage(width + Gap, height + Gap), Gap, Gap);

        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = Lowest(height, width);
        if (shelf == null)
        {
            if (page == null || pageUsed + height > PageSize)
                (page, pageUsed) = (NewPage(PageSize, PageSize), Gap);
            shelves.Add(shelf = new Shelf(page, pageUsed, height));
            pageUsed += height;
        }
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Y);
    }

    /// <summary>
    /// The lowest shelf with room that is at most twice as high as the item. A shelf that took only its own height left
    /// a page half empty behind the few large pictures of each size.
    /// </summary>
    Shelf? Lowest(int height, int width)
    {
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height < 2 * height && shelf.Used + width <= PageSize
                && shelf.Height < (lowest?.Height ?? int.MaxValue))
                lowest = shelf;
        }
        return lowest;
    }

    Texture NewPage(int width, int height)
    {
        pageCount++;
        return Texture.Pieced(width, height);
    }

    public readonly record struct Key(object Source, int Item, int Size);

    /// <param name="Pixels">Round the origin of what was painted, with y up.</param>
    public readonly record struct Entry(TexturePatch Patch, Rect Pixels);

    sealed record Shelf(Texture Page, int Y, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
