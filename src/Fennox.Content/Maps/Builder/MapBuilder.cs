namespace Fennox.Content;

/// <summary>Lays out a map. Everything is given in metres within the current frame, which starts as world space.</summary>
public sealed partial class MapBuilder
{
    const float FenceHeight = 30;

    readonly MapLayout layout;
    readonly List<(MapSolid Box, int FirstOwnPatch, int EndOfOwnPatches)> hiders = [];
    readonly List<Action> groundworks = [];
    State state = new(Vector3.Zero, Quaternion.Identity, 9);

    MapBuilder(Rect area) => layout = new(area);

    /// <summary>Lightmap texels to a metre. Lower it for what is seen only from afar.</summary>
    public float Detail { get => state.Detail; set => state.Detail = value; }

    /// <summary>A rectangle of the plan, between two values of x and two of z.</summary>
    public static Rect Plot(float x0, float z0, float x1, float z1) =>
        new(new(MathF.Min(x0, x1), MathF.Min(z0, z1)), new(MathF.Max(x0, x1), MathF.Max(z0, z1)));

    /// <summary>A plot that reaches this far each way from the frame's origin.</summary>
    public static Rect Square(float half) => Plot(-half, -half, half, half);

    public static Rect Inset(Rect plot, float margin) => new(plot.Min + new Vector2(margin), plot.Max - new Vector2(margin));

    /// <summary>
    /// Until the scope ends, everything is placed within this frame. Its end also restores <see cref="Detail"/>.
    /// </summary>
    public Scope At(Vector3 position = default, float yaw = 0) => At(position, Rotations.Euler(0, yaw, 0));

    /// <summary>A frame whose x runs from one point toward another, with +z to the left of that way.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)));

    public void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? tint = null) =>
        Place(prop, new Vector3(x, 0, z), yaw, scale, tint);

    public void PlaceAll(Prop prop, params (float X, float Z, float Yaw)[] spots)
    {
        foreach (var (x, z, yaw) in spots)
            Place(prop, x, z, yaw);
    }

    /// <param name="solid">False for what is out of reach or too slight to stop anyone.</param>
    public void Place(Prop prop, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null, bool solid = true)
    {
        using var frame = At(position, yaw);
        layout.Patches.AddRange(PatchesOf(prop, scale, tint));
        if (solid)
            layout.Solids.AddRange(prop.Model.Solids.Select(part => part.Placed(state.Origin, state.Rotation, scale)));
        foreach (var lamp in prop.Model.Lamps)
            Lamp(lamp.Position * scale, lamp.Color, lamp.Range);
    }

    /// <summary>Far scenery, which neither casts nor takes shadows and stops nothing.</summary>
    public void Backdrop(Prop prop, Vector3 position = default, float yaw = 0, float scale = 1, Color? tint = null)
    {
        using var frame = At(position, yaw);
        layout.Patches.AddRange(PatchesOf(prop, scale, tint)
            .Select(patch => patch.Role == PatchRole.Glow ? patch : patch with { Role = PatchRole.Backdrop, Chart = null }));
    }

    public void Lamp(Vector3 position, Color color, float range) => layout.Lamps.Add(new(ToWorld(position), color, range));

    /// <summary>An unseen box that stops bodies, but neither shots nor sight.</summary>
    public void Barrier(Rect plot, float bottom, float top) => layout.Solids.Add(BoxOver(plot, bottom, top, null));

    /// <summary>An unseen box that stops everything, for a shape that is drawn by other means.</summary>
    public void Solid(Rect plot, float bottom, float top, SurfaceKind kind) =>
        layout.Solids.Add(BoxOver(plot, bottom, top, kind));

    public void Start(Vector3 position, float yaw) => layout.Starts.Add(new(ToWorld(position), yaw + state.Rotation.ToEuler().Y));

    /// <summary>Patrol nodes on a floor of that height.</summary>
    public void Patrol(float y, params (float X, float Z)[] nodes) =>
        layout.PatrolNodes.AddRange(nodes.Select(node => ToWorld(new(node.X, y, node.Z))));

    public void View(string name, Vector3 eye, Vector3 target) => layout.Views.Add(new(name, ToWorld(eye), ToWorld(target)));

    /// <summary>Runs a map's script, fences its area in, and drops the faces that nobody can see.</summary>
    internal static MapLayout Lay(Rect area, Action<MapBuilder> script)
    {
        var map = new MapBuilder(area);
        script(map);
        var (min, max) = (area.Min, area.Max);
        map.Barrier(Plot(min.X - 1, min.Y - 1, min.X, max.Y + 1), -1, FenceHeight);
        map.Barrier(Plot(max.X, min.Y - 1, max.X + 1, max.Y + 1), -1, FenceHeight);
        map.Barrier(Plot(min.X, min.Y - 1, max.X, min.Y), -1, FenceHeight);
        map.Barrier(Plot(min.X, max.Y, max.X, max.Y + 1), -1, FenceHeight);

        var patches = map.layout.Patches;
        var seen = patches.Where((patch, index) => patch.Chart == null || !map.IsHidden(patch.Vertices, index)).ToArray();
        patches.Clear();
        patches.AddRange(seen);
        map.groundworks.ForEach(lay => lay());
        return map.layout;
    }

    bool IsHidden(Vertex[] face, int patchIndex = -1)
    {
        if (face.All(vertex => vertex.Normal.Y < -0.99f && vertex.Position.Y < 0.013f))
            return true;
        var center = face.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / face.Length;
        foreach (var (box, first, end) in hiders)
        {
            if ((patchIndex < first || patchIndex >= end) && box.Contains(center + face[0].Normal * 0.0071f) && Holds(box))
                return true;
        }
        return false;

        bool Holds(MapSolid box) =>
            face.All(vertex => box.Contains(Maths.Towards(vertex.Position, center, 0.0113f) + vertex.Normal * 0.0071f));
    }

    IEnumerable<Patch> PatchesOf(Prop prop, float scale, Color? tint)
    {
        var pose = Matrix4x4.CreateScale(scale) * Pose;
        return PropPatches.Of(prop.Model).Select(patch => patch.Placed(pose, tint ?? Color.White, Detail * scale));
    }

    Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(state.Rotation) * Matrix4x4.CreateTranslation(state.Origin);

    Vector3 ToWorld(Vector3 point) => state.Origin + state.Rotation.Rotate(point);

    MapSolid BoxOver(Rect plot, float bottom, float top, SurfaceKind? kind) =>
        new(ConvexShape.Box(ToWorld(new(plot.Center.X, (bottom + top) / 2, plot.Center.Y)),
            new(plot.Width, top - bottom, plot.Height), state.Rotation), kind);

    Scope At(Vector3 position, Quaternion rotation)
    {
        var scope = new Scope(this, state);
        state = state with { Origin = ToWorld(position), Rotation = state.Rotation * rotation };
        return scope;
    }

    public readonly struct Scope : IDisposable
    {
        readonly MapBuilder map;
        readonly State saved;

        internal Scope(MapBuilder map, State saved) => (this.map, this.saved) = (map, saved);

        public void Dispose() => map.state = saved;
    }

    internal record struct State(Vector3 Origin, Quaternion Rotation, float Detail);
}
