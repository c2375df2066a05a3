namespace Fennox.Content;

/// <summary>The templates of all that is shot or thrown in a level, and of what it leaves behind.</summary>
public static class Projectiles
{
    const float GrenadeFuse = 2.2f;

    /// <summary>Pushes last one step of the physics: a bullet knocks a man over, and a blast throws him a few metres.</summary>
    const float ForcePerDamage = 110, HardestShove = 9000, BlastForce = 30000;

    static readonly LayerMask EnemyTargets = LayerMask.Of(Layers.MapMod, Layers.Enemy, Layers.LocalPlayer);
    static readonly LayerMask SwipeTargets = LayerMask.Of(Layers.MapMod, Layers.LocalPlayer);

    static readonly Template[] Impacts = Array.ConvertAll(
        Enum.GetValues<SurfaceKind>(), kind => Pooled(Effects.Impact(kind), Sounds.Impacts(kind)));

    static readonly Template Fireball = Pooled(Effects.Explosion);

    static readonly Dictionary<WeaponRow, Template> OfWeapons = WeaponTable.All.ToDictionary(row => row, row => row.Kind switch
    {
        WeaponKind.Launcher => Rocket(row),
        WeaponKind.Grenade => Grenade(row),
        _ => Bullet(row),
    });

    public static Template EnemyBullet { get; } = new(nameof(EnemyBullet), shot =>
    {
        // A spray of hits on the player would burst inside the camera.
        var impacts = new ImpactEvent(kind => kind == SurfaceKind.Flesh ? null : Impacts[(int)kind], Spawn);
        shot.Add(new KZ_AIBullet { speed = 200, maxLifeTime = 1, damage = 7, layerMask = EnemyTargets, ImpactEvent = impacts });
        Effects.AddEnemyTracer(shot);
    });

    /// <summary>Unseen, and spent after a little more than an arm's length. The zombie's own arms are not in its way.</summary>
    public static Template ZombieSwipe { get; } = new(nameof(ZombieSwipe), swipe =>
        swipe.Add(new KZ_AIBullet { speed = 34, maxLifeTime = 0.1f, damage = 20, layerMask = SwipeTargets }));

    public static Template Of(WeaponRow row) => OfWeapons[row];

    /// <summary>Makes ahead of a fight what its first shots would otherwise have to.</summary>
    public static void StockUp()
    {
        _ = (EffectField.OfScene<ParticleField>(), EffectField.OfScene<DecalField>(), EffectField.OfScene<TrailField>());
        EnemyTemplates.MuzzleFlash.Spawn(shown: false); // The renderer readies the shaders of all that a scene holds.
        foreach (var impact in Impacts)
            KZ_PoolManager.Instance?.StockUp(impact, 36);
        foreach (var shot in OfWeapons.Values.Append(EnemyBullet).Append(Fireball))
            KZ_PoolManager.Instance?.StockUp(shot, 4);
    }

    static Template Bullet(WeaponRow row) => new($"{row.Kind}Bullet", shot => shot.Add(new PlayerBullet
    {
        speed = row.ProjectileSpeed,
        maxLifeTime = 0.4f,
        damage = row.Damage,
        force = MathF.Min(row.Damage * ForcePerDamage, HardestShove),
        layerMask = Layers.BulletBlockers,
        ImpactEvent = new(kind => Impacts[(int)kind], Spawn),
        myTrailRenderer = Effects.AddTracer(shot),
    }));

    static Template Rocket(WeaponRow row)
    {
        var explosion = new Template("RocketExplosion", blast => AddExplosion(blast, row));
        return new(nameof(Rocket), rocket =>
        {
            Effects.AddRocket(rocket);
            rocket.Add(new PlayerBullet
            {
                CurrentBulletType = PlayerBullet.BulletType.Missal,
                explosionObj = explosion,
                speed = row.ProjectileSpeed,
                layerMask = Layers.BulletBlockers,
            });
        });
    }

    static Template Grenade(WeaponRow row) => new(nameof(Grenade), grenade =>
    {
        grenade.Layer = Layers.Debris;
        var (body, blast) = (grenade.AddChild("Body"), grenade.AddChild("Explosion"));
        Effects.AddGrenade(body);
        AddExplosion(blast, row);
        blast.Hide();
        grenade.Add(new SphereCollider { Radius = 0.06f });
        grenade.Add(new RigidBody
        {
            Mass = 0.4f,
            Bounciness = 0.3f,
            Drag = 0.25f,
            AngularDrag = 12,
            // It would be seen to bounce off thin air if barriers stopped it.
            CollidesWith = LayerMask.Of(Layers.MapMod),
        });
        grenade.Add<GrenadeBounce>();
        grenade.Add(new KZ_GrenadeThrow
        {
            throwPower = row.ProjectileSpeed,
            explosionTime = GrenadeFuse,
            explosionFX = blast,
            grenadeAlone = body,
        });
    });

    static void AddExplosion(Entity blast, WeaponRow row)
    {
        // A blast carries: it is heard in full across the fights of a map, over the shot that fired it.
        blast.Add(new AudioSource { SpatialBlend = 1, MinDistance = 30 });
        blast.Add(new KZ_Explosion
        {
            radius = row.BlastRadius,
            damage = row.Damage,
            force = BlastForce,
            damageLayer = LayerMask.Of(Layers.Default, Layers.Enemy, Layers.LocalPlayer),
            explosionSound = Sounds.Explosion,
            FXPrefabs = [Fireball],
        });
    }

    /// <summary>An effect that finds its own way back to the pool.</summary>
    static Template Pooled(Template effect, AudioClip[]? sounds = null) => new(effect.Name, entity =>
    {
        effect.Spawn(entity);
        entity.Add<KZ_SurfaceFXDestroy>();
        if (sounds != null)
            entity.Add(new SoundWhenShown(sounds, 0.7f));
    });

    static void Spawn(Template effect, Vector3 position, Quaternion rotation) =>
        KZ_Utility.Instantiate(effect, position, rotation);
}
