namespace Fennox.Kit;

/// <summary>Marks its entity on the minimap, from <see cref="ShowItem"/> until it is removed or disabled.</summary>
public sealed class MinimapItem : Component
{
    const float FadeSeconds = 2.5f;

    double goneAt;

    /// <summary>Removed, and lingering as a death mark.</summary>
    public bool IsFading => !double.IsPositiveInfinity(goneAt);

    /// <summary>1 while shown, falling to 0 once removed.</summary>
    public float Opacity => Maths.Clamp01((float)(goneAt - Time.Now) / FadeSeconds);

    public void ShowItem() => goneAt = double.PositiveInfinity;

    /// <param name="immediately">Otherwise a death mark fades where the item is.</param>
    public void RemoveItem(bool immediately) => goneAt = immediately ? 0 : Math.Min(goneAt, Time.Now + FadeSeconds);

    protected override void OnDisable() => RemoveItem(immediately: true);
}
