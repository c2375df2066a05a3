using System.Globalization;
using System.Text.Json;

namespace Fennox.Engine;

/// <summary>
/// A store as one JSON object. A value's spelling gives its type: 1, 1.0, "text", {"ticks": 1} or {"flag": true}.
/// </summary>
static class StoreFormat
{
    const string Ticks = "ticks";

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

    /// <summary>A value of no kind that a store writes costs its own key only, which then reads as missing.</summary>
    /// <exception cref="JsonException">The bytes are no whole store.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            HashSet<string> keys = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!keys.Add(entry.Name))
                    throw new JsonException($"{entry.Name} is there twice.");
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            }
            return values;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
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
