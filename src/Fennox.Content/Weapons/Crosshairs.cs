/*
 * Draws the crosshair of each weapon and the sniper's scope with Skia, each on first use and then
 * kept. Paint sets up the canvas and pen and lets Draw add the marks for one kind of weapon, once
 * for the dark edge and once for the white. The scope is made in two steps: a lens shaded point by
 * point, then the cross drawn on top.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>What the player aims with.</summary>
public static class Crosshairs
{
    const int Size = 192;

    /// <summary>
    /// Filled in the table's order but looked up by the kind's number, so the rows must stand in
    /// the order of WeaponKind, without gaps.
    /// </summary>
    static readonly Lazy<Texture>[] Pictures = [.. WeaponTable.All.Select(row => new Lazy<Texture>(() => Paint(row.Kind)))];
    static readonly Lazy<Texture> ScopePicture = new(PaintScope);

    /// <summary>
    /// A square to show as high as the screen: a clear lens in black, which black bars must continue to either side.
    /// </summary>
    public static Texture Scope => ScopePicture.Value;

    /// <summary>White with a dark edge, so it shows on snow and takes a tint. About 132 wide on a screen 1080 high.</summary>
    public static Texture Of(WeaponRow row) => Pictures[(int)row.Kind].Value;

    static Texture Paint(WeaponKind kind) => new Texture(Size, Size) { Mipmaps = false }.Paint(canvas =>
    {
        // Puts 0, 0 in the middle, so marks must stay within 96 of it, counting half the pen's
        // width.
        canvas.Translate(Size / 2f, Size / 2f);
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // Black has to go first: the narrower white then leaves (12 - 6.5) / 2 = 2.75 of it
        // showing on each side.
        foreach (var (color, width) in new[] { (Color.Black with { A = 0.85f }, 12f), (Color.White, 6.5f) })
        {
            (pen.Color, pen.StrokeWidth) = (color, width);
            // So short a line with round caps makes a dot as wide as the pen.
            canvas.DrawLine(-0.1f, 0, 0.1f, 0, pen);
            Draw(kind, canvas, pen);
        }
    }).PackedExactly();

    /// <summary>
    /// Angles are in degrees, with 0 to the right and 90 straight down, as y grows downwards. A
    /// kind without a case gets only the dot.
    /// </summary>
    static void Draw(WeaponKind kind, SKCanvas canvas, SKPaint pen)
    {
        switch (kind)
        {
            case WeaponKind.Pistol:
                Ticks(20, 42, 0, 90, 180, 270);
                break;
            case WeaponKind.Rifle:
                Ticks(24, 54, 0, 90, 180, 270);
                break;
            case WeaponKind.Carbine:
                // Without 270, the space above the dot stays open.
                Ticks(20, 52, 0, 90, 180);
                break;
            case WeaponKind.Shotgun:
                Arcs(78, 56, 0, 90, 180, 270);
                break;
            case WeaponKind.Minigun:
                Arcs(46, 70, 90, 210, 330);
                Ticks(46, 64, 90, 210, 330);
                break;
            case WeaponKind.Launcher:
                Arcs(58, 80, 0, 180);
                Ticks(40, 58, 0, 180);
                Rungs(16, 10);
                break;
            case WeaponKind.Sniper:
                Ticks(26, 50, 45, 135, 225, 315);
                break;
            case WeaponKind.Grenade:
                // A sweep of 180 around 270 runs from 180 to 360, the upper half of the circle.
                Arcs(20, 180, 270);
                Rungs(24, 16, 8);
                break;
        }

        void Ticks(float from, float to, params float[] angles)
        {
            // SinCosPi counts in half turns, hence the 180: an angle of 90 becomes 0.5, with a
            // sine of 1 and a cosine of 0.
            foreach (var (sin, cos) in angles.Select(angle => float.SinCosPi(angle / 180)))
                canvas.DrawLine(cos * from, sin * from, cos * to, sin * to, pen);
        }

        void Arcs(float radius, float sweep, params float[] angles)
        {
            // Centres the arc on its angle: a sweep of 56 around 0 runs from -28 to 28.
            foreach (var angle in angles)
                canvas.DrawArc(new(-radius, -radius, radius, radius), angle - sweep / 2, sweep, false, pen);
        }

        void Rungs(params float[] halfWidths)
        {
            for (var i = 0; i < halfWidths.Length; i++)
                canvas.DrawLine(-halfWidths[i], 28 + 22 * i, halfWidths[i], 28 + 22 * i, pen);
        }
    }

    static Texture PaintScope()
    {
        const int Side = 1024;
        const float Lens = 0.47f, Radius = Side * Lens, Dot = 44;
        var picture = Texture.Generate(Side, Side, (u, v) =>
        {
            // 1 at the rim of the lens. The picture's sides lie at 0.5 / 0.47, about 1.06, so they
            // are already black.
            var r = new Vector2(u - 0.5f, v - 0.5f).Length() / Lens;
            // The cube darkens the glass slowly: at 0.85 it gives 0.8 * 0.125 = 0.1. The second
            // term then closes the rim to full black.
            var shade = MathF.Max(0.8f * MathF.Pow(Maths.Fraction(0.7f, 1, r), 3), Maths.SmoothStep(0.992f, 1, r));
            return new Color(new Vector3(0.02f, 0.07f, 0.11f) * Maths.Fraction(1, 0.9f, r), shade);
        });
        picture.Mipmaps = false;
        return picture.Paint(canvas =>
        {
            canvas.Translate(Side / 2f, Side / 2f);
            using var ink = new SKPaint { IsAntialias = true, Color = Color.Black };
            // Draws one arm to the right and turns the canvas, so four quarter turns make the
            // cross and bring it back to where it began.
            for (var arm = 0; arm < 4; arm++)
            {
                // Starts 10 out, which leaves room for the red dot, and ends past the lens, black
                // on black.
                canvas.DrawRect(10, -1.1f, Radius, 2.2f, ink);
                canvas.DrawRoundRect(Dot * 6, -5, Radius, 10, 5, 5, ink);
                // The fifth mark, at 220, comes before the thick bar, which starts at 264.
                for (var mark = 1; mark <= 5; mark++)
                {
                    var reach = mark % 2 == 0 ? 12 : 6;
                    canvas.DrawRect(mark * Dot - 1.1f, -reach, 2.2f, 2 * reach, ink);
                }
                canvas.RotateDegrees(90);
            }
            ink.Color = Color.Hex(0xff3b24);
            canvas.DrawCircle(0, 0, 3.5f, ink);
        }).PackedExactly();
    }
}
