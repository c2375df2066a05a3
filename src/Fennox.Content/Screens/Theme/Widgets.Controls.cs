namespace Fennox.Content;

public static partial class Widgets
{
    extension(Entity parent)
    {
        /// <summary>A plate to press with nothing on it yet. The colour of its image is the plate's.</summary>
        public Button BlankButton(string name, Place place, Color plate)
        {
            var entity = parent.AddChild(name, place.PivotCentered());
            entity.Add(new Image { Sprite = plate.A < 1 ? Shapes.Plate : Shapes.Key, Color = plate });
            entity.Add(new UiGradient { To = new(0.86f, 0.8f, 0.8f) });
            entity.Box("Edge", Place.Fill, Color.White with { A = 0.14f }, Shapes.PlateFrame);
            var highlight = entity.Box("Highlight", Place.Fill, Color.White with { A = 0.85f }, Shapes.PlateFrame);
            return entity.Add(new Button { Highlight = highlight.Entity.Add(new CanvasGroup { Alpha = 0 }) });
        }

        /// <summary>Its text and icon are sized by the place's height. <c>button.Caption</c> is its label.</summary>
        public Button TextButton(string name, Wording caption, Place place, ButtonLook? look = null, Sprite? icon = null)
        {
            var (plate, ink) = look ?? ButtonLook.Secondary;
            var button = parent.BlankButton(name, place, plate);
            var height = place.Size.Y > 0 ? place.Size.Y : 88;
            var (padding, iconSize) = (height * 0.24f, height * 0.46f);
            var text = TextLook.Heading with { Size = height * 0.43f, Color = ink, Shadow = ink == Color.White };
            var left = padding + (icon == null ? 0 : iconSize * 1.3f);
            var label = button.Entity.Localized(caption, Place.Inset(left, 4, padding, 9), text);
            label.MinSize = MathF.Min(label.MinSize, 18);
            if (icon != null)
                button.Entity.Icon(icon, Place.Left(padding, 2, iconSize, iconSize), ink).Entity.Add(new BesideText(label));
            return button;
        }

        public Button IconButton(string name, Sprite icon, Place place, ButtonLook? look = null)
        {
            var (plate, ink) = look ?? ButtonLook.Secondary;
            var button = parent.BlankButton(name, place, plate);
            var size = MathF.Min(place.Size.X, place.Size.Y) * 0.54f;
            button.Entity.Icon(icon, Place.Center(0, plate.A < 1 ? 0 : 2, size, size), ink);
            return button;
        }

        /// <summary>A thin track with a handle, which can be grabbed anywhere in its place.</summary>
        public Slider Slider(string name, Place place, float min = 0, float max = 1, bool isReversed = false)
        {
            var entity = parent.AddChild(name, place);
            var track = entity.Box("Track", new(new(0, 0.5f), new(1, 0.5f), new(0.5f), default, new(0, 14)), Theme.Ink).Entity;
            track.Box("Edge", Place.Inset(-2), Theme.Edge, Shapes.Outline);
            var fill = track.Fade("Fill", Place.Fill, Theme.DeepAmber, Theme.Amber, horizontal: true).Entity;
            var handle = entity.Box("Handle", Place.Center(0, 0, 36, 44), Color.White, Shapes.Slant);
            handle.BlocksPointer = true;
            handle.Entity.Add(new UiShadow { Distance = new(0, -3) });
            return entity.Add(new Slider { Min = min, Max = max, IsReversed = isReversed, Fill = fill.Ui, Handle = handle.Entity.Ui });
        }

        /// <summary>A slider that only code moves, notched into cells if asked.</summary>
        public Slider Bar(string name, Place place, Color? color = null, int cells = 1)
        {
            var track = parent.Box(name, place, Theme.Ink with { A = 0.8f }).Entity;
            var fill = track.Fade("Fill", Place.Fill, Color.White, Color.White * 0.8f);
            fill.Color = color ?? Theme.Amber;
            for (var i = 1; i < cells; i++)
                track.Box("Notch", new(new((float)i / cells, 0), new((float)i / cells, 1), new(0.5f), default, new(4, 0)),
                    Theme.Night);
            return track.Add(new Slider { Fill = fill.Entity.Ui, Interactable = false });
        }
    }

    extension(Button button)
    {
        /// <summary>
        /// Lets Escape press a button that closes what it stands on, as players of desktop games expect. Only the
        /// uppermost such button is in reach, so each press closes one layer.
        /// </summary>
        /// <param name="only">For a button that closes only at times.</param>
        public Button PressedByEscape(Func<bool>? only = null)
        {
            button.Entity.Add(new ButtonKey { Key = Key.Escape, Only = only });
            return button;
        }

        public Label Caption =>
            button.Entity.GetInSubtree<Label>() ?? throw new InvalidOperationException($"{button} has no caption.");

        public Image Icon =>
            button.Entity.Find("Icon")?.Get<Image>() ?? throw new InvalidOperationException($"{button} has no icon.");
    }
}
