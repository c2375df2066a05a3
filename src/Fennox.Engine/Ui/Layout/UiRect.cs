namespace Fennox.Engine;

/// <summary>
/// An entity's rectangle, anchored in its parent's, with y up. The pivot is the entity's own position, so moving, turning or
/// scaling the entity does the same to the rectangle. Reached, and made on first use, through <c>entity.Ui</c>.
/// </summary>
public sealed class UiRect : Component
{
    Place place = Place.Center(0, 0, 100, 100);
    Rect parentArea;
    Vector2 anchorPoint;

    internal UiRect() { }

    /// <summary>In the entity's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The box round the rectangle in world space, which on a screen canvas is pixels.</summary>
    public Rect ScreenArea => Area.Transformed(Entity.Matrix);

    public Place Place
    {
        get => place with { Offset = Offset };
        set
        {
            place = value;
            Offset = value.Offset;
            Refit();
        }
    }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = Place with { AnchorMin = value }; }
    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = Place with { AnchorMax = value }; }
    public Vector2 Pivot { get => place.Pivot; set => Place = Place with { Pivot = value }; }

    /// <summary>Beyond what the anchors span: the whole size where they meet in a point.</summary>
    public Vector2 Size { get => place.Size; set => Place = Place with { Size = value }; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Entity.LocalPosition.AsVector2() - anchorPoint;
        set => Entity.LocalPosition = new(anchorPoint + value, Entity.LocalPosition.Z);
    }

    public bool ContainsPixel(Vector2 pixel) => Area.Contains(ToLocal(pixel));

    /// <summary>Not a number while the entity is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        ref readonly var m = ref Entity.Matrix;
        Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal void Refit() => Fit(Entity.Parent?.Get<UiRect>()?.Area ?? default);

    /// <summary>Catches up with a change of parent.</summary>
    internal void Follow(Rect parent)
    {
        if (parent != parentArea)
            Fit(parent);
    }

    void Fit(Rect parent)
    {
        var offset = Offset;
        parentArea = parent;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(place.AnchorMin, place.AnchorMax, place.Pivot);
        Offset = offset;

        var size = parent.Size * (place.AnchorMax - place.AnchorMin) + place.Size;
        Area = new(-size * place.Pivot, size * (Vector2.One - place.Pivot));
        for (var i = 0; i < Entity.Children.Count; i++)
            Entity.Children[i].Get<UiRect>()?.Follow(Area);
    }
}
