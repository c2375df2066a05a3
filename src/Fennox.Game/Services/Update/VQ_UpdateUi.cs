/*
 * Fills the update dialog from GameConfig as it is created and passes the player's answer to
 * VQ_UpdateServices. A forced update shows quit in place of cancel and later.
 */
namespace VQ_SDK;

/// <summary>The update dialog: optional, with cancel and later, or forced, with quit.</summary>
public sealed class VQ_UpdateUi : ServiceDialog
{
    public required Image bg;
    public required Entity panel;
    public required Label updateTitle, updateTips;
    public required Button cancelBtn, laterBtn, updateBtn, quitBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(cancelBtn, () => Answer(service => service.OnCancelBtnClicked(), HideUi));
        OnPress(laterBtn, () => Answer(service => service.OnLaterBtnClicked(), HideUi));
        OnPress(updateBtn, () => Answer(service => service.OnUpdateBtnClicked(), Entity.Destroy));
        ShowUi();
    }

    /// <summary>
    /// Leaves even when there is no service to record the answer. Cancel and later fade the dialog
    /// out, while update destroys it at once.
    /// </summary>
    static void Answer(Action<VQ_UpdateServices> record, Action leave)
    {
        if (VQ_UpdateServices.instance is { } service)
            record(service);
        leave();
    }

    void ShowUi()
    {
        quitBtn.Entity.IsShown = GameConfig.ForceUpdate;
        laterBtn.Entity.IsShown = cancelBtn.Entity.IsShown = !GameConfig.ForceUpdate;
        ShowWithin(updateTitle, GameConfig.UpdateTitle);
        ShowWithin(updateTips, GameConfig.UpdateTips);
        Present(bg, panel);
    }

    /// <summary>As much of a remote text as its label can show at its smallest, cut at a word.</summary>
    static void ShowWithin(Label label, string text)
    {
        label.Text = text;
        if (!label.IsCutOff)
            return;
        // Halves the range between a length that fits and one that is cut off until they are
        // neighbours. For 10 characters of which 3 fit, it tries 5, 2, 3 and 4, and ends with 3
        // and 4.
        var (fits, fails) = (0, text.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            label.Text = RemoteText.Cut(text, middle);
            (fits, fails) = label.IsCutOff ? (fits, middle) : (middle, fails);
        }
        // The last length tried may have been too long, so the label is set once more.
        label.Text = RemoteText.Cut(text, fits);
    }

    void HideUi() => Dismiss(bg, panel, Entity.Destroy);
}
