/*
 * Lays out the loading screen on one canvas and hands its working parts to HomeLoading, which is
 * added last because it takes references to the bar, the percentage, the rating button and the age
 * panel. The rating button and the panel both start hidden, and nothing here shows them again. The
 * backdrop is painted in code when it is first read, then kept.
 */
namespace Fennox.Content;

/// <summary>The look of the first loading screen: the logo, the bar and the age rating.</summary>
static class BootScreen
{
    const string Age = "16+";

    /// <summary>Slate with a pool of light, a warm glow behind the logo and a few leaning stripes.</summary>
    static readonly Lazy<Texture> Backdrop = new(() =>
    {
        var picture = Texture.Generate(480, 270, (u, v) =>
        {
            var pool = 1 - Maths.SmoothStep(0, 0.95f, new Vector2(u - 0.42f, (v - 0.4f) * 0.9f).Length());
            var glow = 1 - Maths.SmoothStep(0, 0.44f, new Vector2(u - 0.5f, (v - 0.4f) * 1.25f).Length());
            var lean = (u + v * 0.2f) * 9;
            // The distance from lean to its nearest whole number runs from 0 to 0.5, so about half
            // of each period is striped: lean 3.1 gives 0.1 and no stripe, 3.4 gives 0.4 and a
            // full one. Squaring v fades the stripes out toward v = 0.
            var stripe = Maths.SmoothStep(0.235f, 0.265f, MathF.Abs(lean - MathF.Round(lean))) * v * v * 0.07f;

            // The grain hides the steps between so few shades.
            var grain = float.Ieee754Remainder(MathF.Sin(u * 9173 + v * 6829) * 437, 1) * 0.02f;
            // The weight stays between about -0.01 and 0.98: up to 0.9 from the pool, 0.07 from a
            // stripe and 0.01 either way from the grain.
            var slate = Color.Lerp(Theme.Ink, Color.Hex(0x273a52), pool * 0.9f + stripe + grain);
            return Color.Lerp(slate, Theme.DeepAmber, 0.2f * glow * glow);
        });
        picture.Mipmaps = false;
        return picture.PackedExactly();
    });

    public static void Build(string? shortcut)
    {
        var canvas = HomeWidgets.Canvas("BootScreen", opaque: true);
        canvas.Picture("Backdrop", Place.Fill, () => Backdrop.Value);
        canvas.Icon(Logo.Full, Place.Center(0, 120, 1316, 294)).Entity.Entering(0, -40);
        var (bar, percent) = LoadingScene.AddProgress(canvas.AddChild("Progress", Place.Center(0, -220, 1000, 76)));

        var rating = canvas.BlankButton("AgeRating", Place.BottomLeft(Theme.Margin, Theme.Margin, 150, 140), Theme.Slate);
        rating.Entity.Text(Age, Place.TopBar(12, 68), TextLook.Number.Sized(58).In(Theme.Amber));
        rating.Entity.Localized("Age.Title", Place.BottomBar(14, 44, 8), TextLook.Caption.Sized(22));
        rating.Entity.Hide();

        var (panel, close) = AddAgePanel(canvas);
        canvas.Add(new HomeLoading
        {
            shortcutTo = shortcut,
            loadingProgress = percent,
            loadingBar = bar,
            cnObj = rating.Entity,
            ageBtn = rating,
            agePanel = panel,
            closeAgePanelBtn = close,
        });
    }

    static (Entity, Button Close) AddAgePanel(Entity canvas)
    {
        var dialog = canvas.Dialog("AgePanel", "Age.Title", 1120, 720);

        // It pops in from three tenths of its size, and must cover the window even then.
        dialog.Root.Ui.Size = new(10000);
        dialog.Root.Hide();
        dialog.Panel.Text(Age, Place.TopLeft(48, 136, 150, 100), TextLook.Number.Sized(76).In(Theme.Amber));
        dialog.Panel.Localized("Age.Summary", Place.TopLeft(220, 136, 852, 100), TextLook.Number.Left);
        (string Key, Sprite Icon)[] notes =
            [("Age.Violence", Icons.Target), ("Age.Ads", Icons.Video), ("Age.Breaks", Icons.Clock)];
        foreach (var (i, (key, icon)) in notes.Index())
        {
            // The rows start at 256, 354 and 452 with gaps of 12, and the last ends at 538, above
            // the close button, whose top is at 720 - 44 - 96 = 580. A fourth row would end at 636
            // and run into it.
            var row = dialog.Panel.Well(key, Place.TopBar(256 + i * 98, 86, 48));
            row.Icon(icon, Place.Left(24, 0, 44, 44), Theme.Muted);
            row.Localized(key, Place.Inset(92, 6, 24, 6), TextLook.Body.Left.Sized(28));
        }
        return (dialog.Root, dialog.Panel.TextButton("Close", "Home.Close", Place.Bottom(0, 44, 420, 96), ButtonLook.Primary));
    }
}
