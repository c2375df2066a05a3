/*
 * Supplies the spots, open flag and layers on which CoverPoint's line checks work, and passes its
 * own public checks on to them. OnStart fills both spots through SetPositions; until then they are
 * zero vectors.
 */
namespace Fennox.Game;

/// <summary>A cover node whose firing spot lies along the world's axes.</summary>
public sealed class KZ_CoverNode : CoverPoint
{
    public Vector3 myWeaponSightPositionOffset = Vector3.UnitY;
    public Vector3 myPosition, myWeaponSightPosition;
    public LayerMask myLayerMask;
    public bool isActive = true, occupied;

    // For the scene inspector.
    public float downNodeRadius = 0.2f, upNodeRadius = 0.2f, nodeToGroundHight = 0.5f;
    public bool alwaysDisplay = true, snapToGround;
    public LayerMask groundLayer;

    public override Vector3 HidingSpot => myPosition;
    public override Vector3 FiringSpot => myWeaponSightPosition;
    public override bool IsOpen { get => isActive; protected set => isActive = value; }

    protected override LayerMask Blockers => myLayerMask;

    /// <summary>
    /// The offset is added unrotated: a node at (3, 0, 4) with the default offset fires from (3, 1,
    /// 4) whichever way it faces.
    /// </summary>
    public override void SetPositions() =>
        (myPosition, myWeaponSightPosition) = (Entity.Position, Entity.Position + myWeaponSightPositionOffset);

    /// <summary>
    /// True only if the node is open, something blocks the line from the hiding spot, and nothing
    /// blocks the one from the firing spot. Whether it is occupied is not considered.
    /// </summary>
    public bool CheckValidCover(Vector3 target) => IsCoverAgainst(target);

    public bool CheckForSafety(Vector3 target) => HidesFrom(target);

    public Vector3 GetPostion() => HidingSpot;

    public Vector3 GetSightPosition() => FiringSpot;

    /// <summary>
    /// The node opens only once the delay has run; until then IsOpen keeps its value.
    /// </summary>
    public void OnActiveNode(float seconds) => OpenAfter(seconds);

    public bool IsOccupied() => occupied;

    public void SetOccupied(bool value) => occupied = value;
}
