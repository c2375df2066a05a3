namespace Fennox.Game;

/// <summary>Marks the shop of the older menus.</summary>
public sealed class KZ_Shop : Component;
