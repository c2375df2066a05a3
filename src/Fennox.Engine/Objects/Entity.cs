namespace Fennox.Engine;

/// <summary>An object of the world: a name, a pose, children and components.</summary>
public sealed partial class Entity
{
    readonly List<Entity> children = [];

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Parent = parent;
        Siblings.Add(this);
        Hierarchy.Refresh(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>0 to 31, for queries and cameras. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>Marks level geometry, which never moves.</summary>
    public bool IsStatic { get; set; }

    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => children;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This entity's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Hierarchy.Refresh(this);
        }
    } = true;

    /// <summary>Shown, under parents that are all shown.</summary>
    public bool IsActive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsPersistent { get; private set; }

    static Hierarchy Hierarchy => World.Current.Hierarchy;

    List<Entity> Siblings => Parent?.children ?? Hierarchy.Roots;

    /// <summary>The first active entity with the tag.</summary>
    public static Entity? WithTag(string tag) => Hierarchy.FindActive(static (e, wanted) => e.Tag == wanted, tag);

    /// <summary>The first active entity of the name.</summary>
    public static Entity? Named(string name) => Hierarchy.FindActive(static (e, wanted) => e.Name == wanted, name);

    public static IEnumerable<Entity> AllWithTag(string tag) => All().Where(entity => entity.IsActive && entity.Tag == tag);

    /// <summary>Every entity of the world, inactive ones too.</summary>
    public static IEnumerable<Entity> All() => Hierarchy.Roots.SelectMany(root => root.Subtree());

    public Entity AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>The first descendant of the name, active or not.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This entity and all below it, parents first.</summary>
    public List<Entity> Subtree() => AddSubtreeTo([]);

    public bool IsUnder(Entity ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfSubtree(layer);
    }

    /// <summary>Makes this the parent's last child. Let go by a root that survives scene loads, it survives them too.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent?.IsUnder(this) == true)
            throw new ArgumentException($"{parent.Path} lies under {Path}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        IsPersistent = Root.IsPersistent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }
        Hierarchy.Refresh(this);
    }

    /// <summary>Lets this entity's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsPersistent = true;

    /// <summary>Destroys this entity and all below it at the end of the frame.</summary>
    public void Destroy() => Hierarchy.DestroyAtEndOfFrame(this);

    public void Destroy(float afterSeconds) => Timers.After(afterSeconds, Destroy);

    public override string ToString() => Path;

    /// <summary>Lets go of its parts too, or a pooled object that remembers it would keep a whole past scene in memory.</summary>
    internal void Unlink()
    {
        Siblings.Remove(this);
        children.Clear();
        components.Clear();
    }

    List<Entity> AddSubtreeTo(List<Entity> list)
    {
        list.Add(this);
        foreach (var child in children)
            child.AddSubtreeTo(list);
        return list;
    }
}
