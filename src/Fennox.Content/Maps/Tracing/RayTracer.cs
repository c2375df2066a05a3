/*
 * Finds what a ray meets by walking nodes and leaves, which the constructor fills and casts only
 * read, so many casts may run at once. Cast keeps a stack of children still to visit, skips those
 * that begin beyond the best hit, and hands each leaf to Meet, which shortens the hit's distance
 * as it finds nearer triangles. Distances are multiples of the direction's length, so they are
 * world units only for a unit vector.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;
using Wide = System.Runtime.Intrinsics.Vector256;

namespace Fennox.Content;

/// <summary>
/// Casts rays at triangles that never move, through a tree that tests eight boxes or eight triangles at a time.
/// </summary>
sealed partial class RayTracer
{
    /// <summary>
    /// Must equal the number of 32-bit lanes in a Vector256, since it caps both a node's children
    /// and a leaf's triangles.
    /// </summary>
    const int Fan = 8;

    // Of two faces back to back, as of a cloth, a ray meets the one that looks at it.
    const float BackFaceHandicap = 0.002f;

    readonly List<Node> nodes = [];
    readonly List<Leaf> leaves = [];

    /// <param name="anyHit">Stops at the first triangle found, which is enough for a shadow.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Cast(Vector3 from, Vector3 direction, float reach, bool anyHit, out Hit hit)
    {
        hit = new(-1, reach, 0, 0, false);
        var allNodes = CollectionsMarshal.AsSpan(nodes);
        var allLeaves = CollectionsMarshal.AsSpan(leaves);
        var (origin, heading) = (new Points(from), new Points(direction));
        // Keeps each component at least 1e-9 from zero, with its sign, so that a ray along an axis
        // gives large finite products and not the NaN of zero times infinity.
        var inverse = new Points(Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-9f)), direction));
        // Each level pops one entry and pushes up to eight, so 13 levels need at most 1 + 13 * 7 =
        // 92. The first entry, left at (0, 0), stands for the root.
        Span<(int Child, float Entry)> stack = stackalloc (int, float)[96];
        for (var depth = 1; depth > 0;)
        {
            var (child, entry) = stack[--depth];
            if (entry > hit.Distance)
                continue;
            if (child < 0)
            {
                if (Meet(allLeaves[~child], origin, heading, ref hit) && anyHit)
                    return true;
                continue;
            }

            ref readonly var node = ref allNodes[child];
            var (low, high) = ((node.Min - origin) * inverse, (node.Max - origin) * inverse);
            // The ray is inside a box from its last entry to its first exit over the three axes.
            // Zero and the best distance clamp the two, which drops boxes behind the start or
            // beyond the hit.
            var near = Wide.MaxNative(
                Wide.MaxNative(Wide.MinNative(low.X, high.X), Wide.MinNative(low.Y, high.Y)),
                Wide.MaxNative(Wide.MinNative(low.Z, high.Z), Lanes.Zero));
            var far = Wide.MinNative(
                Wide.MinNative(Wide.MaxNative(low.X, high.X), Wide.MaxNative(low.Y, high.Y)),
                Wide.MinNative(Wide.MaxNative(low.Z, high.Z), Wide.Create(hit.Distance)));
            var floor = depth;
            for (var met = Wide.LessThanOrEqual(near, far).ExtractMostSignificantBits() & node.Used; met != 0; met &= met - 1)
            {
                // The nearest child ends up on top.
                var (lane, slot) = (BitOperations.TrailingZeroCount(met), depth++);
                // Sorts only this node's children: entries at 5, 2 and 7 come to lie as 7, 5, 2.
                for (; slot > floor && stack[slot - 1].Entry < near[lane]; slot--)
                    stack[slot] = stack[slot - 1];
                stack[slot] = (node.Children[lane], near[lane]);
            }
        }
        return hit.Triangle >= 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Meet(in Leaf leaf, in Points origin, in Points heading, ref Hit hit)
    {
        var offset = origin - leaf.A;
        var (p, q) = (Points.Cross(heading, leaf.ToC), Points.Cross(offset, leaf.ToB));
        // A ray parallel to the triangle, or an unused lane with its zero edges, divides by zero;
        // the infinity or NaN that follows fails the tests below.
        var scale = Lanes.One / Points.Dot(leaf.ToB, p);
        var (u, v, t) = (Points.Dot(offset, p) * scale, Points.Dot(heading, q) * scale, Points.Dot(leaf.ToC, q) * scale);
        var inside = Wide.GreaterThanOrEqual(u, Lanes.Zero) & Wide.GreaterThanOrEqual(v, Lanes.Zero)
            & Wide.LessThanOrEqual(u + v, Lanes.One) & Wide.GreaterThan(t, Lanes.Zero);
        var found = false;
        for (var met = inside.ExtractMostSignificantBits(); met != 0; met &= met - 1)
        {
            var lane = BitOperations.TrailingZeroCount(met);
            var isBack = scale[lane] < 0;
            // With a front face at 5 and a back face at 4.999, the back one counts as 5.001 and
            // loses. The handicap stays in the reported distance.
            if (t[lane] + (isBack ? BackFaceHandicap : 0) is var distance && distance < hit.Distance)
                (hit, found) = (new(leaf.Triangles[lane], distance, u[lane], v[lane], isBack), true);
        }
        return found;
    }

    /// <summary><see cref="U"/> and <see cref="V"/> are the shares of the triangle's second and third corners.</summary>
    public readonly record struct Hit(int Triangle, float Distance, float U, float V, bool IsBack);

    /// <summary>A child is a node's index or the complement of a leaf's. <see cref="Used"/> has a bit for each.</summary>
    readonly record struct Node(Points Min, Points Max, Vector256<int> Children, uint Used);

    readonly record struct Leaf(Points A, Points ToB, Points ToC, Vector256<int> Triangles);

    /// <summary>Eight points side by side.</summary>
    readonly record struct Points(Lanes X, Lanes Y, Lanes Z)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Points(Vector3 all) : this(Wide.Create(all.X), Wide.Create(all.Y), Wide.Create(all.Z)) { }

        public static Points Of(IEnumerable<Vector3> points) => points.Index().Aggregate(default(Points), (all, p) =>
            new(all.X.WithElement(p.Index, p.Item.X),
                all.Y.WithElement(p.Index, p.Item.Y),
                all.Z.WithElement(p.Index, p.Item.Z)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Points operator -(in Points a, in Points b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Points operator *(in Points a, in Points b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes Dot(in Points a, in Points b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

        /// <summary>
        /// The order matters: swapping a and b would negate both products in Meet, which leaves u,
        /// v and t as they are but turns the sign of scale, so front and back would trade places.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Points Cross(in Points a, in Points b) =>
            new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    }
}
