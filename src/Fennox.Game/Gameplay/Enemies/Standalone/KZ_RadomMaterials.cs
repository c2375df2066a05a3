namespace Fennox.Game;

/// <summary>Gives the skinned renderer on its entity one of several textures, once and for good.</summary>
public sealed class KZ_RadomMaterials : Component
{
    public required Texture[] radomTextures;

    SkinnedRenderer myMeshRenderer = null!;

    protected override void OnCreate() => myMeshRenderer = Entity.Require<SkinnedRenderer>();

    protected override void OnStart() =>
        myMeshRenderer.Material = myMeshRenderer.Material with { Texture = Rng.Pick(radomTextures) };
}
