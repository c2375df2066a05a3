namespace Fennox.Game;

/// <summary>The one way out to the player's browser.</summary>
public static class Browser
{
    const string ShippedPage = "page:";

    /// <summary>Opens http and https addresses only. Where no browser will open, the address is offered for copying.</summary>
    public static void Open(string? address)
    {
        if (WebAccess.AsWebAddress(address) is not { } uri)
        {
            Log.Warning($"\"{address}\" is not a web address and is not opened.");
            return;
        }
        Service<IBrowser>().Open(uri, () => Service<IShareSheet>().Show(new(Sheets["Share.NoBrowser"])
        {
            Title = Sheets["Share.Link"],
            Address = uri.AbsoluteUri,
        }));
    }

    /// <summary>For an address from the settings, which may also name a page shipped with the game.</summary>
    public static void OpenPage(string address)
    {
        if (address.StartsWith(ShippedPage, StringComparison.Ordinal))
            Service<IShippedPages>().Show(address[ShippedPage.Length..]);
        else
            Open(address);
    }
}
