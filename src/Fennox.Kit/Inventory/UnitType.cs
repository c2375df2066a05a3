namespace Fennox.Kit;

/// <summary>A kind of ammunition.</summary>
public sealed record UnitType(string Name);
