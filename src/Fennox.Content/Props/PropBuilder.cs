namespace Fennox.Content;

/// <summary>Models a prop: choose a paint or a surface, add shapes in it, and say what is solid.</summary>
sealed partial class PropBuilder
{
    readonly Dictionary<(MapSurface? Surface, bool Glows), MeshBuilder> parts = [];
    readonly List<MapSolid> solids = [];
    readonly List<PropLamp> lamps = [];
    (Vector3 Position, Quaternion Rotation, float Scale) frame = (Vector3.Zero, Quaternion.Identity, 1);
    (Color Color, float Variety, MapSurface? Surface, bool Glows) coat = (Color.White, 0, null, false);

    public RandomSource Random { get; } = new(1);

    /// <summary>Each shape from now on is up to <paramref name="variety"/> brighter or darker.</summary>
    public PropBuilder Paint(uint color, float variety = 0.04f) => Coat(color, variety, null, false);

    public PropBuilder Cover(MapSurface surface, uint tint = 0xffffff, float variety = 0.03f) =>
        Coat(tint, variety, surface, false);

    public PropBuilder Wood(uint tint) => Cover(Surfaces.Timber, tint, 0.08f);

    public PropBuilder Glow(uint color) => Coat(color, 0, null, true);

    /// <summary>Builds within a frame that is moved, turned in degrees and scaled.</summary>
    public PropBuilder At(Vector3 position, Action build, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), scale, build);

    /// <summary>Builds for the left (-1) and for the right (1).</summary>
    public PropBuilder Both(Action<float> build)
    {
        build(-1);
        build(1);
        return this;
    }

    public PropBuilder Corners(Action<float, float> build) => Both(x => Both(z => build(x, z)));

    /// <summary>Builds at even steps from one value to another, both included.</summary>
    public PropBuilder Row(int count, float from, float to, Action<float> build)
    {
        for (var i = 0; i < count; i++)
            build(count == 1 ? (from + to) / 2 : float.Lerp(from, to, i / (count - 1f)));
        return this;
    }

    /// <summary>Builds again and again, turned evenly round the vertical.</summary>
    public PropBuilder Around(int count, Action build) => Row(count, 0, 360 - 360f / count, yaw => At(default, build, yaw));

    /// <summary>Adds the look of another prop, without what is solid in it.</summary>
    public PropBuilder Add(Prop prop, float x, float y, float z, float yaw = 0, float scale = 1) => At(new(x, y, z), () =>
    {
        foreach (var part in prop.Model.Parts)
            PartOf(part.Surface, part.Glows).Add(new([.. part.Mesh.Vertices.Select(Placed)], part.Mesh.Indices));
        lamps.AddRange(prop.Model.Lamps.Select(lamp => lamp with { Position = Placed(lamp.Position) }));
    }, yaw, scale: scale);

    public PropBuilder Lamp(Vector3 position, uint color, float brightness, float range)
    {
        lamps.Add(new(Placed(position), Color.Hex(color) * brightness, range));
        return this;
    }

    /// <summary>Adds whatever a mesh builder makes, in the present coat and frame.</summary>
    public PropBuilder Shape(Action<MeshBuilder> build, float smoothing = 50)
    {
        var shape = new MeshBuilder
        {
            Color = Color.White,
            Smoothing = smoothing,
            TextureSize = coat.Surface?.MetresPerRepeat ?? 0,
        };
        build(shape);
        var mesh = shape.Build();
        Vertex[] placed = [.. mesh.Vertices.Select(Placed)];
        wrapped?.AddRange(placed.Select(vertex => vertex.Position));
        var (low, high) = (placed.Min(vertex => vertex.Position.Y), placed.Max(vertex => vertex.Position.Y));
        var color = coat.Color * (1 + Random.Range(-coat.Variety, coat.Variety));

        // A painter's gradient: each shape darkens toward its foot, except snow, which must merge with the ground.
        var darkest = coat.Glows || coat.Surface == Surfaces.Snow ? 0 : MathF.Min(0.14f, 0.3f * (high - low));
        foreach (ref var vertex in placed.AsSpan())
        {
            var fade = 1 - darkest * (high - vertex.Position.Y) / (high - low + 1e-4f);
            vertex.Color = (Color.Unpack(vertex.Color) * color * fade).Packed;
        }
        var seen = mesh.Indices.Chunk(3).Where(triangle => !triangle.All(corner => RestsOnGround(placed[corner])));
        PartOf(coat.Surface, coat.Glows).Add(new(placed, [.. seen.SelectMany(triangle => triangle)]));
        return this;
    }

    public PropModel Build() =>
        new([.. parts.Select(part => new PropPart(part.Value.Build(), part.Key.Surface, part.Key.Glows))], solids, lamps);

    PropBuilder Coat(uint color, float variety, MapSurface? surface, bool glows)
    {
        coat = (Color.Hex(color), variety, surface, glows);
        return this;
    }

    PropBuilder At(Vector3 position, Quaternion rotation, float scale, Action build)
    {
        var outer = frame;
        frame = (Placed(position), outer.Rotation * rotation, outer.Scale * scale);
        build();
        frame = outer;
        return this;
    }

    MeshBuilder PartOf(MapSurface? surface, bool glows) =>
        parts.TryGetValue((surface, glows), out var part) ? part : parts[(surface, glows)] = new();

    Vector3 Placed(Vector3 point) => frame.Position + frame.Rotation.Rotate(point * frame.Scale);

    Vertex Placed(Vertex vertex) =>
        vertex with { Position = Placed(vertex.Position), Normal = frame.Rotation.Rotate(vertex.Normal) };

    static bool RestsOnGround(Vertex corner) => corner.Normal.Y < -0.99f && MathF.Abs(corner.Position.Y) < 0.002f;
}
