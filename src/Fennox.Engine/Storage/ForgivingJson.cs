using System.Text.Json;

namespace Fennox.Engine;

/// <summary>
/// Reads a JSON object that anyone may have written, where one bad key or value must not cost the others: bytes that are
/// no UTF-8, or half of a surrogate pair, make no name and no text.
/// </summary>
public static class ForgivingJson
{
    /// <summary>The object's entries whose names are sound, in order; a name that is there twice comes twice.</summary>
    public static IEnumerable<(string Name, JsonElement Value)> Entries(JsonElement root)
    {
        foreach (var entry in root.EnumerateObject())
        {
            if (NameOf(entry) is { } name)
                yield return (name, entry.Value);
        }
    }

    /// <summary>A string as itself, and any other value as its JSON text; null if either is no sound text.</summary>
    public static string? TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.ToString();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static string? NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
