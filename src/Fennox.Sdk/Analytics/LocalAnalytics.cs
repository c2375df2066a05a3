using System.Text;
using System.Text.Json;

namespace Fennox.Sdk;

/// <summary>
/// Appends events to a file in the data folder, and sends them nowhere. Until it is started it does nothing at all.
/// </summary>
/// <param name="remoteConfigUrl">Where a flat JSON object is fetched. If empty, one is read from the data folder.</param>
/// <param name="announceIn">The scene that the update waits for.</param>
public sealed class LocalAnalytics(string remoteConfigUrl, string announceIn) : IAnalytics, IDisposable
{
    public const string EventsFile = "analytics.jsonl";
    public const string ConfigFile = "remote-config.json";

    /// <summary>Some hundred thousand events; past that they go nowhere, as they would with no network.</summary>
    public const int MostEventBytes = 16 << 20;

    /// <summary>How long a quit waits for the last events to reach the disk.</summary>
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    readonly string folder = World.Current.Host.DataFolder;
    Dictionary<string, string>? values;
    Task writing = Task.CompletedTask;
    bool isStarted, cannotWrite;

    public event Action? RemoteConfigUpdated;

    public string Name => "LocalAnalytics";

    public bool IsRemoteConfigReady => values != null;

    public void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        var courier = new Entity("RemoteConfig").Add<Courier>();
        courier.Entity.KeepAcrossScenes();
        courier.StartRoutine(FetchConfig());
    }

    public string RemoteValue(string key, string fallback) => values?.GetValueOrDefault(key) ?? fallback;

    public void ReportAd(AdAction action, AdKind kind, string network, string placement)
    {
        if (!isStarted)
            return;
        var entry =
            new { time = World.Current.Host.Clock.GetUtcNow(), action = $"{action}", adType = $"{kind}", network, placement };
        var log = Log;
        writing = writing.ContinueWith(_ => Append(JsonSerializer.Serialize(entry), log), TaskScheduler.Default);
    }

    public void Dispose() => writing.Wait(QuitPatience);

    IEnumerable<Wait> FetchConfig()
    {
        var answer = remoteConfigUrl == "" ? null : Web.Get(remoteConfigUrl);
        while (answer is { IsDone: false } || Scenes.ActiveName != announceIn)
            yield return Wait.NextFrame;

        var path = Path.Combine(folder, ConfigFile);
        try
        {
            if (answer?.Error != null)
                Log.Warning($"The remote configuration did not arrive. {answer.Error}");
            else if (answer != null || File.Exists(path))
                values = Parse(answer?.Body ?? BoundedFile.Read(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsDiskTrouble())
        {
            Log.Warning($"The remote configuration{(answer == null ? $" in {path}" : "")} is unreadable. {exception.Message}");
        }
        if (IsRemoteConfigReady)
            RemoteConfigUpdated?.Invoke();
    }

    /// <summary>
    /// Numbers and flags are handed on as their text; a null counts as absent, and so does a key or value that is no sound
    /// text, with one warning for them all.
    /// </summary>
    static Dictionary<string, string> Parse(byte[] json)
    {
        var start = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        using var document = JsonDocument.Parse(json.AsMemory(start));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");
        Dictionary<string, string> found = [];
        HashSet<string> seen = [], unsound = [];
        var named = 0;
        foreach (var (name, value) in ForgivingJson.Entries(document.RootElement))
        {
            named++;
            // Which of two values was meant can't be told, so neither holds.
            if (!seen.Add(name))
            {
                found.Remove(name);
                unsound.Add(name);
            }
            else if (value.ValueKind == JsonValueKind.Null)
                continue;
            else if (ForgivingJson.TextOf(value) is { } text)
                found[name] = text;
            else
                unsound.Add(name);
        }
        var dropped = document.RootElement.GetPropertyCount() - named + unsound.Count;
        if (dropped > 0)
            Log.Warning($"The remote configuration has keys or values that are no sound text: "
                + $"{dropped} {(dropped == 1 ? "key is" : "keys are")} taken as absent{Examples(unsound)}.");
        return found;
    }

    static string Examples(IEnumerable<string> names) =>
        names.Where(name => name.Length <= 40).Take(5).ToArray() is { Length: > 0 } shown ? $": {string.Join(", ", shown)}" : "";

    void Append(string line, Logger log)
    {
        try
        {
            BoundedFile.Append(Path.Combine(folder, EventsFile), Encoding.UTF8.GetBytes(line + "\n"), MostEventBytes);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!cannotWrite)
                log.Warning($"Can't write {EventsFile}. {exception.Message}");
            cannotWrite = true;
        }
    }

    sealed class Courier : Component;
}
