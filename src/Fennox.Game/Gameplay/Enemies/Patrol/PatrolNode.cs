namespace Fennox.Game;

/// <summary>A place where enemies spawn and to which they patrol.</summary>
public sealed class PatrolNode : Component
{
    public bool occupied;

    /// <summary>A patrol stops somewhere between these distances from the node.</summary>
    public float miniStopDistance = 1, maxStopDistance = 4;

    // For the scene inspector.
    public bool isActive = true, showAll = true, showCircle = true, snapToGround;
    public Color circleColor = new(0, 1, 0);
    public LayerMask groundLayer;
    public float m_Theta = 0.1f;

    public bool IsOccupied() => occupied;

    public void SetOccupied(bool value) => occupied = value;
}
