namespace Fennox.Game;

/// <summary>Gives the renderer on its entity one of several textures, drawn anew each time it is enabled.</summary>
public sealed class RandomEnemyTex : Component
{
    public required Texture[] enemyTextures;

    Material _enemyMaterial = null!;

    protected override void OnCreate()
    {
        var renderer = Entity.Require<MeshRenderer>();
        renderer.Material = _enemyMaterial = renderer.Material with { };
    }

    protected override void OnEnable() => _enemyMaterial.Texture = Rng.Pick(enemyTextures);
}
