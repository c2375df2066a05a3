namespace Fennox.Engine;

/// <summary>A recipe for an entity. Each copy is built and placed in full before any of its callbacks runs.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>A copy at the origin of its parent, or of the world.</summary>
    public Entity Spawn(Entity? parent = null, bool shown = true) => Spawn(parent, shown, null);

    /// <summary>A copy at a pose in world space.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null, bool shown = true) =>
        Spawn(parent, shown, (position, rotation));

    public override string ToString() => name;

    Entity Spawn(Entity? parent, bool shown, (Vector3, Quaternion)? pose)
    {
        Entity copy = null!;
        World.Current.Hierarchy.Build(recipe =>
        {
            copy = new Entity(name, parent);
            recipe(copy);
            if (pose != null)
                (copy.Position, copy.Rotation) = pose.Value;
            copy.IsShown &= shown;
        }, build);
        return copy;
    }
}
