namespace Fennox.Content;

/// <summary>The weapons as the player sees them: in gloved hands, with their clips, flashes and spent cases.</summary>
public static class WeaponViews
{
    /// <summary>Of the weapon camera, for which the weapons are framed.</summary>
    public const float FieldOfView = 50, Near = 0.02f;

    /// <summary>The animator's triggers, and the names of their clips. A weapon also draws itself whenever it is shown.</summary>
    public const string Draw = "Draw", Fire = "Fire", Reload = "Reload";

    static readonly Matrix4x4[] BindPoses = [.. WeaponRig.Bones.Select(_ => Matrix4x4.Identity)];

    /// <summary>Makes every weapon's mesh and clips ahead of their first use. Safe on any thread.</summary>
    public static void Prepare() => Parallel.ForEach(
        WeaponTable.All.Select(WeaponDesign.Of), design => _ = (design.InHands, design.Graph, GrainTexture.Texture));

    /// <summary>The camera that draws the held weapon over the world.</summary>
    public static Camera MakeCamera() =>
        new() { IsOverlay = true, Layers = LayerMask.Of(Layers.Weapon), FieldOfView = FieldOfView, Near = Near };

    /// <param name="parent">Stands at the eye and looks along the aim.</param>
    public static WeaponView Build(WeaponRow row, Entity parent)
    {
        var design = WeaponDesign.Of(row);
        var root = new Entity("View", parent) { Layer = Layers.Weapon };
        var bones = Array.ConvertAll(WeaponRig.Bones, name => root.AddChild(name));
        var skin = WeaponModels.Material with { };
        root.Add(new SkinnedRenderer { Mesh = design.InHands, Material = skin, Bones = bones, BindPoses = BindPoses });

        var body = bones[(int)GunPart.Body];
        var muzzle = body.AddChild("muzzle", design.Muzzle * Gunsmith.Millimetre);
        var port = body.AddChild("Port", design.Port * Gunsmith.Millimetre);
        var air = root.Add(new ParticleField(96));
        root.Add(new WeaponLighting { Skin = skin });
        root.Add(new WeaponDischarge
        {
            Flame = Emitter(muzzle, MuzzleEffects.Flame(row.Kind), muzzle.Add(new ParticleField(32) { Order = 1 })),
            Smoke = Emitter(muzzle, MuzzleEffects.Smoke(row.Kind), air),
            Cases = Emitter(port, MuzzleEffects.Case(row.Kind), air),
            BackBlast = design.Breech is { } breech ? Emitter(Behind(body, breech), MuzzleEffects.BackBlast, air) : null,
            Blast = MuzzleEffects.Blast(row.Kind) is [_, ..] blast
                ? Emitter(muzzle, blast, root.AddChild("Blast").Add(new ParticleField(8) { Order = 1 }))
                : null,
        });
        return new(root, root.Add(new Animator(design.Graph)), muzzle);
    }

    /// <summary>Faces out of the back of the weapon.</summary>
    static Entity Behind(Entity body, Vector3 breech)
    {
        var vent = body.AddChild("Breech", breech * Gunsmith.Millimetre);
        vent.LocalRotation = Rotations.Euler(0, 180, 0);
        return vent;
    }

    static ParticleEmitter Emitter(Entity entity, ParticleStyle[] styles, ParticleField field) =>
        entity.Add(new ParticleEmitter { Styles = styles, Field = field, BurstsWhenEnabled = false });
}
