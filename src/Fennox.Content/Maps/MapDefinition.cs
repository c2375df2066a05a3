namespace Fennox.Content;

/// <summary>A map: its script, and all that is made from it once and kept for every level played there.</summary>
public sealed class MapDefinition
{
    const float MinimapMargin = 2;

    readonly Action<MapBuilder> script;
    readonly Lazy<PreparedMap> prepared;

    /// <param name="area">Where bodies can go, in x and z. It is fenced in.</param>
    public MapDefinition(string name, MapSky sky, Rect area, Action<MapBuilder> script)
    {
        (Name, Sky, Area, this.script) = (name, sky, area, script);
        prepared = new(() => new(this, MapBuilder.Lay(area, script)));
    }

    /// <summary>Also the name of its scene.</summary>
    public string Name { get; }

    public MapSky Sky { get; }
    public Rect Area { get; }
    public float FogDensity { get; init; } = 0.002f;

    /// <summary>The height of a floor that is large enough for a minimap of its own.</summary>
    public float? UpperStorey { get; init; }

    public IReadOnlyList<MapSpot> Starts => prepared.Value.Starts;
    public IReadOnlyList<Vector3> PatrolNodes => prepared.Value.PatrolNodes;
    public IReadOnlyList<MapView> Views => prepared.Value.Views;

    /// <summary>What <see cref="MinimapAt"/> covers, in x and z.</summary>
    public Rect MinimapArea => new(Area.Min - new Vector2(MinimapMargin), Area.Max + new Vector2(MinimapMargin));

    /// <summary>The name of its baked light among the embedded files, and its path within this project.</summary>
    public string LightFile => $"Maps/Baked/{Name}.light";

    /// <summary>Whether the embedded light was baked for the map as it is now. If not, a quick draft stands in for it.</summary>
    public bool HasCurrentLight => !prepared.Value.IsDraft;

    /// <summary>The map from above, with +z at the top, for someone whose feet are at that height.</summary>
    public Texture MinimapAt(float height) => height > UpperStorey * 0.7f ? prepared.Value.UpperMinimap : prepared.Value.Minimap;

    /// <summary>
    /// Runs on any thread. The sky is made before the rest, each on all cores: its garbage beside the map's layout made
    /// the peak of a level's loading.
    /// </summary>
    public void Prepare()
    {
        if (!prepared.IsValueCreated)
        {
            _ = Sky.Texture;
            Garbage.Collect();
        }
        _ = (prepared.Value, Sky.Texture);
    }

    /// <summary>Puts the map into the world: meshes, air and light, colliders, floor, start points and patrol nodes.</summary>
    public void Build()
    {
        Prepare();
        if (!HasCurrentLight)
            Log.Warning($"The light of {Name} was baked for another layout, so a draft stands in. Run ./tool.sh bake {Name}.");

        var root = new Entity("Map") { IsStatic = true, Layer = Layers.MapMod };
        AddScenery(root);
        AddColliders(root);
        AddSpots();
        Navigation.Mesh = prepared.Value.Floor;
    }

    /// <summary>The contents of <see cref="LightFile"/>.</summary>
    public byte[] BakeLightFile(BakeQuality quality)
    {
        var layout = MapBuilder.Lay(Area, script);
        return MapBake.Trace(layout, Sky, quality).Write(layout, Sky);
    }

    void AddScenery(Entity root)
    {
        var made = prepared.Value;
        root.Add(new Atmosphere
        {
            Sky = Sky.Texture,
            SunDirection = Sky.SunDirection,
            SunColor = Sky.SunColor,
            SkyLight = Sky.SkyLight,
            GroundLight = Sky.GroundLight,
            FogColor = Sky.FogColor,
            FogDensity = FogDensity,
            Lightmaps = [made.Lightmap],
            Probe = made.Probe,
        });
        foreach (var (number, (mesh, material)) in made.Meshes.Index())
        {
            root.AddChild("Scenery").Add(new SceneryRenderer(made.Sight, number)
            {
                Mesh = mesh,
                Material = material,
                LightmapIndex = 0,
                LightmapScaleOffset = made.LightmapScaleOffset,
            });
        }
    }

    void AddColliders(Entity root)
    {
        foreach (var solids in prepared.Value.Solids.GroupBy(solid => (solid.Kind, solid.KindAt)))
        {
            var group = root.AddChild(solids.Key.Kind?.ToString() ?? "Barriers");
            if (solids.Key.Kind is { } kind)
                group.Add(new Surface { Kind = kind, KindAt = solids.Key.KindAt });
            else
                group.Layer = Layers.Barrier;
            foreach (var solid in solids)
                new Entity("Solid", group).Add(new HullCollider(solid.Shape));
        }
    }

    void AddSpots()
    {
        var starts = new Entity("PlayerBornPosRoot") { Tag = "PlayerBornPosRoot" };
        foreach (var start in Starts)
            starts.AddChild("Start", start.Position).Turn(0, start.Yaw, 0);

        // A hair above the floor, where an enemy's sight line does not graze it.
        var patrol = new Entity(PatrolNodeCtrl.Tag) { Tag = PatrolNodeCtrl.Tag };
        foreach (var node in PatrolNodes)
            patrol.AddChild("PatrolNode", node + Vector3.UnitY * 0.05f).Add<PatrolNode>();
        patrol.Add<PatrolNodeCtrl>();
    }
}
