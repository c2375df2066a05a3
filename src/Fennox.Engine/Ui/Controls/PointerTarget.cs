namespace Fennox.Engine;

/// <summary>Takes the pointer in its rectangle and on the graphics under its entity, whether or not game time runs.</summary>
public abstract class PointerTarget : Component
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; internal set; }

    /// <summary>The mouse button went down here and has not come up yet.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>A player could click its middle now: it is shown, on the screen, not locked, and nothing lies over it.</summary>
    public bool CanBePressed => IsUsable && Entity.Ui.ScreenArea.Center is var middle
        && new Rect(Vector2.Zero, Screen.Size).Contains(middle) && World.Current.Ui.TargetAt(middle) == this;

    internal bool IsUsable
    {
        get
        {
            for (var entity = Entity; entity != null; entity = entity.Parent)
            {
                if (entity.Get<CanvasGroup>() is { IsLive: true, Interactable: false })
                    return false;
            }
            return IsLive && Interactable;
        }
    }

    /// <summary>Each frame from the press to the release, wherever the pointer has gone.</summary>
    protected internal virtual void OnDrag(Vector2 pixel) { }

    protected internal virtual void OnClick(Vector2 pixel) { }
}
