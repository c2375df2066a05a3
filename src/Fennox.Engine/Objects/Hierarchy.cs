/*
 * Turns changes to entities and components into life-cycle callbacks in a fixed order. Refresh has
 * Propagate find the entities that became active or inactive and gather their components in one
 * list; Notify then creates them and has SetLive enable or disable them, which also keeps the
 * rosters. During Build, entities only queue up until the outermost build ends. Update and
 * LateUpdate start newcomers before they run the live components, and RemoveDestroyed carries out
 * the destructions that were put off.
 */
using System.Reflection;

namespace Fennox.Engine;

/// <summary>The world's entities, and the one place that calls the life-cycle callbacks of their components.</summary>
sealed class Hierarchy
{
    readonly Dictionary<Type, IRoster> rosters = [];
    readonly Dictionary<Type, IRoster[]> memberships = [];
    readonly Roster<Component> updated = [], lateUpdated = [];
    readonly List<Component> unstarted = [], changed = [], snapshot = [];
    readonly List<Entity> underConstruction = [], doomed = [];
    int buildDepth;

    public List<Entity> Roots { get; } = [];

    public Roster<T> Live<T>() where T : Component => (Roster<T>)RosterOf(typeof(T));

    /// <summary>Holds back the callbacks of all that <paramref name="build"/> makes until the whole of it stands.</summary>
    public void Build<T>(Action<T> build, T state)
    {
        buildDepth++;
        try
        {
            build(state);
        }
        finally
        {
            if (--buildDepth == 0)
            {
                var first = changed.Count;
                // Forced, because a component added to an entity that was already active changes
                // no active state and would be passed over.
                foreach (var entity in underConstruction)
                    Propagate(entity, force: true);
                // Emptied before the callbacks run, as they may begin a build of their own.
                underConstruction.Clear();
                Notify(first);
            }
        }
    }

    public void Refresh(Entity entity)
    {
        if (buildDepth > 0)
        {
            // A child of an inactive parent need not queue: Propagate comes down to it when the
            // parent turns active.
            if (entity.Parent is not { IsActive: false })
                underConstruction.Add(entity);
            return;
        }
        var first = changed.Count;
        Propagate(entity, force: false);
        Notify(first);
    }

    public void Refresh(Component component)
    {
        if (buildDepth > 0)
        {
            if (component.Entity.IsActive)
                underConstruction.Add(component.Entity);
            return;
        }
        changed.Add(component);
        Notify(changed.Count - 1);
    }

    public void Update()
    {
        StartNewcomers();
        RunEach(updated, static component => component.OnUpdate());
    }

    public void LateUpdate()
    {
        StartNewcomers();
        RunEach(lateUpdated, static component => component.OnLateUpdate());
    }

    public Entity? FindActive<T>(Func<Entity, T, bool> matches, T state) => FindActive(Roots, matches, state);

    public void DestroyAtEndOfFrame(Entity entity) => doomed.Add(entity);

    public void RemoveDestroyed()
    {
        // By index, as OnDestroy may doom further entities, which then go in this same pass.
        for (var i = 0; i < doomed.Count; i++)
            Destroy([doomed[i]]);
        doomed.Clear();
    }

    public void DestroyRoots(bool includingPersistent) =>
        Destroy([.. Roots.Where(root => includingPersistent || !root.IsPersistent)]);

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        SetLive(component, false);
        if (component.IsCreated)
            component.Run(static c => c.OnDestroy());
        // Set before the two stops and after OnDestroy, so routines and calls that OnDestroy
        // itself begins are ended too.
        component.IsDestroyed = true;
        component.StopAllRoutines();
        component.CancelCalls();
    }

    /// <summary>All are disabled before any is destroyed, so they can still unsubscribe from each other.</summary>
    void Destroy(Entity[] trees)
    {
        foreach (var tree in trees)
            tree.Hide();
        foreach (var tree in trees.Where(tree => !tree.IsDestroyed))
        {
            var entities = tree.Subtree();
            foreach (var entity in entities)
            {
                foreach (var component in entity.Components.ToArray())
                    Destroy(component);
                entity.IsDestroyed = true;
            }
            // Unlinked in a loop of its own, so that OnDestroy still finds parents and children in
            // place.
            foreach (var entity in entities)
                entity.Unlink();
        }
    }

    void Propagate(Entity entity, bool force)
    {
        var active = entity is { IsShown: true, IsDestroyed: false, Parent: null or { IsActive: true } };
        // Descendants depend on this state and their own switches, so without a change here they
        // need no visit.
        if (active == entity.IsActive && !force)
            return;
        entity.IsActive = active;
        changed.AddRange(entity.Components);
        for (var i = 0; i < entity.Children.Count; i++)
            Propagate(entity.Children[i], force: false);
    }

    /// <summary>Callbacks may cause further changes, which use and give back the tail of the same list.</summary>
    void Notify(int first)
    {
        // Fixed now, because nested changes come after it. If the list holds 3 entries and a
        // callback shows an entity with 2 components, those take places 3 and 4 and are gone again
        // before this loop goes on.
        var end = changed.Count;
        for (var i = first; i < end; i++)
        {
            if (changed[i] is { IsCreated: false, IsDestroyed: false, Entity.IsActive: true } component)
            {
                component.IsCreated = true;
                component.Run(static c => c.OnCreate());
            }
        }
        for (var i = first; i < end; i++)
        {
            var component = changed[i];
            // Worked out afresh, since an earlier callback may have hidden or destroyed the entity
            // after the component was gathered.
            SetLive(component, component is { Enabled: true, IsDestroyed: false, Entity.IsActive: true });
            // Disabling only the component leaves its routines running.
            if (!component.Entity.IsActive)
                component.StopAllRoutines();
        }
        changed.RemoveRange(first, end - first);
    }

    void SetLive(Component component, bool live)
    {
        if (component.IsLive == live)
            return;
        // Set before the callback, so a change made within OnEnable or OnDisable is compared with
        // the new state.
        component.IsLive = live;
        foreach (var roster in MembershipsOf(component.GetType()))
        {
            if (live)
                roster.Join(component);
            else
                roster.Leave(component);
        }
        if (live && !component.IsStarted)
            unstarted.Add(component);
        component.Run(live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    void StartNewcomers()
    {
        // OnStart may enable others, which join the end and start in this pass. A component
        // disabled before its start is dropped here, and queued again when it is next enabled.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsLive: true, IsStarted: false } component)
            {
                component.IsStarted = true;
                component.Run(static c => c.OnStart());
            }
        }
        unstarted.Clear();
    }

    void RunEach(List<Component> components, Action<Component> callback)
    {
        // Copied, as callbacks may add to or take from the roster. The copy is shared, so a
        // callback must not itself call Update or LateUpdate.
        snapshot.AddRange(components);
        foreach (var component in snapshot)
        {
            if (component is { IsLive: true, IsStarted: true })
                component.Run(callback);
        }
        snapshot.Clear();
    }

    IRoster[] MembershipsOf(Type type)
    {
        if (memberships.TryGetValue(type, out var known))
            return known;
        // A type joins the roster of each of its base types up to Component, so Live of a base
        // type also finds the derived ones.
        List<IRoster> found = [];
        for (var kind = type; kind != typeof(object); kind = kind.BaseType!)
            found.Add(RosterOf(kind));
        if (Overrides(type, nameof(Component.OnUpdate)))
            found.Add(updated);
        if (Overrides(type, nameof(Component.OnLateUpdate)))
            found.Add(lateUpdated);
        return memberships[type] = [.. found];
    }

    IRoster RosterOf(Type kind) => rosters.TryGetValue(kind, out var roster) ? roster
        : rosters[kind] = (IRoster)Activator.CreateInstance(typeof(Roster<>).MakeGenericType(kind))!;

    static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    static Entity? FindActive<T>(IReadOnlyList<Entity> among, Func<Entity, T, bool> matches, T state)
    {
        for (var i = 0; i < among.Count; i++)
        {
            var entity = among[i];
            // An inactive entity has no active descendants, so its whole branch is skipped.
            if (entity.IsActive && (matches(entity, state) ? entity : FindActive(entity.Children, matches, state)) is { } found)
                return found;
        }
        return null;
    }
}
