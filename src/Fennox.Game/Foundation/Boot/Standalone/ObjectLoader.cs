/*
 * Spawns its one prefab through TemplateLoader, whatever the screen's shape.
 */
namespace VQ_Utility;

public sealed class ObjectLoader : TemplateLoader
{
    public required Template prefab;

    protected override Template Chosen => prefab;
}
