namespace Fennox.Engine;

/// <summary>
/// Lights up under the pointer, sinks while held and dims while locked, all without touching its entity's pose.
/// </summary>
public sealed class Button : PointerTarget
{
    float hover, sink;

    public event Action? Clicked;

    /// <summary>The picture on the button's own entity.</summary>
    public Image Image => Entity.Require<Image>();

    /// <summary>Fades in under the pointer.</summary>
    public CanvasGroup? Highlight { get; set; }

    internal float Brightness => Interactable ? 1 + 0.22f * hover - 0.3f * sink : 0.55f;
    internal float Squeeze => 1 - 0.04f * sink;

    /// <summary>
    /// Clicks it as a player would, so only while <see cref="PointerTarget.CanBePressed"/>. Answers whether it did.
    /// </summary>
    public bool Press()
    {
        if (!CanBePressed)
            return false;
        OnClick(default);
        return true;
    }

    protected internal override void OnClick(Vector2 pixel) => Log.Raise(Clicked);

    protected internal override void OnEnable()
    {
        hover = sink = 0;
        Highlight?.Alpha = 0;
    }

    protected internal override void OnUpdate()
    {
        hover = Maths.Towards(hover, IsHovered ? 1 : 0, Time.RealDelta * 10);
        sink = Maths.Towards(sink, IsHovered && IsHeld ? 1 : 0, Time.RealDelta * 25);
        Highlight?.Alpha = hover;
    }
}
