namespace VQ_SDK;

/// <summary>Explains a request for leave to track, on platforms that have such a request.</summary>
public sealed class AttBeforeUi : ServiceDialog
{
    public required Image bg;
    public required Entity panel;
    public required Button nextBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(nextBtn, () => Dismiss(bg, panel, () =>
        {
            RequestAuthorizationTracking();
            Entity.Destroy();
        }));
        Present(bg, panel);
    }

    static void RequestAuthorizationTracking()
    {
        Time.Scale = 1;
        MyDebug.Log("(AttBeforeUi)=>The tracking-permission request exists only on iOS.");
    }
}
