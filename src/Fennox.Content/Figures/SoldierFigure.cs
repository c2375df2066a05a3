namespace Fennox.Content;

/// <summary>The enemy soldier, in one of three outfits each time he appears.</summary>
public static class SoldierFigure
{
    /// <summary>The speeds, in metres a second, at which his feet stay planted with "Forwards" at 0.1 and at 1.</summary>
    public const float WalkSpeed = 1.5f, RunSpeed = 4;

    static readonly Lazy<AnimationGraph> Graph = new(SoldierClips.Graph);

    static readonly Lazy<(Mesh Mesh, Texture Texture)[]> Outfits =
        new(() => [.. new[] { Outfit.Guerilla, Outfit.Arctic, Outfit.Terror }.AsParallel().AsOrdered().Select(SoldierBody.Make)]);

    /// <summary>Makes the meshes, skins and clips ahead of time, on any thread.</summary>
    public static void Prepare() => _ = (Graph.Value, Outfits.Value, SoldierRifle.Mesh);

    public static SoldierParts Build(Entity root)
    {
        var model = root.AddChild("Model");
        var bones = Skeleton.Build(model);
        model.Add(new KZ_RadomEnemy { guerilla = Skin("guerilla", 0), arctic = Skin("arctic", 1), terror = Skin("terror", 2) });

        var mount = bones[(int)FigureBone.RightHand].AddChild("GunMount", RifleHold.Mount.Position);
        mount.LocalRotation = RifleHold.Mount.Rotation;
        var gun = SoldierRifle.Add(mount);
        gun.Add(new BoxCollider { Center = new(0, 0.07f, 0.17f), Size = new(0.045f, 0.1f, 0.86f) });
        gun.Add(new RigidBody { Mass = 3, IsKinematic = true, CollidesWith = Layers.Solid });
        var parts = FigureParts.Finish(model, bones, bulk: 1, Graph.Value);
        return new(parts, mount, gun, gun.AddChild("Muzzle", SoldierRifle.Muzzle));

        Entity Skin(string name, int outfit) => Skeleton.AddSkin(
            model, name, bones, Outfits.Value[outfit].Mesh, Outfits.Value[outfit].Texture);
    }
}
