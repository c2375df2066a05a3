using System.Runtime.InteropServices;

namespace Fennox.Engine;

/// <summary>
/// Blended, unlit, two-sided quads in drawing order. Neighbours that share a texture and a clip are drawn as one.
/// </summary>
public sealed class QuadBatch
{
    readonly List<Corner> corners = new(capacity: 4096);
    readonly List<Run> runs = [];

    /// <summary>On the screen, quads added from now on are cut to this rectangle of pixels.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);
    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Takes the corners in order round the quad. No texture means plain colour.</summary>
    public void Add(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d, bool additive = false)
    {
        texture ??= Texture.White;
        if (runs is [.., var last] && last.Texture == texture && last.Clip == Clip)
            runs[^1] = last with { Count = last.Count + 1 };
        else
            runs.Add(new Run(texture, Clip, corners.Count / 4, 1));
        corners.AddRange(Pack(a, additive), Pack(b, additive), Pack(c, additive), Pack(d, additive));
    }

    /// <summary>A picture that spans <paramref name="right"/> and <paramref name="up"/> to either side of its centre.</summary>
    public void Add(
        Texture? texture, Rect uv, Vector3 center, Vector3 right, Vector3 up, Color color, bool additive = false) => Add(
        texture,
        new(center - right + up, uv.Min, color),
        new(center + right + up, new(uv.Max.X, uv.Min.Y), color),
        new(center + right - up, uv.Max, color),
        new(center - right - up, new(uv.Min.X, uv.Max.Y), color),
        additive);

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
        Clip = null;
    }

    // With premultiplied colours, adding light is blending with an alpha of 0.
    static Corner Pack(in QuadVertex vertex, bool additive) =>
        new(vertex.Position, vertex.Uv, (vertex.Color.Premultiplied with { A = additive ? 0 : vertex.Color.A }).Packed);

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);

    /// <summary><see cref="First"/> and <see cref="Count"/> are in quads.</summary>
    public readonly record struct Run(Texture Texture, Rect? Clip, int First, int Count);
}
