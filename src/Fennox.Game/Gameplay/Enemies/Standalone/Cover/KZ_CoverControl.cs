/*
 * Gathers the cover nodes when it is created and keeps them in an array whose indices match the
 * names it gives their entities.
 */
namespace Fennox.Game;

/// <summary>Collects and numbers a scene's cover nodes.</summary>
public sealed class KZ_CoverControl : Component
{
    public KZ_CoverNode[] myKZ_CoverNodes = [];
    public int validNodeCount;
    public bool isPickingTarget;

    /// <summary>
    /// The getter passes through OrNull, so the assignment in OnCreate takes effect only when the
    /// stored control reads as null; otherwise the earlier one stays.
    /// </summary>
    public static KZ_CoverControl? Instance { get => field.OrNull(); private set; }

    public bool IsPickingTarget() => isPickingTarget;

    public void SetPickingTarget(bool value) => isPickingTarget = value;

    public int GetCoverNodesLength() => myKZ_CoverNodes.Length;

    public void OnPickUpBornPos() { }

    protected override void OnCreate()
    {
        Instance ??= this;
        // OfType drops nulls, so tagged entities without a KZ_CoverNode are left out and the
        // numbering has no gaps.
        myKZ_CoverNodes = [.. Entity.AllWithTag("Cover").Select(entity => entity.Get<KZ_CoverNode>()).OfType<KZ_CoverNode>()];
        foreach (var (index, node) in myKZ_CoverNodes.Index())
            node.Entity.Name = $"CoverNode {index}";
        validNodeCount = myKZ_CoverNodes.Length;
    }
}
