namespace Fennox.Content;

/// <summary>
/// A figure's one mesh. Its patches are laid out on a texture, and a skin is a function that colours each spot of them where it
/// lies on the body, so patterns know no seams. Gear keeps its own colours.
/// </summary>
sealed class FigureBody
{
    const int Width = 512;

    /// <summary>Texels of its own colour round each patch, so that distant figures don't pick up their neighbours'.</summary>
    const int Margin = 8;

    readonly List<(BodyPatch Patch, int X, int Y)> layout = [];
    readonly int height;

    public FigureBody(IEnumerable<BodyPatch> patches, MeshBuilder gear)
    {
        // The top left texel is white, for the gear.
        var (x, top) = (Margin, 0);
        foreach (var patch in patches.OrderByDescending(patch => patch.Size.Height))
        {
            if (x + patch.Size.Width + 2 * Margin > Width)
                (x, top) = (0, height);
            layout.Add((patch, x + Margin, top + Margin));
            x += patch.Size.Width + 2 * Margin;
            height = Math.Max(height, top + patch.Size.Height + 2 * Margin);
        }

        gear.Finish = vertex => vertex with { Uv = vertex.Uv / new Vector2(Width, height) };
        foreach (var (patch, left, upper) in layout)
            gear.Add(patch.Build(new(left, upper)));
        Mesh = gear.Build();
    }

    public Mesh Mesh { get; }

    public Texture Paint(Func<SkinSpot, Color> colorAt)
    {
        var texture = new Texture(Width, height);
        var pixels = texture.Pixels;
        Array.Fill(pixels, Color.Hex(0x505050).Packed);
        pixels[0] = Color.White.Packed;
        Parallel.ForEach(layout, placed =>
        {
            var (patch, left, top) = placed;
            for (var y = -Margin; y < patch.Size.Height + Margin; y++)
            {
                for (var x = -Margin; x < patch.Size.Width + Margin; x++)
                    pixels[(top + y) * Width + left + x] = colorAt(patch.SpotAt(x, y)).Packed;
            }
        });
        return texture.Packed();
    }
}
