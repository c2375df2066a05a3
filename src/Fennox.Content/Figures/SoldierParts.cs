namespace Fennox.Content;

/// <param name="Gun">
/// Lies at the origin of <paramref name="GunMount"/>, and has a kinematic body so that it can be dropped.
/// </param>
public sealed record SoldierParts(FigureParts Figure, Entity GunMount, Entity Gun, Entity Muzzle) : FigureParts(Figure);
