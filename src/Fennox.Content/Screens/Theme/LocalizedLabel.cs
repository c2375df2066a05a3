namespace Fennox.Content;

/// <summary>Keeps its entity's label in the current language, until code gives the label a text of its own.</summary>
public sealed class LocalizedLabel(Wording wording) : Component
{
    public string Key => wording.Text;
    public string Text { get; private set; } = wording.Translation;

    protected override void OnEnable()
    {
        Sheets.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Sheets.Changed -= Translate;

    void Translate()
    {
        var label = Entity.Require<Label>();
        if (label.Text == Text)
            label.Text = Text = wording.Translation;
    }
}
