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

    /// <exception cref="JsonException">The bytes are no whole store.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.GetSingle() is var number && float.IsFinite(number) => number,
        _ when element.TryGetProperty(Ticks, out var ticks) && ticks.ValueKind == JsonValueKind.Number =>
            new DateTime(ticks.GetInt64()),
        _ => element.EnumerateObject().ToDictionary(flag => flag.Name, flag => flag.Value.GetBoolean()).AsReadOnly(),
    };
}
