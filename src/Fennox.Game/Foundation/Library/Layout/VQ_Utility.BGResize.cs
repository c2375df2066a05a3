namespace VQ_Utility;

/// <summary>Sizes its image, once, to cover a canvas without distortion.</summary>
public class BGResize : Component
{
    public required UiRect canvas;

    protected override void OnStart() => ResizeBG();

    public void ResizeBG()
    {
        var picture = Entity.Require<Image>().Sprite?.Size
            ?? throw new InvalidOperationException($"{this} has no picture to fit.");
        var ratio = canvas.Area.Size / picture;
        Entity.Ui.Size = picture * MathF.Max(ratio.X, ratio.Y);
    }
}
