/*
 * Spawns and removes entities for gameplay, issues random ids, and has small helpers for finding
 * and aiming entities. Each spawn and each removal asks afresh whether a pool is running, and goes
 * to KZ_PoolManager if so, or to the template and the entity themselves if not. The set of issued
 * ids is shared static state, created at the first request.
 */
namespace Fennox.Game;

/// <summary>How gameplay makes and removes things: through the pool while one runs, otherwise plainly.</summary>
public static class KZ_Utility
{
    const int IdCount = 1_000_000_000;

    static HashSet<int>? m_UniqueIDs;

    static KZ_Utility() => Statics.ResetWithEachWorld(typeof(KZ_Utility));

    /// <summary>A random id that has not been issued before.</summary>
    public static int UniqueID
    {
        get
        {
            int id;
            // Add answers false for a number already in the set, so a duplicate leads to another
            // draw. The set is made here if it is missing, as it is after a clearing.
            while (!(m_UniqueIDs ??= []).Add(id = Rng.Int(0, IdCount)))
            {
                if (m_UniqueIDs.Count < IdCount)
                    continue;
                // With the set full no draw could succeed and the loop would never end. After the
                // clearing, earlier ids may come up again.
                ClearUniqueIDs();
                Log.Warning("Warning (KZ_Utility.UniqueID) More than 1 billion unique IDs have been generated. " +
                    "This seems like an awful lot for a game client. Clearing dictionary and starting over!");
            }
            return id;
        }
    }

    /// <summary>
    /// A pool that exists but is disabled counts as none.
    /// </summary>
    static bool IsPooling => KZ_PoolManager.Instance is { Enabled: true };

    public static void ClearUniqueIDs() => m_UniqueIDs = null;

    public static Entity Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The pool's Spawn gives null without a pool or without a template. The check rules out only
    /// the first, so the template must not be null.
    /// </summary>
    public static Entity Instantiate(Template template, Vector3 position, Quaternion rotation, Entity? parent = null) =>
        IsPooling ? KZ_PoolManager.Spawn(template, position, rotation, parent)! : template.Spawn(position, rotation);

    /// <summary>A delayed return is called off if the copy goes back sooner.</summary>
    public static void Destroy(Entity? copy, float delay = 0)
    {
        // What was made before the pool ran may be passed too: the pool destroys a copy whose name
        // it doesn't know.
        if (IsPooling)
            KZ_PoolManager.Despawn(copy, delay);
        else if (delay > 0)
            copy?.Destroy(delay);
        else
            copy?.Destroy();
    }

    public static void Activate(Entity entity, bool activate = true) => entity.IsShown = activate;

    public static bool IsActive(Entity entity) => entity.IsShown;

    /// <summary>The first descendant of the name, in any case, depth first.</summary>
    public static Entity? GetTransformByNameInChildren(
        Entity parent, string name, bool includeInactive = false, bool subString = false)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            var matches = subString ? child.Name.Contains(name, AnyCase) : child.Name.Equals(name, AnyCase);
            // A match that is inactive is passed over, but its own children are still searched
            // below.
            if (matches && (includeInactive || child.IsActive))
                return child;
            if (GetTransformByNameInChildren(child, name, includeInactive, subString) is { } found)
                return found;
        }
        return null;
    }

    public static Quaternion GetLookAtRotation(Vector3 originPoint, Vector3 targetPoint) =>
        Rotations.Look(targetPoint - originPoint);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 GetLookAtEuler(Vector3 originPoint, Vector3 targetPoint)
    {
        // The remainder keeps the sign of a negative angle, so a full turn is added first: -90
        // becomes 270, and 90 becomes 450 and then 90 again.
        var angles = GetLookAtRotation(originPoint, targetPoint).ToEuler() + new Vector3(360);
        return new(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
