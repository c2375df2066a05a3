namespace Fennox.Game;

/// <summary>Marks a door of the home set.</summary>
public sealed class HomeDoor : Component;
