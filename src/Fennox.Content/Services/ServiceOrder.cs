namespace Fennox.Content;

/// <summary>The canvas orders of the services, all above those of any scene.</summary>
static class ServiceOrder
{
    public const int Banner = 50;
    public const int Dialog = 100;
    public const int Sheet = 110;
    public const int FullScreenAd = 120;
}
