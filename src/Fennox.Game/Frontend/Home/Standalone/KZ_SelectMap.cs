namespace Fennox.Game;

/// <summary>Marks a map card of the older menus.</summary>
public sealed class KZ_SelectMap : Component;
