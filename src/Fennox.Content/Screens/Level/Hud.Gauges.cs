/*
 * Builds the gauges of the HUD: clock, headshot popup, crosshair, minimap and health bar, along
 * with the sprites they use. Each method creates its entities and attaches what keeps them
 * current: a Watch, a component that reads the player, or a handler on the slider. The instance
 * methods hang their parts on Root, and the crosshair and minimap also read player, so both must
 * be set before those are called.
 */
using static Fennox.Content.HudWidgets;

namespace Fennox.Content;

// What the player only reads.
sealed partial class Hud
{
    const float MinimapSize = 224;

    /// <summary>Not red, which is lost on red uniforms and in blood.</summary>
    static readonly Color OnTarget = Color.Hex(0xffe81a);

    /// <summary>Wide enough to frame the crosshair's ticks and a distant enemy, and to cover neither.</summary>
    static readonly Sprite Bracket = Outlined(72, "M4 16V4H16M56 4H68V16M68 56V68H56M16 68H4V56");

    static readonly Sprite DeathMark = Outlined(32, "M8 8L24 24M24 8L8 24");

    /// <summary>
    /// The red disc leaves a white ring 3 wide, which sets the blip off from the map.
    /// </summary>
    static readonly Sprite Blip = new(32, 32, canvas =>
    {
        canvas.Fill(Pen.Circle(16, 16, 13), Color.White);
        canvas.Fill(Pen.Circle(16, 16, 10), Theme.Danger);
    });

    static readonly Sprite Compass = new(200, 200, canvas =>
    {
        // The fan of view is strongest at the player in the centre and fades out towards the rim.
        canvas.Fill(
            "M100 100L32 30Q100 -24 168 30Z", Pen.Downward(10, 100, Color.White with { A = 0 }, Color.White with { A = 0.4f }));
        // A stroke of 7 around 96.5 covers 93 to 100, so the dark ring reaches the sprite's edge
        // and the thin one lies along its inner side.
        canvas.Stroke(Pen.Circle(100, 100, 96.5f), Theme.Night, 7);
        canvas.Stroke(Pen.Circle(100, 100, 93), Theme.Muted, 1.2f);
        canvas.Stroke("M100 90L108 109L100 104L92 109Z", Theme.Ink, 4);
        canvas.Fill("M100 90L108 109L100 104L92 109Z", Theme.Amber);
    });

    static Sprite Outlined(float size, string lines) => new(size, size, canvas =>
    {
        // The dark stroke goes first and is wider, so 1.25 of it shows on each side of the white
        // and keeps the lines visible on bright ground.
        canvas.Stroke(lines, Theme.Ink with { A = 0.6f }, 5.5f);
        canvas.Stroke(lines, Color.White, 3);
    });

    static Label AddClock(Entity status)
    {
        var icon = status.Icon(Icons.Clock, Place.TopLeft(18, 14, 36, 36), Theme.Amber);
        var clock = status.Text("03:20", Place.TopRight(14, 2, 150, 60), TextLook.Number.Sized(46));
        clock.Entity.Add(new Watch(() =>
        {
            // The pattern also fails while there is no GameUI, so the clock then keeps its colour.
            // Nothing here turns the red back once ten or less has been reached.
            if (GameUI.Instance is { _leftTimeCount: <= 10 })
                clock.Color = icon.Color = Theme.Danger;
        }));
        return clock;
    }

    /// <summary>Outside the HUD's root: a headshot may be the last kill, or come through the scope.</summary>
    static Entity AddHeadshot(Entity canvas)
    {
        var popup = canvas.AddChild(nameof(Headshot), Place.Center(0, 210, 520, 170));
        popup.Icon(Shapes.Glow, Place.Top(0, -70, 240, 240), Theme.Ink with { A = 0.6f });
        popup.Icon(Icons.Headshot, Place.Top(0, 0, 100, 100), Theme.Amber).Entity.Add<UiShadow>();
        // The look's own shadow is turned off because the outline added below takes its place.
        popup.Localized("Hud.Headshot", Place.BottomBar(0, 64), TextLook.Title.Sized(48) with { Shadow = false })
            .Entity.Add(new UiShadow { IsOutline = true, Distance = new(2), Color = Theme.Ink });
        popup.Add(new Popup(popup.Add<CanvasGroup>()));
        popup.Hide();
        return popup;
    }

    Image AddCrosshair()
    {
        // The mark starts fully transparent, and PlayerCrosshair receives it to show when a target
        // is tracked. It is added before the crosshair's picture and so lies beneath it.
        var mark = Root.Icon(Bracket, Place.Center(0, 0, 72, 72), OnTarget with { A = 0 });
        var picture = Root.Box(nameof(Crosshair), Place.Center(0, 0, 132, 132), Color.White);
        picture.Entity.Add(new PlayerCrosshair
        {
            Player = player.Controls,
            Picture = picture,
            TargetMark = mark,
            TrackingColor = OnTarget,
        });
        return picture;
    }

    void AddMinimap(MapDefinition map)
    {
        var frame = Root.AddChild(nameof(Minimap), Place.TopRight(Margin, Margin, MinimapSize, MinimapSize));
        var plan = frame.AddChild("Plan", Place.Inset(4));
        plan.Add(new Minimap
        {
            Viewer = player.Root,
            PictureAt = map.MinimapAt,
            Covers = map.MinimapArea,
            ItemMark = Blip,
            DeathMark = DeathMark,
        });
        // The inset of -4 undoes the plan's inset of 4, so the ring covers the full 224 of the
        // frame and hides the plan's edge.
        plan.Icon(Compass, Place.Inset(-4));
    }

    Slider AddHealth()
    {
        var plate = Root.Well(nameof(Health), Place.BottomLeft(Margin, Margin, PlateWidth, PlateHeight), Plate);
        var cross = plate.Icon(Icons.Health, Place.Left(20, 0, 38, 38));
        var number = plate.Text("", Place.Left(64, 0, 84, 64), TextLook.Number.Sized(46));
        var bar = plate.Bar("Bar", Place.Right(22, 0, 228, 22), cells: 10);
        var fill = bar.Fill!.Entity.Require<Image>();
        // The slider holds a share from 0 to 1, and this handler derives the number and both
        // colours from it. The limits belong to the higher band: 0.19 is red, 0.2 amber and 0.5
        // green. The number is rounded, so a share of 0.004 reads 0.
        bar.Changed += share =>
        {
            number.Text = $"{share * 100:0}";
            fill.Color = cross.Color = share < 0.2f ? Theme.Danger : share < 0.5f ? Theme.Amber : Theme.Good;
        };
        // Set after the handler is attached, so that this first change also writes the number and
        // the colours.
        bar.Value = 1;
        return bar;
    }
}
