namespace Fennox.Game;

/// <summary>
/// The sniper rifle's animation events: a shot drops the scope for the bolt, and it comes back if it is still wanted.
/// </summary>
public sealed class KZ_SniperGunSet : Component
{
    static GameUI Level => GameUI.Instance!;

    public void OnShootQuitZoomView()
    {
        if (GameData.IsInZoomCamera || GameData.IsInZoomUi)
            Level.QuitZoomView();
    }

    public void AfterShootEnterZoomView() => ReturnToScope(Level.afterShootReturnToZoomView);

    public void AfterReloadEnterZoomView() => ReturnToScope(Level.afterReloadReturnToZoomView);

    public void CanNotZoom() => Level.OnDisableZoomBtn();

    public void CanZoom() => Level.OnEnableZoomBtn();

    static void ReturnToScope(bool sceneAsksForIt)
    {
        if (sceneAsksForIt && GameData.IsInZoomCamera)
            Level.EnterZoomView();
    }
}
