namespace Fennox.Content;

/// <summary>The zombie, in one of several skins each time it appears.</summary>
public static class ZombieFigure
{
    /// <inheritdoc cref="SoldierFigure.WalkSpeed"/>
    public const float WalkSpeed = 1, RunSpeed = 4.7f;

    static readonly Lazy<AnimationGraph> Graph = new(ZombieClips.Graph);

    /// <summary>Each skin is painted onto the body with its own head, which a few skins share.</summary>
    static readonly Lazy<(Mesh Mesh, Texture Texture)[]> Skins = new(() =>
    {
        var bodies = ZombieSkin.All.Select(skin => skin.Head).Distinct().AsParallel()
            .ToDictionary(head => head, ZombieBody.Make);
        return [.. ZombieSkin.All.AsParallel().AsOrdered()
            .Select(skin => (bodies[skin.Head].Mesh, bodies[skin.Head].Paint(skin.ColorAt)))];
    });

    /// <inheritdoc cref="SoldierFigure.Prepare"/>
    public static void Prepare() => _ = (Graph.Value, Skins.Value);

    public static FigureParts Build(Entity root)
    {
        var model = root.AddChild("Model");
        var bones = Skeleton.Build(model);
        var (first, textures) = (Skins.Value[0], Array.ConvertAll(Skins.Value, skin => skin.Texture));
        var skin = Skeleton.AddSkin(model, "Skin", bones, first.Mesh, first.Texture);
        skin.Add(new RandomEnemyTex { enemyTextures = textures });
        skin.Add(new HeadForSkin(Skins.Value));
        return FigureParts.Finish(model, bones, bulk: 0.95f, Graph.Value);
    }
}
