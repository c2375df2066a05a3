/*
 * Builds a convex hull by brute force and answers queries in the hull's own unscaled space. The
 * constructor keeps the distinct points as corners and derives outward face planes from them once.
 * Furthest searches the corners, while Contains and Enter test the planes, where a positive height
 * means outside.
 */
namespace Fennox.Engine;

/// <summary>The convex hull of a few points. Its faces give rays exact normals, even at an edge.</summary>
sealed class Polyhedron
{
    const float Tolerance = 1e-4f;

    readonly Vector3[] corners;
    readonly Plane[] faces;

    public Polyhedron(ReadOnlySpan<Vector3> points)
    {
        // Repeated points would pull Middle toward themselves and add triples to FindFaces.
        corners = [.. points.ToArray().Distinct()];
        faces = FindFaces(corners);
        // Points in one plane yield just two opposite faces, and fewer than three points none.
        if (faces.Length < 4)
            throw new ArgumentException("A hull needs points that do not lie in one plane.", nameof(points));
        foreach (var corner in corners)
        {
            Bounds = Bounds.Including(corner);
            Middle += corner / corners.Length;
        }
    }

    public static Polyhedron UnitCube { get; } =
        new([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))]);

    public Bounds Bounds { get; } = Bounds.Empty;
    public Vector3 Middle { get; }

    public Vector3 Furthest(Vector3 direction)
    {
        var (furthest, reach) = (corners[0], float.MinValue);
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner, direction) is var along && along > reach)
                (furthest, reach) = (corner, along);
        }
        return furthest;
    }

    public bool Contains(Vector3 point)
    {
        foreach (var face in faces)
        {
            if (Plane.DotCoordinate(face, point) > 0)
                return false;
        }
        return true;
    }

    /// <summary>Where a whole line enters, in lengths of its direction: negative if that is behind its origin.</summary>
    public bool Enter(Vector3 origin, Vector3 direction, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.MinValue, default);
        // The line is inside between its last entry and its first exit. From (-2, 0, 0) along +X,
        // the unit cube gives enter 1.5 and exit 2.5.
        var exit = float.MaxValue;
        foreach (var face in faces)
        {
            var height = Plane.DotCoordinate(face, origin);
            // Negative climb goes in through the face, positive comes out, and zero runs parallel,
            // a miss if above it.
            var climb = Vector3.Dot(face.Normal, direction);
            if (climb > 0)
                exit = MathF.Min(exit, -height / climb);
            else if (climb == 0 && height > 0)
                return false;
            else if (climb < 0 && -height / climb > enter)
                (enter, normal) = (-height / climb, face.Normal);
        }
        return enter <= exit;
    }

    /// <summary>
    /// Tries each triple against the points, so the cost grows with about the fourth power of their
    /// number.
    /// </summary>
    static Plane[] FindFaces(Vector3[] points)
    {
        List<Plane> faces = [];
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                for (var c = b + 1; c < points.Length; c++)
                {
                    var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Normalized();
                    if (normal == Vector3.Zero)
                        continue;
                    // The triple's winding is arbitrary, so both sides are tried, and one with no
                    // point in front is kept.
                    Consider(normal, points[a]);
                    Consider(-normal, points[a]);
                }
            }
        }
        return [.. faces];

        void Consider(Vector3 normal, Vector3 through)
        {
            foreach (var point in points)
            {
                if (Vector3.Dot(point - through, normal) > Tolerance)
                    return;
            }
            foreach (var face in faces)
            {
                // Several triples span one face, four on a cube's square, and only the first adds
                // its plane.
                if (Vector3.Dot(face.Normal, normal) > 0.999999f)
                    return;
            }
            faces.Add(new Plane(normal, -Vector3.Dot(normal, through)));
        }
    }
}
