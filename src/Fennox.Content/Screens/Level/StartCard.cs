using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

/// <summary>
/// The invitation to move or click, small enough to leave the fight in view: the clock already runs. The controls are on
/// the loading screen and in the pause menu.
/// </summary>
static class StartCard
{
    const float Width = 860, Height = 156;

    public static Button Build(Entity hud)
    {
        var cover = hud.AddChild("TapToStart", Place.Fill);
        var card = cover.Well("Card", Place.Bottom(0, 96, Width, Height), Theme.Glass with { A = 0.86f }).Entering(0, -30);
        var title = card.Localized("Hud.TapToStart", Place.TopBar(12, 60, 24), TextLook.Title.Sized(44).In(Theme.Amber));
        title.Entity.Add(new Watch(() => title.Alpha = 0.8f + 0.2f * (float)Math.Sin(Time.RealNow * 5)));

        var keys = card.AddChild("Keys", Place.TopBar(76, CapHeight, 24));
        Key[] movement = [Key.W, Key.A, Key.S, Key.D];
        foreach (var (k, key) in movement.Index())
            keys.KeyPicture(key, width => Place.Top(-85 + k * (CapHeight + 4), 0, width, CapHeight));
        keys.KeyPicture(Key.MouseLeft, width => Place.Top(80, 0, width, CapHeight));
        keys.PutInReadingOrder();

        card.Localized("Hud.Task", Place.BottomBar(10, 36, 24), TextLook.Body.Sized(25));

        // Besides a click, these begin the fight: a player who reads the card has a hand on them.
        var start = cover.Add<Button>();
        foreach (var key in (Key[])[.. movement, Key.Space])
            cover.Add(new ButtonKey { Key = key, WhileFree = true });
        return start;
    }
}
