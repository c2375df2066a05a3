using System.Globalization;
using System.Text.Json;

namespace Fennox.Engine;

/// <summary>
/// A store as one JSON object. A value's spelling gives its type: 1, 1.0, "text", {"ticks": 1} or {"flag": true}.
/// </summary>
static class StoreFormat
{
    const string Ticks = "ticks";

    /// <summary>More than a number or a date takes as text.</summary>
    const int MostScalarBytes = 64;

    public static byte[] Write(KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is float number)
                    json.WriteRawValue(number.ToString(float.IsInteger(number) ? "F1" : "R", CultureInfo.InvariantCulture));
                else if (value is DateTime date)
                    JsonSerializer.Serialize(json, new Dictionary<string, long> { [Ticks] = date.Ticks });
                else
                    JsonSerializer.Serialize(json, value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// At least as many bytes as the entry takes in a file of any values. Only a text or a set of flags is measured;
    /// a number or a date has the room of the longest.
    /// </summary>
    public static int Cost(string key, object value) => value is string or IReadOnlyDictionary<string, bool>
        ? Write([new(key, value)]).Length
        : Write([new(key, 0)]).Length + MostScalarBytes;

    /// <summary>
    /// A value of no kind that a store writes, or a key or a text that is no sound Unicode, costs its own key only, which
    /// then reads as missing.
    /// </summary>
    /// <exception cref="JsonException">The bytes are no whole store.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            HashSet<string> keys = [];
            foreach (var (name, element) in ForgivingJson.Entries(document.RootElement))
            {
                if (!keys.Add(name))
                    throw new JsonException($"{name} is there twice.");
                if (ValueOf(element) is { } value)
                    values[name] = value;
            }
            return values;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    static object? ValueOf(JsonElement element)
    {
        try
        {
            return KnownValueOf(element);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static object? KnownValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.GetSingle() is var number && float.IsFinite(number) => number,
        JsonValueKind.Object when element.TryGetProperty(Ticks, out var ticks) && ticks.ValueKind == JsonValueKind.Number =>
            ticks.TryGetInt64(out var date) && date >= 0 && date <= DateTime.MaxValue.Ticks ? new DateTime(date) : null,
        JsonValueKind.Object when element.EnumerateObject().All(IsFlag) =>
            element.EnumerateObject().ToDictionary(flag => flag.Name, flag => flag.Value.GetBoolean()).AsReadOnly(),
        _ => null,
    };

    static bool IsFlag(JsonProperty flag) => flag.Value.ValueKind is JsonValueKind.True or JsonValueKind.False;
}
