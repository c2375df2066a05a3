namespace Fennox.Game;

/// <summary>Says what a figure should do at this way point.</summary>
public sealed class WayPointEvent : Component
{
    public enum WayPointAnimation { None, Idle, Idle2, Idle3, Dance }

    public WayPointAnimation Animation;
}
