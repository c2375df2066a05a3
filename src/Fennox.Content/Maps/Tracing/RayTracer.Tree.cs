/*
 * Builds the tree once, from the constructor, for Cast to walk. AddNode splits one group of
 * triangles into up to eight, calls itself for those still too big for a leaf and hands the rest
 * to AddLeaf, all adding to the shared nodes and leaves. Partition picks each cut and reorders the
 * items in place, so groups are slices of one array.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Fennox.Content;

sealed partial class RayTracer
{
    const int Bins = 12;

    public RayTracer(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles) => AddNode(Group.Of(
        triangles.Select((t, index) => new Item(index, t.A, t.B, t.C, new Bounds(t.A, t.A).Including(t.B).Including(t.C)))
            .ToArray()));

    int AddNode(Group all)
    {
        List<Group> groups = [all];
        while (groups.Count < Fan
            && groups.Where(group => group.Items.Count > Fan).MaxBy(group => Area(group.Bounds)) is { } widest)
        {
            var middle = Partition(widest.Items);
            groups.Remove(widest);
            groups.AddRange([Group.Of(widest.Items[..middle]), Group.Of(widest.Items[middle..])]);
        }

        var index = nodes.Count;
        // Takes the slot before the children take theirs, so the root is node 0, where Cast
        // starts.
        nodes.Add(default);
        var children = Numbers(groups.Select(group => group.Items.Count > Fan ? AddNode(group) : ~AddLeaf(group.Items)));
        var min = Points.Of(groups.Select(group => group.Bounds.Min));
        var max = Points.Of(groups.Select(group => group.Bounds.Max));
        // Points has no addition, so the upper corner subtracts a negative. The margin gives flat
        // boxes some thickness, and the mask marks the filled lanes: three groups give 0b111.
        nodes[index] = new(min - new Points(new(1e-4f)), max - new Points(new(-1e-4f)), children, (1u << groups.Count) - 1);
        return index;
    }

    int AddLeaf(ArraySegment<Item> items)
    {
        leaves.Add(new(
            Points.Of(items.Select(item => item.A)), Points.Of(items.Select(item => item.B - item.A)),
            Points.Of(items.Select(item => item.C - item.A)), Numbers(items.Select(item => item.Index))));
        return leaves.Count - 1;
    }

    /// <summary>
    /// Parts the items where a ray's expected cost, by surface area, is least. Answers the size of the first part.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Partition(Span<Item> items)
    {
        var centers = Bounds.Empty;
        foreach (ref var item in items)
            centers = centers.Including(item.Bounds.Center);
        // The stretch keeps the farthest center below 12: a size of 6 gives a scale of 1.998, and
        // 6 * 1.998 = 11.988 falls in bin 11. The small addend avoids dividing by zero where all
        // centers coincide.
        var scale = new Vector3(Bins) / (centers.Size * 1.001f + new Vector3(1e-5f));

        var best = (Cost: float.MaxValue, Axis: 0, Bin: -1);
        Span<(Bounds Bounds, int Count)> bins = stackalloc (Bounds, int)[Bins];
        Span<float> costAbove = stackalloc float[Bins];
        for (var axis = 0; axis < 3; axis++)
        {
            bins.Fill((Bounds.Empty, 0));
            foreach (ref var item in items)
            {
                ref var bin = ref bins[BinOf(item, axis)];
                bin = (bin.Bounds.Including(item.Bounds), bin.Count + 1);
            }
            var (bounds, count) = (Bounds.Empty, 0);
            for (var i = Bins - 1; i > 0; i--)
            {
                (bounds, count) = (bounds.Including(bins[i].Bounds), count + bins[i].Count);
                // The cost of bins i to 11 together, ready for the upward sweep, which then weighs
                // each cut with one lookup.
                costAbove[i - 1] = Area(bounds) * count;
            }
            (bounds, count) = (Bounds.Empty, 0);
            for (var i = 0; i < Bins - 1; i++)
            {
                (bounds, count) = (bounds.Including(bins[i].Bounds), count + bins[i].Count);
                // Both parts must hold items, or the split would not shrink the group and AddNode
                // would not end.
                if (count > 0 && count < items.Length && Area(bounds) * count + costAbove[i] is var cost && cost < best.Cost)
                    best = (cost, axis, i);
            }
        }
        // No cut parts the items when their centers share one bin on each axis, so they are halved
        // as they lie.
        if (best.Bin < 0)
            return items.Length / 2;

        var middle = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (BinOf(items[i], best.Axis) <= best.Bin)
                (items[i], items[middle], middle) = (items[middle], items[i], middle + 1);
        }
        return middle;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        int BinOf(in Item item, int axis) => (int)((item.Bounds.Center - centers.Min) * scale)[axis];
    }

    /// <summary>
    /// Half the surface, xy + yz + zx, which ranks boxes just as the whole would.
    /// </summary>
    static float Area(Bounds bounds) => Vector3.Dot(bounds.Size, new(bounds.Size.Y, bounds.Size.Z, bounds.Size.X));

    static Vector256<int> Numbers(IEnumerable<int> numbers) =>
        numbers.Index().Aggregate(Vector256<int>.Zero, (all, number) => all.WithElement(number.Index, number.Item));

    /// <summary>
    /// Index is the triangle's place in the constructor's input, which Hit.Triangle reports.
    /// </summary>
    readonly record struct Item(int Index, Vector3 A, Vector3 B, Vector3 C, Bounds Bounds);

    sealed record Group(ArraySegment<Item> Items, Bounds Bounds)
    {
        public static Group Of(ArraySegment<Item> items)
        {
            var bounds = Bounds.Empty;
            foreach (ref var item in items.AsSpan())
                bounds = bounds.Including(item.Bounds);
            return new(items, bounds);
        }
    }
}
