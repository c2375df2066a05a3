/*
 * Sorts the triangles of a prop's model by how they connect, so that flat faces can have lightmap
 * charts while the remainder is lit at its vertices. Of is the way in and remembers its result for
 * each model; behind it, Cut asks Islands for the connected sets and Extract for a patch of each.
 */
using System.Runtime.CompilerServices;

namespace Fennox.Content;

/// <summary>Cuts a prop into patches: one for each large flat face, and one for all the rest of each part.</summary>
static class PropPatches
{
    /// <summary>
    /// An entry lives as long as its model and serves all its placements, so a patch must be
    /// copied, as Placed does, and not altered.
    /// </summary>
    static readonly ConditionalWeakTable<PropModel, Patch[]> Known = [];

    public static Patch[] Of(PropModel model) => Known.GetValue(model, static model => [.. model.Parts.SelectMany(Cut)]);

    static IEnumerable<Patch> Cut(PropPart part)
    {
        List<int> rest = [];
        foreach (var island in Islands(part.Mesh))
        {
            if (!part.Glows && Extract(part, island).Charted(1) is { Chart: not null } face)
                yield return face;
            else
                rest.AddRange(island);
        }
        if (rest.Count > 0)
            yield return Extract(part, rest);
    }

    /// <summary>The indices of each set of triangles that hang together by their vertices.</summary>
    static IEnumerable<List<int>> Islands(Mesh mesh)
    {
        var parents = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
        // Joins each index to the first of its triangle: for i = 7 that is i = 6. Vertices that
        // merely share a position stay apart, so doubled vertices along an edge can part two
        // faces.
        for (var i = 0; i < mesh.Indices.Length; i++)
            parents[Root(mesh.Indices[i])] = Root(mesh.Indices[i - i % 3]);
        return mesh.Indices.Select(index => (int)index).GroupBy(Root).Select(island => island.ToList());

        int Root(int vertex)
        {
            while (parents[vertex] != vertex)
                vertex = parents[vertex] = parents[parents[vertex]];
            return vertex;
        }
    }

    static Patch Extract(PropPart part, List<int> indices)
    {
        var used = indices.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new(
            [.. used.Select(index => part.Mesh.Vertices[index])],
            [.. indices.Select(index => renumbered[index])],
            part.Surface,
            part.Glows ? PatchRole.Glow : PatchRole.Solid);
    }
}
