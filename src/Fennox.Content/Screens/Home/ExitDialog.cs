/*
 * Builds the hidden exit dialog on a shared canvas and hands out its root and buttons, leaving the
 * clicks to HomeScene and HomeUI.
 */
namespace Fennox.Content;

/// <summary>Asks before the game is quit.</summary>
sealed class ExitDialog
{
    public ExitDialog(Entity canvas)
    {
        var dialog = canvas.HomeDialog("Exit", "Home.Exit", 860, 480);
        (Root, Close) = (dialog.Root, dialog.AddCloseButton());
        dialog.Panel.Localized("Home.ExitQuestion", Place.TopBar(158, 64, 48), TextLook.Number.Sized(48));
        // Both notes take the same place. Their ShownWhile conditions below are exact opposites,
        // so the two never overlap, and the text follows SavingNotice.IsFailing even while the
        // dialog is open.
        var saved = dialog.Panel.Localized("Home.ExitNote", Place.TopBar(228, 60, 48), TextLook.Body.In(Theme.Muted));
        var unsaved = dialog.Panel.Localized("Home.ExitNotSaved", Place.TopBar(228, 60, 48), TextLook.Body.In(Theme.Amber));
        dialog.Panel.Add(new ShownWhile(saved.Entity, () => !SavingNotice.IsFailing));
        dialog.Panel.Add(new ShownWhile(unsaved.Entity, () => SavingNotice.IsFailing));
        Quit = dialog.Panel.TextButton("Quit", "Home.Quit", Place.BottomLeft(48, 48, 372, 96), icon: Icons.Power);
        Stay = dialog.Panel.TextButton("Stay", "Home.Stay", Place.BottomRight(48, 48, 372, 96), ButtonLook.Primary);
    }

    public Entity Root { get; }
    public Button Close { get; }
    public Button Quit { get; }
    public Button Stay { get; }
}
