/*
 * Scales an image at start by its picture's own size, and throws if there is no picture.
 */
namespace VQ_Utility;

/// <summary>Sizes its image, once, to cover a canvas without distortion.</summary>
public class BGResize : Component
{
    public required UiRect canvas;

    float canvasW, canvasH, imgW, imgH;

    protected override void OnStart() => ResizeBG();

    public void ResizeBG()
    {
        var picture = Entity.Require<Image>().Sprite?.Size
            ?? throw new InvalidOperationException($"{this} has no picture to fit.");
        (canvasW, canvasH, imgW, imgH) = (canvas.Area.Width, canvas.Area.Height, picture.X, picture.Y);
        // The larger ratio covers both sides: 1000 by 1000 on a 1920 by 1080 canvas gives 1920 by
        // 1920.
        Entity.Ui.Size = picture * MathF.Max(canvasW / imgW, canvasH / imgH);
    }
}
