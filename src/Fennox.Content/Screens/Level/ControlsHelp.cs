using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

/// <summary>The keys of the fight, three to a row, for the screens where no clock runs.</summary>
static class ControlsHelp
{
    public const float Width = 3 * ColumnWidth, Height = 3 * RowHeight;

    const float ColumnWidth = 290, RowHeight = 46, KeysWidth = 138;

    /// <summary>No key means the mouse wheel.</summary>
    static readonly (string Text, Key?[] Keys)[] Controls =
    [
        ("Controls.Move", [Key.W, Key.A, Key.S, Key.D]), ("Controls.Run", [Key.Shift]), ("Controls.Fire", [Key.MouseLeft]),
        ("Controls.Jump", [Key.Space]), ("Controls.Reload", [Key.R]), ("Controls.Weapon", [null]),
        ("Controls.Crouch", [Key.C]), ("Hud.AutoFire", [Key.F]), ("Controls.Scope", [Key.MouseRight]),
    ];

    /// <summary>Fills a place of <see cref="Width"/> by <see cref="Height"/> from its top left corner.</summary>
    public static Entity Build(Entity parent, Place place)
    {
        var grid = parent.AddChild("Controls", place);
        foreach (var (i, (text, keys)) in Controls.Index())
        {
            var cell = grid.AddChild(text, Place.TopLeft(i % 3 * ColumnWidth, i / 3 * RowHeight, ColumnWidth, RowHeight));
            var keysEnd = i % 3 == 0 ? KeysWidth : KeysWidth - 50;
            foreach (var (k, key) in keys.Reverse().Index())
                cell.KeyPicture(key, width => Place.Left(keysEnd - width - k * (CapHeight + 4), 0, width, CapHeight));
            cell.Localized(text, Place.Inset(keysEnd + 14, 0, 0, 0), TextLook.Caption.Left.Sized(22));
            cell.PutInReadingOrder();
            cell.PlaceInReadingOrder();
        }
        return grid;
    }
}
