/*
 * Builds the pause dialog in one pass, hidden, and exposes its sliders, value labels and buttons.
 * It sets no starting values and attaches no click handlers, so its owner must do both. Row lays
 * out one setting's plate and remembers it in a list, because the controls are added to the plate
 * only after Row has returned, and the ordering step at the end needs them in place.
 */
namespace Fennox.Content;

/// <summary>The pause menu: three settings, and the controls to read while no clock runs.</summary>
sealed class PauseScreen
{
    /// <summary>
    /// With a title of 104, the rows start at 136 and the controls at 136 + 3 * 112 + 40 = 512. The
    /// 3 is the number of rows, so a fourth setting must raise it; the dialog's height follows from
    /// ControlsTop.
    /// </summary>
    const float RowsTop = Dialog.TitleHeight + 32, RowPitch = 112, ControlsTop = RowsTop + 3 * RowPitch + 40;

    readonly Entity panel;
    readonly List<Entity> rows = [];

    public PauseScreen(Entity canvas)
    {
        (Root, panel, _) = canvas.LevelDialog("Pause", "Pause.Title", 960, ControlsTop + ControlsHelp.Height + 168);
        // Row adds to the panel field, so the dialog has to be taken apart into its fields before
        // the first row is made.
        panel.Entering(0, -24);
        (Look, LookValue) = AddSlider(Row(0, Icons.Mouse, "Pause.Look"), 0.1f, 2);
        (Volume, VolumeValue) = AddSlider(Row(1, Icons.Sound, "Pause.Volume"), 0, 1);

        var haptics = Row(2, Icons.Shake, "Pause.Haptics");
        Haptics = haptics.BlankButton(nameof(Haptics), Place.Right(24, 0, 64, 64), Theme.Steel);
        // The tick is a separate entity, so the setting is displayed by showing or hiding it while
        // the button stays.
        HapticsOn = Haptics.Entity.Icon(Icons.Check, Place.Center(0, 2, 40, 40), Theme.Amber).Entity;
        if (!Service<IHaptics>().CanVibrate)
        {
            // The choice is kept for a device that has a motor, but here it would change nothing.
            Haptics.Interactable = false;
            haptics.Localized("Pause.NoHaptics", Place.Right(112, 0, 440, 60), TextLook.Note.Right.Sized(24));
        }

        panel.Box("Rule", Place.TopBar(ControlsTop - 20, 2, 40), Theme.Edge);
        ControlsHelp.Build(panel, Place.Top(0, ControlsTop, ControlsHelp.Width, ControlsHelp.Height));

        Exit = panel.TextButton(nameof(Exit), "Level.Exit", Place.BottomLeft(40, 40, 340, 92), icon: Icons.Home);
        // Escape is also the key of the HUD's pause button, so the same key opens the menu and
        // leaves it.
        Resume = panel.TextButton(
            nameof(Resume), "Pause.Resume", Place.BottomRight(40, 40, 516, 92), ButtonLook.Primary, Icons.Play)
            .WithKey(Key.Escape);
        // Runs last, once the sliders, labels and notes have joined their rows and the buttons
        // have joined the panel.
        rows.ForEach(row => row.PutInReadingOrder());
        panel.PutInReadingOrder();
    }

    public Entity Root { get; }
    public Slider Look { get; }
    public Label LookValue { get; }
    public Slider Volume { get; }
    public Label VolumeValue { get; }
    public Button Haptics { get; }
    public Entity HapticsOn { get; }
    public Button Exit { get; }
    public Button Resume { get; }

    static (Slider, Label) AddSlider(Entity row, float min, float max) => (
        row.Slider("Slider", Place.Right(132, 0, 340, 60), min, max),
        row.Text("", Place.Right(24, 0, 80, 60), TextLook.Number.Right.Sized(34)));

    Entity Row(int index, Sprite icon, string text)
    {
        // A plate is 96 high at a pitch of 112, which leaves 16 between rows. The text key doubles
        // as the entity's name.
        var row = panel.Well(text, Place.TopBar(RowsTop + index * RowPitch, 96, 40));
        row.Icon(icon, Place.Left(24, 0, 44, 44), Theme.Amber);
        row.Localized(text, Place.Left(88, 0, 290, 80), TextLook.Body.Left.Sized(30));
        rows.Add(row);
        return row;
    }
}
