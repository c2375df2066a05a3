namespace Fennox.Game;

/// <summary>What both kinds of cover node share: a spot to hide in and a spot to fire from.</summary>
public abstract class CoverPoint : Component
{
    public abstract Vector3 HidingSpot { get; }
    public abstract Vector3 FiringSpot { get; }
    public abstract bool IsOpen { get; protected set; }

    protected abstract LayerMask Blockers { get; }

    public abstract void SetPositions();

    public void DeActiveNode() => IsOpen = false;

    protected override void OnStart() => SetPositions();

    protected bool HidesFrom(Vector3 target) => Physics.Linecast(HidingSpot, target, Blockers, out _);

    protected bool IsCoverAgainst(Vector3 target) =>
        IsOpen && HidesFrom(target) && !Physics.Linecast(FiringSpot, target, Blockers, out _);

    protected void OpenAfter(float seconds) => StartRoutine(DelayToInvoke.DelayToInvokeDo(() => IsOpen = true, seconds));
}
