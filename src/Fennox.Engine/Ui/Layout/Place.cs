namespace Fennox.Engine;

/// <summary>
/// Where a rectangle lies in its parent's. Margins count inward from an edge; from the middle, x runs right and y up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Place Fill => Inset(0);

    /// <summary>As far from the parent's right as this is from its left.</summary>
    public Place Mirrored() => new(AnchorMin with { X = 1 - AnchorMax.X }, AnchorMax with { X = 1 - AnchorMin.X },
        Pivot with { X = 1 - Pivot.X }, Offset with { X = -Offset.X }, Size);

    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);
    public static Place Top(float x, float margin, float width, float height) => At(0.5f, 1, x, -margin, width, height);
    public static Place Bottom(float x, float margin, float width, float height) => At(0.5f, 0, x, margin, width, height);
    public static Place Left(float margin, float y, float width, float height) => At(0, 0.5f, margin, y, width, height);
    public static Place Right(float margin, float y, float width, float height) => At(1, 0.5f, -margin, y, width, height);
    public static Place TopLeft(float left, float top, float width, float height) => At(0, 1, left, -top, width, height);
    public static Place TopRight(float right, float top, float width, float height) => At(1, 1, -right, -top, width, height);
    public static Place BottomLeft(float left, float bottom, float width, float height) => At(0, 0, left, bottom, width, height);
    public static Place BottomRight(float right, float bottom, float width, float height) =>
        At(1, 0, -right, bottom, width, height);

    /// <summary>A strip across the parent, <paramref name="sides"/> short of either end.</summary>
    public static Place TopBar(float margin, float height, float sides = 0) =>
        new(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -margin), new(-2 * sides, height));

    /// <inheritdoc cref="TopBar"/>
    public static Place BottomBar(float margin, float height, float sides = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(0, margin), new(-2 * sides, height));

    /// <summary>A strip as tall as the parent.</summary>
    public static Place LeftBar(float margin, float width) =>
        new(Vector2.Zero, Vector2.UnitY, new(0, 0.5f), new(margin, 0), new(width, 0));

    /// <inheritdoc cref="LeftBar"/>
    public static Place RightBar(float margin, float width) =>
        new(Vector2.UnitX, Vector2.One, new(1, 0.5f), new(-margin, 0), new(width, 0));

    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>The same rectangle, which turns and scales about its middle.</summary>
    public Place PivotCentered() => this with { Pivot = new(0.5f), Offset = Offset + (new Vector2(0.5f) - Pivot) * Size };

    static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new(anchor, anchor, anchor, new(x, y), new(width, height));
    }
}
