namespace Fennox.Game;

/// <summary>Names the messages that scene objects can send each other.</summary>
public sealed class Messenger : Component
{
    public static class GameEvent
    {
        public const string DOOR_MOVE = "DOOR_MOVE";
    }
}
