namespace Fennox.Content;

/// <summary>The canvas orders of the services, all above those of any scene.</summary>
static class ServiceOrder
{
    public const int Banner = 50;
    public const int Dialog = 100;
    public const int Sheet = 110;
    public const int FullScreenAd = 120;

    /// <summary>Above an ad too, as a failed save is news that the player must not miss.</summary>
    public const int Notice = 130;
}
