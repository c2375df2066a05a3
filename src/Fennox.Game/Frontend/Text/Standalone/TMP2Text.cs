namespace Fennox.Game;

/// <summary>Replaces this entity's rich label by an empty, bold, plain one of the same size.</summary>
public sealed class TMP2Text : Component
{
    public required Font font;

    public void ChangeText()
    {
        var rich = Entity.Require<RichLabel>();
        rich.Remove();
        Entity.Add(new Label { Font = font, Size = (int)rich.Size, Bold = true });
    }
}
