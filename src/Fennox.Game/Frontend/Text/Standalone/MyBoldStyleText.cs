namespace Fennox.Game;

/// <summary>Makes a label bold in the scripts that read better so, and only in those.</summary>
public sealed class MyBoldStyleText : Component
{
    public const string Chinese = "Chinese", Traditional = "Chinese (Traditional)", Japanese = "Japanese", Russian = "Russian";

    public Label? text;

    protected override void OnEnable()
    {
        text ??= Entity.Get<Label>();
        if (text != null)
            (text.Bold, text.Italic) = (Terms.Language is Chinese or Traditional or Japanese or Russian, false);
    }
}
