namespace Fennox.Game;

/// <summary>Marks the older set's crosshair. It has no effect on play.</summary>
public sealed class KZ_Crosshair : Component;
