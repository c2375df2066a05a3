/*
 * Describes the loading scene and builds it on demand: Scene holds Build as its callback. Build
 * stacks a picture for each map, then the logo, the controls and the progress row, and hands the
 * pictures and the progress parts to GameLoading, which drives them from there. AddProgress only
 * lays out its row, so the first loading screen can use it as well.
 */
using static Fennox.Game.GameData;

namespace Fennox.Content;

/// <summary>The scene "GameLoading", and the bar that it shares with the first loading screen.</summary>
public static class LoadingScene
{
    const float Side = 110;

    public static Scene Scene { get; } = new(ConstData.GameLoading, Build);

    /// <summary>Fills a row with the word, the percentage, and the bar below them.</summary>
    internal static (Slider Bar, Label Percent) AddProgress(Entity row)
    {
        // The row needs a height of about 76: 48 for the texts, 16 for the bar and 12 between
        // them.
        row.Localized("Loading.Loading", Place.TopLeft(0, 0, 500, 48), TextLook.Caption.Left.Sized(30));
        var bar = row.Bar("Bar", Place.BottomBar(0, 16));
        bar.Entity.Box("Edge", Place.Inset(-4), Theme.Edge, Shapes.Outline);
        return (bar, row.Text("0 %", Place.TopRight(0, 0, 200, 48), TextLook.Number.Right));
    }

    static void Build()
    {
        var canvas = HomeWidgets.Canvas("Loading", opaque: true);
        canvas.Add<AudioListener>();
        // The array follows the order of the MapId values, so a change to the enum's order changes
        // the indices that GameLoading receives. The pictures are added first so that the logo,
        // controls and progress lie over them.
        Entity[] pictures = [.. Enum.GetValues<MapId>().Select(id => AddPicture(canvas, MapOf(id), ModeOf(id)))];
        canvas.Icon(Logo.Full, Place.TopLeft(Side - 20, 56, 420, 94));
        AddControls(canvas);
        var (bar, percent) = AddProgress(canvas.AddChild("Progress", Place.BottomBar(70, 76, Side)));
        canvas.Add(new GameLoading { pictures = pictures, loadingBar = bar, loadingProgress = percent });
    }

    /// <summary>The one moment before a fight when the controls can be read at leisure.</summary>
    static void AddControls(Entity canvas)
    {
        const float Pad = 24;
        // Pad is added on both sides, so the plate is 48 larger than the help in each direction.
        var size = new Vector2(ControlsHelp.Width, ControlsHelp.Height) + new Vector2(2 * Pad);
        var well = canvas.Well("Controls", Place.TopRight(Side, 56, size.X, size.Y), Theme.Glass with { A = 0.8f });
        ControlsHelp.Build(well, Place.TopLeft(Pad, Pad, ControlsHelp.Width, ControlsHelp.Height));
    }

    static Entity AddPicture(Entity canvas, KZ_Data.MyMap map, GameMode mode)
    {
        var picture = canvas.Picture($"{map}{mode}", Place.Fill, MapPictures.Of(map, mode)).Entity;
        // Two fades make one shade. This upper one ends at the 0.72 where the lower one begins, at
        // a height of 280, so no seam shows; the darkest part lies behind the progress row.
        picture.Fade("Shade", Place.BottomBar(280, 300), Theme.Ink with { A = 0 }, Theme.Ink with { A = 0.72f });
        picture.Fade("Shade", Place.BottomBar(0, 280), Theme.Ink with { A = 0.72f }, Theme.Ink with { A = 0.95f });

        // Starts at 180, above the progress row, which ends at 70 + 76 = 146.
        var text = picture.AddChild("Caption", Place.BottomBar(180, 276, Side)).Entering(-60, 0);
        var tag = text.Box("Mode", Place.TopLeft(0, 0, 300, 56), Theme.Amber, Shapes.Slant).Entity;
        var ink = TextLook.Heading.Sized(32) with { Color = Theme.Ink, Shadow = false };
        // Text keys here and below are composed from the mode and map names, so renaming an enum
        // member also requires renaming its texts.
        tag.IconText(MapPage.IconOf(mode), $"Home.{mode}", Place.Inset(24, 2, 24, 2), ink, Theme.Ink);
        // Starts at 298, 2 units inside the 300-wide mode tag, so that the two slanted plates meet
        // without a gap.
        var level = text.Box("Level", Place.TopLeft(298, 0, 280, 56), Theme.Slate, Shapes.Slant).Entity;
        // The level is read while the scene is being built, so it must be chosen by then; a later
        // change does not reach the caption.
        var number = Wording.Numbered("Loading.Level", CurrentSelectLevelCount);
        level.Localized(number, Place.Inset(24, 2, 24, 2), TextLook.Heading.Sized(32));
        text.Localized($"Map.{map}", Place.TopLeft(0, 78, 1200, 144), TextLook.Title.Left.Sized(128));
        text.Localized($"Loading.{mode}Tip", Place.BottomBar(0, 46), TextLook.Body.Left);
        // Each picture starts hidden, so nothing but the canvas shows behind the controls until
        // one is shown.
        picture.Hide();
        return picture;
    }
}
