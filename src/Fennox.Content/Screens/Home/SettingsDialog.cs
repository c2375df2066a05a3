/*
 * Builds the settings dialog: a volume row, a grid of languages and two buttons for the legal
 * texts. The language buttons are passed to a LanguageSetting component, which is given the
 * colours for the chosen one and the rest. Volume and the other buttons are only laid out here;
 * their user must connect them, and must also write VolumeValue, which does not follow the slider
 * by itself.
 */
using static PelkSDK.MyLanguage;

namespace Fennox.Content;

/// <summary>Volume, language, and the way back to the terms.</summary>
sealed class SettingsDialog
{
    const float Width = 1400, Padding = 48;

    /// <summary>Each language by its own name, in the order of the picker.</summary>
    static readonly (Languages Language, string Name)[] Names =
    [
        (Languages.English, "English"), (Languages.German, "Deutsch"), (Languages.Spanish, "Español"),
        (Languages.French, "Français"), (Languages.Portuguese, "Português"), (Languages.Turkish, "Türkçe"),
        (Languages.Russian, "Русский"), (Languages.Ukrainian, "Українська"), (Languages.Uzbek, "Oʻzbekcha"),
        (Languages.Indonesian, "Indonesia"), (Languages.Vietnamese, "Tiếng Việt"), (Languages.Thai, "ไทย"),
        (Languages.Arabic, "العربية"), (Languages.Persian, "فارسی"), (Languages.Japanese, "日本語"),
        (Languages.Korean, "한국어"), (Languages.ChineseSimplified, "简体中文"),
        (Languages.ChineseTraditional, "繁體中文"),
    ];

    public SettingsDialog(Entity canvas)
    {
        var dialog = canvas.HomeDialog("Settings", "Home.Settings", Width, 780);
        (Root, Close) = (dialog.Root, dialog.AddCloseButton());

        var sound = dialog.Panel.Well("Sound", Place.TopBar(140, 100, Padding));
        sound.Icon(Icons.Sound, Place.Left(28, 0, 44, 44), Theme.Amber);
        sound.Localized("Home.Volume", Place.Left(92, 0, 270, 60), TextLook.Heading.Left.Sized(34));
        Volume = sound.Slider("Volume", Place.Inset(400, 20, 170, 20));
        VolumeValue = sound.Text("", Place.Right(32, 0, 100, 60), TextLook.Number.Right);

        var picker = dialog.Panel.Well("Language", Place.TopBar(260, 368, Padding));
        picker.Icon(Icons.Globe, Place.TopLeft(28, 24, 44, 44), Theme.Amber);
        picker.Localized("Home.Language", Place.TopLeft(92, 16, 600, 60), TextLook.Heading.Left.Sized(34));
        var grid = picker.AddChild("Languages", Place.Inset(28, 88, 28, 24));
        // Six columns fill the width exactly: 6 * 198 + 5 * 12 = 1248, which is 1400 less two
        // paddings of 48 and two insets of 28. The eighteen languages make three rows, 3 * 76 + 2
        // * 12 = 252 of the 256 there are, so a nineteenth would need a new layout.
        grid.Add(new GridLayout { CellSize = new(198, 76), Spacing = new(12), Columns = 6 });
        // Building the dictionary also creates the buttons, in the order of Names, which sets
        // their order in the grid. A language listed twice would throw here.
        var buttons = Names.ToDictionary(entry => entry.Language, entry => AddLanguage(grid, entry.Language, entry.Name));
        picker.Add(new LanguageSetting { selectedColor = Theme.DeepAmber, defaultColor = Theme.Steel, buttons = buttons });

        // Half of what the paddings and a gap of 20 leave: (1400 - 96 - 20) / 2 = 642.
        const float Half = (Width - 2 * Padding - 20) / 2;
        Terms = dialog.Panel.TextButton("Terms", "Home.Terms", Place.BottomLeft(Padding, Padding, Half, 80), icon: Icons.Page);
        Privacy = dialog.Panel.TextButton("Privacy", "Home.Privacy", Place.BottomRight(Padding, Padding, Half, 80),
            icon: Icons.Shield);
    }

    public Entity Root { get; }
    public Button Close { get; }
    public Button Terms { get; }
    public Button Privacy { get; }
    public Slider Volume { get; }
    public Label VolumeValue { get; }

    static Button AddLanguage(Entity grid, Languages language, string name)
    {
        var button = grid.BlankButton($"{language}", Place.Fill, Theme.Steel);
        // The name is plain text, since it stays the same in whatever language the game runs. The
        // label is tagged with the name's own language, so it need not be treated as text in the
        // current one.
        button.Entity.Text(name, Place.Inset(10, 4, 10, 9), TextLook.Number.Sized(30)).Language = TagOf(language);
        return button;
    }
}
