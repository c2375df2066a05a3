namespace Fennox.Game;

/// <summary>Stands in a scene for a template: it puts a copy in its own place, and is gone a second later.</summary>
public abstract class TemplateLoader : Component
{
    public Entity? obj;

    protected abstract Template Chosen { get; }

    protected override void OnCreate()
    {
        obj = Chosen.Spawn(Entity);
        obj.LocalPosition = Vector3.Zero;
        obj.SetParent(Entity.Parent);
        Entity.Destroy(afterSeconds: 1);
    }
}
