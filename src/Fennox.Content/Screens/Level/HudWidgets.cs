namespace Fennox.Content;

/// <summary>The builders that the level's screens share.</summary>
static class HudWidgets
{
    public const float Margin = 32, ButtonSize = 72, ButtonPitch = 84, CapHeight = 30;

    /// <summary>Lifts a dialog clear of the banner at the bottom of the screen.</summary>
    const float DialogLift = 40;

    const float WidestCap = 100;

    static readonly Sprite LeftClick = Mouse("M4 19V13Q4 4 14 4V19Z"), RightClick = Mouse("M26 19V13Q26 4 16 4V19Z");
    static readonly Sprite Wheel = Mouse("M11 7H19V22H11Z");

    /// <summary>Dark enough for white text to read over snow.</summary>
    public static Color Plate { get; } = Theme.Glass with { A = 0.82f };

    /// <summary>The place of a button in a row that starts in its parent's bottom left corner.</summary>
    public static Place FromLeft(int slot) => Place.BottomLeft(slot * ButtonPitch, 0, ButtonSize, ButtonSize);

    public static Place FromRight(int slot) => Place.BottomRight(slot * ButtonPitch, 0, ButtonSize, ButtonSize);

    extension(Entity parent)
    {
        /// <summary>A button that shows its key, and that the key presses. No key means the mouse wheel.</summary>
        public Button KeyButton(string name, Sprite icon, Key? key, Place place, float? repeatsFor = null)
        {
            var button = parent.BlankButton(name, place, Plate);
            button.Entity.Icon(icon, Place.Center(0, 6, 40, 40));
            return button.WithKey(key, repeatsFor);
        }

        public Button PauseButton(float fromRight) =>
            parent.KeyButton("Pause", Icons.Pause, Key.Escape, Place.TopRight(fromRight, Margin, ButtonSize, ButtonSize));

        /// <summary>A key's cap, or the mouse with one part lit, standing on the place's anchor.</summary>
        public void KeyPicture(Key? key, Func<float, Place> placeOfWidth)
        {
            if (key is null or Key.MouseLeft or Key.MouseRight)
            {
                var place = placeOfWidth(CapHeight);
                var picture = key switch { null => Wheel, Key.MouseLeft => LeftClick, _ => RightClick };
                parent.Icon(picture, place.PivotCentered() with { Size = place.Size * 1.25f });
                return;
            }
            var text = key switch { Key.Escape => "Esc", Key.Space => Sheets["Key.Space"], _ => $"{key}" };
            var cap = parent.KeyCap(text, placeOfWidth(WidestCap));
            // Only the space bar is named in the player's language.
            cap.Language = key == Key.Space ? null : "en";
            cap.Entity.Parent!.Ui.Place = placeOfWidth(text.Length == 1 ? CapHeight : MathF.Ceiling(cap.Extent.X) + 14);
        }

        /// <summary>A hidden dialog, whose scrim still covers the screen while a tween scales it.</summary>
        public Dialog LevelDialog(string name, Wording title, float width, float height)
        {
            var dialog = parent.Dialog(name, title, width, height);
            dialog.Root.Ui.Place = Place.Inset(-2000);
            dialog.Panel.Ui.Offset = new(0, DialogLift);
            dialog.Root.Hide();
            return dialog;
        }
    }

    extension(Button button)
    {
        /// <param name="under">The part of the button that the key's picture hangs from, if not the whole.</param>
        public Button WithKey(Key? key, float? repeatsFor = null, Entity? under = null)
        {
            (under ?? button.Entity).KeyPicture(key, width => Place.Bottom(0, -CapHeight / 2, width, CapHeight));
            button.Entity.Add(new ButtonKey { Key = key, RepeatsFor = repeatsFor });
            return button;
        }
    }

    static Sprite Mouse(string lit) => new(30, 40, canvas =>
    {
        const string Body = "M15 2Q28 2 28 14V25Q28 38 15 38Q2 38 2 25V14Q2 2 15 2Z";
        canvas.Fill(Body, Color.Hex(0xe9eff7));
        canvas.Stroke("M15 2V20M2 20H28", Theme.Ink, 1.6f);
        canvas.Fill(lit, Theme.DeepAmber);
        canvas.Stroke(Body, Theme.Ink, 2.4f);
    });
}
