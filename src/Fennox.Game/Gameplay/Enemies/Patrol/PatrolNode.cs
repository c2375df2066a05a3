namespace Fennox.Game;

/// <summary>A place where enemies spawn and to which they patrol.</summary>
public sealed class PatrolNode : Component
{
    public bool occupied;

    /// <summary>A patrol stops somewhere between these distances from the node.</summary>
    public float miniStopDistance = 1, maxStopDistance = 4;

    public bool IsOccupied() => occupied;

    public void SetOccupied(bool value) => occupied = value;
}
