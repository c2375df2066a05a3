/*
 * Builds one dialog layout for both endings of a level; Pass and GameOver are the ways to get one,
 * and differ only in texts, icons and accent colour. The constructor fills the panel from the top
 * with three tiles, a pay plate and two buttons, and leaves the number labels empty for the owner
 * to set. The dialog starts hidden.
 */
namespace Fennox.Content;

/// <summary>The score of a level, won or lost, and the two ways on from it.</summary>
sealed class ResultScreen
{
    public const float Width = 880, Height = 700;

    /// <summary>
    /// Three tiles fill the panel exactly: 40 + 3 * 256 + 2 * 16 + 40 = 880, which is Width. A
    /// change to either number has to keep that sum.
    /// </summary>
    const float TileWidth = 256, TileGap = 16;

    ResultScreen(Entity canvas, string title, Sprite emblem, Color accent, string onward, Sprite onwardIcon)
    {
        (Root, Panel, Title) = canvas.LevelDialog(title, title, Width, Height);
        // Half the title bar less half the icon, 52 - 30 = 22, centres the emblem in the bar.
        Panel.Icon(emblem, Place.TopRight(36, Dialog.TitleHeight / 2 - 30, 60, 60), accent);
        Kills = AddTile(0, Icons.Skull, "Result.Kills", accent);
        Headshots = AddTile(1, Icons.Headshot, "Result.Headshots", accent);
        TimeLeft = AddTile(2, Icons.Clock, "Result.TimeLeft", accent);

        // Its top is 164 + 140 = 304 above the panel's foot, 396 from the top, so it clears the
        // tiles, which end at 380, by 16. The delay of 0.4 brings it in after the last tile's 0.3.
        var pay = Panel.Well("Pay", Place.BottomBar(164, 140, 40)).Entering(0, -16, 0.4f);
        pay.Localized("Result.Reward", Place.Left(32, 0, 230, 90), TextLook.Heading.Left.In(Theme.Muted));
        pay.Icon(Icons.Coin, Place.Right(32, 0, 84, 84));
        Coins = pay.Text("", Place.Right(132, 0, 400, 110), TextLook.Number.Right.Sized(76).In(Theme.Amber));

        Exit = Panel.TextButton(nameof(Exit), "Level.Exit", Place.BottomLeft(40, 40, 320, 92), icon: Icons.Home);
        Onward = Panel.TextButton(nameof(Onward), onward, Place.BottomRight(40, 40, 456, 92), ButtonLook.Primary, onwardIcon);
        // Both calls wait until the children are in place; whatever joins the panel later, such as
        // the video offer, must see to its own order.
        Panel.PutInReadingOrder();
        pay.PutInReadingOrder();
    }

    public Entity Root { get; }
    public Entity Panel { get; }
    public Label Title { get; }
    public Label Kills { get; }
    public Label Headshots { get; }
    public Label TimeLeft { get; }
    public Label Coins { get; }
    public Button Exit { get; }

    /// <summary>To the next level, or to the same one again.</summary>
    public Button Onward { get; }

    public static ResultScreen Pass(Entity canvas) =>
        new(canvas, "Result.Won", Icons.Trophy, Theme.Amber, "Result.Next", Icons.Forward);

    public static ResultScreen GameOver(Entity canvas) =>
        new(canvas, "Result.Lost", Icons.Skull, Theme.Danger, "Result.Replay", Icons.Replay);

    Label AddTile(int index, Sprite icon, string caption, Color accent)
    {
        // Index 0, 1 and 2 give a left edge of 40, 312 and 584, and the delays 0.1, 0.2 and 0.3
        // below, so the tiles arrive from first to last.
        var place = Place.TopLeft(40 + index * (TileWidth + TileGap), Dialog.TitleHeight + 32, TileWidth, 244);
        var tile = Panel.Well(caption, place).Entering(0, -16, 0.1f + index * 0.1f);
        tile.Icon(icon, Place.Top(0, 26, 64, 64), accent);
        tile.Localized(caption, Place.BottomBar(16, 48, 12), TextLook.Caption);
        return tile.Text("", Place.TopBar(96, 84, 12), TextLook.Number.Sized(64));
    }
}
