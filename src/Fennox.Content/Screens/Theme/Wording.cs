namespace Fennox.Content;

/// <summary>What a label says: a key of the sheets, as any string is taken to be, or a text as it stands.</summary>
/// <param name="Number">Takes the place of {0}, which each language puts where its grammar wants it.</param>
public readonly record struct Wording(string Text, bool IsKey, int? Number = null)
{
    /// <summary>In the current language.</summary>
    public string Translation => !IsKey ? Text : Number == null ? Sheets[Text] : Sheets[Text].Replace("{0}", $"{Number}");

    public static Wording Numbered(string key, int number) => new(key, IsKey: true, number);

    public static Wording Plain(string text) => new(text, IsKey: false);

    public static implicit operator Wording(string key) => new(key, IsKey: true);
}
