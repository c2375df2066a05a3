/*
 * Walks a character to a named mark in three stages linked by CanGo. OnStart finds the entities
 * and starts a three-second wait, which then sets CanGo; OnUpdate moves the entity while it is
 * set; touching the mark's trigger clears it and starts the dance.
 */
namespace Fennox.Game;

/// <summary>The character behind the home screen: waits, runs to the mark, and dances there.</summary>
public sealed class HomeNPC : Component, ITriggerListener
{
    public const string Tag = "NPC", MarkName = "TargetPos";

    public Entity NPC = null!, TargetPos = null!;
    public float Speed = 3;
    public bool CanGo;

    Animator _animator = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Name != MarkName)
            return;
        CanGo = false;
        _animator.SetBool("IsDance", true);
    }

    protected override void OnStart()
    {
        NPC = Entity.WithTag(Tag)!;
        TargetPos = Entity.Named(MarkName)!;
        FaceTarget();
        _animator = NPC.GetInSubtree<Animator>()!;
        StartRoutine(RunToTarget());
    }

    protected override void OnUpdate()
    {
        if (!CanGo)
            return;
        FaceTarget();
        Entity.Position += Entity.Forward * Speed * Time.Delta;
        _animator.SetBool("IsRun", true);
    }

    IEnumerable<Wait> RunToTarget()
    {
        yield return Wait.Seconds(3);
        CanGo = true;
    }

    /// <summary>
    /// Takes the mark's X and Z but its own Y, so that the character stays upright and Forward has
    /// no climb in it.
    /// </summary>
    void FaceTarget() => Entity.LookAt(TargetPos.Position with { Y = Entity.Position.Y });
}
