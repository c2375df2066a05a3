namespace Fennox.Content;

/// <summary>The zombie, in one of several skins each time it appears.</summary>
public static class ZombieFigure
{
    /// <inheritdoc cref="SoldierFigure.WalkSpeed"/>
    public const float WalkSpeed = 1, RunSpeed = 4.7f;

    static readonly Lazy<AnimationGraph> Graph = new(ZombieClips.Graph);
    static readonly Lazy<FigureBody> Body = new(ZombieBody.Make);
    static readonly Lazy<Texture[]> Skins =
        new(() => [.. ZombieSkin.All.AsParallel().AsOrdered().Select(skin => Body.Value.Paint(skin.ColorAt))]);

    /// <inheritdoc cref="SoldierFigure.Prepare"/>
    public static void Prepare() => _ = (Graph.Value, Skins.Value);

    public static FigureParts Build(Entity root)
    {
        var model = root.AddChild("Model");
        var bones = Skeleton.Build(model);
        Skeleton.AddSkin(model, "Skin", bones, Body.Value.Mesh, Skins.Value[0])
            .Add(new RandomEnemyTex { enemyTextures = Skins.Value });
        return FigureParts.Finish(model, bones, bulk: 0.95f, Graph.Value);
    }
}
