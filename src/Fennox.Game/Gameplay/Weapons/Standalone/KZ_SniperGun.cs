namespace Fennox.Game;

/// <summary>The older set's sniper rifle, which swaps the fire buttons for its own while it is wielded.</summary>
public sealed class KZ_SniperGun : Component
{
    public required Entity zoomButton, sniperGunFireButton, fireButton, grenadeFireButton;

    protected override void OnEnable() => ShowButtons(wielded: true);

    protected override void OnDisable() => ShowButtons(wielded: false);

    void ShowButtons(bool wielded)
    {
        zoomButton.IsShown = sniperGunFireButton.IsShown = wielded;
        fireButton.IsShown = !wielded;
        grenadeFireButton.Hide();
    }
}
