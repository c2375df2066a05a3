namespace Fennox.Content;

/// <param name="Root">The scrim over the whole canvas; showing it shows the dialog.</param>
/// <param name="Panel">Takes the content, below a title bar of <see cref="TitleHeight"/>.</param>
public sealed record Dialog(Entity Root, Entity Panel, Label Title)
{
    public const float TitleHeight = 104;

    /// <summary>A cross at the end of the title bar, which Escape presses too.</summary>
    public Button AddCloseButton() => Panel.IconButton("Close", Icons.Close, Place.TopRight(20, 18, 68, 68)).PressedByEscape();
}
