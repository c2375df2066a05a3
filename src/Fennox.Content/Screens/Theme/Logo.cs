/*
 * Paints a fox-like head, alone as Head or over a slanted, raised word as Full. The word is built
 * in layers by PaintWord: dark outline, coloured side, shaded face. PaintHead draws one half from
 * Silhouette and Facets and mirrors it for the other. Both helpers save and restore the canvas
 * around each piece, so their shifts don't add up.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>The game's name in letters of its own, behind the head of a fennec.</summary>
public static class Logo
{
    const string F = "M0 14L14 0H70V23H26V41H61V63H26V100H0Z";
    const string E = "M0 14L14 0H68V23H26V39H61V61H26V77H68V100H0Z";
    const string N = "M0 0H25L53 50V0H79V100H54L26 50V100H0Z";
    const string O = "M20 0H66L86 20V80L66 100H20L0 80V20ZM30 23L24 29V71L30 77H56L62 71V29L56 23Z";
    const string X = "M0 0H29L43 29L57 0H86L60 50L86 100H57L43 71L29 100H0L26 50Z";
    const string Three = "M0 0H54L70 16V40L61 49L70 58V84L54 100H0V77H44V60H14V39H44V23H0Z";
    const string D = "M0 0H55L77 22V78L55 100H0ZM26 23V77H44L51 70V30L44 23Z";
    /// <summary>
    /// The right half only, left open along x = 0, where its mirror image joins it.
    /// </summary>
    const string Silhouette = "M0 62L16 60L42 22L92 0L94 56L66 104L80 128L40 158L14 190H0";

    /// <summary>
    /// X is a letter's left edge. F is 70 wide, so E at 77 leaves a gap of 7.
    /// </summary>
    static readonly (string Shape, float X)[] Name = [(F, 0), (E, 77), (N, 154), (N, 242), (O, 330), (X, 420)];
    static readonly (string Shape, float X)[] Suffix = [(Three, 532), (D, 611)];

    /// <summary>The right half of the head; the left is its mirror image in brighter light.</summary>
    static readonly (string Shape, uint Color)[] Facets =
    [
        ("M16 60L42 22L92 0L94 56L66 104Z", 0xf59b1b),
        ("M34 66L50 34L82 16L82 54L62 88Z", 0x3a2110),
        ("M34 66L70 42L62 88Z", 0xffe9c4),
        ("M0 62L16 60L66 104L16 122L0 150Z", 0xffb627),
        ("M0 62L16 60L26 96L16 122L0 150Z", 0xffcd5c),
        ("M66 104L80 128L40 158L16 122Z", 0xe8860c),
        ("M80 128L40 158L14 190H0V150L20 138Z", 0xfff4e0),
        ("M16 122L30 136L12 172H0V150Z", 0xffb627),
        ("M15 124L54 104L44 124L26 130Z", 0x0b1017),
        ("M30 119L42 113L38 122Z", 0xffffff),
        ("M0 168H13L8 181L0 185Z", 0x0b1017),
    ];

    /// <summary>
    /// The half is 94 wide with 7 of outline beyond it, so an axis at 104 leaves 3 units free on
    /// either side.
    /// </summary>
    public static Sprite Head { get; } = new(208, 210, canvas => PaintHead(canvas, 104, 10));

    public static Sprite Full { get; } = new(940, 210, canvas =>
    {
        canvas.Save();
        canvas.Translate(228, 62);
        // Leans the word to the right: a foot at y = 100 moves 20 units left. It comes after the
        // shift, so the lean is measured from the letters' top.
        canvas.Skew(-0.2f, 0);
        PaintWord(canvas, Name, Color.Hex(0x36485f), Color.White, Color.White, Color.Hex(0xb4c6dc));
        PaintWord(canvas, Suffix, Color.Hex(0x8a4604), Color.Hex(0xffe08a), Theme.Amber, Theme.DeepAmber);
        // The middle of the O's hole: 330 + 43 = 373.
        canvas.Fill(Pen.Circle(373, 50, 9), Theme.Amber);
        canvas.Fill("M0 124H590V132H0ZM600 124H622V132H600ZM632 124H654V132H632ZM664 124H686V132H664Z", Theme.Amber);
        canvas.Restore();
        PaintHead(canvas, 104, 10);
    });

    /// <summary>
    /// Each layer is finished for the whole word before the next begins; otherwise one letter's
    /// wide outline would cover its neighbour's face.
    /// </summary>
    static void PaintWord(SKCanvas canvas, (string Shape, float X)[] letters, Color side, params Color[] face)
    {
        const int Depth = 9;
        for (var depth = 0; depth <= Depth; depth += 3)
            EachLetter(depth, shape => canvas.Stroke(shape, Theme.Ink, 10));
        for (var depth = Depth; depth > 0; depth--)
            EachLetter(depth, shape => canvas.Fill(shape, side));
        // The colours spread over the letters' height of 100. Three of them fall at 0, 50 and 100,
        // so Name stays white down to the middle.
        EachLetter(0, shape => canvas.Fill(shape, Pen.Downward(0, 100, face)));

        void EachLetter(float depth, Action<string> paint)
        {
            foreach (var (shape, x) in letters)
            {
                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x + depth * 0.7f, depth);
                paint(shape);
            }
        }
    }

    static void PaintHead(SKCanvas canvas, float x, float y)
    {
        // Both outlines come before any facet, because the second one reaches 7 units across the
        // axis and would cover the first half's colours.
        EachHalf(_ =>
        {
            canvas.Fill(Silhouette, Theme.Ink);
            canvas.Stroke(Silhouette, Theme.Ink, 14);
        });
        EachHalf(light => Array.ForEach(Facets, facet =>
        {
            canvas.Fill(facet.Shape, Color.Hex(facet.Color) * light);
            // A thin line in the facet's own colour closes the fine seams that smoothed edges
            // leave between neighbours.
            canvas.Stroke(facet.Shape, Color.Hex(facet.Color) * light, 1);
        }));

        void EachHalf(Action<float> paint)
        {
            foreach (var (side, light) in ((int, float)[])[(1, 0.88f), (-1, 1)])
            {
                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                // A side of -1 flips the half about the axis that the shift has just put at x.
                canvas.Scale(side, 1);
                paint(light);
            }
        }
    }
}
