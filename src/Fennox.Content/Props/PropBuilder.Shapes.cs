namespace Fennox.Content;

sealed partial class PropBuilder
{
    /// <summary>Stands on (x, y, z).</summary>
    public PropBuilder Box(float x, float y, float z, float width, float height, float depth, float bevel = 0) =>
        Shape(mesh => mesh.Box(new(x, y + height / 2, z), new(width, height, depth), bevel), smoothing: 0);

    /// <summary>A flat rectangle that stands on (x, y, z) and faces +z: a label, a pane.</summary>
    public PropBuilder Plate(float x, float y, float z, float width, float height) =>
        Shape(mesh => mesh.Sheet(1, 1, (u, v) => new(x + (0.5f - u) * width, y + v * height, z)));

    /// <summary>The grain of its surface runs along it.</summary>
    public PropBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        var size = new Vector3(Vector3.Distance(from, to), height ?? width, width);
        var rotation = Rotations.Look(to - from) * Rotations.Euler(0, 90, 0);

        // Each is cut from another part of the picture.
        var grain = new Vector3(Random.Value, Random.Value, Random.Value);
        return At((from + to) / 2 - rotation.Rotate(grain), rotation, 1, () =>
            Shape(mesh => mesh.Box(grain, size), smoothing: 0));
    }

    public PropBuilder Post(float x, float z, float height, float width, float y = 0) =>
        Beam(new(x, y, z), new(x, y + height, z), width);

    /// <summary>A thin bar with open ends.</summary>
    public PropBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Shape(mesh => mesh.Cylinder(from, to, radius, sides: sides, capped: false), smoothing: 125);

    public PropBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null) =>
        Shape(mesh => mesh.Cylinder(from, to, radius, endRadius, sides), smoothing: 65);

    public PropBuilder Tube(float radius, int sides, params Vector3[] path) =>
        Shape(mesh => mesh.Tube(path, _ => radius, sides, capped: false), smoothing: 125);

    /// <summary>Turns a profile of radii and heights round the vertical.</summary>
    public PropBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Shape(mesh => mesh.Lathe(default, profile.Select(point => new Vector2(point.Radius, point.Y)), sides));

    /// <summary>A band painted round something turned.</summary>
    public PropBuilder Band(int sides, float y, float height, float radius, float? topRadius = null) =>
        Shape(mesh => mesh.Cylinder(new(0, y, 0), new(0, y + height, 0), radius, topRadius, sides, capped: false), smoothing: 65);

    /// <summary>Gives width along x to a side view whose points are (z, y).</summary>
    public PropBuilder Profile(float x, float width, float bevel, params (float Z, float Y)[] outline) =>
        Shape(mesh => mesh.Extrude([.. outline.Select(point => new Vector2(point.Z, point.Y))], width, bevel, x), smoothing: 0);

    public PropBuilder Ball(Vector3 center, float radius, int sides = 6) =>
        Shape(mesh => mesh.Sphere(center, radius, sides), smoothing: 80);

    /// <summary>A dented ball with flat facets: a rock, a bush, a heap.</summary>
    public PropBuilder Lump(
        Vector3 center, Vector3 radii, int sides = 7, float dents = 0.16f, float smoothing = 0) => Shape(mesh =>
    {
        var levels = Math.Max(3, sides / 2 + 1);
        mesh.Loft([.. Enumerable.Range(0, levels).Select(level =>
        {
            var (sin, cos) = float.SinCosPi((level + 0.55f) / (levels + 0.1f));
            var twist = Rotations.Euler(0, level * 90f / sides, 0);
            return MeshBuilder.Ring(new(0, -cos, 0), sin, sin, sides, twist, squareness: 0.15f)
                .Select(point => center + (point + Random.InsideUnitSphere() * dents) * radii).ToArray();
        })]);
    }, smoothing);

    /// <summary>A faceted column of ice or rock under a cap of snow or turf. Its size is two radii and a height.</summary>
    public PropBuilder Pillar(Vector3 foot, Vector3 size, MapSurface sides, uint footTint, MapSurface cap, float capDepth)
    {
        var plan = Array.ConvertAll(
            MeshBuilder.Ring(default, size.X, size.Z, 7, squareness: 0.25f), point => point * Random.Range(0.9f, 1.08f));
        var (slant, lean) = (Random.InsideUnitSphere() * capDepth * 0.7f, Random.InsideUnitSphere().Flat() * size.X * 0.15f);
        Vector3[] Level(float up, float girth, float lift = 0) => Array.ConvertAll(plan, point =>
            foot + point * girth + lean * up + Vector3.UnitY * ((size.Y + Vector3.Dot(point, slant)) * up + lift));

        Cover(sides).Shape(mesh =>
        {
            mesh.Finish = vertex => vertex with
            {
                Color = Color.Lerp(Color.Hex(footTint), Color.White, Maths.Fraction(0, size.Y * 0.8f, vertex.Position.Y)).Packed,
            };
            mesh.Loft([Level(0, 1), Level(Random.Range(0.35f, 0.65f), 0.97f), Level(1, 0.78f)], capped: false);
        }, smoothing: 0);
        Vector3[][] mound = [Level(1, 0.83f, -capDepth * 0.6f), Level(1, 0.8f, capDepth * 0.3f), Level(1, 0.55f, capDepth)];
        return Cover(cap).Shape(mesh => mesh.Loft(mound), smoothing: 60);
    }

    /// <summary>Leaves or petals that bristle from an ellipsoid, and are lit as its surface would be.</summary>
    public PropBuilder Leaves(
        Vector3 center, Vector3 radii, int count, float size) => Row(count, 0.97f, -0.7f, up => Shape(mesh =>
    {
        var (sin, cos) = MathF.SinCos(up * count * 1.44f);
        var outward = new Vector3(sin, 0, cos) * MathF.Sqrt(1 - up * up) + Vector3.UnitY * up;
        var along = (outward * 0.75f + Vector3.Cross(outward, Random.InsideUnitSphere()).Normalized()).Normalized() * size;
        var (root, aside) = (center + outward * radii * 0.97f, Vector3.Cross(along, outward).Normalized() * size * 0.36f);
        Vector3[] leaf = [root - along * 0.1f, root + along * 0.4f + aside, root + along, root + along * 0.4f - aside];
        mesh.Finish = vertex => vertex with { Normal = Vector3.Normalize(outward + Vector3.UnitY * 0.5f) };
        mesh.Polygon(leaf).Polygon([.. leaf.Reverse()]);
    }));

    /// <summary>A mass of leaves round a darker heart.</summary>
    public PropBuilder Foliage(uint color, Vector3 center, Vector3 radii, int leaves, float leafSize) =>
        Cover(Surfaces.Leaves, color).Lump(center, radii, 6, 0.12f, smoothing: 80)
            .Paint(color, 0.12f).Leaves(center, radii, leaves, leafSize);

    /// <summary>A filled bag that lies on (x, y, z).</summary>
    public PropBuilder Pillow(float x, float y, float z, float width, float height, float depth, float yaw = 0)
    {
        Vector3[] Level(float up, float size) =>
            MeshBuilder.Ring(new(0, up * height, 0), width / 2 * size, depth / 2 * size, 8, squareness: 0.55f);
        return At(new(x, y, z), () =>
            Shape(mesh => mesh.Loft([Level(0, 0.86f), Level(0.5f, 1.06f), Level(1, 0.82f)]), smoothing: 70), yaw);
    }

    /// <summary>Cloth or a leaf, seen from both sides.</summary>
    public PropBuilder Cloth(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Shape(mesh => mesh.Sheet(columns, rows, pointAt).Sheet(columns, rows, (u, v) => pointAt(1 - u, v)), smoothing: 60);

    /// <summary>A flat face seen from both sides.</summary>
    public PropBuilder Flake(params Vector3[] corners) => Shape(mesh => mesh.Polygon(corners).Polygon([.. corners.Reverse()]));

    /// <summary>Turns about the x axis.</summary>
    public PropBuilder Wheel(Vector3 center, float radius, float width, uint hub) => At(center, () =>
    {
        var half = width / 2;
        Paint(0x2e3035).Lathe(12, (radius * 0.85f, -half), (radius, -half * 0.6f), (radius, half * 0.6f), (radius * 0.85f, half));
        Paint(hub).Cylinder(new(0, -half - 0.015f, 0), new(0, half + 0.015f, 0), radius * 0.52f, 8);
    }, roll: 90);

    /// <summary>Bark round the side and rings on the ends.</summary>
    public PropBuilder Log(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var (start, foot) = (Random.Value, MeshBuilder.Ring(default, radius, radius, sides));
        var head = Array.ConvertAll(foot, point => point with { Y = Vector3.Distance(from, to) });
        var rings = Matrix3x2.CreateRotation(start * MathF.Tau) * Matrix3x2.CreateScale(0.5f / radius);
        return At(from, Rotations.FromTo(Vector3.UnitY, to - from), 1, () =>
            Cover(Surfaces.Bark, 0xeeeeee, 0.1f).Shape(Side, smoothing: 75).Cover(Surfaces.LogEnd, 0xf4f0ea, 0.06f).Shape(Ends));

        void Side(MeshBuilder mesh)
        {
            mesh.Finish = vertex => vertex with
            {
                Uv = new Vector2(start + Arc(vertex.Position), start + vertex.Position.Y) / Surfaces.Bark.MetresPerRepeat,
            };
            mesh.Loft([foot, head], capped: false);
        }

        void Ends(MeshBuilder mesh)
        {
            mesh.Finish = vertex => vertex with
            {
                Uv = Vector2.Transform(new(vertex.Position.X, vertex.Position.Z), rings) + new Vector2(0.5f),
            };
            mesh.Polygon([.. foot.Reverse()]).Polygon(head);
        }

        // Measured both ways round from one edge, so that the bark has no seam.
        float Arc(Vector3 point) =>
            MathF.Abs(float.Ieee754Remainder(MathF.Atan2(point.X, point.Z) - MathF.PI / sides, MathF.Tau)) * radius;
    }

    /// <summary>A square lattice girder that rises from the origin.</summary>
    public PropBuilder Truss(float height, float width, float topWidth, int bays, float bar) => Around(4, () =>
    {
        Vector3 Corner(int bay, float side) =>
            float.Lerp(width, topWidth, (float)bay / bays) / 2 * new Vector3(side, 0, 1) + Vector3.UnitY * height * bay / bays;
        Rod(Corner(0, 1), Corner(bays, 1), bar);
        for (var bay = 0; bay < bays; bay++)
        {
            var side = bay % 2 * 2 - 1;
            Rod(Corner(bay, side), Corner(bay + 1, -side), bar * 0.6f, 3)
                .Rod(Corner(bay + 1, -1), Corner(bay + 1, 1), bar * 0.6f, 3);
        }
    });

    /// <summary>Points along a rope that sags between two ends.</summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) - Vector3.UnitY * sag * 4 * along * (1 - along);

    public PropBuilder Rope(Vector3 from, Vector3 to, float sag, float radius = 0.015f) =>
        Tube(radius, 3, [.. Enumerable.Range(0, 7).Select(i => Sagging(from, to, sag, i / 6f))]);
}
