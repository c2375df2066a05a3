namespace Fennox.Content;

/// <summary>The points, in layers over a map's area, for which the light on moving things is baked.</summary>
sealed class ProbeGrid(Rect area)
{
    /// <summary>Each probe has three samples: the light from above, that from below, and the share of the sun.</summary>
    public const int Channels = 3;

    const int Layers = 5;

    static readonly Vector3 Spacing = new(1, 1.4f, 1);

    readonly Vector3 first = new(area.Min.X + 0.43f, 0.95f, area.Min.Y + 0.43f);

    public int Columns { get; } = (int)area.Width + 1;
    public int Rows { get; } = (int)area.Height + 1;
    public int LayerSize => Columns * Rows;
    public int Count => LayerSize * Layers;

    public Vector3 PointOf(int probe) =>
        first + new Vector3(probe % Columns, probe / LayerSize, probe / Columns % Rows) * Spacing;

    /// <summary>Blends the eight probes round a point.</summary>
    /// <param name="channels">One after the other, each with a value for every probe.</param>
    public Func<Vector3, LightProbe> Over(Vector3[] channels) => point => Sample(channels, point);

    LightProbe Sample(Vector3[] channels, Vector3 point)
    {
        var lastCell = new Vector3(Columns, Layers, Rows) - new Vector3(1.001f);
        var cell = Vector3.Clamp((point - first) / Spacing, Vector3.Zero, lastCell);
        var (corner, share) = ((int)cell.Y * LayerSize + (int)cell.Z * Columns + (int)cell.X, cell - Vector3.Truncate(cell));
        return new(new(Blend(corner)), new(Blend(corner + Count)), Blend(corner + 2 * Count).X);

        Vector3 Blend(int i) => Vector3.Lerp(InLayer(i), InLayer(i + LayerSize), share.Y);

        Vector3 InLayer(int i) => Vector3.Lerp(InRow(i), InRow(i + Columns), share.Z);

        Vector3 InRow(int i) => Vector3.Lerp(channels[i], channels[i + 1], share.X);
    }
}
