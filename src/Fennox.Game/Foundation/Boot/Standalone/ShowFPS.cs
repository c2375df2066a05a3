/*
 * Averages the frame rate over intervals of real time, which the game's time scale doesn't touch,
 * and writes it to a label on a canvas of its own.
 */
namespace Fennox.Game;

/// <summary>Shows the frame rate and the screen's size at the top left.</summary>
public sealed class ShowFPS : Component
{
    public float updateInterval = 0.5f;
    public double lastInterval;
    public int frames;
    public float currFPS;

    Label? overlay;

    protected override void OnStart()
    {
        (lastInterval, frames) = (Time.RealNow, 0);
        var canvas = new Entity(nameof(ShowFPS)).Add(new Canvas { Order = short.MaxValue });
        overlay = canvas.Entity.AddChild("Figures", Place.TopLeft(10, 10, 600, 220))
            .Add(new Label { Size = 50, Color = new(0, 1, 0), Align = TextAlign.TopLeft });
    }

    protected override void OnUpdate()
    {
        frames++;
        // The right side is worked out before any field is set, so the division still sees the old
        // count and time: 26 frames in 0.52 s give 50.
        if (lastInterval + updateInterval < Time.RealNow)
            (currFPS, frames, lastInterval) = ((float)(frames / (Time.RealNow - lastInterval)), 0, Time.RealNow);
        overlay!.Text = FormattableString.Invariant($"FPS:{currFPS:F2}\nheight: {Screen.Height}\nkuang: {Screen.Width}");
    }

    /// <summary>
    /// The overlay is null until OnStart has made it.
    /// </summary>
    protected override void OnEnable() => overlay?.Entity.Show();

    protected override void OnDisable() => overlay?.Entity.Hide();
}
