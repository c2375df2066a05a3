namespace Fennox.Engine;

/// <summary>Looks texts up by key in a current language.</summary>
public sealed class Translator
{
    /// <summary>Stands in for any text that a language lacks.</summary>
    public const string Fallback = "English";

    readonly List<TranslationSheet> sheets = [];

    /// <summary>Raised when the texts on the screen need looking up again.</summary>
    public event Action? Changed;

    /// <summary>The name of a column of the sheets.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Log.Raise(Changed);
        }
    } = Fallback;

    /// <summary>The key's text, or the key itself if no sheet has it.</summary>
    public string this[string key] => Find(key, Language) ?? Find(key, Fallback) ?? key;

    public bool Has(string key) => Find(key, Fallback) != null;

    public void Read(params IEnumerable<TranslationSheet> added)
    {
        sheets.AddRange(added.Except(sheets).ToArray());
        Log.Raise(Changed);
    }

    string? Find(string key, string language)
    {
        foreach (var sheet in sheets)
        {
            if (sheet.Texts.TryGetValue((key, language), out var text))
                return text;
        }
        return null;
    }
}
