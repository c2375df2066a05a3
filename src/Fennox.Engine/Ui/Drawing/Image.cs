namespace Fennox.Engine;

/// <summary>
/// A sprite, or plain colour without one. A sprite with a border is sliced; other vector sprites keep their shape.
/// </summary>
public class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Crops a texture to the rectangle's shape instead of stretching it.</summary>
    public bool Crops { get; set => Change(ref field, value); }

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>0 to 1. A sliced sprite shrinks, with its ends intact; any other is cut.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Entity.Ui.Place = Entity.Ui.Place with { AnchorMax = Entity.Ui.AnchorMin, Size = Sprite.Size };
    }

    protected override void Build(UiMesh mesh, Rect area)
    {
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var filled = new Rect(0, 0, FillAmount, 1);
        if (Sprite != null && Sprite.Border != Vector2.Zero)
        {
            AddSlices(mesh, mesh.Snap(PartOf(area, filled)), Sprite);
            return;
        }

        if (Sprite is { Texture: null })
        {
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            area = new(area.Center - half, area.Center + half);
        }
        area = Snapped(mesh, area);
        var patch = Sprite?.PatchAt(area.Size * mesh.PixelsPerUnit).Part(Shown(Sprite, area)) ?? mesh.SolidFor(area);
        if (Fill == ImageFill.Clockwise)
            AddSector(mesh, area, patch);
        else
            mesh.Add(PartOf(area, filled), patch.Part(filled), Color);
    }

    /// <summary>What spans the window must leave no gap at its edges, however its origin is rounded.</summary>
    static Rect Snapped(UiMesh mesh, Rect area)
    {
        var spare = Screen.Size - area.Size * mesh.PixelsPerUnit;
        var bleed = new Vector2(MathF.Abs(spare.X) < 1 ? 1 : 0, MathF.Abs(spare.Y) < 1 ? 1 : 0) / mesh.PixelsPerUnit;
        return mesh.Snap(new Rect(area.Min - bleed, area.Max + bleed));
    }

    static Rect PartOf(Rect whole, Rect share) => new(whole.Min + whole.Size * share.Min, whole.Min + whole.Size * share.Max);

    Rect Shown(Sprite sprite, Rect area)
    {
        if (!Crops)
            return Rect.Unit;
        var ratio = area.Size / sprite.Size;
        var half = ratio / MathF.Max(ratio.X, ratio.Y) / 2;
        return new(Rect.Unit.Center - half, Rect.Unit.Center + half);
    }

    void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * mesh.PixelsPerUnit), Vector2.One);
        var patch = sprite.PatchAt(pixels);
        var borderPixels = Vector2.Round(sprite.Border * mesh.PixelsPerUnit);
        var border = Vector2.Min(borderPixels / mesh.PixelsPerUnit, area.Size / 2);
        var share = borderPixels / pixels;

        // Along an axis without a border the whole sprite is stretched, and must not blend with the gap round it.
        var rim = Vector2.Max(Vector2.Zero, (new Vector2(0.5f) - borderPixels) / pixels);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share + rim, Vector2.One - share - rim, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var content = x == 1 && y == 1 ? sprite.Middle : SliceMiddle.Painted;
                if (content == SliceMiddle.Empty || Cell(lines, x, y) is not { Width: > 0, Height: > 0 } cell)
                    continue;
                mesh.Add(cell, content == SliceMiddle.White ? mesh.SolidFor(cell) : patch.Part(Cell(shares, x, y)), Color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>One quad for each quarter: the middle and three points on the rectangle's edge.</summary>
    void AddSector(UiMesh mesh, Rect area, TexturePatch patch)
    {
        for (var start = 0f; start < FillAmount; start += 0.25f)
        {
            var quad = new UiQuad { Texture = patch.Texture };
            quad[0] = Corner(new(0.5f));
            for (var i = 0; i < 3; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Min(start + i * 0.125f, FillAmount) * MathF.Tau);
                quad[i + 1] = Corner(new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
            }
            mesh.Add(quad);
        }

        QuadVertex Corner(Vector2 share) => new(new(area.Min + area.Size * share, 0), patch.UvAt(share), Color);
    }
}
