using System.Text.RegularExpressions;

namespace Fennox.Game;

/// <summary>What the start asks of the settings' values, beyond their kinds.</summary>
static partial class SettingsCheck
{
    const int QuotedLength = 40;

    /// <summary>The pages that a consent link may name in place of a web address.</summary>
    static readonly string[] ShippedPages = ["page:privacy", "page:terms", "page:services"];

    enum Also { Nothing, Empty, ShippedPage }

    [GeneratedRegex(@"^[0-9]{1,6}(\.[0-9]{1,6}){1,3}\z")]
    private static partial Regex Version { get; }

    /// <summary>Says in a line what is wrong with the first value that the game can't use.</summary>
    public static string? FaultIn(GameSettings settings) =>
        VersionFault(nameof(settings.AppVersion), settings.AppVersion)
        ?? Address(nameof(settings.StoreUrl), settings.StoreUrl)
        ?? Address(nameof(settings.SecondStoreUrl), settings.SecondStoreUrl)
        ?? Address(nameof(settings.PrivacyUrl), settings.PrivacyUrl, Also.ShippedPage)
        ?? Address(nameof(settings.TermsUrl), settings.TermsUrl, Also.ShippedPage)
        ?? Address(nameof(settings.ThirdUrl), settings.ThirdUrl, Also.ShippedPage)
        ?? Address(nameof(settings.ConfigServerUrl), settings.ConfigServerUrl)
        ?? Address(nameof(settings.RemoteConfigUrl), settings.RemoteConfigUrl, Also.Empty)
        ?? Address(nameof(settings.ClockUrl), settings.ClockUrl, Also.Empty)
        ?? Address(nameof(settings.WorldClockUrl), settings.WorldClockUrl, Also.Empty);

    static string? VersionFault(string name, string value) => Version.IsMatch(value)
        ? null
        : $"{name} must be two to four numbers of up to six figures, such as 1.0.0, not {Quote(value)}.";

    static string? Address(string name, string value, Also also = Also.Nothing)
    {
        if (WebAccess.AsWebAddress(value) != null || also == Also.Empty && value == ""
            || also == Also.ShippedPage && ShippedPages.Contains(value))
            return null;
        var alternative = also switch
        {
            Also.Empty => ", or empty",
            Also.ShippedPage => $", or one of {string.Join(", ", ShippedPages)}",
            _ => "",
        };
        return $"{name} must be an http or https address{alternative}, not {Quote(value)}.";
    }

    /// <summary>Short enough for the line, and with no break that would make two.</summary>
    static string Quote(string value)
    {
        var shown = value.Length > QuotedLength ? $"{value[..QuotedLength]}…" : value;
        return $"\"{Regex.Replace(shown, @"\p{C}", "?")}\"";
    }
}
