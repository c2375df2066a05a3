namespace Fennox.Content;

/// <summary>The cards that say that progress can't be saved, and then that it can again. They stand over every screen.</summary>
public static class SavingNotices
{
    const float Width = 1160, Side = 32, TextLeft = 150;

    public static Template Failed { get; } = Define("SavingFailed", 236, Icons.Warning, Theme.Amber, card =>
    {
        const float Text = Width - TextLeft - Side;
        card.Localized("Saving.Failed", Place.TopLeft(TextLeft, 20, Text, 50), TextLook.Number.Left.Sized(38));
        card.Localized(Reason(World.Current.SaveFault), Place.TopLeft(TextLeft, 74, Text, 40), TextLook.Body.Left);
        card.ProperName(World.Current.Host.DataFolder, Place.TopLeft(TextLeft, 118, Text, 36), TextLook.Note.Left.Sized(26));
        card.Localized("Saving.GoesOn", Place.TopLeft(TextLeft, 160, Text, 56), TextLook.Body.Left.In(Theme.Muted).Sized(28));
    });

    public static Template Saved { get; } = Define("SavingWorks", 110, Icons.Check, Theme.Good, card =>
        card.Localized("Saving.Works", Place.Inset(TextLeft, 14, Side, 14), TextLook.Number.Left.Sized(38)));

    static Wording Reason(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => "Saving.DiskFull",
        WriteFault.ReadOnly => "Saving.ReadOnly",
        WriteFault.NotAFolder => "Saving.NotAFolder",
        _ => "Saving.Refused",
    };

    static Template Define(string name, float height, Sprite icon, Color color, Action<Entity> fill) => new(name, root =>
    {
        root.Add(new Canvas { Order = ServiceOrder.Notice });
        var card = root.Well("Card", Place.Top(0, 28, Width, height), Theme.Ink).Entering(0, 40);
        card.Box("Edge", Place.Fill, color, Shapes.PlateFrame);
        card.Icon(icon, Place.TopLeft(40, height / 2 - 44, 88, 88), color);
        fill(card);
        card.PutInReadingOrder();
    });
}
