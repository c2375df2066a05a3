namespace Fennox.Game;

/// <summary>Sits on the entity tagged <see cref="Tag"/>, above a map's patrol nodes.</summary>
public sealed class PatrolNodeCtrl : Component
{
    public const string Tag = "PatrolCtrl";

    public PatrolNode[] patrolNodes = [];

    protected override void OnCreate() =>
        patrolNodes = [.. Entity.AllInSubtree<PatrolNode>().Where(node => node.Entity.IsActive)];
}
