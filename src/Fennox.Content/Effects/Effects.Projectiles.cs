using static Fennox.Content.ParticleKinds;

namespace Fennox.Content;

public static partial class Effects
{
    static readonly Lazy<Mesh> RocketMesh = new(() => Gunsmith.Build(LauncherDesign.Rocket));
    static readonly Lazy<Mesh> GrenadeMesh = new(() => Gunsmith.Build(GrenadeDesign.Shell));
    static readonly Lazy<Mesh> FlashMesh = new(ModelFlash);

    static readonly Lazy<ParticleStyle[]> Exhaust = new(() =>
    [
        Dust with
        {
            Count = 0, PerMetre = 2.6f, Life = (0.6f, 1.1f), Cone = (60, 180), Speed = (0.2f, 0.7f), Drag = 2, Gravity = -0.5f,
            Size = (0.14f, 0.2f), Color = Color.Hex(0xf0ece6, 0.4f), FadeIn = 0.04f,
        },
        Fire with { Count = 0, PerMetre = 5, Life = 0.05f, Size = (0.14f, 0.2f), Growth = 0.4f },
        Glow with { Count = 0, PerMetre = 1.4f, Life = 0.025f, Size = 0.6f },
    ]);

    /// <summary>A soldier's flash: a mesh that points along z, for a component that shows it at each shot.</summary>
    public static MeshRenderer AddEnemyMuzzleFlash(Entity entity) => entity.Add(new MeshRenderer
    {
        Mesh = FlashMesh.Value,
        Material = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = EffectAtlas.Texture, DoubleSided = true },
    });

    /// <summary>The player's tracer, which starts disabled.</summary>
    public static Trail AddTracer(Entity shot) =>
        shot.Add(new Trail { Enabled = false, Style = Tracer with { StartsInOverlay = true } });

    /// <summary>Redder and slower than the player's, so that it shows where the fire comes from.</summary>
    public static Trail AddEnemyTracer(Entity shot) =>
        shot.Add(new Trail { Style = Tracer with { Color = new(1, 0.62f, 0.45f), Speed = 90, Length = 6, Width = 0.04f } });

    /// <summary>The rocket's body and its trail of fire and smoke.</summary>
    public static void AddRocket(Entity rocket)
    {
        rocket.Add(new MeshRenderer { Mesh = RocketMesh.Value, Material = WeaponModels.Material });
        rocket.Add(new ParticleEmitter { Styles = Exhaust.Value });
    }

    /// <summary>The thrown grenade's body, about 0.04 m in radius.</summary>
    public static void AddGrenade(Entity grenade) =>
        grenade.Add(new MeshRenderer { Mesh = GrenadeMesh.Value, Material = WeaponModels.Material });

    static TrailStyle Tracer =>
        new() { Texture = EffectAtlas.Texture, Picture = EffectAtlas.Tracer[0], Width = 0.028f, Length = 12, Speed = 110 };

    /// <summary>A burst of flame for those who look down the barrel, and two crossed jets for those who look from the side.</summary>
    static Mesh ModelFlash()
    {
        Vertex[] corners =
        [
            .. Quad(EffectAtlas.Tongue[0], new(0, 0, 0.28f), new(0, 0, 0.3f), new(0.15f, 0, 0)),
            .. Quad(EffectAtlas.Tongue[0], new(0, 0, 0.28f), new(0, 0, 0.3f), new(0, 0.15f, 0)),
            .. Quad(EffectAtlas.Blooms[0], new(0, 0, 0.08f), new(0.3f, 0, 0), new(0, 0.3f, 0)),
        ];
        var triangles = from first in (int[])[0, 4, 8] from corner in (int[])[0, 1, 2, 0, 2, 3] select (ushort)(first + corner);
        return new(corners, [.. triangles]);

        static IEnumerable<Vertex> Quad(Rect picture, Vector3 center, Vector3 right, Vector3 down) =>
            from corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)]
            select new Vertex
            {
                Position = center + right * (2 * corner.X - 1) + down * (2 * corner.Y - 1),
                Uv = picture.Min + picture.Size * corner,
                Color = Color.White.Packed,
            };
    }
}
