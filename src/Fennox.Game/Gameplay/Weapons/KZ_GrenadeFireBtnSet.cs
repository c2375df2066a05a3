namespace Fennox.Game;

/// <summary>Locks the grenade's fire button for as long as a throw takes.</summary>
public sealed class KZ_GrenadeFireBtnSet : Component
{
    const float LockSeconds = 2.9f;

    Button Button => Entity.Require<Button>();

    public void FireSet() => StartRoutine(Lock());

    // Hiding the button ends the routine that would have unlocked it.
    protected override void OnDisable() => Button.Interactable = true;

    IEnumerable<Wait> Lock()
    {
        Button.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        Button.Interactable = true;
    }
}
