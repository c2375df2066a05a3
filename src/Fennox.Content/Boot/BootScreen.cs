namespace Fennox.Content;

/// <summary>The look of the first loading screen.</summary>
static class BootScreen
{
    public static void Build(string? shortcut)
    {
        var root = new Entity("BootScreen");
        root.Add(new Canvas { IsOpaque = true });
        root.AddChild("Backdrop", Place.Fill).Add(new Image { Color = Color.Hex(0x10161E) });
        var agePanel = root.AddChild("AgePanel", Place.Fill);
        agePanel.Hide();
        var rating = root.AddChild("AgeRating", Place.BottomLeft(40, 40, 100, 120));
        root.Add(new HomeLoading
        {
            shortcutTo = shortcut,
            loadingProgress = root.AddChild("Percent", Place.Center(0, 0, 300, 60)).Add<Label>(),
            loadingBar = root.AddChild("Bar", Place.Center(0, -60, 900, 16)).Add(new Slider { Interactable = false }),
            cnObj = rating,
            ageBtn = rating.Add<Button>(),
            agePanel = agePanel,
            closeAgePanelBtn = agePanel.Add<Button>(),
        });
    }
}
