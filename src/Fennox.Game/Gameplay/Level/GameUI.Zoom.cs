namespace Fennox.Game;

// The sniper's scope and the plain zoom.
public sealed partial class GameUI
{
    const float NormalView = FirstPersonCamera.NormalView;

    public required Entity zoomUi;
    public required Button zoomBtn;
    public required Slider zoomSlider;
    public required Camera mainCamera, weaponCamera;
    public bool afterShootReturnToZoomView, afterReloadReturnToZoomView;
    public AudioClip? zoomButtonSound;

    public float LookSensitivityValueInZoomView { get; private set; }

    public void ClickZoomBtn()
    {
        PlayButtonSound(zoomButtonSound);
        ToggleZoom();
    }

    /// <summary>Does nothing once the fight is over, when the rifle's animation may still ask for it.</summary>
    public void EnterZoomView()
    {
        if (State == LevelState.Playing)
            StartRoutine(StartEnterZoomView(), nameof(StartEnterZoomView));
    }

    /// <summary>Leaves <see cref="GameData.IsInZoomCamera"/> as it is, so that the scope can come back after a shot.</summary>
    public void QuitZoomView()
    {
        StopRoutine(nameof(StartEnterZoomView));
        ShowScope(false);
        mainCamera.FieldOfView = NormalView;
        UpdateLookSensitivity();
        playerEvent.KZZoom.Stop();
    }

    public void UpdateZoomView()
    {
        // The slider's low end is the narrowest view, and the sensitivity falls with the view to its least. A weapon
        // that cannot narrow the view keeps the player's own.
        float least = GameData.minZoomView, range = NormalView - least, view = zoomSlider.Value * range + least;
        mainCamera.FieldOfView = view;
        LookSensitivityValueInZoomView = range <= 0 ? GameData.LookSensitivity_New : GameData.minSensitivityValue
            + (view - least) * (GameData.LookSensitivity_New - GameData.minSensitivityValue) / range;
        UpdateTouchInput(LookSensitivityValueInZoomView);
    }

    public void OnDisableZoomBtn() => zoomBtn.Entity.Hide();

    public void OnEnableZoomBtn() => zoomBtn.Entity.Show();

    void ToggleZoom()
    {
        if (GameData.isSniperWeapon)
        {
            OnToggleSniperWeaponZoomView();
            return;
        }
        playerEvent.KZZoom.Set(GameData.IsInZoomCamera = !GameData.IsInZoomCamera);
        if (GameData.IsInZoomCamera)
            UpdateZoomView();
        else
            UpdateLookSensitivity();
    }

    void OnToggleSniperWeaponZoomView()
    {
        if (GameData.IsInZoomCamera)
            QuitZoomView();
        else
            EnterZoomView();
        GameData.IsInZoomCamera = !GameData.IsInZoomCamera;
    }

    IEnumerable<Wait> StartEnterZoomView()
    {
        weaponCamera.Enabled = true;
        playerEvent.KZZoom.TryStart();
        yield return Wait.Seconds(0.2f);
        ShowScope(true);
        UpdateZoomView();
    }

    void ShowScope(bool shown)
    {
        zoomUi.IsShown = GameData.IsInZoomUi = shown;
        gameUi.IsShown = !shown && State == LevelState.Playing;
        weaponCamera.Enabled = !shown;
    }

    /// <summary>The scope comes back after the last shot of a clip, just as the kit begins to reload.</summary>
    void LowerScopeForReload()
    {
        if (GameData.isSniperWeapon && GameData.IsInZoomCamera)
            QuitZoomView();
    }
}
