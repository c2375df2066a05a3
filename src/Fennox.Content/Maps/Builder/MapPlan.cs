using SkiaSharp;

namespace Fennox.Content;

/// <summary>Draws a map's minimap from its solids: pale floors, grey cover, dark walls.</summary>
static class MapPlan
{
    const float PixelsPerMetre = 7;
    const float Headroom = 1.9f;

    static readonly Color Floor = Color.Hex(0x8493a6), UpperFloor = Color.Hex(0xb9c6d6, 0.45f), Cover = Color.Hex(0x56647a);
    static readonly Color Wall = Color.Hex(0x1b2330), Edge = Color.Hex(0xdbe5f0);

    /// <summary>+z is up in the picture.</summary>
    public static Texture Draw(MapLayout layout, Rect area, Rect covered) =>
        new Texture((int)(covered.Width * PixelsPerMetre), (int)(covered.Height * PixelsPerMetre)).Paint(canvas =>
        {
            canvas.Clear(Wall);
            canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
            canvas.Translate(-covered.Min.X, -covered.Max.Y);
            canvas.ClipRect(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
            canvas.Clear(Floor);

            var solids = layout.Solids.Where(solid => solid.Kind != null && solid.Bounds.Max.Y > 0.1f).ToLookup(ColorOf);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.32f };
            Fill(solids[UpperFloor], UpperFloor, SKPaintStyle.Fill);
            Fill(solids[Cover], Cover, SKPaintStyle.Fill);
            Fill(solids[Wall], Edge, SKPaintStyle.Stroke);
            Fill(solids[Wall], Wall, SKPaintStyle.Fill);

            Color ColorOf(MapSolid solid) => solid.Bounds switch
            {
                _ when IsFloor(solid) => UpperFloor,
                { Min.Y: > Headroom } => Color.Clear,
                { Max.Y: > Headroom } => Wall,
                _ => Cover,
            };

            bool IsFloor(MapSolid solid) => layout.PatrolNodes.Any(node => solid.Contains(node - Vector3.UnitY * 0.2f));

            void Fill(IEnumerable<MapSolid> boxes, Color color, SKPaintStyle style)
            {
                (paint.Color, paint.Style) = (color, style);
                foreach (var box in boxes)
                {
                    var (right, ahead) = (box.Rotation.Rotate(Vector3.UnitX), box.Rotation.Rotate(Vector3.UnitZ));
                    canvas.Save();
                    canvas.Concat(new SKMatrix(right.X, ahead.X, box.Center.X, right.Z, ahead.Z, box.Center.Z, 0, 0, 1));
                    canvas.DrawRect(-box.Size.X / 2, -box.Size.Z / 2, box.Size.X, box.Size.Z, paint);
                    canvas.Restore();
                }
            }
        });
}
