namespace Fennox.Content;

/// <summary>Starts a figure somewhere in its cycle, so that a squad spawned in one frame doesn't march as one.</summary>
sealed class OutOfStep(Animator animator) : Component
{
    protected override void OnEnable() => animator.Play("Move", phase: Rng.Range(0f, 1f));
}
