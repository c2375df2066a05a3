/*
 * Lays out the strip under the shop's weapon: a clipped slot for the silhouette, the name, and two
 * layers over the same space, Owned with the ammunition and its two offers, and NotOwned with a
 * note. Neither layer is hidden here, so the user of the pane must show one and hide the other.
 * AddModel fills the slot with one hidden entity per call, to be shown when its weapon is chosen.
 */
namespace Fennox.Content;

/// <summary>The shop's strip that shows the weapon as it lies in the player's pack, with its ammunition.</summary>
sealed class PackPane
{
    /// <summary>
    /// Left clears the slot, which ends at 28 + 248 = 276, by 24.
    /// </summary>
    const float Left = 300, OfferWidth = 220;

    readonly Entity slot;

    public PackPane(Entity pane)
    {
        var well = pane.Well("Slot", Place.Left(28, 0, 248, 108));
        slot = well.AddChild("Window", Place.Inset(2));
        slot.Add<UiClip>();
        Name = pane.Text("", Place.TopLeft(Left, 24, 150, 48), TextLook.Heading.Left with { AllCaps = false });

        // Owned must be set before the two AddOffer calls, which hang their buttons on it.
        Owned = pane.AddChild("Owned", Place.Fill);
        Count = Owned.IconText(Icons.Ammo, Wording.Plain(""), Place.TopLeft(Left + 160, 24, 170, 48), TextLook.Number.Sized(34),
            Theme.Muted);
        Bar = Owned.Bar("Bar", Place.BottomLeft(Left, 36, 330, 18), cells: 10);
        (BuyClip, ClipSize) = AddOffer("BuyClip", 28 + OfferWidth + 16);
        ClipPrice = BuyClip.Entity.IconText(Icons.Coin, Wording.Plain(""), Place.BottomBar(14, 38, 8),
            TextLook.Number.Sized(28).In(Theme.Amber));
        (WatchVideo, VideoBullets) = AddOffer("WatchVideo", 28);
        WatchVideo.Entity.Icon(Icons.Video, Place.Bottom(0, 16, 34, 34), Theme.Amber);

        NotOwned = pane.AddChild("NotOwned", Place.Fill);
        NotOwned.Localized("Home.NotOwnedNote", Place.Inset(Left, 76, 28, 22), TextLook.Note.Left);
    }

    public Label Name { get; }
    public Entity Owned { get; }
    public Entity NotOwned { get; }
    public Label Count { get; }
    public Slider Bar { get; }
    public Button BuyClip { get; }
    public Label ClipSize { get; }
    public Label ClipPrice { get; }
    public Button WatchVideo { get; }
    public Label VideoBullets { get; }

    /// <summary>
    /// Answers a hidden entity that fills the slot. Models lie on top of each other there, so the
    /// caller keeps at most one in view, or slides them past the clipped edges.
    /// </summary>
    public Entity AddModel(WeaponRow row)
    {
        var model = slot.AddChild($"Pack{row.Kind}", Place.Fill);
        model.Picture("Silhouette", Place.Center(0, 0, 225, 75), () => WeaponIcons.Of(row));
        model.Hide();
        return model;
    }

    (Button, Label) AddOffer(string name, float right)
    {
        var button = Owned.BlankButton(name, Place.Right(right, 0, OfferWidth, 108), Theme.Steel);
        var rounds = button.Entity.IconText(Icons.Ammo, Wording.Plain(""), Place.TopBar(10, 44, 8), TextLook.Number.Sized(32));
        return (button, rounds);
    }
}
