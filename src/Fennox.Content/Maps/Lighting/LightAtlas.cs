namespace Fennox.Content;

/// <summary>
/// Packs a map's charts into one lightmap, and numbers every place that light is baked for:
/// the charts' texels first, then the vertices of patches that have no chart.
/// </summary>
sealed class LightAtlas
{
    public const int Width = 2048;

    /// <summary>
    /// The side of the white square in the lightmap's corner, which lets vertex-lit patches share a mesh with the others.
    /// </summary>
    public const int WhiteSize = 4;

    readonly int[] firstSamples;

    public LightAtlas(IReadOnlyList<Patch> patches)
    {
        Patches = patches;
        Charts = [.. patches.Select(patch => patch.Chart).OfType<Chart>().Distinct()];
        Pack();
        SampleCount = TexelCount;
        firstSamples = new int[patches.Count];
        foreach (var (index, patch) in patches.Index())
        {
            firstSamples[index] = patch.Chart?.Home.FirstSample ?? SampleCount;
            SampleCount += patch.Chart == null ? patch.Vertices.Length : 0;
        }
    }

    public IReadOnlyList<Patch> Patches { get; }
    public Chart[] Charts { get; }
    public int Height { get; private set; }
    public int TexelCount { get; private set; }
    public int SampleCount { get; }

    public int FirstSampleOf(int patch) => firstSamples[patch];

    public Vector2 UvOf(Chart? chart, Vector2 share) =>
        (chart == null ? new(WhiteSize / 2f) : new Vector2(chart.Home.X + 0.5f, chart.Home.Y + 0.5f) + share * chart.Span)
            / new Vector2(Width, Height);

    /// <summary>Tallest first, on shelves; short charts stack up within a tall shelf. Each has a gutter of one texel.</summary>
    void Pack()
    {
        var waiting = new LinkedList<Chart>(
            Charts.OrderByDescending(chart => chart.Height).ThenByDescending(chart => chart.Width));
        Height = WhiteSize;
        while (waiting.First is { Value.Height: var tallest })
        {
            Fill(0, Height, tallest + 2);
            Height += tallest + 2;
        }

        void Fill(int x, int y, int room)
        {
            for (var node = waiting.First; node != null && x < Width - 4;)
            {
                var (chart, next) = (node.Value, node.Next);
                if (chart.Height + 2 <= room && x + chart.Width + 2 <= Width)
                {
                    if (chart.Height + 2 < room * 0.6f)
                    {
                        Fill(x, y, chart.Height + 2);
                        Fill(x, y + chart.Height + 2, room - chart.Height - 2);
                        return;
                    }
                    chart.Home = (x + 1, y + 1, TexelCount);
                    TexelCount += chart.Count;
                    x += chart.Width + 2;
                    waiting.Remove(node);
                }
                node = next;
            }
        }
    }
}
