namespace Fennox.Game;

/// <summary>A component without behaviour.</summary>
public sealed class NewBehaviourScript : Component;
