/*
 * Measures, cuts up and shrinks flat outlines whose corners are given in order. Area supplies the
 * normal that Triangulate tests corners against, so an outline may be wound either way and its
 * triangles keep that winding. Inset works apart from these, on 2D points.
 */
namespace Fennox.Engine;

/// <summary>Geometry of flat outlines.</summary>
public static class Polygons
{
    /// <summary>The normal of a polygon, as long as its area is large.</summary>
    public static Vector3 Area(IReadOnlyList<Vector3> points, IReadOnlyList<int> corners)
    {
        var (sum, origin) = (Vector3.Zero, points[corners[0]]);
        // Sums the signed triangles of a fan from the first corner; in a concave outline, the
        // parts that fall outside cancel out.
        for (var i = 2; i < corners.Count; i++)
            sum += Vector3.Cross(points[corners[i - 1]] - origin, points[corners[i]] - origin);
        return sum / 2;
    }

    /// <summary>Clips ears off a polygon, convex or not. Gives three corners for each triangle.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector3> points, IReadOnlyList<int> corners)
    {
        var normal = Area(points, corners);
        var left = corners.Where((corner, i) => points[corner] != points[corners[(i + 1) % corners.Count]]).ToList();
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // If no ear is found, FirstOrDefault answers 0, so a corner still goes in each round
            // and the loop ends.
            var ear = left.Count == 3 ? 0 : Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int Corner(int index) => left[(index + left.Count) % left.Count];

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);

        bool IsEar(int index)
        {
            var (a, b, c) = (Corner(index - 1), Corner(index), Corner(index + 1));
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    /// <summary>Moves every edge of an outline inward, whichever way it is wound.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        var count = outline.Count;
        var winding = MathF.Sign(Enumerable.Range(0, count).Sum(i => Vector2.Cross(outline[i], outline[(i + 1) % count])));
        return [.. outline.Select((point, i) =>
        {
            var (before, after) = (Inward(i + count - 1), Inward(i));
            // At a right angle the dot product is 0 and the point moves by the distance along both
            // normals; on a straight run it is 1 and halves the doubled normal. The 0.4 limits how
            // far a sharp tip moves.
            return point + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        })];

        Vector2 Inward(int edge)
        {
            var along = Vector2.Normalize(outline[(edge + 1) % count] - outline[edge % count]);
            return new Vector2(-along.Y, along.X) * winding;
        }
    }
}
