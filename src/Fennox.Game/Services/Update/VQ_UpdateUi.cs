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
        (updateTitle.Text, updateTips.Text) = (GameConfig.UpdateTitle, GameConfig.UpdateTips);
        Present(bg, panel);
    }

    void HideUi() => Dismiss(bg, panel, Entity.Destroy);
}
