/*
 * Draws two sheets of captioned cells, one of text components and one of the operations of
 * MyTextEditorTool. Shoot only describes the cells, each as a caption and an action that fills an
 * entity. Sheet then takes a stage from the gallery, lays the cells out in a grid, runs their
 * actions in order and saves the picture. Cells made by Styled end by sending a named operation to
 * what they have just built.
 */
using MyTool.Tools;

namespace Fennox.Tools;

/// <summary>The text components at work, and every preset of the styling tool.</summary>
sealed class TextSection : IGallerySection
{
    const string Links = "First read the <href=https://example.com/a>office rules for a fair and friendly fight</href>, "
        + "then <b>join</b> <href=https://example.com/b><color=#ffb627>the squad</color></href> today.";

    public string Name => "text";

    public void Shoot(Gallery gallery)
    {
        Sheet(gallery, "components", columns: 3,
        [
            (nameof(HyperlinkText), cell => cell.Add(new HyperlinkText { Text = Links, innerTextColor = Color.Hex(0x6db3ff) })),
            (nameof(TextHyperlink), cell => cell.Add(new TextHyperlink { Text = Links, _showTestBound = true })),
            (nameof(MyNumberTextJumping), Odometer),
            ($"{nameof(MyText)}, short", cell => cell.Add(new MyText { Text = "Best fit", BestFit = true, Size = 90 })),
            ($"{nameof(MyText)}, long", cell => cell.Add(new MyText
            {
                Text = "Best fit shrinks a longer text, one size at a time, until every word of it shows.",
                BestFit = true,
                Size = 90,
            })),
            (nameof(TextSet), cell => cell
                .Text("These five words stay together", Place.Fill, TextLook.Body).Entity.Add<TextSet>().ReplaceSpace()),
            (nameof(MyBoldStyleText), cell =>
            {
                // Runs only when Sheet reaches this cell, and before the component is added. The
                // language is static, so cells built later see it too.
                Terms.Language = MyBoldStyleText.Russian;
                cell.Add(new Label { Text = "Жирный шрифт", Size = 48 }).Entity.Add<MyBoldStyleText>();
            }),
            (nameof(RichLabel), cell => cell
                .Add(new RichLabel { Text = "Rich label", Size = 48, Style = RichLabel.Styles.Italic })),
            (nameof(MyTextEditorTool.OneKeyChangeCurTextFont), cell => cell
                .Add(new RichLabel { Text = "Rich label", Size = 48, Style = RichLabel.Styles.Bold }).Entity
                .Add<MyTextEditorTool>().OneKeyChangeCurTextFont()),
        ]);

        // && binds tighter than ||, so a name with "Button" passes even if it also holds "Text",
        // while one with "Style" passes only without "Text".
        var presets = MyTextEditorTool.Operations
            .Where(name => name.Contains("Style") && !name.Contains("Text") || name.Contains("Button"));
        // None of these names passes the filter above, so they are listed by hand and get a label
        // to work on instead of a button.
        string[] textEffects =
        [
            nameof(MyTextEditorTool.AddCurrentTextEffect), nameof(MyTextEditorTool.AddOutline),
            nameof(MyTextEditorTool.AddUIShadow),
        ];
        Sheet(gallery, "presets", columns: 4,
        [
            .. presets.Select(name => Styled(name, cell => cell.Add<Image>().Entity.Add<Button>().Entity)),
            Styled(nameof(MyTextEditorTool.AddIconType),
                cell => cell.Icon(Icons.Star, Place.Center(0, 0, 140, 140), Theme.Amber).Entity),
            .. textEffects
                .Select(name => Styled(name, cell => cell.Add(new Label { Text = "Fennox", Size = 80, Bold = true }).Entity)),
        ]);
    }

    /// <summary>
    /// The tool goes on the entity that build returns, so build must return the one to be styled,
    /// and must finish before the operation is sent.
    /// </summary>
    static (string, Action<Entity>) Styled(string operation, Func<Entity, Entity> build) =>
        (operation, cell => build(cell).Add<MyTextEditorTool>().Entity.Send(operation));

    static void Odometer(Entity cell)
    {
        var window = cell.AddChild("Window", Place.Center(0, 0, 320, 120)).Add<UiClip>().Entity;
        // Digit 0 is the rightmost: the centres run 120, 40, -40, -120, which fills the window's
        // 320 with four digits of 80.
        Label Digit(int i) => window.Text("0", Place.Center(120 - 80 * i, 0, 80, 120), TextLook.Number.Sized(100));
        // Each call makes four new labels, so the two lists below share none, though they lie in
        // the same places.
        List<Label> Digits() => [.. Enumerable.Range(0, 4).Select(Digit)];
        cell.Add(new MyNumberTextJumping { _numbers = Digits(), _unactiveNumbers = Digits() });
    }

    static void Sheet(Gallery gallery, string name, int columns, (string Caption, Action<Entity> Build)[] cells)
    {
        var stage = gallery.Stage();
        var canvas = new Entity(name).Add(new Canvas { IsOpaque = true }).Entity;
        canvas.Box("Back", Place.Fill, Color.Hex(0x2b3b52));
        var width = 1860f / columns;
        foreach (var (i, (caption, build)) in cells.Index())
        {
            // The whole-number division gives the row. With three columns, cell 4 is in column 1
            // of row 1: left 60 + 620 = 680, top 40 + 345 = 385.
            var (left, top) = (60 + i % columns * width, 40 + i / columns * 345);
            canvas.Text(caption, Place.TopLeft(left, top, width - 60, 40), TextLook.Body.In(Theme.Muted).Left);
            build(canvas.AddChild(caption, Place.TopLeft(left, top + 60, width - 60, 220).PivotCentered()));
        }
        stage.Step(31);
        gallery.Save(name);
    }
}
