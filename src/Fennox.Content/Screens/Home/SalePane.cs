/*
 * Fills the space under the shop's stats with two layers, of which the user of the pane must show
 * just one: NotOwned with the price, the buy and trial buttons and the trials left, or Owned with
 * a tick and a note. Price and TrialsLeft start blank and are written from outside.
 */
namespace Fennox.Content;

/// <summary>The shop's offer of a weapon, or the word that the player has it.</summary>
sealed class SalePane
{
    public SalePane(Entity pane)
    {
        // The widths below are worked out once from the pane's area, so the pane must have its
        // final size before this constructor runs.
        var width = pane.Ui.Area.Width;
        NotOwned = pane.AddChild("NotOwned", Place.Fill);
        Price = NotOwned.IconText(Icons.Coin, Wording.Plain(""), Place.TopBar(0, 68), TextLook.Number.Sized(54));
        Buy = NotOwned.TextButton("Buy", "Home.Buy", Place.Top(0, 80, width, 104), ButtonLook.Primary);
        Try = NotOwned.TextButton("Try", "Home.Try", Place.Top(0, 198, width, 76), icon: Icons.Video);
        Try.Icon.Color = Theme.Amber;
        // The caption and the number share one line: 4 + (width - 110) and 90 + 4 leave 12 between
        // them.
        NotOwned.Localized("Home.TrialsLeft", Place.BottomLeft(4, -6, width - 110, 36), TextLook.Caption.Left.Sized(24));
        TrialsLeft = NotOwned.Text("", Place.BottomRight(4, -6, 90, 36), TextLook.Number.Right.Sized(28));

        Owned = pane.AddChild("Owned", Place.Fill);
        Owned.Badge("Check", Icons.Check, Place.Top(0, 36, 96, 96), Theme.Good);
        Owned.Localized("Home.Owned", Place.TopBar(148, 60), TextLook.Title.Sized(48));
        Owned.Localized("Home.OwnedNote", Place.TopBar(212, 84), TextLook.Note with { Align = TextAlign.Top });
    }

    public Entity Owned { get; }
    public Entity NotOwned { get; }
    public Label Price { get; }
    public Label TrialsLeft { get; }
    public Button Buy { get; }
    public Button Try { get; }
}
