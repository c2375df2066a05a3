/*
 * Follows a turret that starts out turned away from the player through waking, turning and one
 * burst, and checks that distance or a wall keeps it silent.
 */
namespace Fennox.Tests;

public class TurretTests : EnemyYard
{
    [Theory]
    [InlineData(8, false, true)]
    [InlineData(12, false, false)]
    [InlineData(8, true, false)]
    public void ItWakesSwingsRoundAndFiresAtAPlayerInRangeAndInSight(float distance, bool isHidden, bool fires)
    {
        var turret = new Entity("Turret") { Position = Player.Position + new Vector3(0, 1, distance) };
        turret.Turn(0, 120, 0);
        turret.Add(new KZ_AIShooter { ProjectilePrefab = Projectiles.EnemyBullet, ProjectileTransform = turret });
        turret.Add<KZ_SimpleAITurret>();
        if (isHidden)
            Blocks.Box(Player.Position + new Vector3(0, 2, 2), new(8, 4, 0.2f));

        // Hits may fall between 2.9 and 4.2 seconds; the 1.7 after that belong to the pause
        // between bursts.
        Run(2.9f);
        Assert.Equal(0, Hits.Count);
        Run(1.3f);
        var hits = Hits.Count;
        Assert.Equal(fires, hits > 0);

        Run(1.7f);
        Assert.Equal(hits, Hits.Count);
    }
}
