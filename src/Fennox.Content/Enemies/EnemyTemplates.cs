/*
 * Assembles the soldier and the zombie from components, each by a build method handed to a
 * Template. Both methods follow one order: health and other basics, the figure, the shooter, the
 * floating marks, the AI, the animation helpers, and last the crosshair links. Later steps use
 * what earlier ones return, such as the figure's bones and muzzle, so the steps can't be shuffled
 * freely.
 */
namespace Fennox.Content;

/// <summary>The two enemies as the level spawns them, with the values that decide how hard they fight.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Static members are initialized from the top down, so standing above Soldier this is set
    /// before that template is made, whenever BuildSoldier runs.
    /// </summary>
    internal static readonly Template MuzzleFlash = new("EnemyMuzzleFlash", flash =>
    {
        Effects.AddEnemyMuzzleFlash(flash);
        flash.Add<KZ_MuzzleFlash>();
    });

    public static Template Soldier { get; } = new("Enemy", BuildSoldier);

    public static Template Zombie { get; } = new("Zombie", BuildZombie);

    static void BuildSoldier(Entity root)
    {
        var health = AddBasics(root, AiDamageHandler.EnemyType.Enemy, Sounds.SoldierHurt, Sounds.SoldierDeath);
        var figure = SoldierFigure.Build(root);
        // Bullet and flash share one muzzle transform, so they start from the same spot.
        var shooter = root.Add(new KZ_AIShooter
        {
            ProjectilePrefab = Projectiles.EnemyBullet,
            ProjectileTransform = figure.Muzzle,
            ProjectileSpread = 3,
            MuzzleFlashPrefab = MuzzleFlash,
            MuzzleTransform = figure.Muzzle,
            FireAudio = Sounds.EnemyShot,
            FarFireAudio = Sounds.EnemyShotFar,
        });
        var (bar, level) = EnemyMarks.AddHealthBar(root, figure.Eye);
        // The initializer is evaluated before Add is called, so the death mark and the minimap
        // item are already on the root when the AI is added.
        var soldier = root.Add(new Enemy
        {
            walkSpeed = SoldierFigure.WalkSpeed,
            runSpeed = SoldierFigure.RunSpeed,
            eyePos = figure.Eye,
            weaponPos = figure.GunMount,
            AK47Point = figure.GunMount,
            AK47Gun = figure.Gun,
            enemyBodyRig = figure.Spine,
            healthSlider = bar,
            enemyLevel = level,
            dieOver = EnemyMarks.AddDeathMark(root, figure.Spine.Entity),
            miniMapIcon = root.Add<MinimapItem>(),
        });
        figure.Model.Add(new KZ_FireForAni { enemy = soldier, myKZ_AIShooter = shooter });
        MarkAsTarget(figure, health);
    }

    static void BuildZombie(Entity root)
    {
        var health = AddBasics(root, AiDamageHandler.EnemyType.Zombie, Sounds.ZombieHit, Sounds.ZombieDeath);
        var figure = ZombieFigure.Build(root);
        // A swipe is fired like a shot, from a point 1.3 up and 0.2 ahead of the root. With
        // needShowMuzzle off, no flash or muzzle is given.
        var claws = root.Add(new KZ_AIShooter
        {
            ProjectilePrefab = Projectiles.ZombieSwipe,
            ProjectileTransform = root.AddChild("Claws", new(0, 1.3f, 0.2f)),
            useSpread = false,
            needShowMuzzle = false,
            FireAudio = Sounds.ZombieSwipe,
            FarFireAudio = Sounds.ZombieSwipe,
        });
        var (bar, level) = EnemyMarks.AddHealthBar(root, figure.Eye);
        var zombie = root.Add(new Zombie
        {
            walkSpeed = ZombieFigure.WalkSpeed,
            runSpeed = ZombieFigure.RunSpeed,
            // The hardest wait: the swipe's own length then sets the rhythm, and this only how soon the first claw lands.
            AttackRate = 0.17f,
            enemyBodyRig = figure.Spine,
            healthSlider = bar,
            enemyLevel = level,
            dieOver = EnemyMarks.AddDeathMark(root, figure.Spine.Entity),
            miniMapIcon = root.Add<MinimapItem>(),
        });
        figure.Model.Add(new ZombieFireForAni { myKZ_AIShooter = claws });
        var cries = figure.Model.Add<PlayZombieSound>();
        // Use(0) gives the zombie a full set of sounds at once. When VoiceForSkin is enabled it
        // chooses again by the skin's texture, and falls back to voice 0 if that texture isn't in
        // the list.
        figure.Model.Find("Skin")!.Add(new VoiceForSkin { Zombie = zombie, Cries = cries }).Use(0);
        MarkAsTarget(figure, health);
    }

    /// <summary>The health comes before the AI, which reads it when it is enabled.</summary>
    static AiDamageHandler AddBasics(Entity root, AiDamageHandler.EnemyType type, AudioClip[] hurt, AudioClip[] death)
    {
        (root.Tag, root.Layer) = (EnemyAI.Tag, Layers.Enemy);
        root.Add(new Surface { Kind = SurfaceKind.Flesh });
        // Added switched off, so it must be enabled before it can steer.
        root.Add(new NavAgent { Enabled = false, Avoids = LayerMask.Of(Layers.LocalPlayer) });
        return root.Add(new AiDamageHandler
        {
            enemyType = type,
            minDestroyDelay = 9,
            maxDestroyDelay = 12,
            damageAudios = hurt,
            deathAudios = death,
            headShotAudios = Sounds.Headshot,
            headShotVoice = Sounds.HeadshotFanfare,
            enemyDownAudio = Sounds.EnemyDown,
        });
    }

    /// <summary>
    /// Must run after the AI has been added, because it looks up Enemy and Zombie on the health's
    /// entity, and after the figure has its colliders.
    /// </summary>
    static void MarkAsTarget(FigureParts figure, AiDamageHandler health)
    {
        // The colliders are gathered into an array first, since the loop adds components to the
        // same subtree that the search walks.
        foreach (var collider in figure.Model.AllInSubtree<Collider>().ToArray())
        {
            collider.Entity.Add(new CrosshairTransfer
            {
                crosshairTarget = figure.Spine.Entity,
                enemy = health.Entity.Get<Enemy>(),
                zombie = health.Entity.Get<Zombie>(),
                damageHandler = health,
            });
        }
    }
}
