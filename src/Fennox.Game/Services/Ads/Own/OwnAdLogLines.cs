namespace Fennox.Game;

/// <summary>What the debug log says of each step of an <see cref="OwnAdFeed"/>.</summary>
/// <param name="CacheOnly">The cached text is read because there is no address.</param>
/// <param name="CacheInstead">The cached text is read because the download failed.</param>
sealed record OwnAdLogLines(
    string Start, string CacheOnly, string CacheInstead,
    string? TextStart, string TextArrived, string TextFailed,
    string MediaStart, string MediaArrived, string MediaFailed)
{
    public static OwnAdLogLines Icons { get; } = new(
        Start: "IconAd: Start get",
        CacheOnly: "===vezo>IconAd: Config txt get from local cache= ",
        CacheInstead: "IconAd: Config txt get from local cache= ",
        TextStart: "IconAd: Start download config txt",
        TextArrived: "IconAd: Config txt download success= ",
        TextFailed: "IconAd: Config txt download error: ",
        MediaStart: "IconAd: Start download by id: ",
        MediaArrived: "IconAd: Download success with id= ",
        MediaFailed: "IconAd: Download error：");

    public static OwnAdLogLines Videos { get; } = new(
        Start: "VideoAd: Start get",
        CacheOnly: "VideoAd: Config txt get from local cache= ",
        CacheInstead: "VideoAd: Config txt get from local cache= ",
        TextStart: null,
        TextArrived: "VideoAd: Config txt download success= ",
        TextFailed: "VideoAd: Config download error= ",
        MediaStart: "VideoAd: Start download by id= ",
        MediaArrived: "VideoAd: Download success with id= ",
        MediaFailed: "VideoAd: Download error= ");
}
