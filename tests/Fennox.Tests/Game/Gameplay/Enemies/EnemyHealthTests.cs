/*
 * Covers what damage does to an enemy: how much health it costs, which body parts take it, and how
 * he dies, falls and comes back. Most tests get a spawned enemy from Meet, send damage messages to
 * its root or call the handler directly, and then let physics and timers run. One test skips Meet
 * on purpose, to hit enemies before their spawning is done.
 */
namespace Fennox.Tests;

public class EnemyHealthTests : EnemyYard
{
    /// <summary>
    /// The loss lies between 5 below and 4 above the amount, so 20 gives 15 to 24. For 2 the low
    /// end would be -3, a gain in health, and must be held at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 15, 24)]
    [InlineData(2, 0, 6)]
    public void DamageIsRolledAndNeverHeals(int amount, int least, int most)
    {
        var health = Meet<Zombie>(EnemyTemplates.Zombie, 20).Entity.Require<AiDamageHandler>();

        // With ten possible rolls, 200 tries make it all but certain that both ends turn up.
        // Health is reset before each hit, so the losses do not add up.
        int[] losses = [.. Enumerable.Range(0, 200).Select(_ =>
        {
            health.currentHealth = 100;
            health.Entity.Send(DamageMessages.Damage, amount);
            return 100 - health.currentHealth;
        })];

        Assert.Equal((least, most), (losses.Min(), losses.Max()));
    }

    [Fact]
    public void EveryLimbIsFleshAndATargetForTheCrosshair()
    {
        var limbs = new[] { EnemyTemplates.Soldier, EnemyTemplates.Zombie }
            .SelectMany(kind => kind.Spawn().AllInSubtree<Collider>());

        // The crosshair must lead from any collider to the handler on the enemy's root, or hits on
        // that limb would count for nobody.
        Assert.All(limbs, limb => Assert.Equal(
            (SurfaceKind.Flesh, Layers.Enemy, limb.Entity.Root),
            (Surface.Of(limb.Entity, limb.Entity.Position), limb.Entity.Layer,
                limb.Entity.Require<CrosshairTransfer>().damageHandler.Entity)));
    }

    [Fact]
    public void AnEnemyHitBeforeHeHasSpawnedFightsOrStaysWhereHeFell()
    {
        var (wounded, killed) = (EnemyTemplates.Zombie.Spawn(), EnemyTemplates.Soldier.Spawn());
        // A single step leaves the spawn delay, over which Meet waits, still running.
        Step();

        wounded.Send(DamageMessages.Damage, 20);
        killed.Send(DamageMessages.HeadShot, 1000);

        Run(2);
        // A pending spawn must not move the dead soldier to a node; the wounded zombie still has
        // to reach the player and strike.
        Assert.Equal(Vector3.Zero, killed.Position);
        Assert.True(RunUntil(() => Hits.Count > 0, 40));
    }

    [Fact]
    public void OneThatRespawnsComesBackWholeWithHisGunInHand()
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, 10);
        var health = soldier.Entity.Require<AiDamageHandler>();
        (health.myRespawnMode, health.minRespawnTime, health.maxRespawnTime) = (AiDamageHandler.RespawnMode.SamePosition, 15, 15);
        health.Damage(500);
        // Throws the body about, so that the respawn has limbs and gun to put back.
        soldier.AddBodyForce(20_000);
        Assert.Equal(Layers.Default, soldier.enemyBodyRig.Entity.Layer);

        // The delay is fixed at 15 seconds, so he is still gone at 14 and back at 15.5.
        Run(14);
        Assert.False(soldier.Entity.IsActive);
        Run(1.5f);

        Assert.Equal((100, false, false), (health.currentHealth, soldier.isDie, soldier.dieOver.IsShown));
        Assert.Equal(soldier.AK47Point.Position, soldier.AK47Gun.Position);
        var overhead = soldier.Entity.ToWorld(new(0, 3, 0));
        // The ray starts 3 up and reaches down 1.5, so it meets colliders above half that height:
        // he stands and does not lie.
        Assert.True(Physics.Raycast(overhead, -Vector3.UnitY, 1.5f, LayerMask.Of(Layers.Enemy), out _));
    }

    [Fact]
    public void BodiesThrownEveryWayComeToRestAboveTheGround()
    {
        var random = new RandomSource(7);
        for (var i = 0; i < 40; i++)
        {
            var enemy = Meet<EnemyAI>(i % 2 == 0 ? EnemyTemplates.Soldier : EnemyTemplates.Zombie, 54);
            RigidBody[] bodies = [.. enemy.Entity.AllInSubtree<RigidBody>()];
            // A random wait varies the pose in which he is hit.
            Run(random.Range(0, 1));
            var (start, way) = (enemy.enemyBodyRig.Entity.Position, random.InsideUnitSphere().Normalized());

            enemy.Entity.Send(DamageMessages.Damage, 500);
            GameData.bombPos = start - way;
            // Bit 0 of the index picks the kind and bit 1 the push, whole body or one limb, so the
            // four pairings get ten throws each.
            if (i % 4 < 2)
                enemy.AddBodyForce(36_000);
            else if (random.Pick(bodies) is var limb)
                enemy.TryAddForce(limb, new Ray(start - way, way), limb.Entity.Position + random.InsideUnitSphere() * 0.1f, 9000);

            Assert.True(RunUntil(() => bodies.All(body => body.IsAsleep), 7), $"Body {i} still moves.");
            Assert.All(bodies, body => Assert.InRange(body.Entity.Position.Y, -0.1f, 4.5f));
            Assert.All(bodies, body => Assert.InRange(Vector3.Distance(start, body.Entity.Position), 0, 20));
            // Clears the yard for the next body.
            enemy.Entity.Destroy();
        }
    }
}
