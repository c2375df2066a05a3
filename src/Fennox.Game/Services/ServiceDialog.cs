namespace Fennox.Game;

/// <summary>What the services' dialogs share: a canvas of their own, clicking buttons, and a way in and out.</summary>
public abstract class ServiceDialog : Component
{
    protected override void OnCreate() =>
        Entity.Require<Canvas>().ReferenceResolution = Screen.Width > Screen.Height ? new(1920, 1080) : new(1080, 1920);

    protected static void OnPress(Button button, Action handler) => button.Clicked += MySoundUtility.PlayBtnSound + handler;

    protected static void Present(Image background, Entity panel)
    {
        SetLocked(panel, false);
        panel.LocalScale = Vector3.One;
        MyAniUtility.FadeShowImage(background);
        MyAniUtility.ShowObj(panel);
    }

    /// <summary>The panel takes no second press on its way out.</summary>
    protected static void Dismiss(Image background, Entity panel, Action? whenHidden, float delay = 0)
    {
        SetLocked(panel, true);
        MyAniUtility.FadeHideImage(background, delay);
        MyAniUtility.HideObj(panel, whenHidden, delay);
    }

    protected static void SetLocked(Entity panel, bool locked) =>
        (panel.Get<CanvasGroup>() ?? panel.Add<CanvasGroup>()).Interactable = !locked;
}
