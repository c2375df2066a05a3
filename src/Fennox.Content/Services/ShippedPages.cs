/*
 * Shows one of the built-in text pages, picked by name, as a dialog over whatever is open. Show
 * looks the name up in a fixed table, sizes the dialog by the number of sections, adds a row with
 * icon, heading and text for each, and gives both ways out the same handler.
 */
namespace Fennox.Content;

/// <summary>The pages behind the consent dialog's links. They must stay true to what the game stores and sends.</summary>
public sealed class ShippedPages : IShippedPages
{
    const float RowHeight = 176;

    /// <summary>A section's heading is its key; its text is under the key followed by ".Text".</summary>
    static readonly Dictionary<string, (string Title, (string Key, Sprite Icon)[] Sections)> Pages = new()
    {
        ["privacy"] = ("Page.Privacy",
        [
            ("Privacy.Stored", Icons.Lock), ("Privacy.Sent", Icons.Globe),
            ("Privacy.Never", Icons.Shield), ("Privacy.Erase", Icons.Close),
        ]),
        ["terms"] = ("Page.Terms", [("Terms.Play", Icons.Play), ("Terms.Coins", Icons.Gift), ("Terms.AsIs", Icons.Info)]),
        ["services"] = ("Page.Services",
        [
            ("Services.Ads", Icons.Video), ("Services.Analytics", Icons.Page),
            ("Services.Clock", Icons.Clock), ("Services.Store", Icons.Star),
        ]),
    };

    /// <summary>
    /// The names are the table's keys, matched exactly. An unknown one is logged with the list of
    /// valid names, and nothing is built.
    /// </summary>
    public void Show(string name)
    {
        if (!Pages.TryGetValue(name, out var page))
        {
            Log.Warning($"There is no page \"{name}\"; the pages are {string.Join(", ", Pages.Keys)}.");
            return;
        }

        var root = new Entity("Page");
        // The page outlives a change of scene, so it stays until one of its two buttons destroys
        // it.
        root.KeepAcrossScenes();
        root.Add(new Canvas { Order = ServiceOrder.Sheet });
        // The rows start 32 below the title bar and the rest is room for the button. With three
        // sections they take 528 and the last ends at 548 below the title bar; the button starts
        // at 576 of 708.
        var dialog = root.Dialog("Page", page.Title, 1600, Dialog.TitleHeight + 56 + page.Sections.Length * RowHeight + 124);
        var panel = dialog.Panel.Entering(0, -60);
        foreach (var (i, (key, icon)) in page.Sections.Index())
        {
            var row = panel.AddChild(key, Place.TopBar(Dialog.TitleHeight + 32 + i * RowHeight, RowHeight - 12, 48));
            row.Well("Mark", Place.TopLeft(0, 6, 84, 84)).Icon(icon, Place.Inset(20), Theme.Amber);
            // The row is 164 high, so this bottom inset of 120 leaves the heading 44, and the text
            // starts just under it at 46.
            row.Localized(key, Place.Inset(116, 0, 0, RowHeight - 56), TextLook.Heading.Left.Sized(32).In(Theme.Amber));
            row.Localized($"{key}.Text", Place.Inset(116, 46, 0, 0), TextLook.Body.Sized(28) with { Align = TextAlign.TopLeft });
            row.PutInReadingOrder();
        }

        // The sound comes first, as the second handler destroys the page. The cast gives the plus
        // sign a delegate type to work with.
        var close = MySoundUtility.PlayBtnSound + (Action)root.Destroy;
        dialog.AddCloseButton().Clicked += close;
        // Shares of 0.35 and 0.65 put the button in the middle: on a panel 1600 wide it runs from
        // 581.4 to 1018.6.
        ServiceDialogs.Choice(panel, "Service.Back", 0.35f, 0.65f, ButtonLook.Primary).Clicked += close;
    }
}
