namespace VQ_Utility;

/// <summary>
/// A tip that pops in, stays a second of game time and shrinks away. A fixed tip is dropped while another shows.
/// </summary>
public sealed class MyTipsUi : Component
{
    public required Entity bgImage;
    public Label? tipsText;

    /// <summary>Asking the network service also sets the time scale; see <see cref="VQ_NetworkServices.IsOffline"/>.</summary>
    public void ShowVideoNotReadyTips() =>
        ShowIfFree(() => VQ_NetworkServices.instance?.IsOffline() == true ? "OfflineTitle" : "VideoNotReady");

    public void ShowNotEnoughCoinsTips() => ShowIfFree(() => "NotEnoughCoin");

    public void ShowNotEnoughDiamondsTips() => ShowIfFree(() => "NotEnoughDiamond");

    public void ShowTips(string text)
    {
        if (tipsText is not { } label)
            return;
        label.Text = text;
        bgImage.Show();
        MyAniUtility.ShowObj(label.Entity, () =>
            MyUtility.DelayToDo(this, () => MyAniUtility.HideObj(label.Entity, bgImage.Hide), 1));
    }

    void ShowIfFree(Func<string> term)
    {
        if (!bgImage.IsShown)
            ShowTips(Terms[term()]);
    }
}
