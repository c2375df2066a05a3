/*
 * Breaks shaped glyphs into lines no wider than a given room and draws them. Shaped must be filled
 * first, then Break, then Draw; Break can be repeated for other widths without shaping again,
 * which is how best fit tries sizes. Lines are ranges of glyphs in reading order, and only Draw
 * puts a copy of each into visual order. Extent grows as AddLine stacks each line below the last.
 */
using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>A shaped text broken into lines. Lengths are shares of the label's size.</summary>
sealed class TextLines
{
    /// <summary>The room that one line needs; ascenders and descenders may reach a little beyond.</summary>
    const float LineHeight = 1.1f;

    static readonly List<Glyph> Visual = [];

    readonly List<Line> lines = [];

    public ShapedText Shaped { get; } = new();
    public int Count => lines.Count;
    public Vector2 Extent { get; private set; }

    /// <summary>A word was wider than the whole line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>
    /// With infinite room, only newlines break. The loop ends because EndOfLine returns an index
    /// beyond its start.
    /// </summary>
    public void Break(float room)
    {
        lines.Clear();
        (Extent, SplitsWord) = (Vector2.Zero, false);
        for (var start = 0; start < Shaped.Glyphs.Length;)
        {
            var end = EndOfLine(start, room);
            AddLine(start, end);
            start = end;
        }
    }

    /// <summary>Adds one quad for each glyph but the blank ones, line by line from left to right.</summary>
    public void Draw(UiMesh mesh, Rect area, float size, TextAlign align, Color color)
    {
        // Both are 0, 0.5 or 1, the share of free room put before the text: Right is 5, so across
        // is 1 and down 0.5.
        var (across, down) = ((int)align % 3 / 2f, (int)align / 3 / 2f);
        // Right-to-left text of several lines starts at the right edge even when aligned left.
        if (Shaped.IsRightToLeft && Count > 1 && across == 0)
            across = 1;
        var density = mesh.PixelsPerUnit;
        // Y grows upwards: with 100 high, 40 of text and down at 0.5, the text starts 30 below the
        // top edge.
        var top = area.Max.Y - (area.Height - Extent.Y * size) * down;
        foreach (var line in lines)
        {
            Visual.Clear();
            Visual.AddRange(Shaped.Glyphs[line.Start..line.End]);
            Bidi.Reorder(CollectionsMarshal.AsSpan(Visual));

            var pen = mesh.Snap(new Vector2(area.Min.X + (area.Width - line.Width * size) * across, top - line.Baseline * size));
            foreach (var glyph in Visual)
            {
                if (!Scripts.IsBlank(Shaped.Text[glyph.Character]))
                {
                    var origin = (pen + glyph.Offset * size) * density;
                    var (patch, pixels) = glyph.Face.Picture(glyph.Id, size * glyph.Scale * density, origin);
                    // A tag's colour is still multiplied by the label's alpha, so coloured letters
                    // fade with the rest.
                    var ink = glyph.Color is { } own ? own with { A = own.A * color.A } : color;
                    mesh.Add(new(pixels.Min / density, pixels.Max / density), patch, ink);
                    mesh.Quads[^1].Character = glyph.Character;
                }
                pen.X += glyph.Advance * size;
            }
        }
    }

    int EndOfLine(int start, float room)
    {
        var glyphs = Shaped.Glyphs;
        var text = Shaped.Text;
        var (width, wordStart, clusterStart) = (0f, start, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var at = glyphs[i].Character;
            if (text[at] == '\n')
                return i + 1;
            // Glyphs of one character form a cluster and must stay on one line, so breaks are
            // considered only where the character changes.
            if (i > start && at != glyphs[i - 1].Character)
            {
                clusterStart = i;
                if (Scripts.MayBreakBetween(text[at - 1], text[at], Shaped.MarksWords))
                    wordStart = i;
            }
            width += glyphs[i].Advance;
            // Spaces may hang over the edge, and the first cluster is taken however wide it is, or
            // Break would never advance.
            if (width <= room || text[at] == ' ' || clusterStart == start)
                continue;
            SplitsWord |= wordStart == start;
            // With room 5 and glyphs 1 wide, "ab cdef" overflows at 'e' and goes back to 'c';
            // "abcdefg" has no earlier break, so it is split before 'f'.
            return wordStart > start ? wordStart : clusterStart;
        }
        return glyphs.Length;
    }

    void AddLine(int start, int end)
    {
        // Trailing blanks would shift centred and right-aligned lines. Break still goes on from
        // the untrimmed end.
        while (end > start && Shaped.Text[Shaped.Glyphs[end - 1].Character] is ' ' or '\n')
            end--;
        // An empty line counts as scale 1, so it keeps its height.
        var (width, scale) = (0f, end > start ? 0f : 1);
        foreach (var glyph in Shaped.Glyphs[start..end])
            (width, scale) = (width + glyph.Advance, MathF.Max(scale, glyph.Scale));

        // At scale 1 and pitch 1.25, the second line's top is 1.1 + 0.15 = 1.25, one pitch below
        // the first.
        var top = Count == 0 ? 0 : Extent.Y + (Shaped.LinePitch - LineHeight) * scale;
        lines.Add(new(start, end, width, top + (LineHeight + Face.CapHeight) / 2 * scale));
        Extent = new(MathF.Max(Extent.X, width), top + LineHeight * scale);
    }

    /// <param name="Baseline">Below the top of the text, so that capitals stand in the middle of their line.</param>
    readonly record struct Line(int Start, int End, float Width, float Baseline);
}
