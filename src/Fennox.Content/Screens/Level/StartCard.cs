using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

/// <summary>The invitation to click anywhere, with the task and the controls.</summary>
static class StartCard
{
    const float Width = 920, ColumnWidth = 290, RowHeight = 46, KeysWidth = 138;

    /// <summary>Three to a row. No key means the mouse wheel.</summary>
    static readonly (string Text, Key?[] Keys)[] Controls =
    [
        ("Controls.Move", [Key.W, Key.A, Key.S, Key.D]), ("Controls.Run", [Key.Shift]), ("Controls.Fire", [Key.MouseLeft]),
        ("Controls.Jump", [Key.Space]), ("Controls.Reload", [Key.R]), ("Controls.Weapon", [null]),
        ("Controls.Crouch", [Key.C]), ("Hud.AutoFire", [Key.F]), ("Controls.Scope", [Key.MouseRight]),
    ];

    public static Button Build(Entity hud)
    {
        var cover = hud.AddChild("TapToStart", Place.Fill);
        var card = cover.Well("Card", Place.Bottom(0, 96, Width, 316), Theme.Glass with { A = 0.86f }).Entering(0, -30);
        var title = card.Localized("Hud.TapToStart", Place.TopBar(14, 76, 30), TextLook.Title.In(Theme.Amber));
        title.Entity.Add(new Watch(() => title.Alpha = 0.8f + 0.2f * (float)Math.Sin(Time.RealNow * 5)));
        card.Localized("Hud.Task", Place.TopBar(88, 40, 30), TextLook.Body.Sized(27));
        card.Box("Rule", Place.TopBar(146, 2, 30), Theme.Edge);

        foreach (var (i, (text, keys)) in Controls.Index())
        {
            var cell = card.AddChild(
                text, Place.TopLeft(26 + i % 3 * ColumnWidth, 162 + i / 3 * RowHeight, ColumnWidth, RowHeight));
            var keysEnd = i % 3 == 0 ? KeysWidth : KeysWidth - 50;
            foreach (var (k, key) in keys.Reverse().Index())
                cell.KeyPicture(key, width => Place.Left(keysEnd - width - k * (CapHeight + 4), 0, width, CapHeight));
            cell.Localized(text, Place.Inset(keysEnd + 14, 0, 0, 0), TextLook.Caption.Left.Sized(22));
        }
        return cover.Add<Button>();
    }
}
