namespace Fennox.Tests;

/// <summary>What a screen showed. Places on it are given as the game gives them, from the bottom left.</summary>
sealed record Screenshot(Texture Picture)
{
    Color this[int x, int y] => Color.Unpack(Picture.Pixels[(Picture.Height - 1 - y) * Picture.Width + x]);

    /// <summary>The share of an area's pixels that differ plainly between two pictures.</summary>
    public float Change(Screenshot earlier, Rect area) =>
        Share(area, (x, y) => MathF.Abs(this[x, y].G - earlier[x, y].G) > 0.04f);

    /// <summary>Whether an area is mostly of the orange of a screen's main button, lit by the pointer or not.</summary>
    public bool HasMainButton(Rect area) => Share(area, (x, y) => this[x, y] is { R: > 0.8f, G: > 0.4f, B: < 0.4f }) > 0.5f;

    /// <summary>The white pixels of the first letter in an area, counted from that letter's left edge.</summary>
    public HashSet<(int X, int Y)> FirstLetter(Rect area)
    {
        var columns = Pixels(area).Where(pixel => this[pixel.X, pixel.Y] is { R: > 0.7f, G: > 0.7f, B: > 0.7f })
            .GroupBy(pixel => pixel.X).ToArray();
        return [.. columns.TakeWhile((column, i) => column.Key == columns[0].Key + i)
            .SelectMany((column, i) => column.Select(pixel => (i, pixel.Y)))];
    }

    static float Share(Rect area, Func<int, int, bool> counts) =>
        Pixels(area).Average(pixel => counts(pixel.X, pixel.Y) ? 1f : 0f);

    static IEnumerable<(int X, int Y)> Pixels(Rect area) =>
        from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
        from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
        select (x, y);
}
