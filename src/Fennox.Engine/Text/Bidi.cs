/*
 * Gives text that mixes directions a level per character, from 0 to 2, and later puts glyphs in
 * the order they are drawn. Resolve sorts characters with KindOf, lets the letter before decide
 * for numbers, settles neutrals, then turns kinds into levels. Reorder works on one line at a time
 * and needs the glyphs' levels already set.
 */
namespace Fennox.Engine;

/// <summary>The Unicode bidirectional algorithm without explicit embeddings. Odd levels run from right to left.</summary>
static class Bidi
{
    enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>Fills in each character's level, and answers that of the whole text.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        // Kinds and levels share the same bytes, so levels must be exactly as long as the text.
        var kinds = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Kind>(levels);
        var direction = Kind.Neutral;
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = KindOf(text, i, i > 0 ? kinds[i - 1] : Kind.Neutral);
            if (direction == Kind.Neutral && kinds[i] is Kind.Left or Kind.Right)
                direction = kinds[i];
        }
        if (!kinds.Contains(Kind.Right))
        {
            levels.Clear();
            return 0;
        }

        // Digits after a left-to-right letter, or opening a left-to-right text, join it; the
        // others stay numbers and get level 2.
        var lastLetter = direction;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Number && lastLetter == Kind.Left)
                kind = Kind.Left;
        }
        SettleNeutrals(kinds, direction);

        var baseLevel = (byte)(direction == Kind.Right ? 1 : 0);
        for (var i = 0; i < text.Length; i++)
            levels[i] = kinds[i] switch { Kind.Right => 1, Kind.Number => 2, _ => (byte)(2 * baseLevel) };
        return baseLevel;
    }

    /// <summary>Turns one line's glyphs from the order of reading into that from left to right.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // The higher level goes first, so numbers are reversed twice and keep their order: levels
        // 1 1 2 2 holding A B 1 2 become A B 2 1, then 1 2 B A.
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    static Kind KindOf(ReadOnlySpan<char> text, int i, Kind previous)
    {
        var digitFollows = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        // The order of the cases matters: in "1,5" the comma counts as number only because a digit
        // stands on both sides.
        return text[i] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '.' or ',' or ':' or '/' or '-' or '٫' or '٬' when previous == Kind.Number && digitFollows => Kind.Number,
            '%' or '+' or '×' or '#' or '$' or '°' when previous == Kind.Number || digitFollows => Kind.Number,
            '\u200E' => Kind.Left,
            var c when Scripts.IsRightToLeft(c) => Kind.Right,
            var c when Scripts.IsAttached(c) => previous,
            var c => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
        };
    }

    /// <summary>Spaces and punctuation follow their neighbours where those agree, else the text.</summary>
    static void SettleNeutrals(Span<Kind> kinds, Kind direction)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var (before, after) = (Side(kinds, start - 1), Side(kinds, end));
            kinds[start..end].Fill(before == after ? before : direction);
            start = end;
        }

        // A number counts as right-to-left here, and the text's ends take its direction.
        Kind Side(Span<Kind> all, int i) => i < 0 || i >= all.Length ? direction : all[i] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
