/*
 * Reads the build's settings from JSON and refuses a file that the game can't use. Load passes one
 * JsonObject through Overlay for the shipped file, then for the one in the data folder. Read
 * copies each file's keys into that object and turns the whole of it into a record, which
 * SettingsCheck then judges. Faults in the values and the expected read errors come out as a
 * StartupException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Fennox.Game;

/// <summary>The build's addresses, ids and keys. docs/settings.md describes each.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Refuses null for a property that isn't nullable, and lets AdsWithoutFill give its kinds by
    /// name.
    /// </summary>
    static readonly JsonSerializerOptions Mapping = new()
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Those of the running game.</summary>
    public static GameSettings Current => Service<GameSettings>();

    /// <summary>
    /// Being required, a key that is missing from the merged object is an error, so a new setting
    /// must go into the shipped file too.
    /// </summary>
    public required string AppVersion { get; init; }
    public required string PackageId { get; init; }
    public required bool DebugLog { get; init; }
    public required bool CheckOffline { get; init; }

    public required string StoreUrl { get; init; }
    public required string SecondStoreUrl { get; init; }
    public required string PrivacyUrl { get; init; }
    public required string TermsUrl { get; init; }
    public required string ThirdUrl { get; init; }
    public required string ConfigServerUrl { get; init; }
    public required string RemoteConfigUrl { get; init; }
    public required string ClockUrl { get; init; }
    public required string WorldClockUrl { get; init; }

    public required string AdAppId { get; init; }
    public required string AdAppKey { get; init; }
    public required string AppOpenPlacement { get; init; }
    public required string HomeBannerPlacement { get; init; }
    public required string LevelBannerPlacement { get; init; }
    public required string RewardedPlacement { get; init; }
    public required string InterstitialPlacement { get; init; }
    public required bool AdStartFails { get; init; }
    public required IReadOnlyList<AdKind> AdsWithoutFill { get; init; }

    public required string PlatformAppId { get; init; }
    public required string PlatformClientId { get; init; }
    public required string PlatformClientToken { get; init; }

    /// <summary>Ids that no live service asks for: ad units, leaderboards and achievements.</summary>
    public required IReadOnlyDictionary<string, string> ReservedIds { get; init; }

    /// <summary>
    /// The file shipped beside the program, overridden key by key by the one in the data folder, if there is one.
    /// </summary>
    /// <exception cref="StartupException">One of the two can't be read, or holds a value that the game can't use.</exception>
    public static GameSettings Load(string dataFolder)
    {
        JsonObject merged = [];
        // The shipped file is checked alone, so it must be complete and usable even where the
        // other would replace a value.
        var shipped = Overlay(merged, Path.Combine(AppContext.BaseDirectory, FileName));
        var own = Path.Combine(dataFolder, FileName);
        return Path.Exists(own) ? Overlay(merged, own) : shipped;
    }

    static GameSettings Overlay(JsonObject merged, string path)
    {
        var settings = Read(merged, path);
        var fault = SettingsCheck.FaultIn(settings);
        return fault == null ? settings : throw new StartupException($"Can't use {path}: {fault}");
    }

    static GameSettings Read(JsonObject merged, string path)
    {
        try
        {
            var file = JsonNode.Parse(BoundedFile.ReadText(path, exact: true), documentOptions: Syntax) as JsonObject;
            foreach (var (key, value) in file ?? throw new JsonException("It must hold one JSON object."))
            {
                // The serializer would skip an unknown key in silence, so a misspelt one is caught
                // here. Case counts, and Current is refused because it has no setter.
                if (typeof(GameSettings).GetProperty(key) is not { CanWrite: true })
                    throw new JsonException($"There is no setting \"{key}\".");
                // A node can have only one parent, hence the clone. The value is replaced whole: a
                // second file that gives ReservedIds drops the earlier table, not just the ids
                // that it repeats.
                merged[key] = value?.DeepClone();
            }
            return merged.Deserialize<GameSettings>(Mapping)!;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidDataException || exception.IsDiskTrouble())
        {
            // The serializer's Path names the culprit: $.DebugLog becomes "DebugLog has the wrong
            // kind of value." The errors thrown above have no Path and keep their own message.
            var reason = exception is JsonException { Path: ['$', '.', .. var key] }
                ? $"{key} has the wrong kind of value."
                : exception.Message;
            throw new StartupException($"Can't read {path}: {reason}");
        }
    }
}
