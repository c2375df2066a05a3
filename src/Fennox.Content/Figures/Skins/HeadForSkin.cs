namespace Fennox.Content;

/// <summary>
/// Gives a zombie the head that goes with the skin drawn for him. It comes after the component that draws the skin,
/// so it is enabled after it.
/// </summary>
public sealed class HeadForSkin((Mesh Mesh, Texture Texture)[] skins) : Component
{
    protected override void OnEnable() => Match();

    /// <summary>Puts on the mesh painted for the texture that the renderer now shows.</summary>
    public void Match()
    {
        var renderer = Entity.Require<MeshRenderer>();
        foreach (var (mesh, texture) in skins)
        {
            if (texture == renderer.Material.Texture)
                renderer.Mesh = mesh;
        }
    }
}
