namespace Fennox.Content;

/// <summary>A height field cut into quads of about one size.</summary>
sealed class GroundGrid(Rect plot, float cell, Func<float, float, float> height, Func<float, float, Color> tint)
{
    readonly int columns = (int)(plot.Width / cell + 0.513f);
    readonly int rows = (int)(plot.Height / cell + 0.513f);

    /// <summary>The four corners of each, clockwise from above.</summary>
    public IEnumerable<Vertex[]> Cells()
    {
        var near = Row(0);
        for (var row = 1; row <= rows; row++)
        {
            var far = Row(row);
            for (var column = 0; column < columns; column++)
                yield return [near[column], far[column], far[column + 1], near[column + 1]];
            near = far;
        }
    }

    /// <summary>The ground at a point of x and z.</summary>
    public Vertex At(Vector2 point) => AtShare((point - plot.Min) / plot.Size);

    /// <summary>The ground at a share of the plot's width and depth.</summary>
    Vertex AtShare(Vector2 share)
    {
        var (x, z, step) = (plot.Min.X + plot.Width * share.X, plot.Min.Y + plot.Height * share.Y, cell / 2);
        return new Vertex
        {
            Position = new(x, height(x, z), z),
            Normal = Vector3.Normalize(new(height(x - step, z) - height(x + step, z), cell,
                height(x, z - step) - height(x, z + step))),
            LightmapUv = share,
            Color = tint(x, z).Packed,
        };
    }

    Vertex[] Row(int row) =>
        [.. Enumerable.Range(0, columns + 1).Select(column => AtShare(new((float)column / columns, (float)row / rows)))];
}
