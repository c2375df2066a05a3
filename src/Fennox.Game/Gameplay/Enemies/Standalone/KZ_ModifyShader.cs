namespace Fennox.Game;

/// <summary>Switches this entity's materials, for all that share them, between baked light and live light.</summary>
public sealed class KZ_ModifyShader : Component
{
    public Material[] meshMaterials = [];
    public int x;

    public void OnChangeShader()
    {
        meshMaterials = [.. Entity.Components.OfType<MeshRenderer>().Select(renderer => renderer.Material)];
        var shading = FindShader(x++ % 2 == 0 ? "Mobile/Unlit (Supports Lightmap)" : "Mobile/Diffuse");
        foreach (var material in meshMaterials)
            material.Shading = shading;
    }

    static Shading FindShader(string name) => name == "Mobile/Diffuse" ? Shading.Lit : Shading.Baked;
}
