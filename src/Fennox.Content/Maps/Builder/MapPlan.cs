/*
 * Turns the solids of a layout into a picture of one storey, seen from above. Draw sets the canvas
 * to world metres and sorts the solids by colour with ColorOf, which asks IsFloor about decks and
 * ramps. Fill then paints one colour at a time from the contours that Outline finds, and later
 * fills cover earlier ones.
 */
using SkiaSharp;

namespace Fennox.Content;

/// <summary>Draws a map's minimap from its solids: pale floors, grey cover, dark walls.</summary>
static class MapPlan
{
    const float PixelsPerMetre = 7;
    const float Headroom = 1.9f;
    const int OutlineCorners = 12;

    static readonly Color Floor = Color.Hex(0x8493a6), UpperFloor = Color.Hex(0xb9c6d6, 0.45f), Cover = Color.Hex(0x56647a);
    static readonly Color Wall = Color.Hex(0x1b2330), Edge = Color.Hex(0xdbe5f0), FarBelow = Color.Hex(0x394557);

    /// <summary>+z is up in the picture.</summary>
    /// <param name="storey">The height of the floor to draw.</param>
    public static Texture Draw(MapLayout layout, NavMesh floor, Rect covered, float storey = 0) =>
        new Texture((int)(covered.Width * PixelsPerMetre), (int)(covered.Height * PixelsPerMetre)).Paint(canvas =>
        {
            canvas.Clear(Wall);
            canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
            canvas.Translate(-covered.Min.X, -covered.Max.Y);
            canvas.ClipRect(new(layout.Area.Min.X, layout.Area.Min.Y, layout.Area.Max.X, layout.Area.Max.Y));
            canvas.Clear(storey > 0 ? FarBelow : Floor);

            var solids = layout.Solids.Where(solid => solid.Kind != null).ToLookup(ColorOf);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.32f, StrokeMiter = 1.5f };
            foreach (var color in (Color[])[Floor, UpperFloor, Cover])
                Fill(solids[color], color, SKPaintStyle.Fill);
            // Stroked before the fill, which covers the inner half of the line and leaves a pale
            // rim 0.16 m wide, about one pixel.
            Fill(solids[Wall], Edge, SKPaintStyle.Stroke);
            Fill(solids[Wall], Wall, SKPaintStyle.Fill);

            // The first match wins. At storey 0, unless IsFloor claims it, a box from 0 to 1.2 is
            // cover, one from 0 to 3 a wall, and one from 2.5 to 3 clear, a group that is not
            // drawn.
            Color ColorOf(MapSolid solid) => (solid.Bounds.Min.Y - storey, solid.Bounds.Max.Y - storey) switch
            {
                (_, > -0.1f and < 0.1f) => Floor,
                _ when solid.Bounds.Max.Y > 0.1f && IsFloor(solid) => UpperFloor,
                (_, < 0) => Color.Clear,
                ( > Headroom, _) => Color.Clear,
                (_, > Headroom) => Wall,
                _ => Cover,
            };

            // Decks are known by their patrol nodes, and steps and ramps by a way that leads over their middle.
            bool IsFloor(MapSolid solid)
            {
                // The ray starts 1 m above the top and reaches 9 m below it, so a ramp is tested
                // at the height of its slope and not of its bounds.
                var down = new Ray(solid.Shape.Center with { Y = solid.Bounds.Max.Y + 1 }, -Vector3.UnitY);
                return layout.PatrolNodes.Any(node => solid.Contains(node - Vector3.UnitY * 0.2f))
                    || (solid.Bounds.Min.Y - storey < Headroom && solid.Shape.Raycast(down, 10, out var depth, out _)
                        && floor.Sample(down.At(depth), 0.25f, out _));
            }

            // As one path, in which solids that touch show no seam.
            void Fill(IEnumerable<MapSolid> some, Color color, SKPaintStyle style)
            {
                (paint.Color, paint.Style) = (color, style);
                using var outlines = new SKPathBuilder();
                foreach (var solid in some)
                    outlines.AddPoly(Outline(solid.Shape));
                using var path = outlines.Detach();
                canvas.DrawPath(path, paint);
            }
        }).PackedExactly();

    /// <summary>
    /// Twelve headings, 30 degrees apart from 11.1 on, each pick the furthest corner. The offset
    /// avoids ties on a box that is square to the axes, whose corners then come up three times each
    /// without changing the contour.
    /// </summary>
    static SKPoint[] Outline(ConvexShape shape) =>
    [
        .. Enumerable.Range(0, OutlineCorners)
            .Select(i => shape.Furthest(Rotations.Heading((i + 0.37f) * 360 / OutlineCorners)))
            .Select(corner => new SKPoint(corner.X, corner.Z)),
    ];
}
