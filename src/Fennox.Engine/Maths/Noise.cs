namespace Fennox.Engine;

/// <summary>Repeatable noise for textures and shapes. Over u and v from 0 to 1, all of it tiles.</summary>
public static class Noise
{
    /// <summary>How far the middle of a cell may stray from the grid, in cell widths from side to side.</summary>
    const float CellJitter = 0.8f;

    /// <summary>A number from 0 to 1 that looks random and depends only on the arguments.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var h = (uint)x * 0x8da6b343 ^ (uint)y * 0xd8163841 ^ (uint)seed * 0xcb1ab31f;
        h = (h ^ h >> 15) * 0x2c1b3c6d;
        h = (h ^ h >> 12) * 0x297a2d39;
        return ((h ^ h >> 15) >> 8) / 16777216f;
    }

    /// <summary>Smooth hills from 0 to 1, so many across and down the tile.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = (u * across, v * down);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (s, t) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        var (x0, x1, y0, y1) = (Wrap(column, across), Wrap(column + 1, across), Wrap(row, down), Wrap(row + 1, down));
        var below = float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), s);
        var above = float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), s);
        return float.Lerp(below, above, t);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong; from 0 to 1.</summary>
    public static float Fractal(float u, float v, int across, int down, int octaves = 4, int seed = 0)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += weight * Smooth(u, v, across << octave, down << octave, seed + octave * 101);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Irregular cells, as of cobbles or cracked ice.</summary>
    /// <returns>
    /// In cell widths, the distances to the cell's middle and to its border; and the cell's own number from 0 to 1.
    /// </returns>
    public static (float Middle, float Border, float Id) Cells(float u, float v, int across, int seed = 0)
    {
        var point = new Vector2(u, v) * across;
        var (nearest, second, id) = (float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, across), Wrap(row, across));
            var shift = new Vector2(Hash(x, y, seed) - 0.5f, Hash(x, y, seed + 1) - 0.5f) * CellJitter;
            var distance = Vector2.Distance(point, new Vector2(column + 0.5f, row + 0.5f) + shift);
            if (distance < nearest)
                (second, nearest, id) = (nearest, distance, Hash(x, y, seed + 2));
            else
                second = MathF.Min(second, distance);
        }
        return (nearest, (second - nearest) / 2, id);
    }

    static int Wrap(int index, int count) => (uint)index < count ? index : (index % count + count) % count;
}
