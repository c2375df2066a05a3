namespace Fennox.Content;

/// <summary>
/// Smooths and mends the light of charts. Neither reaches across a wall, since the texels under one are closed.
/// </summary>
/// <param name="isOpen">For each sample, whether it lies in the open and so has light of its own.</param>
sealed class ChartFilter(LightAtlas atlas, bool[] isOpen)
{
    public void Blur(Vector3[] light, int times) => Parallel.ForEach(atlas.Charts, chart =>
    {
        for (var i = 0; i < times; i++)
        {
            for (var y = 0; y < chart.Height; y++)
                BlurLine(light, chart.Home.FirstSample + y * chart.Width, 1, chart.Width);
            for (var x = 0; x < chart.Width; x++)
                BlurLine(light, chart.Home.FirstSample + x, chart.Width, chart.Height);
        }
    });

    /// <summary>Gives closed samples the light of open ones near them, or they would bleed black over the edges.</summary>
    public void Spread(Vector3[] light)
    {
        Parallel.ForEach(atlas.Charts, chart => Spread(
            light.AsSpan(chart.Home.FirstSample, chart.Count), isOpen.AsSpan(chart.Home.FirstSample, chart.Count),
            chart.Width, rounds: 2));
        foreach (var (index, patch) in atlas.Patches.Index().Where(entry => entry.Item is { Chart: null, Role: PatchRole.Solid }))
        {
            var samples = Enumerable.Range(atlas.FirstSampleOf(index), patch.Vertices.Length).ToLookup(sample => isOpen[sample]);
            var mean = samples[true].Aggregate(Vector3.Zero, (sum, sample) => sum + light[sample])
                / Math.Max(1, samples[true].Count());
            foreach (var sample in samples[false])
                light[sample] = Vector3.Max(mean * 0.65f, new(0.2f));
        }
    }

    /// <summary>
    /// Grows the open cells of a grid outward by one ring each round. Those that it does not reach become a dull grey.
    /// </summary>
    public static void Spread(Span<Vector3> grid, ReadOnlySpan<bool> isOpen, int width, int rounds)
    {
        if (!isOpen.Contains(false))
            return;
        var (known, height) = (isOpen.ToArray(), grid.Length / width);
        for (var round = 0; round < rounds; round++)
        {
            var before = known.ToArray();
            for (var cell = 0; cell < grid.Length; cell++)
            {
                if (before[cell])
                    continue;
                var (sum, count, (row, column)) = (Vector3.Zero, 0, Math.DivRem(cell, width));
                for (var y = Math.Max(0, row - 1); y <= Math.Min(height - 1, row + 1); y++)
                {
                    for (var x = Math.Max(0, column - 1); x <= Math.Min(width - 1, column + 1); x++)
                    {
                        if (before[y * width + x])
                            (sum, count) = (sum + grid[y * width + x], count + 1);
                    }
                }
                (grid[cell], known[cell]) = (count > 0 ? sum / count : new(0.35f), count > 0);
            }
        }
    }

    void BlurLine(Vector3[] light, int first, int stride, int count)
    {
        var behind = Vector3.Zero;
        for (int i = 0, sample = first; i < count; i++, sample += stride)
        {
            var here = light[sample];
            var before = i > 0 && isOpen[sample - stride] ? behind : here;
            var after = i < count - 1 && isOpen[sample + stride] ? light[sample + stride] : here;
            (light[sample], behind) = ((before + here + after) / 3, here);
        }
    }
}
