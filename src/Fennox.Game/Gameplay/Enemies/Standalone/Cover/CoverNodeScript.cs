/*
 * Gives CoverPoint its two spots, its open flag and its blocking layers, and offers the shared
 * checks under names of its own. The spots are stored by SetPositions, which OnStart calls, so a
 * node that moves or turns later needs another call before its checks are right.
 */
namespace Fennox.Game;

/// <summary>A cover node whose firing spot turns with it.</summary>
public sealed class CoverNodeScript : CoverPoint
{
    /// <summary>Forward, up and to the right.</summary>
    public Vector3 fireNodeOffSet = Vector3.UnitY;

    public Vector3 hideNodePosition, fireNodePosition;
    public float nodeRadiu = 0.1f;
    public LayerMask layerMask;
    public bool isActive_b = true, isOccupied_b;

    public override Vector3 HidingSpot => hideNodePosition;
    public override Vector3 FiringSpot => fireNodePosition;
    public override bool IsOpen { get => isActive_b; protected set => isActive_b = value; }

    protected override LayerMask Blockers => layerMask;

    public override void SetPositions()
    {
        hideNodePosition = Entity.Position;
        // X and Z change places because the offset is written forward first: (1, 2, 0) becomes (0,
        // 2, 1), two up and one ahead, before the node's rotation is applied.
        fireNodePosition = hideNodePosition + Entity.Rotation.Rotate(new(fireNodeOffSet.Z, fireNodeOffSet.Y, fireNodeOffSet.X));
    }

    public bool AvaliableCoverCheck(Vector3 target) => IsCoverAgainst(target);

    public bool CheckForSafe_b(Vector3 target) => HidesFrom(target);

    public Vector3 GetFireNodePosition() => FiringSpot;

    public Vector3 GetHideNodePosition() => HidingSpot;

    public void ActiveNode(float seconds) => OpenAfter(seconds);

    /// <summary>
    /// Occupancy is only recorded; AvaliableCoverCheck does not look at it.
    /// </summary>
    public bool IsOccupied_b() => isOccupied_b;

    public void SetOccupied(bool value) => isOccupied_b = value;
}
