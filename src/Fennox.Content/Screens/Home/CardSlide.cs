namespace Fennox.Content;

/// <summary>
/// Dresses the slide of a map card, which is wider than the way that it travels: its view goes the whole width, while its
/// buttons stand still and take no clicks.
/// </summary>
sealed class CardSlide(Entity view, CanvasGroup buttons, float width) : Component
{
    protected override void OnLateUpdate()
    {
        var x = Entity.LocalPosition.X;
        view.Ui.Offset = new(x * (width / HomeUI.SlideDistance - 1), 0);
        buttons.Entity.Ui.Offset = new(-x, 0);
        buttons.BlocksPointer = x == 0;
    }
}
