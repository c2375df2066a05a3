namespace VQ_Utility;

/// <summary>Loads one template on wide screens and another on tall ones.</summary>
public sealed class VQ_ObjLoader : TemplateLoader
{
    public required Template obj_H, obj_S;

    protected override Template Chosen => Screen.Width > Screen.Height ? obj_H : obj_S;
}
