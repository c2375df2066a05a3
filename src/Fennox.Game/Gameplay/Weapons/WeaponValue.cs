/*
 * Copies one weapon's settings into the HUD and the static GameData fields when it is enabled.
 */
namespace Fennox.Game;

/// <summary>Sets the HUD and the shared weapon values to its weapon's whenever that is wielded.</summary>
public sealed class WeaponValue : Component
{
    public required Entity weaponUi, zoomBtn;
    public required Sprite weaponCrosshair;
    public required Image myCrosshair;
    public bool showZoomBtn, isGrenade;
    public float crosshairScaleMultiiplier = 1.25f;
    public int minZoomView = 60;

    protected override void OnEnable()
    {
        zoomBtn.IsShown = showZoomBtn;
        weaponUi.Show();
        myCrosshair.Sprite = weaponCrosshair;
        GameData.minZoomView = minZoomView;
        GameData.isGrenade = isGrenade;
        // There is no separate sniper setting: a weapon that shows the zoom button counts as one.
        GameData.isSniperWeapon = showZoomBtn;
        GameData.CrosshairScaleMultiplier = crosshairScaleMultiiplier;
    }

    /// <summary>
    /// Only the weapon's own UI is undone; the crosshair, zoom button and GameData values stay
    /// until something sets them again.
    /// </summary>
    protected override void OnDisable() => weaponUi.Hide();
}
