namespace Fennox.Content;

/// <summary>All that a <see cref="MapBuilder"/> has been told, in world space.</summary>
sealed class MapLayout(Rect area)
{
    public Rect Area => area;
    public List<Patch> Patches { get; } = [];
    public List<MapSolid> Solids { get; } = [];
    public List<PropLamp> Lamps { get; } = [];
    public List<MapSpot> Starts { get; } = [];
    public List<Vector3> PatrolNodes { get; } = [];
    public List<MapView> Views { get; } = [];

    /// <summary>For each mesh, the numbers of its patches. Not to be asked for until all patches are in.</summary>
    public int[][] Batches => field ??= MapMeshes.Batch(Patches);
}
