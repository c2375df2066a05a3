using System.Text.Json;

namespace Fennox.Tools;

/// <summary>How a verb hands its figures to a script.</summary>
static class JsonLine
{
    static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Options));
}
