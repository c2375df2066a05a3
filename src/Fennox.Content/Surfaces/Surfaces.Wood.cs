/*
 * Paints wood and leaves. Planks and PaintedPlanks differ only in what they give Boards, which
 * lays out the boards and takes its streaks from Grain, as Timber does directly. Plywood, bark and
 * the log end shape their own figure from noise, and Leaves draws ovals over a plain ground
 * instead of working point by point.
 */
namespace Fennox.Content;

public static partial class Surfaces
{
    /// <summary>Nailed boards that run across the picture.</summary>
    public static MapSurface Planks { get; } = Define(SurfaceKind.Wood, 3, () => Boards(0x9a7048, 0xc39a66, 14));

    /// <summary>Tintable boards, weathered pale.</summary>
    public static MapSurface PaintedPlanks { get; } = Define(SurfaceKind.Wood, 3, () => Boards(0xcfc8bd, 0xf3eee4, 12));

    /// <summary>Tintable grain without joints, running across the picture.</summary>
    public static MapSurface Timber { get; } = Define(SurfaceKind.Wood, 1.6f, () =>
        Relief.Paint(256, (u, v) =>
            Grain(u, v) is var grain ? new(Mix(0xcdbfae, 0xfdf8ef, 0.65f + 0.4f * grain), 0.5f * grain) : default));

    public static MapSurface Plywood { get; } = Define(SurfaceKind.Wood, 2.4f, () => Relief.Paint(256, (u, v) =>
    {
        var sheet = PatternCell.Courses(u, v, 1, 2, 0);
        // Each sheet's draw shifts the noise, so the figure breaks at the joint.
        var figure = Fract(u * 14 + 3.2f * Wave(u + sheet.Draw[0], v, 6, 2) + 0.2f * Wave(u, v, 60, 9));
        // Screws sit 20 in from the upright edges, six down the picture, and 167 is 1000 / 6.
        var screw = new Vector2(sheet.Half.X - MathF.Abs(sheet.Offset.X) - 20, (Fract(v * 6) - 0.5f) * 167).Length();
        var sunk = Step(5, 1, sheet.Edge) + Step(6, 3, screw);
        var color = Mix(0xc39c63, 0xdfc08a,
            0.55f + 0.3f * sheet.Draw[1] - 0.45f * (Step(0.3f, 0.9f, figure) - Step(0.9f, 1, figure)));
        return new(color * (1 - 0.4f * sunk), -2 * sunk);
    }));

    /// <summary>Furrows that run down the picture.</summary>
    public static MapSurface Bark { get; } = Define(SurfaceKind.Wood, 1.5f, () => Relief.Paint(256, (u, v) =>
    {
        var plate = PatternCell.Stones(u + 0.012f * Wave(u, v, 9, 12), v, 15, 3, 1);
        // 0 in a furrow and 1 from 13 inside the plate, so the dark paint and the drop in height
        // fall together.
        var raised = Step(0, 13, plate.Edge);
        var color = Mix(Mix(0xa07a56, 0xc59f74, plate.Draw[0] + 0.3f * Wave(u, v, 60, 12)), 0x6e5038, 0.75f * (1 - raised));
        return new(color, 7 * raised + Wave(u, v, 50, 20));
    }));

    /// <summary>One sawn end, filling the picture.</summary>
    public static MapSurface LogEnd { get; } = Define(SurfaceKind.Wood, 1, () => Relief.Paint(128, (u, v) =>
    {
        var (x, y) = (u - 0.5f, v - 0.5f);
        // Reaches 1 at the middle of each side and about 1.41 in the corners, so bark, from 0.89
        // on, fills the corners too.
        var radius = 2 * MathF.Sqrt(x * x + y * y);
        var ring = Step(0.4f, 1, MathF.Sin((radius + 0.035f * Wave(u, v, 5, 5)) * 40));
        // The last factor is 0 left of the heart, so the split runs from there to the right only.
        var split = Step(0.014f, 0.002f, MathF.Abs(y - 0.4f * x + 0.012f * Wave(u, v, 12, 12))) * Step(-0.03f, 0.1f, x);
        var color = Mix(Mix(0xd3a265, 0xefd39d, radius * 1.3f), 0xa87844, 0.4f * ring + split);
        return new(Mix(color, 0x5f432d, Step(0.85f, 0.89f, radius)));
    }));

    /// <summary>Tintable leaves, the brighter over the darker.</summary>
    public static MapSurface Leaves { get; } = Define(SurfaceKind.Cloth, 2.2f, () =>
    {
        var texture = Texture.Generate(256, 256, (_, _) => Color.Hex(0x9c8c7c));
        // The passes must go from dark to light, since each one covers part of the last.
        foreach (var (count, tone) in ((int, uint)[])[(520, 0xbfb4a2), (420, 0xe0d9c8), (240, 0xfffff4)])
        {
            texture.Strew(count, count, (canvas, paint, draw) =>
            {
                canvas.RotateDegrees(draw.Range(0, -65, 65));
                paint.Color = Color.Hex(tone) * draw.Range(1, 0.94f, 1);
                canvas.DrawOval(0, 0, 4.6f, 9, paint);
            });
        }
        return texture;
    });

    /// <summary>
    /// Few blots across against many down draw the noise out into streaks along the wood. The
    /// weights add up to 1.2, so the result can pass 1 either way.
    /// </summary>
    static float Grain(float u, float v) =>
        0.55f * Wave(u, v + 0.012f * Wave(u, v, 5, 9, 2), 3, 70) + 0.3f * Wave(u, v, 6, 120, 1) + 0.35f * Wave(u, v, 2, 12, 3);

    static Texture Boards(uint dark, uint light, int count) => Relief.Paint(512, (u, v) =>
    {
        var board = PatternCell.Courses(u, v, count, 2, 0.43f, 0.35f, 4);
        // The draws put the knot within half of the board's half-size from its middle, clear of
        // the ends. It is an ellipse of 15 by 8, and the next step leaves it out when the sixth
        // draw is 0.5 or more.
        var toKnot = ((board.Offset - board.Half * new Vector2(board.Draw[3] - 0.5f, board.Draw[4] - 0.5f)) / new Vector2(15, 8))
            .Length();
        var knot = board.Draw[5] < 0.5f ? Step(1.3f, 0.3f, toKnot) : 0;
        // A shift drawn for each board keeps the grain from running on into its neighbour.
        var grain = Grain(u + board.Draw[1], v + board.Draw[2]);
        // Taking the absolute offset mirrors one nail into four, two near each end, 16 in from it.
        var nail = Step(4.2f, 2.2f, (Vector2.Abs(board.Offset) - new Vector2(board.Half.X - 16, board.Half.Y * 0.45f)).Length());
        var color = Mix(dark, light, 0.15f + 0.7f * board.Draw[0] + 0.36f * grain);
        return new(color * (1 - 0.25f * knot - 0.45f * nail) * (0.5f + 0.5f * Step(0.5f, 3.5f, board.Edge)),
            2 * Step(0, 7, board.Edge) + 0.3f * grain);
    });
}
