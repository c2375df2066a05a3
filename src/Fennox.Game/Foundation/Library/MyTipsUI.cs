namespace PelkSDK;

/// <summary>A tip that shows for a second of game time. A later one replaces the text but does not put off the hiding.</summary>
public sealed class MyTipsUI : Component
{
    public required Entity tipsUI;
    public required Label tipsText;

    public void ShowVideoNotReadyTips() => ShowTips(Sheets["Pelk.VideoNotReady"]);

    public void ShowNotEnoughCoinsTips() => ShowTips(Sheets["Pelk.NotEnoughCoins"]);

    public void ShowNotEnoughDiamondsTips() => ShowTips(Sheets["Pelk.NotEnoughDiamonds"]);

    public void ShowTips(string text)
    {
        tipsText.Text = text;
        tipsUI.Show();
        StartRoutine(DelayToInvoke.DelayToInvokeDo(tipsUI.Hide, 1));
    }
}
