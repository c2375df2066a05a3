/*
 * Lays out the local share sheet from what is to be shared and returns a view with the parts its
 * owner needs: the root, the two buttons and the hidden note. It borrows the button row from
 * ServiceDialogs, and gives the buttons only their click sound.
 */
namespace Fennox.Content;

/// <summary>The look of the local share sheet.</summary>
static class ShareSheetDesign
{
    public static LocalShareSheet.View Build(ShareContent content)
    {
        var hasPicture = content.PicturePath != null;
        // An address wins over a picture's path. With neither, the detail well is left out and the
        // panel is 100 lower.
        var detail = content.Address ?? content.PicturePath;
        var root = new Entity("ShareSheet");
        root.Add(new Canvas { Order = ServiceOrder.Sheet });
        // A missing or empty title falls back to the localized one.
        var title = content.Title is { Length: > 0 } given ? Wording.Plain(given) : "Share.Title";
        var panel = root.Dialog("Share", title, 1000, detail == null ? 480 : 580).Panel.Entering(0, -60);

        panel.Icon(hasPicture ? Icons.Photo : Logo.Head, Place.TopLeft(48, 142, 136, 136), hasPicture ? Theme.Amber : null);
        // Trimming drops the line break that is left over when the subject or the text is empty.
        panel.Text($"{content.Subject}\n{content.Text}".Trim(), Place.TopLeft(220, 124, 732, 172), TextLook.Body.Left.Sized(34));
        if (detail != null)
        {
            var well = panel.Well("Detail", Place.TopBar(308, 84, 48), Theme.Ink);
            well.Icon(hasPicture ? Icons.Page : Icons.Globe, Place.Left(22, 0, 38, 38), Theme.Muted);
            well.Text(detail, Place.Inset(80, 4, 20, 4), TextLook.Body.Left.Sized(28).In(Theme.Amber));
        }

        // Sits 138 to 180 above the bottom, between the button row, which ends at 132, and the
        // detail well or text above.
        var note = panel.Localized("Share.Copied", Place.BottomBar(138, 42, 52), TextLook.Caption.Right.In(Theme.Good)).Entity;
        note.Entering(0, -16).Hide();
        var close = ServiceDialogs.Choice(panel, "Service.Close", 0, 0.4f).PressedByEscape();
        var copy = ServiceDialogs.Choice(panel, "Share.Copy", 0.4f, 1, ButtonLook.Primary, Icons.Share);
        close.Clicked += MySoundUtility.PlayBtnSound;
        copy.Clicked += MySoundUtility.PlayBtnSound;
        // Copy goes before close here, although close comes first in the row.
        return new(root, copy, close, note);
    }
}
