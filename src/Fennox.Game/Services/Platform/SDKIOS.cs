namespace Fennox.Game;

public static class SDKIOS
{
    /// <summary>The two-letter region of the device, whatever the language of its interface.</summary>
    public static string GetCountryCode() => World.Current.Host.Region;
}
