/*
 * Builds the map tab and exposes its parts, which HomeScene hands to HomeUI. The carousel holds a
 * card for each map, all in the same place and clipped to its bounds, with the two mode markers
 * and the next button beside them. The right side has twelve level slots, the page buttons and
 * play. Pictures come from CardPictures, while ShownWhile, CardSlide and LevelRange keep the views
 * up to date without calls from outside.
 */
using static Fennox.Game.GameData;

namespace Fennox.Content;

/// <summary>The map tab: a card for each map on the left, the levels and the play button on the right.</summary>
sealed class MapPage
{
    const float CardWidth = 1080, PictureHeight = 644, LevelsWidth = 652, Gap = 20;
    /// <summary>
    /// What the page has left below the picture and a gap; the mode buttons and the play button
    /// share this height.
    /// </summary>
    const float RowHeight = MenuFrame.PageHeight - PictureHeight - Gap;

    /// <summary>
    /// Several ids can lead to the same map, so duplicates are dropped to leave one card for each.
    /// </summary>
    static readonly KZ_Data.MyMap[] Order = [.. Enum.GetValues<MapId>().Select(MapOf).Distinct()];

    /// <summary>
    /// Field initializers run before the constructor's body, so the pictures exist before AddCard
    /// refers to them, and any unpacking on another thread has already been started.
    /// </summary>
    readonly CardPictures pictures = new();

    public MapPage(Entity page)
    {
        Root = page;
        var carousel = page.AddChild("Carousel", Place.LeftBar(0, CardWidth).PivotCentered());
        carousel.Add<UiClip>();
        Cards = [.. Order.Select(map => AddCard(carousel, map))];
        LevelModeMarker = AddMarker(carousel, GameMode.LevelMode);
        ZombieModeMarker = AddMarker(carousel, GameMode.ZombieMode);
        // Measured from the bottom of the page: past the row of modes and the gap, then 28 up into
        // the picture.
        var next = Place.BottomRight(28, RowHeight + Gap + 28, 310, 80);
        NextMap = carousel.TextButton("NextMap", "Home.NextMap", next, icon: Icons.Forward);

        var levels = page.Panel("Levels", Place.TopRight(0, 0, LevelsWidth, PictureHeight));
        levels.Heading("Home.SelectLevel", 36, 28, LevelsWidth - 72);
        var grid = levels.AddChild("Slots", Place.TopBar(104, 410));
        // Fits its place exactly: 4 × 133 + 3 × 16 = 580, the panel's 652 less 36 at each side,
        // and 3 × 126 + 2 × 16 = 410.
        grid.Add(new GridLayout { CellSize = new(133, 126), Spacing = new(16), Columns = 4 });
        // Slots, Numbers and Locks run in parallel: the same index means the same slot in all
        // three, with Slot1 at index 0.
        Slots = [.. Enumerable.Range(1, 12).Select(slot => grid.BlankButton($"Slot{slot}", Place.Fill, Theme.Steel))];
        Numbers = [.. Slots.Select(slot => slot.Entity.Text("", Place.Inset(10, 4, 10, 10), TextLook.Title))];
        Locks = [.. Slots.Select(slot => AddLock(slot.Entity))];
        PreviousPage = levels.IconButton("PreviousPage", Icons.Previous, Place.BottomLeft(36, 34, 133, 72));
        NextPage = levels.IconButton("NextPage", Icons.Next, Place.BottomRight(36, 34, 133, 72));
        var range = levels.Text("", Place.Bottom(0, 34, 280, 72), TextLook.Caption.Sized(32));
        // Reads the range off the slots' own labels, so turning the page needs no extra call. It
        // rewrites the text when the first label changes, so the last one must be set along with
        // it.
        range.Entity.Add(new LevelRange(Numbers[0], Numbers[^1]));
        Play = page.TextButton("Play", "Home.Play", Place.BottomRight(0, 0, LevelsWidth, RowHeight), ButtonLook.Primary,
            Icons.Play);
    }

    public Entity Root { get; }
    public MapCard[] Cards { get; }
    public Entity LevelModeMarker { get; }
    public Entity ZombieModeMarker { get; }
    public Button NextMap { get; }
    public Button[] Slots { get; }
    public Label[] Numbers { get; }
    public Entity[] Locks { get; }
    public Button PreviousPage { get; }
    public Button NextPage { get; }
    public Button Play { get; }

    public static Sprite IconOf(GameMode mode) => mode == GameMode.LevelMode ? Icons.Soldier : Icons.Zombie;

    MapCard AddCard(Entity carousel, KZ_Data.MyMap map)
    {
        var card = carousel.AddChild($"{map}Card", Place.Fill);
        var view = card.AddChild("View", Place.TopBar(0, PictureHeight));
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            // A function is passed and not the texture, because asking for the texture here could
            // hold up the building of the card until it is unpacked.
            var picture = view.Picture($"{mode}", Place.Fill, () => pictures.Of(map, mode));
            // Both modes' pictures fill the same place, and the current game mode decides which
            // one shows.
            view.Add(new ShownWhile(picture.Entity, () => CurrentGameMode == mode));
        }
        view.Fade("Shade", Place.BottomBar(0, 280), Theme.Ink with { A = 0 }, Theme.Ink with { A = 0.92f });
        view.Box("Edge", Place.Fill, Theme.Edge, Shapes.Outline);
        view.Localized($"Map.{map}", Place.BottomLeft(36, 78, 680, 112), TextLook.Title.Left.Sized(100));
        view.Localized($"Map.{map}Note", Place.BottomLeft(38, 28, 680, 44), TextLook.Body.Left with { Shadow = true });
        foreach (var (i, other) in Order.Index())
        {
            // Counts from the right, so that the first map's pip is leftmost: with three maps they
            // stand at 120, 74 and 28. Steps of 46 under a width of 50 let the slanted ends
            // overlap.
            var pip = Place.BottomRight(28 + (Order.Length - 1 - i) * 46, 126, 50, 10);
            view.Box("Pip", pip, other == map ? Theme.Amber : Color.White with { A = 0.45f }, Shapes.Slant);
        }

        var modes = card.AddChild("Modes", Place.Fill);
        // The width includes the gap, so when the card has travelled HomeUI.SlideDistance its view
        // has moved by 1100 and leaves 20 between two pictures. The group lets CardSlide stop
        // clicks on the mode buttons meanwhile.
        card.Add(new CardSlide(view, modes.Add<CanvasGroup>(), CardWidth + Gap));
        return new(card, AddMode(modes, GameMode.LevelMode), AddMode(modes, GameMode.ZombieMode));
    }

    static Button AddMode(Entity modes, GameMode mode)
    {
        var button = modes.BlankButton($"{mode}", PlaceOf(mode), Theme.Slate * 1.25f);
        button.Entity.Icon(IconOf(mode), Place.Left(30, 2, 76, 76));
        button.Entity.Localized($"Home.{mode}", Place.Inset(128, 20, 70, 64), TextLook.Heading.Left.Sized(44));
        button.Entity.Localized($"Home.{mode}Note", Place.Inset(128, 72, 16, 16), TextLook.Note.Left);
        return button;
    }

    static Entity AddMarker(Entity carousel, GameMode mode)
    {
        // Takes the same place as the mode's button. It belongs to the carousel and not to a card,
        // so one marker per mode serves every map and stays put while cards slide.
        var marker = carousel.Box($"{mode}Marker", PlaceOf(mode), Theme.Amber, Shapes.PlateBoldFrame).Entity;
        marker.Fade("Glow", Place.Fill, Theme.Amber with { A = 0 }, Theme.Amber with { A = 0.16f }, shape: Shapes.Plate);
        marker.Badge("Check", Icons.Check, Place.TopRight(18, 18, 40, 40), Theme.Amber);
        return marker;
    }

    static Entity AddLock(Entity slot)
    {
        // The cover fills the slot as a child of its own, so hiding it uncovers the number without
        // touching the button.
        var cover = slot.Box("Lock", Place.Fill, Theme.Ink with { A = 0.7f }, Shapes.Plate).Entity;
        cover.Box("Edge", Place.Fill, Theme.Edge with { A = 0.14f }, Shapes.PlateFrame);
        cover.Icon(Icons.Lock, Place.TopRight(8, 8, 30, 30), Theme.Muted);
        return cover;
    }

    /// <summary>
    /// Counts on the modes being numbered 0 and 1: they start at 0 and 1100 / 2 = 550, each 530
    /// wide, which leaves the gap of 20 and ends at the card's 1080. Buttons and markers both use
    /// it, which keeps them aligned.
    /// </summary>
    static Place PlaceOf(GameMode mode) =>
        Place.BottomLeft((int)mode * (CardWidth + Gap) / 2, 0, (CardWidth - Gap) / 2, RowHeight);
}
