namespace Fennox.Game;

public static class SDKIOS
{
    /// <summary>The two-letter region of the device's culture.</summary>
    public static string GetCountryCode() => World.Current.Host.Culture.Region();
}
