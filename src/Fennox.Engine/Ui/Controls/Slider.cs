namespace Fennox.Engine;

/// <summary>A number between two ends, dragged along the width of its rectangle. Locked, it serves as a bar.</summary>
public sealed class Slider : PointerTarget
{
    float value;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>
    /// Puts the low end on the right, for a value that means more as it falls. The fill still starts at the left edge,
    /// so it grows as the value falls.
    /// </summary>
    public bool IsReversed { get; init; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Log.Raise(Changed, this.value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float to)
    {
        value = Math.Clamp(to, Min, Max);
        ShowValue();
    }

    protected internal override void OnEnable() => ShowValue();

    protected internal override void OnDrag(Vector2 pixel)
    {
        var rect = Entity.Ui;
        var along = Maths.Fraction(rect.Area.Min.X, rect.Area.Max.X, rect.ToLocal(pixel).X);
        Value = float.Lerp(Min, Max, IsReversed ? 1 - along : along);
    }

    void ShowValue()
    {
        var share = Max > Min ? Maths.Fraction(Min, Max, value) : 0;
        if (IsReversed)
            share = 1 - share;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.Place = Handle.Place with { AnchorMin = new(share, 0.5f), AnchorMax = new(share, 0.5f) };
    }
}
