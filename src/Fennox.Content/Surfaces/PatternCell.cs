namespace Fennox.Content;

/// <summary>The brick, plank or stone that a point of a tiling pattern lies in.</summary>
/// <param name="Edge">How far the point is from the nearest joint, in thousandths of the picture's width.</param>
/// <param name="Offset">From the cell's middle to the point, in the same units.</param>
/// <param name="Half">Half the cell's size, in the same units.</param>
readonly record struct PatternCell(RandomDraw Draw, float Edge, Vector2 Offset, Vector2 Half)
{
    /// <summary>Rows of blocks, each shifted against the last; <paramref name="uneven"/> varies their lengths.</summary>
    public static PatternCell Courses(float u, float v, int rows, int perRow, float shift, float uneven = 0, float rounding = 0)
    {
        var y = (v - MathF.Floor(v)) * rows;
        var row = (int)y;
        var x = u * perRow + row * shift + perRow + uneven * new RandomDraw(row, rows)[0];
        float Joint(int i) => i + uneven * (new RandomDraw((i + perRow) % perRow, row)[9] - 0.5f);

        var column = (int)x;
        column += x < Joint(column) ? -1 : x >= Joint(column + 1) ? 1 : 0;
        var (left, right) = (Joint(column), Joint(column + 1));
        var scale = new Vector2(1000f / perRow, 1000f / rows);
        var offset = new Vector2(x - (left + right) / 2, y - row - 0.5f) * scale;
        var half = new Vector2(right - left, 1) / 2 * scale;
        var beyond = Vector2.Abs(offset) - half + new Vector2(rounding);
        var edge = rounding - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        return new(new((column + perRow) % perRow, row + rows), edge, offset, half);
    }

    /// <summary>Irregular polygons, about so many across and down.</summary>
    public static PatternCell Stones(float u, float v, int across, int down, float scatter = 0.8f)
    {
        var point = new Vector2((u + 1) * across, (v + 1) * down);
        Span<Vector2> offsets = stackalloc Vector2[9];
        var (nearest, draw) = (0, default(RandomDraw));
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var own = new RandomDraw(x % across, y % down + down);
            offsets[i] = point - new Vector2(x + 0.5f + (own[8] - 0.5f) * scatter, y + 0.5f + (own[9] - 0.5f) * scatter);
            if (offsets[i].LengthSquared() <= offsets[nearest].LengthSquared())
                (nearest, draw) = (i, own);
        }

        // A soft minimum over the borders rounds the corners.
        var crowding = 0f;
        for (var i = 0; i < 9; i++)
        {
            if (i == nearest)
                continue;
            var midway = (offsets[nearest] + offsets[i]) / 2;
            var border = Vector2.Dot(midway, Vector2.Normalize(offsets[i] - offsets[nearest])) + 0.05f;
            crowding += 1 / (border * border * border * border);
        }
        var scale = new Vector2(1000f / across, 1000f / down);
        return new(draw, (1 / MathF.Sqrt(MathF.Sqrt(crowding)) - 0.05f) * MathF.Min(scale.X, scale.Y),
            offsets[nearest] * scale, scale / 2);
    }
}
