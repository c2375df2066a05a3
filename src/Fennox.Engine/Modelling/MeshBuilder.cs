namespace Fennox.Engine;

/// <summary>Models a mesh out of shapes, each placed and painted by the builder's state at the time.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<ushort> indices = [];
    State state = new(Matrix4x4.Identity, Color.White, 0, 0, Vector2.Zero, 40, null);

    /// <summary>Its alpha is what a lit material reads as gloss and a blended one as opacity; see <see cref="Paint"/>.</summary>
    public Color Color { get => state.Color; set => state.Color = value; }

    public int Bone { get => state.Bone; set => state.Bone = value; }

    /// <summary>Above 0, a texture is projected onto each face and repeats after this many metres.</summary>
    public float TextureSize { get => state.TextureSize; set => state.TextureSize = value; }

    /// <summary>Where every vertex reads the texture, such as a palette, while <see cref="TextureSize"/> is 0.</summary>
    public Vector2 Uv { get => state.Uv; set => state.Uv = value; }

    /// <summary>Faces that meet at less than this many degrees are shaded as one curve; 0 gives facets.</summary>
    public float Smoothing { get => state.Smoothing; set => state.Smoothing = value; }

    /// <summary>Has the last word on each vertex, in the mesh's space: gradients, dents, skin weights.</summary>
    public Func<Vertex, Vertex>? Finish { get => state.Finish; set => state.Finish = value; }

    /// <summary>From the space that shapes are given in to the mesh's.</summary>
    public Matrix4x4 Frame => state.Frame;

    public MeshBuilder() => Paint(Color.White);

    public MeshBuilder Paint(Color color, float gloss = 0)
    {
        Color = color with { A = gloss };
        return this;
    }

    /// <summary>
    /// Until the scope ends, shapes are placed within this frame. Its end also restores colour, bone and the rest.
    /// </summary>
    /// <param name="turn">Pitch, yaw and roll in degrees.</param>
    /// <param name="scale">A negative scale mirrors.</param>
    public Scope At(Vector3 position = default, Vector3 turn = default, Vector3? scale = null) =>
        At(position, Rotations.Euler(turn), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, state);
        state.Frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * state.Frame;
        return scope;
    }

    /// <summary>Builds something twice, the second time mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        foreach (var side in (float[])[1, -1])
        {
            using (At(scale: new(side, 1, 1)))
                build();
        }
        return this;
    }

    /// <summary>Copies a finished mesh in, with its own colours, texture coordinates and bones.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(state.Frame, out var inverse);
        var (first, normals) = (vertices.Count, Matrix4x4.Transpose(inverse));
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, state.Frame),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
            });
        }
        var order = IsMirrored ? mesh.Indices.Reverse() : mesh.Indices;
        indices.AddRange(order.Select(index => (ushort)(first + index)));
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    bool IsMirrored => state.Frame.GetDeterminant() < 0;

    /// <summary>Adds polygons over shared points. A solid is turned right side out whichever way it was wound.</summary>
    MeshBuilder AddFaces(IEnumerable<Vector3> localPoints, IEnumerable<int[]> polygons, bool solid)
    {
        var points = localPoints.Select(point => Vector3.Transform(point, state.Frame)).ToArray();
        var faces = polygons.Select(corners => (Corners: corners, Area: Polygons.Area(points, corners)))
            .Where(face => face.Area.LengthSquared() > 1e-22f).ToArray();
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        if (solid ? faces.Sum(face => Vector3.Dot(points[face.Corners[0]] - middle, face.Area)) < 0 : IsMirrored)
            faces = [.. faces.Select(face => (face.Corners.Reverse().ToArray(), -face.Area))];

        var normalsAt = faces.SelectMany(face => face.Corners.Select(corner => (Place: points[corner], face.Area)).Distinct())
            .ToLookup(entry => entry.Place, entry => Vector3.Normalize(entry.Area));
        var limit = MathF.Cos(float.DegreesToRadians(Smoothing)) - 1e-4f;
        Dictionary<Vertex, ushort> known = [];
        foreach (var (corners, area) in faces)
        {
            var facing = Vector3.Normalize(area);
            foreach (var corner in Polygons.Triangulate(points, corners))
            {
                var normal = normalsAt[points[corner]].Where(other => Vector3.Dot(other, facing) >= limit).Aggregate(Vector3.Add);
                var vertex = new Vertex
                {
                    Position = points[corner],
                    Normal = normal.Normalized(),
                    Uv = TextureSize > 0 ? Project(points[corner], facing) / TextureSize : Uv,
                    Color = Color.Packed,
                    BoneA = (byte)Bone,
                    BoneB = (byte)Bone,
                };
                indices.Add(known.TryGetValue(vertex, out var index) ? index : known[vertex] = AddVertex(vertex));
            }
        }
        return this;
    }

    ushort AddVertex(Vertex vertex)
    {
        if (vertices.Count == Mesh.MaxVertices)
            throw new InvalidOperationException($"A mesh holds at most {Mesh.MaxVertices} vertices.");
        vertices.Add(Finish?.Invoke(vertex) ?? vertex);
        return (ushort)(vertices.Count - 1);
    }

    static Vector2 Project(Vector3 point, Vector3 facing) => Vector3.Abs(facing) switch
    {
        var n when n.Y >= n.X && n.Y >= n.Z => new(point.X, -point.Z),
        var n when n.X >= n.Z => new(point.Z, -point.Y),
        _ => new(point.X, -point.Y),
    };

    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly State saved;

        internal Scope(MeshBuilder builder, State saved) => (this.builder, this.saved) = (builder, saved);

        public void Dispose() => builder.state = saved;
    }

    internal record struct State(
        Matrix4x4 Frame, Color Color, int Bone, float TextureSize, Vector2 Uv, float Smoothing, Func<Vertex, Vertex>? Finish);
}
