namespace Fennox.Content;

/// <summary>The cards that say that progress can't be saved, and then that it can again. They stand over every screen.</summary>
public static class SavingNotices
{
    /// <summary>Clear of a banner along the top, whose close button must stay in sight, and of most dialogs' title bars.</summary>
    const float Top = 96;

    const float Side = 32, TextLeft = 150, FailedWidth = 1160, TextWidth = FailedWidth - TextLeft - Side;

    public static Template Failed { get; } = new("SavingFailed", root =>
    {
        var card = Card(root, FailedWidth, 198, Icons.Warning, Theme.Amber);
        card.Localized("Saving.Failed", Place.TopLeft(TextLeft, 14, TextWidth, 46), TextLook.Number.Left.Sized(38));
        card.Localized(Reason(World.Current.SaveFault), Place.TopLeft(TextLeft, 62, TextWidth, 38), TextLook.Body.Left);
        card.ProperName(World.Current.Host.DataFolder, Place.TopLeft(TextLeft, 102, TextWidth, 32), TextLook.Note.Left.Sized(26));
        var goesOn = TextLook.Body.Left.In(Theme.Muted).Sized(28);
        card.Localized("Saving.GoesOn", Place.TopLeft(TextLeft, 138, TextWidth, 46), goesOn);
        card.PutInReadingOrder();
    });

    public static Template Saved { get; } = new("SavingWorks", root =>
    {
        var card = Card(root, 860, 110, Icons.Check, Theme.Good);
        card.Localized("Saving.Works", Place.Inset(TextLeft, 14, Side, 14), TextLook.Number.Left.Sized(38));
        card.PutInReadingOrder();
    });

    static Wording Reason(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "Saving.DiskFull",
        WriteFault.ReadOnly => "Saving.ReadOnly",
        WriteFault.NotAFolder => "Saving.NotAFolder",
        _ => "Saving.Refused",
    };

    static Entity Card(Entity root, float width, float height, Sprite icon, Color color)
    {
        root.Add(new Canvas { Order = ServiceOrder.Notice });
        var card = root.Well("Card", Place.Top(0, Top, width, height), Theme.Ink).Entering(0, 40);
        card.Box("Edge", Place.Fill, color, Shapes.PlateFrame);
        card.Icon(icon, Place.TopLeft(40, height / 2 - 44, 88, 88), color);
        return card;
    }
}
