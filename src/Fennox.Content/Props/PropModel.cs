namespace Fennox.Content;

public sealed record PropModel(IReadOnlyList<PropPart> Parts, IReadOnlyList<PropSolid> Solids, IReadOnlyList<PropLamp> Lamps);
