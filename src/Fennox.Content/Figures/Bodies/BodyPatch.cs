namespace Fennox.Content;

/// <summary>
/// One smooth, painted part of a body: a tube through sections from the bottom up, with its own piece of the texture.
/// </summary>
sealed class BodyPatch
{
    // Each ring repeats its first point at its end, where the texture's seam runs down the back.
    readonly Vector3[][] rings, normals;
    readonly float[] heights;
    readonly BodyPart part;
    readonly BoneWeights weights;
    readonly float axisX;

    /// <param name="x">Of its axis; a part on the left is the mirror image of its sections and sculpting.</param>
    /// <param name="sculpt">
    /// Moves a point, given its section's index and its way round (see <see cref="BodySection.PointAt"/>).
    /// </param>
    public BodyPatch(
        BodyPart part, BoneWeights weights, float x, int sides, BodySection[] sections,
        Func<Vector3, int, float, Vector3>? sculpt = null)
    {
        (this.part, this.weights, axisX) = (part, weights, x);
        rings = [.. sections.Select((section, ring) => Enumerable.Range(0, sides + 1).Select(column =>
        {
            var around = 2f * column / sides - 1;
            // A face needs the columns, and the texture that goes with them, more than the back of the head does.
            if (part == BodyPart.Head)
                around *= 0.45f + 0.55f * around * around;
            var point = section.PointAt(around * Side);
            point = sculpt?.Invoke(point, ring, around * Side) ?? point;
            return point with { X = x + point.X * Side };
        }).ToArray())];
        normals = [.. rings.Select((ring, r) => ring.Select((_, column) => NormalAt(r, column)).ToArray())];

        heights = new float[rings.Length];
        for (var r = 1; r < rings.Length; r++)
            heights[r] = heights[r - 1] + rings[r].Zip(rings[r - 1], Vector3.Distance).Average();
        var girth = rings.Max(ring => ring.Zip(ring.Skip(1), Vector3.Distance).Sum());
        var texelsPerMetre = part == BodyPart.Head ? 400 : 180;
        Size = ((int)(girth * texelsPerMetre), (int)(heights[^1] * texelsPerMetre));
    }

    /// <summary>In texels.</summary>
    public (int Width, int Height) Size { get; }

    int Side => axisX < 0 ? -1 : 1;

    int Columns => rings[0].Length - 1;

    /// <summary>Its mesh, with texture coordinates in texels from <paramref name="corner"/>.</summary>
    public Mesh Build(Vector2 corner)
    {
        var vertices = rings.SelectMany((ring, r) => ring.Select((point, column) => weights.Apply(new()
        {
            Position = point,
            Normal = normals[r][column],
            Uv = corner + new Vector2((float)Size.Width * column / Columns, Size.Height * (1 - heights[r] / heights[^1])),
            Color = (Color.White with { A = part is BodyPart.Helmet or BodyPart.Boot ? 0.12f : 0 }).Packed,
        }))).ToArray();
        var triangles =
            from r in Enumerable.Range(0, rings.Length - 1)
            from column in Enumerable.Range(0, Columns)
            let a = r * (Columns + 1) + column
            let c = a + Columns + 1
            // Split the other way on the other half, so that a face comes out symmetrical.
            from triangle in column < Columns / 2
                ? new int[][] { [a, a + 1, c + 1], [a, c + 1, c] }
                : [[a, a + 1, c], [a + 1, c + 1, c]]
            where triangle.DistinctBy(index => vertices[index].Position).Count() == 3
            select triangle;
        return new(vertices, [.. triangles.SelectMany(triangle => triangle).Select(index => (ushort)index)]);
    }

    /// <summary>The spot of the body that a texel, counted from the corner, lands on.</summary>
    public SkinSpot SpotAt(int x, int y)
    {
        var across = Maths.Clamp01((x + 0.5f) / Size.Width) * Columns;
        var height = Maths.Clamp01(1 - (y + 0.5f) / Size.Height) * heights[^1];
        var (column, r) = (Math.Min((int)across, Columns - 1), 0);
        while (r < rings.Length - 2 && heights[r + 1] < height)
            r++;
        var up = Maths.Fraction(heights[r], heights[r + 1], height);
        var point = Between(rings);
        return new(part, point, Between(normals).Normalized(), axisX == 0 ? MathF.Abs(point.X) : (point.X - axisX) * Side);

        Vector3 Between(Vector3[][] grid) => Vector3.Lerp(
            Vector3.Lerp(grid[r][column], grid[r][column + 1], across - column),
            Vector3.Lerp(grid[r + 1][column], grid[r + 1][column + 1], across - column), up);
    }

    Vector3 NormalAt(int r, int column)
    {
        var around = rings[r][(column + 1) % Columns] - rings[r][(column + Columns - 1) % Columns];
        var up = rings[Math.Min(r + 1, rings.Length - 1)][column] - rings[Math.Max(r - 1, 0)][column];
        return around.Length() < 1e-5f ? Vector3.UnitY * (r == 0 ? -1 : 1) : Vector3.Normalize(Vector3.Cross(around, up));
    }
}
