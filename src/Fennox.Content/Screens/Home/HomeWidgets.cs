namespace Fennox.Content;

/// <summary>The pieces that several screens of the front end share.</summary>
static class HomeWidgets
{
    public const int MenuOrder = 1, DialogOrder = 2, ToastOrder = 3;

    public static Entity Canvas(string name, int order = 0, bool opaque = false) =>
        new Entity(name).Add(new Canvas { Order = order, IsOpaque = opaque }).Entity;

    extension(Entity parent)
    {
        /// <summary>A dialog that starts hidden and rises into view.</summary>
        public Dialog HomeDialog(string name, string title, float width, float height)
        {
            var dialog = parent.Dialog(name, title, width, height);
            dialog.Root.Entering(0, 0).Hide();
            dialog.Panel.Entering(0, -40);
            return dialog;
        }

        public Label Balance(Place place)
        {
            var well = parent.Well("Balance", place, Theme.Ink with { A = 0.88f });
            well.Icon(Icons.Coin, Place.Left(14, 0, 52, 52));
            var count = well.Text("", Place.Inset(76, 4, 20, 4), TextLook.Number);
            count.Entity.Add<CoinCounter>();
            return count;
        }

        /// <summary>An icon and a text that stay together in the middle of their place.</summary>
        public Label IconText(Sprite icon, Wording text, Place place, TextLook look, Color? iconColor = null)
        {
            var (row, size) = (parent.AddChild("IconText", place), look.Size * 1.15f);
            var label = row.Localized(text, Place.Inset(size * 1.25f, 0, 0, 0), look);
            row.Icon(icon, Place.Left(0, 0, size, size), iconColor).Entity.Add(new BesideText(label));
            return label;
        }

        /// <summary>An icon on a disc.</summary>
        public Entity Badge(string name, Sprite icon, Place place, Color color)
        {
            var disc = parent.Box(name, place, color, Shapes.Disc).Entity;
            disc.Icon(icon, Place.Inset(place.Size.X * 0.22f), Theme.Ink);
            return disc;
        }

        /// <summary>The game's mark and a heading, along the top of a panel.</summary>
        public Label Heading(Wording text, float left, float top, float width)
        {
            parent.Icon(Shapes.Slashes, Place.TopLeft(left, top + 16, 47, 20), Theme.Amber);
            return parent.Localized(text, Place.TopLeft(left + 62, top, width - 62, 52), TextLook.Heading.Left);
        }
    }
}
