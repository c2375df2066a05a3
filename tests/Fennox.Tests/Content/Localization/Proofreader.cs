using System.Text.RegularExpressions;

namespace Fennox.Tests;

/// <summary>Reads every label of each screen that it is shown, and notes what a player would stumble over.</summary>
sealed partial class Proofreader(MyLanguage.Languages language) : IScreenViewer, IDisposable
{
    /// <summary>A text may shrink to this share of its size, and to no less than 8 pixels in the smallest window.</summary>
    const float LeastShare = 0.66f, LeastSize = 16;

    /// <summary>The captions that the game writes as they stand, in any language.</summary>
    static readonly string[] FixedTexts =
        ["PACK", "Trial", "Internet Required", "Hello，this game is fun!", "推荐你玩一下这款游戏！。"];

    readonly ILookup<string, string> keysByText = Translations.Interface.SelectMany(sheet => sheet.Texts)
        .Where(cell => cell.Key.Language == $"{language}").ToLookup(cell => cell.Value, cell => cell.Key.Key);

    Sandbox? game;

    public SortedSet<string> Faults { get; } = [];

    public HashSet<string> KeysSeen { get; } = [];

    public Sandbox Launch(GameLaunch launch)
    {
        Dispose();
        return game = new Sandbox(launch: (launch with { Language = language }).Start) { FrameRate = 20 };
    }

    public void Save(string name) => World.Current.Live<Label>().ForEach(Read);

    public void Dispose()
    {
        game?.Dispose();
        Faults.UnionWith(game?.Errors.Select(error => $"{error}") ?? []);
        game = null;
    }

    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Word { get; }

    /// <summary>Names, addresses, the server's news and the system's terms need none.</summary>
    static bool NeedsKey(Label label) =>
        Word.IsMatch(label.Text) && label.Language == null && !label.Text.StartsWith("https:", StringComparison.Ordinal)
        && !FixedTexts.Append(GameConfig.UpdateTitle).Append(GameConfig.UpdateTips).Contains(label.Text)
        && !Translations.SystemTerms.Texts.Values.Contains(label.Text);

    void Read(Label label)
    {
        var key = label.Entity.Get<LocalizedLabel>() is { } localized && localized.Text == label.Text ? localized.Key : null;
        var keys = key != null ? [key] : keysByText[label.Text];
        KeysSeen.UnionWith(keys);

        var fault = label switch
        {
            _ when key != null && !Sheets.Has(key) => "is in no sheet",
            _ when !keys.Any() && NeedsKey(label) => "has no key",
            _ when label.Text.Contains('{') => "shows its placeholder",
            { HasMissingGlyph: true } => "lacks a glyph",
            { IsCutOff: true } => "is cut off",
            _ when label.FittedSize < MathF.Max(LeastSize, label.Size * LeastShare) =>
                $"is too small at {label.FittedSize:0} of {label.Size:0}",
            _ => null,
        };
        if (fault != null)
            Faults.Add($"\"{label.Text}\" {fault} in {label.Entity.Path}");
    }
}
