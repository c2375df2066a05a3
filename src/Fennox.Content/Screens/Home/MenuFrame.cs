/*
 * Builds what the tabs of the home menu share: the backdrop, the header with its buttons and coin
 * balance, and empty pages below. The constructor lays everything out on the canvas it is given
 * and leaves that canvas hidden, and AddPage hangs further hidden pages on the same root. Whoever
 * opens the menu must therefore show both the root and one page. Clicks are wired and coins filled
 * in from outside, through the properties.
 */
namespace Fennox.Content;

/// <summary>The menu's backdrop and header. Its pages keep clear of the banner at the bottom.</summary>
sealed class MenuFrame
{
    public const float PageWidth = 1760, PageHeight = 800;

    const float HeaderHeight = 124, ButtonHeight = 80, TabWidth = 340;

    public MenuFrame(Entity canvas)
    {
        Root = canvas;
        canvas.Fade("Backdrop", Place.Fill, Color.Hex(0x263850), Theme.Ink).BlocksPointer = true;
        canvas.Hide();

        var header = canvas.Box("Header", Place.TopBar(0, HeaderHeight), Theme.Ink with { A = 0.72f }).Entity;
        header.Box("Rule", Place.BottomBar(0, 2), Theme.Edge);
        var row = header.AddChild("Row", Place.Center(0, 0, PageWidth, ButtonHeight));
        var quiet = new ButtonLook(Theme.Slate, Color.White);
        Back = row.TextButton("Back", "Home.Back", Place.Left(0, 0, 240, ButtonHeight), quiet, Icons.Previous).PressedByEscape();
        // The tabs stand 8 units either side of the centre: 340 / 2 + 8 puts their middles at -178
        // and 178, which leaves a gap of 16.
        MapTab = row.TextButton("MapTab", "Home.Maps", Place.Center(-TabWidth / 2 - 8, 0, TabWidth, ButtonHeight), quiet,
            Icons.Map);
        ShopTab = row.TextButton("ShopTab", "Home.Shop", Place.Center(TabWidth / 2 + 8, 0, TabWidth, ButtonHeight), quiet,
            Icons.Pistol);
        Back.Icon.Color = Theme.Muted;
        // The offset of 196 is the 184 of the AddCoins button plus a gap of 12, so a change to
        // that button's width must be made here too.
        Coins = row.Balance(Place.Right(196, 0, 260, ButtonHeight));
        var offer = Wording.Plain($"+{HomeUI.VideoCoins}");
        AddCoins = row.TextButton("AddCoins", offer, Place.Right(0, 0, 184, ButtonHeight), icon: Icons.Video);
        AddCoins.Icon.Color = Theme.Amber;
    }

    public Entity Root { get; }
    public Button Back { get; }
    public Button MapTab { get; }
    public Button ShopTab { get; }
    public Button AddCoins { get; }
    public Label Coins { get; }

    public Entity AddPage(string name)
    {
        var page = Root.AddChild(name, Place.Center(0, -14, PageWidth, PageHeight)).Entering(0, -30);
        page.Hide();
        return page;
    }
}
