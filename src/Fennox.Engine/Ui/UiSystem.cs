namespace Fennox.Engine;

/// <summary>What all canvases share: the pointer, the language of their text, and the atlas that they draw from.</summary>
public sealed class UiSystem
{
    PointerTarget? hovered, held;
    string atlasScene = "";
    bool buildsAhead;

    /// <summary>A language tag such as "ja" or "zh-Hant". It picks the faces for the characters that languages share.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Whether the language reads from right to left, which rows that follow the reading order heed.</summary>
    public bool RightToLeft { get; set; }

    internal UiAtlas Atlas { get; } = new();

    /// <summary>The topmost entity that stops the pointer at a pixel.</summary>
    public Entity? EntityAt(Vector2 pixel)
    {
        var (top, topOrder) = ((Entity?)null, int.MinValue);
        foreach (var canvas in World.Current.Live<Canvas>())
        {
            if (canvas.Order >= topOrder && Search(canvas.Entity, pixel) is { } found)
                (top, topOrder) = (found, canvas.Order);
        }
        return top;
    }

    /// <summary>What a click at a pixel would go to.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) =>
        EntityAt(pixel)?.GetInParents<PointerTarget>() is { IsUsable: true } target ? target : null;

    /// <summary>Has the next drawing build all hidden graphics too, so that none costs a hitch when it appears.</summary>
    public void BuildAhead() => buildsAhead = true;

    internal void BeforeDrawing()
    {
        if (!buildsAhead)
            return;
        buildsAhead = false;
        foreach (var graphic in Entity.All().Select(entity => entity.Get<Graphic>()).OfType<Graphic>())
            graphic.MeshAt(graphic.Entity.GetInParents<Canvas>()?.Scale
                ?? graphic.Entity.GetInParents<WorldCanvas>()?.PixelsPerUnit
                ?? 1);
    }

    internal void Update()
    {
        if (atlasScene != Scenes.ActiveName)
            Atlas.Drop();
        atlasScene = Scenes.ActiveName;
        Atlas.DropIfCrowded();
        foreach (var canvas in World.Current.Live<Canvas>())
            canvas.FitScreen();

        var pixel = Input.MousePosition;
        Hover(Input.IsMouseCaptured ? null : TargetAt(pixel));
        if (hovered != null && Input.WasPressed(Key.MouseLeft))
        {
            Hold(hovered);
            Input.Consume(Key.MouseLeft);
        }
        if (held is not { IsUsable: true } target || Input.IsMouseCaptured)
        {
            Hold(null);
            return;
        }

        target.Run(static (c, at) => ((PointerTarget)c).OnDrag(at), pixel);
        if (Input.IsDown(Key.MouseLeft))
            return;
        Hold(null);
        if (target == hovered && Input.WasReleased(Key.MouseLeft))
            target.Run(static (c, at) => ((PointerTarget)c).OnClick(at), pixel);
    }

    void Hover(PointerTarget? target)
    {
        hovered?.IsHovered = false;
        (hovered = target)?.IsHovered = true;
    }

    void Hold(PointerTarget? target)
    {
        held?.IsHeld = false;
        (held = target)?.IsHeld = true;
    }

    static Entity? Search(Entity entity, Vector2 pixel)
    {
        var blocks = false;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case CanvasGroup { IsLive: true, BlocksPointer: false }:
                case UiClip { IsLive: true } when !entity.Ui.ContainsPixel(pixel):
                    return null;
                case Graphic { IsLive: true, BlocksPointer: true } or PointerTarget { IsLive: true }:
                    blocks = true;
                    break;
            }
        }
        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (entity.Children[i] is { IsActive: true } child && child.Get<Canvas>() == null
                && Search(child, pixel) is { } found)
                return found;
        }
        return blocks && entity.Ui.ContainsPixel(pixel) ? entity : null;
    }
}
