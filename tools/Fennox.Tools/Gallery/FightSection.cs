/*
 * Shoots four sheets for each game mode: deaths by a shot, a headshot and a blast, and a fight
 * played by a bot. Shoot makes one run per mode, and its local functions open a fresh stage from
 * it only for a sheet that is wanted. Fall and Fight are lazy iterators, so the game moves on only
 * while SaveSheet draws the pictures out of them.
 */
namespace Fennox.Tools;

/// <summary>Enemies in a real level: how they fall to a bullet and to a blast, and a fight as the player sees it.</summary>
sealed class FightSection : IGallerySection
{
    /// <summary>The seconds between the pictures of a fall.</summary>
    static readonly float[] FallIntervals = [0, 0.12f, 0.15f, 0.15f, 0.2f, 0.3f, 0.6f, 2.5f];

    public string Name => "fights";

    public void Shoot(Gallery gallery)
    {
        foreach (var mode in Enum.GetValues<GameData.GameMode>())
        {
            var kind = mode == GameData.GameMode.ZombieMode ? "zombie" : "soldier";
            var run = new AutoplayRun(KZ_Data.MyMap.Dust, mode, Level: 61, Seed: 1) { Language = gallery.Language };
            Death("shot", WeaponTable.W02M16A2, enemy => enemy.enemyBodyRig.Entity.Position);
            Death("headshot", WeaponTable.W02M16A2, enemy => enemy.Entity.Find("Eye")!.Position);
            Death("blast", WeaponTable.W06Bazooka, enemy => enemy.Entity.ToWorld(new(0, 0, 1.5f)));
            Sheet($"{kind}-fight", Fight);

            void Death(string name, WeaponRow weapon, Func<EnemyAI, Vector3> aim) =>
                Sheet($"{kind}-{name}", game => Fall(gallery, game, enemy => Launch(weapon, aim(enemy))));

            void Sheet(string name, Func<Sandbox, IEnumerable<Texture>> pictures)
            {
                if (gallery.Wants(name))
                    gallery.SaveSheet(name, pictures(gallery.Stage(run.Open)), columns: 4);
            }
        }
    }

    static Entity Player => GameUI.Instance!.playerEvent.Entity;

    static IEnumerable<Texture> Fall(Gallery gallery, Sandbox game, Action<EnemyAI> kill)
    {
        game.Run(1.2f);
        var enemy = World.Current.Live<EnemyAI>()[0];
        enemy.Entity.Position = Player.Position + Player.Forward * 7;
        enemy.Entity.Send(DamageMessages.Damage, 20);
        game.Run(0.6f);
        // Set after the first hit of 20 and its 0.6 seconds, so the enemy stands at 12 when the
        // projectile is launched, whatever that hit left.
        enemy.Entity.Require<AiDamageHandler>().currentHealth = 12;

        var viewpoint = enemy.Entity.Position + Player.Right * 2 - Player.Forward * 4 + Vector3.UnitY * 1.7f;
        // Collected before the first Look, so the gallery's own camera, which Look adds, is not in
        // the list and stays on.
        var hidden = World.Current.Live<Camera>().ToArray<Component>().Concat(World.Current.Live<Canvas>()).ToList();
        kill(enemy);
        hidden.ForEach(component => component.Enabled = false);
        // The intervals add up: the eight pictures fall at 0, 0.12, 0.27, 0.42, 0.62, 0.92, 1.52
        // and 4.02 seconds.
        foreach (var seconds in FallIntervals)
        {
            game.Run(seconds);
            gallery.Look(viewpoint, enemy.enemyBodyRig.Entity.Position, fieldOfView: 42);
            yield return Gallery.Frame();
        }
    }

    static IEnumerable<Texture> Fight(Sandbox game)
    {
        var bot = new Bot(seed: 1);
        for (var (taken, frames) = (0, 0); taken < 16 && GameUI.Instance!.State == LevelState.Playing;)
        {
            bot.Play();
            game.Step();
            // The counter rises only on frames with the trigger held, so pictures come at firing
            // frames 0, 30, 60 and so on.
            if (!Input.IsDown(Key.MouseLeft) || frames++ % 30 != 0)
                continue;
            taken++;
            yield return Gallery.Frame();
        }
    }

    static void Launch(WeaponRow weapon, Vector3 point)
    {
        // The projectile starts one unit short of the point, on the line from the main camera, so
        // it has only that last unit to fly.
        var way = (point - Entity.WithTag(Tags.MainCamera)!.Position).Normalized();
        KZ_Utility.Instantiate(Projectiles.Of(weapon), point - way, Rotations.Look(way))
            .Send(nameof(PlayerBullet.OnMessage_CanFire));
    }
}
