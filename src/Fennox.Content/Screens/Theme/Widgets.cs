namespace Fennox.Content;

/// <summary>The builders that screens are written in. Each adds a child in the theme's look.</summary>
public static partial class Widgets
{
    /// <summary>No text is shrunk below this, which is 8 pixels in the smallest window.</summary>
    const float SmallestText = 16;

    extension(Entity parent)
    {
        /// <summary>Plain colour or a tinted shape, which lets the pointer through.</summary>
        public Image Box(string name, Place place, Color color, Sprite? shape = null) =>
            parent.AddChild(name, place).Add(new Image { Sprite = shape, Color = color, BlocksPointer = false });

        /// <summary>A colour that turns into another from the top down, or from left to right.</summary>
        public Image Fade(string name, Place place, Color from, Color to, bool horizontal = false, Sprite? shape = null)
        {
            var image = parent.Box(name, place, Color.White, shape);
            image.Entity.Add(new UiGradient { From = from, To = to, IsHorizontal = horizontal });
            return image;
        }

        public Image Icon(Sprite icon, Place place, Color? color = null) => parent.Box("Icon", place, color ?? Color.White, icon);

        /// <summary>A texture cropped to fill its place.</summary>
        public Image Picture(string name, Place place, Texture texture) =>
            parent.AddChild(name, place).Add(new Image { Sprite = texture, Crops = true, BlocksPointer = false });

        /// <summary>A texture cropped to fill its place, and made only if it is ever seen.</summary>
        public Image Picture(string name, Place place, Func<Texture> load) =>
            parent.AddChild(name, place).Add(new LazyPicture(load) { Crops = true, BlocksPointer = false });

        /// <summary>A large slate plate with a fine edge, which stops the pointer.</summary>
        public Entity Panel(string name, Place place)
        {
            var plate = parent.Fade(name, place, Theme.Slate, Theme.Night, shape: Shapes.Panel);
            plate.BlocksPointer = true;
            plate.Entity.Box("Edge", Place.Fill, Theme.Edge, Shapes.PanelFrame);
            return plate.Entity;
        }

        /// <summary>A small dark plate, sunk into a panel or standing over the scene.</summary>
        public Entity Well(string name, Place place, Color? color = null)
        {
            var plate = parent.Box(name, place, color ?? Theme.Glass, Shapes.Plate).Entity;
            plate.Box("Edge", Place.Fill, Theme.Edge with { A = 0.13f }, Shapes.PlateFrame);
            return plate;
        }

        /// <summary>A text as it stands, which shrinks to fit.</summary>
        public Label Text(string text, Place place, TextLook look)
        {
            var label = parent.AddChild("Text", place).Add(new MyText
            {
                Text = text,
                Size = look.Size,
                MinSize = Math.Clamp(look.Size * 0.45f, MathF.Min(SmallestText, look.Size), look.Size),
                BestFit = true,
                Color = look.Color,
                Align = look.Align,
                Font = look.Display ? Theme.DisplayFont : Font.Default,
                Bold = look.Display,
                Italic = look.Italic,
                AllCaps = look.AllCaps,
            });
            if (look.Shadow)
                label.Entity.Add(new UiShadow { Distance = new(0, -MathF.Max(2, look.Size / 18)) });
            return label;
        }

        /// <summary>An English name, whose capitals are the same in every language: a Turkish i would keep its dot.</summary>
        public Label ProperName(string name, Place place, TextLook look)
        {
            var label = parent.Text(name, place, look);
            label.Language = "en";
            return label;
        }

        /// <summary>A text that follows the language.</summary>
        public Label Localized(Wording wording, Place place, TextLook look)
        {
            var label = parent.Text(wording.Translation, place, look);
            if (wording.IsKey)
            {
                label.Entity.Name = wording.Text;
                label.Entity.Add(new LocalizedLabel(wording));
            }
            return label;
        }

        /// <summary>The picture of a key; the label answered is on a child of it.</summary>
        public Label KeyCap(string text, Place place)
        {
            var cap = parent.Box("Key", place, Color.Hex(0x8494a8), Shapes.Rounded).Entity;
            cap.Box("Top", Place.Inset(0, 0, 0, 4), Color.Hex(0xe9eff7), Shapes.Rounded);
            var look = TextLook.Caption with { Color = Theme.Ink, Size = place.Size.Y > 0 ? place.Size.Y * 0.62f : 22 };
            var label = cap.Text(text, Place.Inset(3, 0, 3, 4), look);
            (label.Wraps, label.MinSize) = (false, look.Size / 2);
            return label;
        }

        /// <summary>A panel with a title bar in the middle of a scrim, which puts all behind it out of reach.</summary>
        public Dialog Dialog(string name, Wording title, float width, float height)
        {
            var root = parent.AddChild(name, Place.Fill);
            root.Add(new Image { Color = Theme.Scrim });
            var panel = root.AddChild("Panel", Place.Center(0, 0, width, height));
            panel.Box("Shadow", Place.Inset(-40, -28, -40, -52), Color.Black with { A = 0.55f }, Shapes.Halo);
            panel.Panel("Plate", Place.Fill);

            const float Bar = Fennox.Content.Dialog.TitleHeight;
            var sheen = Theme.Steel with { A = 0.55f };
            panel.Fade("Sheen", Place.TopBar(2, Bar - 2, 2), sheen with { A = 0 }, sheen, horizontal: true);
            panel.Fade("Rule", Place.TopBar(Bar - 2, 4, 2), Theme.Amber, Theme.Amber with { A = 0.1f }, horizontal: true);
            panel.Icon(Shapes.Slashes, Place.TopLeft(40, Bar / 2 - 12, 56, 24), Theme.Amber);
            return new(root, panel, panel.Localized(title, Place.TopBar(12, Bar - 24, 112), TextLook.Title.Left.Sized(48)));
        }

        /// <summary>Turns a finished row round if the language runs from right to left. It won't follow a later change.</summary>
        public void PutInReadingOrder()
        {
            foreach (var child in parent.Children)
                child.PlaceInReadingOrder();
        }

        /// <summary>Moves this one entity to the other side if the language runs from right to left.</summary>
        public void PlaceInReadingOrder()
        {
            if (!MyLanguage.IsRightToLeft)
                return;
            parent.Ui.Place = parent.Ui.Place.Mirrored();
            if (parent.Get<Label>() is { } label)
                label.Align = label.Align.Mirrored();
        }

        /// <summary>Makes this entity slide in from an offset, and fade in, whenever it is shown.</summary>
        public Entity Entering(float x, float y, float delay = 0)
        {
            parent.Add(new CanvasGroup());
            parent.Add(new Entrance(new(x, y), delay));
            return parent;
        }
    }
}
