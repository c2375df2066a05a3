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
                values = Parse(answer?.Text ?? BoundedFile.ReadText(path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsDiskTrouble())
        {
            Log.Warning($"The remote configuration{(answer == null ? $" in {path}" : "")} is unreadable. {exception.Message}");
        }
        if (IsRemoteConfigReady)
            RemoteConfigUpdated?.Invoke();
    }

    /// <summary>Numbers and flags are handed on as their text; a null counts as absent.</summary>
    static Dictionary<string, string> Parse(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("It holds no object."))
        .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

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
