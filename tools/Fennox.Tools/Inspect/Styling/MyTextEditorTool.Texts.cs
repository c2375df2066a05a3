/*
 * Changes a single label, which the operations pick and pass in: either the entity's own or each
 * one below it. A null label is let through and ignored, so callers need not check. Work that
 * needs a font gets it from ToolFont and stops when there is none.
 */
namespace Fennox.Tools;

// What the operations do to one label.
public sealed partial class MyTextEditorTool
{
    public void ChangeTMP2Text(RichLabel? label)
    {
        if (label == null || ToolFont() is not { } font)
            return;
        // Checked before the removal, so a label that can't be converted stays as it was.
        if (label.Alignment > RichLabel.Alignments.MidlineRight)
            throw new ArgumentOutOfRangeException(nameof(label), $"A plain label can't be aligned as {label.Alignment}.");

        label.Remove();
        label.Entity.Add(new Label
        {
            Font = font,
            Text = label.Text,
            BestFit = label.BestFit,
            Size = (int)label.Size,
            MinSize = (int)label.MinSize,
            Bold = label.Style == RichLabel.Styles.Bold,
            Color = label.Color,
            Align = label.Align,
        });
    }

    /// <summary>Doubles the label and halves its scale, unless it is scaled already.</summary>
    public static void ChangeTextSize(Label? text)
    {
        // The 0.02 of tolerance allows for rounding; after one run the scale is 0.5, so a second
        // run changes nothing.
        if (text == null || !Vector3.LessThanAll(Vector3.Abs(text.Entity.LocalScale - Vector3.One), new(0.02f)))
            return;
        text.Size *= 2;
        text.MinSize *= text.BestFit ? 2 : 1;
        // Adds the present area: where both are 100 wide the result is 200, which at half scale
        // looks like 100 again.
        text.Entity.Ui.Size += text.Entity.Ui.Area.Size;
        text.Entity.LocalScale = new(0.5f);
    }

    public void AddTextEffect(Label? text)
    {
        SetTextColor(text);
        if (text != null)
            AddOutlineAndShadow(text.Entity, drop: 5);
    }

    public static void ResetTextContent(Label? text)
    {
        if (text?.Entity.Get<LocalizedLabel>() is not { } localized)
            return;
        Log.Info($"=={localized.Text}");
        text.Text = localized.Text;
    }

    public void SetTextColor(Label? text)
    {
        if (changeTextColor)
            text?.Color = defaultTextColor;
    }

    public void SetTextFont(Label? text)
    {
        if (text != null && ToolFont() is { } font)
            text.Font = font;
    }

    Font? ToolFont()
    {
        // Found once and then kept in the field; a font set there beforehand wins over the path.
        textFont ??= fontPath == HouseFontPath ? Theme.DisplayFont : null;
        if (textFont == null)
            Log.Error("未找到字体");
        return textFont;
    }
}
