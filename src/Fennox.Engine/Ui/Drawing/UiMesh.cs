using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>The quads of one graphic, in its entity's own space.</summary>
public sealed class UiMesh
{
    /// <summary>From so many pixels on, doing without a texture saves more than the extra draw costs.</summary>
    const float LargeArea = 40_000;

    readonly List<UiQuad> quads = [];

    public float PixelsPerUnit { get; private set; }

    public Span<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in UiQuad quad) => quads.Add(quad);

    public void Add(Rect area, TexturePatch patch, Color color)
    {
        var (quad, uv) = (new UiQuad { Texture = patch.Texture }, patch.Uv);
        quad[0] = new(new(area.Min.X, area.Max.Y, 0), uv.Min, color);
        quad[1] = new(new(area.Max, 0), new(uv.Max.X, uv.Min.Y), color);
        quad[2] = new(new(area.Max.X, area.Min.Y, 0), uv.Max, color);
        quad[3] = new(new(area.Min, 0), new(uv.Min.X, uv.Max.Y), color);
        quads.Add(quad);
    }

    /// <summary>The nearest point on the pixel grid.</summary>
    public Vector2 Snap(Vector2 point) => Vector2.Round(point * PixelsPerUnit) / PixelsPerUnit;

    /// <summary>On the pixel grid, where a hairline is still one pixel thick.</summary>
    public Rect Snap(Rect area)
    {
        var min = Snap(area.Min);
        return new(min, min + Vector2.Max(Snap(area.Size), new(1 / PixelsPerUnit)));
    }

    internal TexturePatch SolidFor(Rect area) => area.Width * area.Height * PixelsPerUnit * PixelsPerUnit < LargeArea
        ? World.Current.Ui.Atlas.Solid
        : new(Texture.White, Rect.Unit);

    internal void Reset(float pixelsPerUnit)
    {
        quads.Clear();
        PixelsPerUnit = pixelsPerUnit;
    }
}
