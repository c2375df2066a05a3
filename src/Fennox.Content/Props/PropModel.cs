/*
 * Carries a prop's meshes, map solids and lamps as one result.
 */
namespace Fennox.Content;

public sealed record PropModel(IReadOnlyList<PropPart> Parts, IReadOnlyList<MapSolid> Solids, IReadOnlyList<PropLamp> Lamps);
