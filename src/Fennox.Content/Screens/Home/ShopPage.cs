/*
 * Lays out the shop tab and gathers, for each gun, the values and entities that the shop switches
 * between. The constructor makes the Showroom first, whose camera picture fills the showcase, then
 * the pack pane, and only then the weapons, because AddWeapon puts a model into both. The stats
 * and the sale pane stand on the right. The parts show nothing of the current weapon until their
 * user fills them, apart from the pip and caption, which follow GameData.CurrentWeaponView by
 * themselves.
 */
namespace Fennox.Content;

/// <summary>The shop tab: the weapon turning above the pack on the left, its bars and its price on the right.</summary>
sealed class ShopPage
{
    const float ShowcaseWidth = 1140, ShowcaseHeight = 624, SideWidth = 592, Gap = 20;

    public ShopPage(Entity page)
    {
        Root = page;
        var room = new Showroom(page);
        var showcase = page.Panel("Showcase", Place.TopLeft(0, 0, ShowcaseWidth, ShowcaseHeight));
        showcase.Box("Light", Place.Center(0, -30, ShowcaseWidth - 8, 560), Color.Hex(0x8fb4e0, 0.62f), Shapes.Glow);
        showcase.Box("Shadow", Place.Bottom(0, 44, 860, 70), Color.Black with { A = 0.7f }, Shapes.Glow);
        const float ViewWidth = ShowcaseWidth - 4;
        // The height comes from the showroom's own aspect, so the picture is not stretched: 1136 /
        // 2.1 is about 541.
        showcase.Picture("Model", Place.Center(0, -30, ViewWidth, ViewWidth / Showroom.Aspect), room.Picture);
        Name = showcase.ProperName("", Place.TopLeft(40, 22, 760, 84), TextLook.Title.Left.Sized(72) with { AllCaps = false });
        Previous = showcase.IconButton("Previous", Icons.Previous, Place.Left(24, -30, 76, 120));
        Next = showcase.IconButton("Next", Icons.Next, Place.Right(24, -30, 76, 120));

        // The pack takes what the showcase leaves of the page: 800 - 624 - 20 = 156.
        const float PackHeight = MenuFrame.PageHeight - ShowcaseHeight - Gap;
        Pack = new PackPane(page.Panel("Pack", Place.BottomLeft(0, 0, ShowcaseWidth, PackHeight)));
        // The row's position is cast to the view, so the order of WeaponTable.Guns must match the
        // values of GameData.WeaponView. Otherwise the pip and caption of one gun would light up
        // for another.
        Weapons = [.. WeaponTable.Guns.Select((row, i) => AddWeapon(showcase, room, row, (GameData.WeaponView)i))];

        var side = page.Panel("Side", Place.RightBar(0, SideWidth));
        Damage = AddStat(side, 0, "Home.Damage", Icons.Burst);
        Rate = AddStat(side, 1, "Home.FireRate", Icons.Bolt);
        Clip = AddStat(side, 2, "Home.ClipSize", Icons.Ammo);
        Reload = AddStat(side, 3, "Home.ReloadTime", Icons.Reload);
        side.Box("Rule", Place.TopBar(432, 2, 40), Theme.Edge);
        Sale = new SalePane(side.AddChild("Sale", Place.Inset(40, 450, 40, 36)));
    }

    public Entity Root { get; }
    public ShopWeapon[] Weapons { get; }
    public Label Name { get; }
    public Button Previous { get; }
    public Button Next { get; }
    public PackPane Pack { get; }
    public SalePane Sale { get; }
    public (Slider Bar, Label Number) Damage { get; }
    public (Slider Bar, Label Number) Rate { get; }
    public (Slider Bar, Label Number) Clip { get; }
    public (Slider Bar, Label Number) Reload { get; }

    ShopWeapon AddWeapon(Entity showcase, Showroom room, WeaponRow row, GameData.WeaponView view)
    {
        // Counts from the right edge, so that the first gun has the leftmost pip. With five guns,
        // the first would stand at 36 + 4 * 40 = 196 and the last at 36.
        var pip = Place.TopRight(36 + (WeaponTable.Guns.Count - 1 - (int)view) * 40, 44, 44, 10);
        showcase.Box("Pip", pip, Theme.Steel, Shapes.Slant);
        var details = showcase.AddChild($"{row.Kind}", Place.Fill);
        // Lies exactly over the steel pip, which stays in place, so showing these details lights
        // the pip and hiding them dims it.
        details.Box("Pip", pip, Theme.Amber, Shapes.Slant);
        details.Localized($"Weapon.{row.Kind}", Place.TopLeft(42, 104, 600, 38), TextLook.Caption.Left.Sized(30).In(Theme.Amber));
        showcase.Add(new ShownWhile(details, () => GameData.CurrentWeaponView == view));

        var packed = Pack.AddModel(row);
        var mark = Place.BottomRight(8, 8, 34, 34);
        return new()
        {
            Price = row.Price,
            ClipPrice = row.ClipPrice,
            Damage = row.DamageRating,
            Rate = row.RateRating,
            Reload = row.ReloadRating,
            Clip = row.ClipRating,
            ShopModel = room.AddStand(row),
            PackModel = packed,
            OwnedMark = row.Price > 0 ? packed.Badge("Owned", Icons.Check, mark, Theme.Good) : null,
            NotOwnedMark = row.Price > 0 ? packed.Badge("NotOwned", Icons.Lock, mark, Theme.Muted) : null,
        };
    }

    /// <summary>
    /// The rows are 96 apart, so the fourth starts at 34 + 3 * 96 = 322 and ends at 394, above the
    /// rule at 432. A fifth would run across it.
    /// </summary>
    static (Slider, Label) AddStat(Entity side, int index, string caption, Sprite icon)
    {
        var row = side.AddChild(caption, Place.TopBar(34 + index * 96, 72, 40));
        row.Icon(icon, Place.TopLeft(0, 6, 34, 34), Theme.Muted);
        row.Localized(caption, Place.TopLeft(48, 2, 340, 42), TextLook.Caption.Left.Sized(28));
        return (row.Bar("Bar", Place.BottomBar(0, 18), cells: 10),
            row.Text("0", Place.TopRight(0, 0, 120, 46), TextLook.Number.Right));
    }
}
