namespace Fennox.Game;

/// <summary>Locks the grenade's fire button for as long as a throw takes.</summary>
public sealed class KZ_GrenadeFireBtnSet : Component
{
    const float LockSeconds = 2.9f;

    /// <summary>What takes the presses.</summary>
    Button myCollider => Entity.Require<Button>();

    public void FireSet() => StartRoutine(Lock());

    // Hiding the button ends the routine that would have unlocked it.
    protected override void OnDisable() => myCollider.Interactable = true;

    IEnumerable<Wait> Lock()
    {
        myCollider.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        myCollider.Interactable = true;
    }
}
