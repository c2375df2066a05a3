namespace Fennox.Content;

/// <summary>
/// What a level needs of a map. The layout and the bake that it is made from are several times larger, and are let go.
/// </summary>
sealed class PreparedMap
{
    public PreparedMap(MapDefinition map, MapLayout layout)
    {
        (Solids, Starts, PatrolNodes, Views) = (layout.Solids, layout.Starts, layout.PatrolNodes, layout.Views);
        var file = EmbeddedFiles.TryMap(map.LightFile);
        var shipped = Task.Run(() => file is { } bytes ? MapBake.Read(bytes.Span, layout, map.Sky) : null);
        var floor = Task.Run(() => NavMesh.Bake(Solids.Select(solid => solid.Shape)));

        // One at a time: each is painted on all cores, and needs five times its own size while it is.
        foreach (var surface in layout.Patches.Select(patch => patch.Surface).Distinct())
            _ = surface?.Texture;
        Garbage.Collect();
        Minimap = MapPlan.Draw(layout, floor.Result, map.MinimapArea);
        UpperMinimap = map.UpperStorey is { } storey ? MapPlan.Draw(layout, floor.Result, map.MinimapArea, storey) : Minimap;

        IsDraft = shipped.Result == null;
        (var light, Sight) = shipped.Result ?? MapBake.Trace(layout, map.Sky, BakeQuality.Draft);
        // The shipped picture is sent from where it lies in the game's image; only a draft is packed anew.
        Lightmap = IsDraft ? light.Picture.Packed()
            : Texture.Packed(file!.Value[MapBake.PictureStart(Sight)..], light.Picture.Mipmaps);
        (LightmapScaleOffset, Probe) = (light.ScaleOffset, light.ProbeAt);
        (Meshes, Floor) = (MapMeshes.Merge(layout.Batches, light), floor.Result);
    }

    public IReadOnlyList<MapSolid> Solids { get; }
    public IReadOnlyList<MapSpot> Starts { get; }
    public IReadOnlyList<Vector3> PatrolNodes { get; }
    public IReadOnlyList<MapView> Views { get; }
    public (Mesh Mesh, Material Material)[] Meshes { get; }
    public SightTable Sight { get; }
    public Texture Lightmap { get; }
    public Vector4 LightmapScaleOffset { get; }
    public Func<Vector3, LightProbe> Probe { get; }
    public Texture Minimap { get; }
    public Texture UpperMinimap { get; }
    public NavMesh Floor { get; }

    /// <summary>The shipped light was baked for another layout, and a quick draft stands in for it.</summary>
    public bool IsDraft { get; }
}
