/*
 * Turns path strings into paint on a canvas and builds such strings from numbers. Fill, Stroke,
 * Cut and Blur differ only in the paint they make; Draw parses the path, paints it and disposes of
 * both. Circle, Polygon and Radial return closed paths, which can be joined into one string.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>Short forms for drawing vector sprites from SVG path data.</summary>
public static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(string path, Color color) => canvas.Draw(path, new SKPaint { Color = color });

        public void Fill(string path, SKShader shader) => canvas.Draw(path, new SKPaint { Shader = shader });

        public void Stroke(string path, Color color, float width, bool rounded = true) =>
            canvas.Draw(path, Line(width, rounded, color));

        /// <summary>Erases a shape or, given a width, a line.</summary>
        public void Cut(string path, float width = 0)
        {
            var eraser = width > 0 ? Line(width, rounded: true, Color.White) : new SKPaint();
            // DstOut looks only at the eraser's opacity, so its colour doesn't matter; being
            // opaque, it clears fully.
            eraser.BlendMode = SKBlendMode.DstOut;
            canvas.Draw(path, eraser);
        }

        public void Blur(string path, Color color, float radius) =>
            canvas.Draw(path, new SKPaint { Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius) });

        // Takes over the paint, so a caller must not use it again. Even-odd filling makes a shape
        // inside another a hole, whichever way it is drawn.
        void Draw(string data, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using (paint)
            {
                (path.FillType, paint.IsAntialias) = (SKPathFillType.EvenOdd, true);
                canvas.DrawPath(path, paint);
            }
        }
    }

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Invariant
    /// formatting keeps a decimal comma out of the path. Circle(24, 24, 21) starts at M3 24 and
    /// crosses 42 units and back.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string Polygon(IEnumerable<Vector2> points) =>
        $"M{string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X:0.###} {point.Y:0.###}")))}Z";

    /// <summary>A closed shape round a centre, whose points take their distances from the list in turn.</summary>
    public static string Radial(Vector2 center, int points, params float[] radii) =>
        Polygon(Enumerable.Range(0, points).Select(i => center + radii[i % radii.Length] * Dial(i * MathF.Tau / points)));

    /// <summary>Colours spread evenly from one height to another.</summary>
    public static SKShader Downward(float top, float bottom, params Color[] colors) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [.. colors.Select(color => (SKColor)color)],
            SKShaderTileMode.Clamp);

    /// <summary>
    /// Zero points straight up and angles grow clockwise, as y runs downwards; a quarter turn gives
    /// (1, 0).
    /// </summary>
    static Vector2 Dial(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));

    static SKPaint Line(float width, bool rounded, Color color) => new()
    {
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = rounded ? SKStrokeCap.Round : SKStrokeCap.Butt,
        StrokeJoin = rounded ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
    };
}
