namespace PelkSDK;

/// <summary>The language of the interface: the system's at every launch, until the player picks another.</summary>
public sealed class MyLanguage : Persistent<MyLanguage>
{
    /// <summary>In the order of <see cref="Languages"/>.</summary>
    static readonly string[] Tags =
        ["en", "ru", "es", "tr", "ar", "fr", "id", "uk", "vi", "th", "pt", "ja", "ko", "zh-Hans", "zh-Hant", "fa", "uz", "de"];

    public required IReadOnlyList<TranslationSheet> sheets;
    public Languages curLanguage;

    /// <summary>A member's name is that of its column in the sheets.</summary>
    public enum Languages
    {
        English, Russian, Spanish, Turkish, Arabic, French, Indonesian, Ukrainian, Vietnamese, Thai, Portuguese,
        Japanese, Korean, ChineseSimplified, ChineseTraditional, Persian, Uzbek, German,
    }

    public static MyLanguage? instance => First;

    /// <summary>The system's language if it is one of ours, else English.</summary>
    public static Languages OfSystem =>
        Enum.TryParse($"{World.Current.Host.Culture.Language()}", out Languages language) ? language : Languages.English;

    public static bool IsRightToLeft => instance is { } language && ReadsRightToLeft(language.curLanguage);

    public static string TagOf(Languages language) => Tags[(int)language];

    public void Use(Languages language) => Show(curLanguage = language);

    internal static void Show(Languages language) =>
        (World.Current.Ui.Language, World.Current.Ui.RightToLeft, Sheets.Language) =
            (TagOf(language), ReadsRightToLeft(language), language.ToString());

    static bool ReadsRightToLeft(Languages language) => language is Languages.Arabic or Languages.Persian;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sheets.Read(sheets);
        Use(OfSystem);
    }
}
