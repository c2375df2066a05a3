/*
 * Answers casts, overlaps and push-outs against level geometry, which lies in the solver's tree,
 * and against the colliders in `movers`. Casts go through Cast and the rest through Near, and both
 * get their candidates from Along, which tests only bounds; the exact shape test comes after. All
 * share one candidate list, so no query may start while the result of another is still being
 * walked.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Fennox.Engine;

// No query allocates. Each leaves out triggers, and the colliders on and under `ignore` where it takes one.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Freeing the shape from one collider can push it into another, so PushOut looks again, but a
    /// tight corner may still overlap after the last pass.
    /// </summary>
    const int PushOutPasses = 4;

    readonly List<Collider> candidates = [];

    /// <summary>The nearest hit. Colliders that the ray starts in or on are passed by.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit, Entity? ignore = null) =>
        Cast(origin, origin, 0, direction, length, mask, out hit, ignore);

    public bool Raycast(Ray ray, float length, LayerMask mask, out RayHit hit, Entity? ignore = null) =>
        Raycast(ray.Origin, ray.Direction, length, mask, out hit, ignore);

    /// <summary>
    /// The direction need not be of unit length, since Cast divides by its length; two equal points
    /// give no direction and so no hit.
    /// </summary>
    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit, Entity? ignore = null) =>
        Raycast(from, to - from, Vector3.Distance(from, to), mask, out hit, ignore);

    /// <inheritdoc cref="CapsuleCast"/>
    public bool SphereCast(
        Vector3 center, float radius, Vector3 direction, float length, LayerMask mask, out RayHit hit, Entity? ignore = null) =>
        Cast(center, center, radius, direction, length, mask, out hit, ignore);

    /// <summary>
    /// The nearest hit. A collider that is touched from the start is hit, at distance 0, only by moving further into it.
    /// </summary>
    public bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float length, LayerMask mask, out RayHit hit) =>
        Cast(from, to, radius, direction, length, mask, out hit, ignore: null);

    /// <summary>Fills the list with every hit, nearest first. A radius of 0 casts a ray.</summary>
    public void SphereCastAll(Vector3 center, float radius, Vector3 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        hits.Clear();
        // Given a list, Cast keeps no nearest hit and answers false, so its result is dropped
        // here.
        Cast(center, center, radius, direction, length, mask, out _, ignore: null, hits);
        // Equal distances fall back on the serial, since the order of the candidates depends on
        // the tree.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
    }

    /// <summary>Fills the list with the colliders that the sphere touches, oldest first.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found, Entity? ignore = null)
    {
        var sphere = ConvexShape.Sphere(center, radius);
        found.Clear();
        foreach (var collider in Near(sphere.Bounds, mask, ignore))
        {
            if (collider.Shape.Overlaps(sphere))
                found.Add(collider);
        }
        found.Sort(static (a, b) => a.Serial - b.Serial);
    }

    public bool Overlaps(in ConvexShape shape, LayerMask mask)
    {
        foreach (var collider in Near(shape.Bounds, mask, ignore: null))
        {
            if (collider.Shape.Overlaps(shape))
                return true;
        }
        return false;
    }

    /// <summary>The move that frees a shape from all that it overlaps, or zero.</summary>
    public Vector3 PushOut(in ConvexShape shape, LayerMask mask)
    {
        var total = Vector3.Zero;
        for (var pass = 0; pass < PushOutPasses; pass++)
        {
            var atStart = total;
            // Candidates come from where the pass began; any that a push brings within reach are
            // found in the next pass.
            foreach (var collider in Near(shape.Placed(total, Quaternion.Identity).Bounds, mask, ignore: null))
            {
                // The shape is placed anew for each collider, so a push already made counts and
                // two flush walls do not both push in full.
                if (collider.Shape.Repels(shape.Placed(total, Quaternion.Identity), out var push))
                    total += push;
            }
            if (total == atStart)
                break;
        }
        return total;
    }

    bool Cast(Vector3 from, Vector3 to, float radius, Vector3 direction, float length, LayerMask mask, out RayHit nearest,
        Entity? ignore, List<RayHit>? all = null)
    {
        nearest = default;
        // A zero or NaN direction fails this test and hits nothing.
        if (direction.Length() is not (> 1e-12f and var scale))
            return false;
        // The ray runs from the middle of the capsule, because the extents reach equally far to
        // both sides of it.
        var ray = new Ray((from + to) / 2, direction / scale);
        var mover = ConvexShape.Capsule(from, to, radius);
        foreach (var collider in Along(ray, length, mover.Bounds.Extents, mask, ignore))
        {
            var shape = collider.Shape;
            var point = Vector3.Zero;
            if (!(radius > 0
                    ? shape.Sweep(mover, ray.Direction, length, out var distance, out point, out var normal)
                    : shape.Raycast(ray, length, out distance, out normal)))
                continue;
            var hit = new RayHit(collider, radius > 0 ? point : ray.At(distance), normal, distance);
            // The length shrinks to the nearest hit so far, so later shapes are tested only up to
            // there. A tie goes to the lower serial: after serial 9 at distance 4, serial 3 at 4
            // replaces it.
            if (all != null)
                all.Add(hit);
            else if (nearest.Collider == null || distance < length || collider.Serial < nearest.Collider.Serial)
                (nearest, length) = (hit, distance);
        }
        return nearest.Collider != null;
    }

    /// <summary>
    /// An overlap is a cast of length 0, so the ray's direction does not matter.
    /// </summary>
    List<Collider> Near(Bounds bounds, LayerMask mask, Entity? ignore) =>
        Along(new Ray(bounds.Center, Vector3.UnitX), 0, bounds.Extents, mask, ignore);

    /// <summary>The colliders that a box may touch on its way along a ray. The list is reused by the next query.</summary>
    List<Collider> Along(Ray ray, float length, Vector3 extents, LayerMask mask, Entity? ignore)
    {
        candidates.Clear();
        // An infinite length would put infinities or NaN into the swept box.
        length = MathF.Min(length, 1e5f);
        var sink = new CandidateSink(candidates, ray, length, extents, mask, ignore);
        var swept = Bounds.Around(ray.Origin, extents).Including(Bounds.Around(ray.At(length), extents));
        // The box round a long slanting ray would take in much of the level, so such a ray walks
        // the tree itself, and the sink cuts it to length. Without a solver there is no level
        // geometry to find.
        if (extents == Vector3.Zero && length > 5)
            solver?.DynamicTree.Query(ref sink, ray.Origin, ray.Direction);
        else
            solver?.DynamicTree.Query(ref sink, new JBoundingBox(swept.Min, swept.Max));

        var margin = extents.Length();
        foreach (var collider in movers)
        {
            if (!mask.Has(collider.Entity.Layer))
                continue;
            ref readonly var matrix = ref collider.Entity.Matrix;
            // Reach is measured before scaling, so the largest axis scale keeps the sphere round
            // the whole shape.
            var scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
            // The point of the path nearest the entity: on a ray of length 10, an entity 14 along
            // is measured from 10, and is kept if its scaled reach and the margin come to at least
            // 4.
            var abreast = ray.At(Math.Clamp(Vector3.Dot(matrix.Translation - ray.Origin, ray.Direction), 0, length));
            if (Vector3.Distance(abreast, matrix.Translation) <= collider.Reach * scale + margin)
                sink.Offer(collider);
        }
        return candidates;
    }

    readonly struct CandidateSink(List<Collider> found, Ray ray, float length, Vector3 extents, LayerMask mask, Entity? ignore)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            // Shapes of free bodies are in the tree too, but their colliders are offered from
            // `movers`, and would be found twice.
            if (proxy is not SolverShape { Collider: { Fixed: not null } collider } || !mask.Has(collider.Entity.Layer))
                return;
            var box = proxy.WorldBoundingBox;
            // Growing the box by the extents lets a plain segment stand for the moving box. At
            // length 0 the tree's own box test is enough.
            var grown = new JBoundingBox((Vector3)box.Min - extents, (Vector3)box.Max + extents);
            if (length == 0 || grown.SegmentIntersect(ray.Origin, ray.Direction * length))
                Offer(collider);
        }

        public void Offer(Collider collider)
        {
            if (ignore == null || !collider.Entity.IsUnder(ignore))
                found.Add(collider);
        }
    }
}
