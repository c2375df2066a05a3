namespace Fennox.Content;

/// <summary>The card beside the pass screen that offers to multiply the pay for a video.</summary>
sealed class QuadrupleOffer
{
    const float Width = 420;

    public QuadrupleOffer(ResultScreen pass)
    {
        Root = pass.Panel.Panel("Offer", Place.Right(-Width - 24, 0, Width, ResultScreen.Height).PivotCentered());
        Root.Box("Frame", Place.Fill, Theme.Amber, Shapes.PanelFrame);
        Root.Icon(Shapes.Glow, Place.Top(0, 0, Width, 360), Theme.Amber with { A = 0.45f });
        Root.Icon(Icons.CoinHeaps[^1], Place.Top(0, 44, 220, 220));
        Multiplier = Root.Text("", Place.TopBar(262, 116, 30), TextLook.Title.Sized(96).In(Theme.Amber));
        Root.Localized("Result.Offer", Place.TopBar(376, 88, 30), TextLook.Body.Sized(27));
        Accept = Root.TextButton(nameof(Accept), "Result.Claim", Place.BottomBar(124, 92, 30), ButtonLook.Primary, Icons.Video);
        Decline = Root.TextButton(nameof(Decline), "Level.NoThanks", Place.BottomBar(40, 68, 30));
        // It joins the pass screen after the screen has been turned round.
        Root.PlaceInReadingOrder();
        Root.Hide();
    }

    public Entity Root { get; }
    public Label Multiplier { get; }
    public Button Accept { get; }
    public Button Decline { get; }
}
