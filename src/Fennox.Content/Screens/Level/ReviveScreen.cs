/*
 * Builds a hidden dialog with a beating heart, the offer's text and two buttons, whose clicks are
 * left for the owner to handle.
 */
namespace Fennox.Content;

/// <summary>The offer to get up again for a video.</summary>
sealed class ReviveScreen
{
    public ReviveScreen(Entity canvas)
    {
        (Root, var panel, _) = canvas.LevelDialog("Revive", "Revive.Title", 860, 620);
        panel.Entering(0, -24);
        panel.Icon(Shapes.Glow, Place.Top(0, 90, 420, 320), Theme.Danger with { A = 0.55f });
        // Centred at 160 + 90 = 250, the same height as the glow's 90 + 160. The centred pivot
        // lets the heart grow evenly on all sides.
        var heart = panel.Icon(Icons.Heart, Place.Top(0, 160, 180, 180).PivotCentered(), Theme.Danger).Entity;
        heart.Icon(Icons.Health, Place.Center(0, 4, 60, 60));
        // The eighth power flattens the sine into short beats: at a sine of 0.7 the scale is
        // barely 1.005, at 1 it is 1.08. Being even, it beats on both half-waves, about once a
        // second. Real time keeps it going while the game's clock stands still.
        heart.Add(new Watch(() => heart.LocalScale = new(1 + 0.08f * (float)Math.Pow(Math.Sin(Time.RealNow * 3), 8))));
        panel.Localized("Revive.Offer", Place.TopBar(360, 100, 60), TextLook.Body);

        Decline = panel.TextButton(nameof(Decline), "Level.NoThanks", Place.BottomLeft(40, 40, 320, 92));
        Accept = panel.TextButton(
            nameof(Accept), "Revive.Accept", Place.BottomRight(40, 40, 436, 92), ButtonLook.Primary, Icons.Video);
        panel.PutInReadingOrder();
    }

    public Entity Root { get; }
    public Button Accept { get; }
    public Button Decline { get; }
}
