namespace Fennox.Content;

/// <summary>All that a <see cref="MapBuilder"/> has been told, in world space.</summary>
sealed class MapLayout
{
    public List<Patch> Patches { get; } = [];
    public List<MapSolid> Solids { get; } = [];
    public List<PropLamp> Lamps { get; } = [];
    public List<MapSpot> Starts { get; } = [];
    public List<Vector3> PatrolNodes { get; } = [];
    public List<MapView> Views { get; } = [];
}
