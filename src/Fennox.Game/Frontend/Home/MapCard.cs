namespace Fennox.Game;

/// <summary>One card of the home screen's map carousel.</summary>
public sealed record MapCard(Entity Root, Button LevelModeBtn, Button ZombieModeBtn);
