namespace VQ_Utility;

/// <summary>Sizes its image, once, to cover a canvas without distortion.</summary>
public class BGResize : Component
{
    public required UiRect canvas;

    float canvasW, canvasH, imgW, imgH;

    protected override void OnStart() => ResizeBG();

    /// <summary>Leaves the size as it is, with a warning, when there is no picture to fit.</summary>
    public void ResizeBG()
    {
        if (Entity.Get<Image>()?.Sprite?.Size is not { } picture)
        {
            Log.Warning($"{this} has no picture to fit.");
            return;
        }
        (canvasW, canvasH, imgW, imgH) = (canvas.Area.Width, canvas.Area.Height, picture.X, picture.Y);
        Entity.Ui.Size = picture * MathF.Max(canvasW / imgW, canvasH / imgH);
    }
}
