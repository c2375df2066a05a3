/*
 * Tells both sides once when a mover enters a trigger, after the bodies have moved. Nothing is
 * told on leaving.
 */
namespace Fennox.Engine;

public sealed partial class PhysicsWorld
{
    readonly List<(Collider Trigger, Collider Visitor)> arrivals = [];
    HashSet<(Collider Trigger, Collider Visitor)> inside = [], wereInside = [];

    void UpdateTriggers()
    {
        (inside, wereInside) = (wereInside, inside);
        // After the swap this holds the older set, emptied for reuse.
        inside.Clear();
        foreach (var trigger in triggers)
        {
            var shape = trigger.Shape;
            foreach (var visitor in movers)
            {
                // A visitor inside for frames 1 to 3 is told of in frame 1 only; out in 4 and back
                // in 5, it is told of again.
                if (visitor.Entity != trigger.Entity && shape.Overlaps(visitor.Shape)
                    && inside.Add((trigger, visitor)) && !wereInside.Contains((trigger, visitor)))
                    arrivals.Add((trigger, visitor));
            }
        }

        // Told after the search, so listeners may enable or disable colliders.
        foreach (var (trigger, visitor) in arrivals)
        {
            TellOfArrival(trigger, visitor);
            TellOfArrival(visitor, trigger);
        }
        arrivals.Clear();
    }

    static void TellOfArrival(Collider collider, Collider other)
    {
        var components = collider.Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener and Component { IsLive: true } listener)
                listener.Run(static (c, other) => ((ITriggerListener)c).OnTriggerEnter(other), other);
        }
    }
}
