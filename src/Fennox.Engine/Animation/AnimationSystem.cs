namespace Fennox.Engine;

/// <summary>Steps the live animators, after the rules have set their parameters and before physics reads their bones.</summary>
sealed class AnimationSystem
{
    // An event may show, hide or spawn other animators.
    readonly List<Animator> snapshot = [];

    public void Update()
    {
        if (Time.Delta <= 0)
            return;
        snapshot.AddRange(World.Current.Live<Animator>());
        foreach (var animator in snapshot)
        {
            if (animator.IsLive)
                animator.Step(Time.Delta);
        }
        snapshot.Clear();
    }
}
