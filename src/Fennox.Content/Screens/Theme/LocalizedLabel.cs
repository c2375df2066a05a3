namespace Fennox.Content;

/// <summary>Keeps its entity's label in the current language, until code gives the label a text of its own.</summary>
public sealed class LocalizedLabel(Translator translator, string key) : Component
{
    public Translator Translator => translator;
    public string Key => key;
    public string Text { get; private set; } = translator[key];

    protected override void OnEnable()
    {
        translator.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => translator.Changed -= Translate;

    void Translate()
    {
        var label = Entity.Require<Label>();
        if (label.Text == Text)
            label.Text = Text = translator[key];
    }
}
