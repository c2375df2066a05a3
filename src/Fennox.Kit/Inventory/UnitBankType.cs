namespace Fennox.Kit;

/// <summary>A kind of weapon, as the inventory sees it: something that holds up to so many units.</summary>
public sealed record UnitBankType(string Name, UnitType Unit, int Capacity);
