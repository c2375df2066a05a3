using System.Globalization;

namespace Fennox.Desktop;

/// <summary>The country that the system's formats are set for, which may differ from the language of its menus.</summary>
static class SystemRegion
{
    public static string Code()
    {
        // Windows and macOS keep the region apart from the interface's language, and the current culture follows it.
        // On Linux that culture follows the messages' language, so the formats' own variables say where the user is.
        if (!OperatingSystem.IsLinux())
            return CultureInfo.CurrentCulture.Name.Length == 0 ? "" : RegionInfo.CurrentRegion.TwoLetterISORegionName;
        string[] variables = ["LC_ALL", "LC_MONETARY", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return OfLocale(locale);
    }

    /// <summary>The territory of a locale such as "zh_CN.UTF-8", or empty.</summary>
    public static string OfLocale(string? locale)
    {
        var name = (locale ?? "").Split('.', '@')[0];
        var territory = name.IndexOf('_') is var at and >= 0 ? name[(at + 1)..] : "";
        return territory.Length == 2 && territory.All(char.IsAsciiLetterUpper) ? territory : "";
    }
}
