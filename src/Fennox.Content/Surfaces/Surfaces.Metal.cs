/*
 * Paints sheet metal: ribbed, riveted, treaded and striped for warning. Each picture is worked out
 * point by point from repeating phases and cells, with scratches stroked over the first two
 * afterwards. The ribs have their light and shade in the paint alone, while the panels and the
 * tread plate also return a height.
 */
namespace Fennox.Content;

public static partial class Surfaces
{
    /// <summary>Tintable, with upright ribs.</summary>
    public static MapSurface RibbedSteel { get; } = Define(SurfaceKind.Metal, 3, () => Relief.Paint(512, (u, v) =>
    {
        var phase = Fract(u * 11);
        var (rise, fall) = (Step(0.02f, 0.16f, phase), Step(0.52f, 0.66f, phase));
        // A slope's product, such as rise * (1 - rise), is 0 at both ends and 0.25 halfway, so it
        // lights only the rising side, by up to 0.125, and darkens only the falling one.
        var light = 0.86f + 0.09f * (rise - fall) + 0.5f * rise * (1 - rise) - 0.85f * fall * (1 - fall);
        var paint = Color.White * (light + 0.03f * Wave(u, v, 40, 3) + 0.012f * Dabs(u, v, 5));
        return new(Mix(paint, 0x8d6a52, 0.3f * Step(0.55f, 0.9f, Mottle(u, v, 15, 3) + 0.25f * Wave(u, v, 70, 8))));
    }).Strokes(30, 18, 0.9f, 100, Color.Hex(0xffffff, 0.45f), Color.Hex(0x777777, 0.3f)));

    /// <summary>Tintable riveted sheets.</summary>
    public static MapSurface Panels { get; } = Define(SurfaceKind.Metal, 3.6f, () => Relief.Paint(512, (u, v) =>
    {
        var sheet = PatternCell.Courses(u, v, 3, 3, 0, 0, 6);
        // Fifteen rivets across give each of the three sheets five, and 66.7 is 1000 / 15, the
        // units of Offset. The count must stay a multiple of the sheets'.
        var toRivet = new Vector2((Fract(u * 15) - 0.5f) * 66.7f, (Fract(v * 15) - 0.5f) * 66.7f);
        var border = sheet.Half - Vector2.Abs(sheet.Offset) - new Vector2(15);
        var nearestRivet = MathF.Min(new Vector2(toRivet.X, border.Y).Length(), new Vector2(border.X, toRivet.Y).Length());
        var rivet = Step(5, 1.5f, nearestRivet);
        var grime = 0.045f * Step(45, 0, sheet.Edge) + 0.03f * Wave(u, v, 44, 3) + 0.008f * Dabs(u, v, 7);
        var light = (sheet.Draw.Range(0, 0.9f, 0.97f) - grime) * (0.6f + 0.4f * Step(0.5f, 3.5f, sheet.Edge));
        return new(Color.White * light, 2.4f * Step(1, 7, sheet.Edge) + 3 * rivet);
    }).Strokes(22, 14, 0.9f, 100, Color.Hex(0xffffff, 0.5f), Color.Hex(0x666666, 0.25f)));

    public static MapSurface TreadPlate { get; } = Define(SurfaceKind.Metal, 1.5f, () => Relief.Paint(256, (u, v) =>
    {
        var (x, y) = (Fract(u * 12) - 0.5f, Fract(v * 12) - 0.5f);
        // Mirrors every other cell, so neighbouring lugs lean opposite ways. The 12 has to be
        // even, or two alike would meet at the picture's edge.
        y *= ((int)(u * 12) + (int)(v * 12)) % 2 == 0 ? 1 : -1;
        var lug = Step(1.1f, 0.6f, new Vector2((x + y) / 0.72f, (x - y) / 0.2f).Length());
        var seam = Step(7, 1, PatternCell.Courses(u, v, 1, 1, 0).Edge);
        return new(Mix(0x778089, 0xa3acb4, 0.35f + 0.25f * Mottle(u, v, 4) + 0.35f * lug) * (1 - 0.35f * seam), 5 * lug);
    }));

    public static MapSurface Hazard { get; } = Define(SurfaceKind.Metal, 1, () => Relief.Paint(128, (u, v) =>
    {
        // The 3 is whole, so the slanting stripes repeat, and the switch around 0.25 makes both
        // colours equally wide.
        var color = Mix(0xf2b92c, 0x2c2c30, Step(0.23f, 0.27f, MathF.Abs(Fract((u + v) * 3) - 0.5f)));
        return new(Mix(color, 0x8e8b84, 0.7f * Step(0.5f, 0.65f, Mottle(u, v, 8))));
    }));
}
