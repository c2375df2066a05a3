namespace Fennox.Engine;

public sealed partial class Entity
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        Messages.MethodsOf(component.GetType());
        Hierarchy.Refresh(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this entity or below it, active or not.</summary>
    public T? GetInSubtree<T>() where T : class => AllInSubtree<T>().FirstOrDefault();

    public IEnumerable<T> AllInSubtree<T>() => Subtree().SelectMany(entity => entity.components).OfType<T>();

    /// <summary>Calls the method of that name on each component of an active entity. Answers whether any had it.</summary>
    public bool Send(string method) => Send(method, default(MessageArgument));

    /// <summary>A receiver takes the number as a float or, rounded, as an int.</summary>
    public bool Send(string method, float number) => Send(method, new MessageArgument(number, null));

    public bool Send(string method, object argument) => Send(method, new MessageArgument(null, argument));

    internal void Remove(Component component)
    {
        Hierarchy.Destroy(component);
        components.Remove(component);
    }

    bool Send(string method, MessageArgument argument)
    {
        var received = false;
        for (var i = 0; i < components.Count && (IsActive || received); i++)
            received |= Messages.Deliver(components[i], method, argument);
        return received;
    }
}
