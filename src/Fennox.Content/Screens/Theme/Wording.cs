namespace Fennox.Content;

/// <summary>What a label says: a key of the sheets (as any string is taken to be), a term, or a text as it stands.</summary>
public readonly record struct Wording(string Text, Translator? Translator)
{
    public static Wording Term(string term) => new(term, Terms);

    public static Wording Plain(string text) => new(text, null);

    public static implicit operator Wording(string key) => new(key, Sheets);
}
