namespace Fennox.Content;

/// <summary>
/// The soldier of the home screen, with his rifle on his back. His animator has the bools "IsRun" and "IsDance".
/// </summary>
public static class HomeFigure
{
    /// <summary>The speed, in metres a second, at which his feet stay planted as he runs.</summary>
    public const float RunSpeed = 3;

    static readonly Lazy<AnimationGraph> Graph = new(HomeClips.Graph);
    static readonly Lazy<(Mesh Mesh, Texture Texture)> Body = new(() => SoldierBody.Make(Outfit.Hero));

    /// <inheritdoc cref="SoldierFigure.Prepare"/>
    public static void Prepare() => _ = (Graph.Value, Body.Value, SoldierRifle.Mesh);

    /// <summary>His shadow falls on colliders of <see cref="Layers.Solid"/>.</summary>
    public static Animator Build(Entity root)
    {
        var model = root.AddChild("Model");
        var bones = Skeleton.Build(model);
        Skeleton.AddSkin(model, "Skin", bones, Body.Value.Mesh, Body.Value.Texture);
        var rifle = SoldierRifle.Add(bones[(int)FigureBone.Chest]);
        (rifle.LocalPosition, rifle.LocalRotation) = (new(-0.09f, 0, -0.24f), Rotations.Euler(-58, 90, 0));
        model.AddChild("Shadow").Add(new ContactShadow(bones[(int)FigureBone.Hips]));
        return model.Add(new Animator(Graph.Value));
    }
}
