using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

/// <summary>The view through the sniper's scope. The HUD is hidden meanwhile, so it has controls of its own.</summary>
sealed class ScopeScreen
{
    const float Beyond = 4000;

    public ScopeScreen(Entity canvas, PlayerRig player)
    {
        Root = canvas.AddChild("Scope", Place.Fill);
        var lens = Root.Icon(Crosshairs.Scope, Place.Center(0, 0, 1080, 1080)).Entity;
        lens.Box("Left", Place.LeftBar(2 - Beyond, Beyond), Color.Black);
        lens.Box("Right", Place.RightBar(2 - Beyond, Beyond), Color.Black);
        lens.Add(new Watch(() => lens.Ui.Size = new(Root.Ui.Area.Height)));

        var controls = Root.AddChild("Controls", Place.BottomRight(Margin, Margin + 16, 320, 190));
        var fire = controls.KeyButton("Fire", Icons.Ammo, Key.MouseLeft, FromRight(0), repeatsFor: 0.15f);
        fire.Clicked += () => player.Hub.Fire.Try();
        Zoom = controls.KeyButton(nameof(Zoom), Icons.Zoom, Key.MouseRight, FromRight(1));

        // The slider's value places the view between the weapon's narrowest (0) and the normal one (1), so it runs from
        // the plus on the right, and the bar fills as the lens narrows. The wheel turned away from the player zooms in.
        var plate = controls.Well("Magnification", Place.TopBar(0, ButtonSize), Theme.Slate);
        plate.Icon(Icons.Minus, Place.Left(14, 0, 26, 26));
        plate.Icon(Icons.Plus, Place.Right(14, 0, 26, 26));
        Magnification = plate.Slider("Slider", Place.Inset(64, 0, 64, 0), isReversed: true);
        Magnification.Value = 0.2f;
        Magnification.Entity.Add(new WheelSlider { PerNotch = -0.1f });
        plate.KeyPicture(null, width => Place.Bottom(0, -CapHeight * 0.7f, width, CapHeight));

        Pause = Root.PauseButton(Margin);
        Root.Hide();
    }

    public Entity Root { get; }
    public Button Zoom { get; }
    public Slider Magnification { get; }
    public Button Pause { get; }
}
