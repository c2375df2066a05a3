/*
 * Lays out the front of the home screen and exposes the controls that HomeScene hands to HomeUI or
 * wires itself. The constructor builds the left column first, with logo, play button, tiles and
 * update button, and then the rewards, advertisements and version text. AddColumn and
 * AddPlayButton are static and public because the instant home scene uses them without the rest of
 * the panel. No click is handled here.
 */
namespace Fennox.Content;

/// <summary>What stands over the set: the logo and the main buttons on the left, coins and rewards on the right.</summary>
sealed class HomePanel
{
    public const float ColumnWidth = 640;

    /// <summary>
    /// Four tiles and three gaps fill the column exactly: (640 - 48) / 4 = 148, and 4 × 148 + 3 ×
    /// 16 = 640.
    /// </summary>
    const float Gap = 16, TileWidth = (ColumnWidth - 3 * Gap) / 4, RewardWidth = 300;

    public HomePanel(Entity canvas)
    {
        var column = AddColumn(canvas);
        Play = AddPlayButton(column);
        var tiles = column.AddChild("Tiles", Place.TopLeft(0, 500, ColumnWidth, 136)).Entering(-80, 0, 0.12f);
        tiles.Add(new GridLayout { CellSize = new(TileWidth, 136), Spacing = new(Gap), Columns = 4 });
        Settings = Tile(tiles, "Home.Settings", Icons.Settings);
        Rate = Tile(tiles, "Home.Rate", Icons.Star);
        Share = Tile(tiles, "Home.Share", Icons.Share);
        Exit = Tile(tiles, "Home.Exit", Icons.Power);
        Update = column.TextButton("Update", "Home.Update", Place.TopLeft(0, 652, ColumnWidth, 76), icon: Icons.Download);
        // The button is built in any case, so HomeUI gets one to hold even when the configuration
        // hides it.
        Update.Entity.IsShown = GameConfig.ShowUpdate;

        var side = canvas.AddChild("Rewards", Place.TopRight(Theme.Margin, Theme.Margin, RewardWidth, 320));
        side.Entering(80, 0, 0.12f);
        side.Balance(Place.TopBar(0, 76));
        // The tops leave one Gap between the pieces: the balance is 76 high, so 76 + 16 = 92, and
        // a reward is 100 high, so 92 + 100 + 16 = 208.
        Daily = Reward(side, "Daily", Icons.Calendar, 92);
        Daily.Entity.Localized("Home.Daily", Place.Inset(96, 8, 14, 8), TextLook.Caption.In(Color.White).Left.Sized(28));
        Timed = Reward(side, "Timed", Icons.Gift, 208);
        Timed.Entity.Localized("Home.Timed", Place.Inset(96, 10, 14, 56), TextLook.Caption.Left.Sized(24));
        // Starts empty; HomeScene.Build copies the first text in once the timed rewards exist.
        Countdown = Timed.Entity.Text("", Place.Inset(96, 44, 14, 10), TextLook.Number.Left);
        OwnAds = OwnAdSlots.Build(canvas, Place.BottomRight(Theme.Margin, Theme.Margin, 200, 200));
        var version = $"v{GameSettings.Current.AppVersion}";
        canvas.Text(version, Place.BottomLeft(Theme.Margin, 24, 300, 32), TextLook.Note.Left.Sized(22));
    }

    public Button Play { get; }
    public Button Settings { get; }
    public Button Rate { get; }
    public Button Share { get; }
    public Button Exit { get; }
    public Button Update { get; }
    public Button Daily { get; }
    public Button Timed { get; }
    public Label Countdown { get; }
    public MyAdUi OwnAds { get; }

    /// <summary>Shades the left of the set, and puts the logo there at the head of a column.</summary>
    public static Entity AddColumn(Entity canvas)
    {
        // The easing holds the full shade over the first tenth of the width and then lets it run
        // out smoothly, so no edge shows on the set.
        canvas.Box("Shade", Place.LeftBar(0, 1152), Color.White).Entity.Add(new UiGradient
        {
            From = Theme.Ink with { A = 0.84f },
            To = Theme.Ink with { A = 0 },
            IsHorizontal = true,
            Ease = share => Maths.SmoothStep(0.1f, 1, share),
            Steps = 6,
        });
        var column = canvas.AddChild("Column", Place.Left(110, 0, ColumnWidth, 740));
        column.Icon(Logo.Full, Place.TopLeft(-30, 60, 895, 200)).Entity.Entering(-80, 0);
        return column;
    }

    public static Button AddPlayButton(Entity column)
    {
        // Glow and button share a holder, so that they enter as one. The glow is added first and
        // reaches 40 beyond the holder on each side.
        var holder = column.AddChild("Main", Place.TopLeft(0, 324, ColumnWidth, 160)).Entering(-80, 0, 0.06f);
        holder.Box("Glow", Place.Inset(-40), Theme.Amber with { A = 0.25f }, Shapes.Halo);
        return holder.TextButton("Play", "Home.Play", Place.Center(0, 0, ColumnWidth, 160), ButtonLook.Primary, Icons.Play);
    }

    static Button Tile(Entity row, string caption, Sprite icon)
    {
        // The wording key serves as the button's name as well. The size comes from the row's
        // GridLayout.
        var tile = row.BlankButton(caption, Place.Fill, Theme.Slate);
        tile.Entity.Icon(icon, Place.Top(0, 22, 54, 54));
        tile.Entity.Localized(caption, Place.BottomBar(12, 42, 6), TextLook.Caption.Sized(24));
        return tile;
    }

    static Button Reward(Entity side, string name, Sprite icon, float top)
    {
        var button = side.BlankButton(name, Place.TopLeft(0, top, RewardWidth, 100), Theme.Slate);
        var badge = button.Entity.Box("Badge", Place.TopLeft(-12, -10, 36, 36), Theme.Danger, Shapes.Disc).Entity;
        badge.Text("!", Place.Fill, TextLook.Number.Sized(28));
        badge.Hide();
        var picture = button.Entity.Icon(icon, Place.Left(22, 2, 56, 56).PivotCentered(), Theme.Amber);
        // Badge and animation both start switched off. For the daily reward, DailyReminder looks
        // up this component on the button and enables it while a reward waits, so it must stay on
        // the button's own entity.
        button.Entity.Add(new AttentionAnimation { icon = picture.Entity, badge = badge, Enabled = false });
        return button;
    }
}
