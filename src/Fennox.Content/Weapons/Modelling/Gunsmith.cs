namespace Fennox.Content;

/// <summary>
/// Models a weapon from its side view, in millimetres: z runs toward the muzzle from the trigger, and y up from the bore.
/// </summary>
sealed partial class Gunsmith
{
    public const float Millimetre = 0.001f;

    Gunsmith() => Mesh.At(scale: new(Millimetre));

    public MeshBuilder Mesh { get; } = new();

    /// <summary>The part that the shapes from now on move with.</summary>
    public GunPart Part { set => Mesh.Bone = (int)value; }

    public static Mesh Build(Action<Gunsmith> model)
    {
        var g = new Gunsmith();
        model(g);
        return new MeshBuilder { Finish = GrainTexture.Map }.Add(g.Mesh.Build()).Build();
    }

    /// <summary>The builder, ready for a shape that the gunsmith has no word for.</summary>
    public MeshBuilder In(GunFinish finish)
    {
        Mesh.Uv = GrainTexture.MiddleOf(finish.Grain);
        return Mesh.Paint(Color.Hex(finish.Rgb), finish.Gloss);
    }

    /// <summary>A bevelled plate with this outline.</summary>
    public void Slab(GunFinish finish, float width, float bevel, params (float Z, float Y)[] outline)
    {
        var (bottom, top) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        using (Worn(finish, bottom, top, normal => MathF.Abs(normal.X) is > 0.3f and < 0.9f))
            In(finish).Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], width, bevel);
    }

    public void Block(GunFinish finish, Interval z, Interval y, float width, float bevel = 0, float x = 0)
    {
        var size = new Vector3(width, y.Max - y.Min, z.Max - z.Min);
        using (Worn(finish, y.Min, y.Max, normal => bevel > 0 && Vector3.Abs(normal) is { X: < 0.9f, Y: < 0.9f, Z: < 0.9f }))
            In(finish).Box(new(x, (y.Min + y.Max) / 2, (z.Min + z.Max) / 2), size, bevel);
    }

    /// <summary>A round piece along the bore.</summary>
    public void Turned(GunFinish finish, params (float Z, float Radius)[] profile) => Turned(finish, 0, 0, profile);

    /// <summary>A round piece parallel to the bore.</summary>
    public void Turned(GunFinish finish, float x, float y, params (float Z, float Radius)[] profile)
    {
        var sides = profile.Max(point => point.Radius) switch { < 5 => 6, < 11 => 8, < 19 => 12, _ => 16 };
        In(finish).Lathe(new(x, y, 0), profile.Select(point => new Vector2(point.Radius, point.Z)), sides, Vector3.UnitZ);
    }

    /// <summary>A band with bevelled rims, parallel to the bore.</summary>
    public void Collar(GunFinish finish, Interval z, float radius, float y = 0, float x = 0) =>
        Turned(finish, x, y, (z.Min, radius - 2), (z.Min + 2, radius), (z.Max - 2, radius), (z.Max, radius - 2));

    /// <summary>A round piece from side to side: a pin, a screw, a hole.</summary>
    public void Pin(GunFinish finish, float z, float y, float radius, float width, float x = 0) =>
        In(finish).Cylinder(new(x - width / 2, y, z), new(x + width / 2, y, z), radius, sides: radius < 9 ? 8 : 14);

    /// <summary>Builds the same thing several times, each a step nearer the muzzle.</summary>
    public void Row(int count, float step, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            using (Mesh.At(new(0, 0, i * step)))
                build();
        }
    }

    /// <summary>Builds the same thing at even turns round the bore.</summary>
    public void Around(int count, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            using (Mesh.At(turn: new(0, 0, 360f * i / count)))
                build();
        }
    }

    public MeshBuilder.Scope At(float x = 0, float y = 0, float z = 0, float pitch = 0, float roll = 0) =>
        Mesh.At(new(x, y, z), new Vector3(pitch, 0, roll));

    /// <summary>
    /// Until the scope ends, edges are rubbed bright and faces darken toward their foot, as if shaded by what is above.
    /// </summary>
    MeshBuilder.Scope Worn(GunFinish finish, float bottom, float top, Func<Vector3, bool> isEdge)
    {
        var scope = Mesh.At();
        Matrix4x4.Invert(Mesh.Frame, out var toLocal);
        Mesh.Finish = vertex =>
        {
            var height = Maths.Fraction(bottom, top, Vector3.Transform(vertex.Position, toLocal).Y);
            var wear = isEdge(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toLocal))) ? finish.Wear : 0;
            return vertex with { Color = (Color.Unpack(vertex.Color) * (0.8f + 0.25f * height + wear)).Packed };
        };
        return scope;
    }
}
