namespace Fennox.Game;

/// <summary>Keeps a label's words on one line.</summary>
public sealed class TextSet : Component
{
    public const char no_breaking_space = '\u00A0';

    public Label? text;

    public void ReplaceSpace()
    {
        text ??= Entity.Get<Label>();
        if (text != null)
            text.Text = text.Text.Replace(' ', no_breaking_space);
    }
}
