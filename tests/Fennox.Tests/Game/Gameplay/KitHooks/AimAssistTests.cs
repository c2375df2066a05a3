/*
 * Plays the auto-fire and aim-assist features against one real enemy who has been stopped from
 * moving. Both tests reopen the level on a Dust map in either mode, place the enemy ahead of the
 * player, then drive mouse and keys frame by frame and read back ammunition, kills or view angles.
 */
namespace Fennox.Tests;

public class AimAssistTests : LevelTest
{
    [Theory]
    [InlineData(GameData.MapId.Dust2LevelMode)]
    [InlineData(GameData.MapId.Dust2ZombieMode)]
    public void AutoFireShootsAnEnemyInSightUntilItIsDead(GameData.MapId map)
    {
        Reopen(map);
        var enemy = StandEnemyAhead();
        // The wall stands at z = 3, between the player at 0 and the enemy at 8, so it blocks the
        // line of sight.
        var wall = Blocks.Box(Platform + new Vector3(0, 1, 3), new(2, 3, 0.2f));
        Tap(Key.F);
        Run(1);
        // Nine rounds still loaded after a second prove that auto-fire held back behind the wall.
        Assert.Equal(9, Hub.LoadedAmmo);

        wall.Entity.Hide();
        Assert.True(RunUntil(() => enemy.currentHealth == 0, 5));
        Step(2);
        Assert.Equal((1, false), (Level._currentKillEnemyCount, GameData.AutoFireNow));
    }

    [Theory]
    [InlineData(GameData.MapId.Dust2LevelMode)]
    [InlineData(GameData.MapId.Dust2ZombieMode)]
    public void TheAssistCentresANearMissOfTheHeadOnItButNeverMovesAMovingHand(GameData.MapId map)
    {
        Reopen(map);
        var head = StandEnemyAhead().Entity.AllInSubtree<Collider>().Single(collider => collider.Entity.Tag == Tags.Head);
        // This aims 0.03 above the top edge of the head's bounds, a miss that is close enough for
        // the assist to track.
        var nearMiss = Eyes.Look = LookAt(head.Bounds.Center + Vector3.UnitY * (head.Bounds.Extents.Y + 0.03f));
        for (var frame = 0; frame < 60; frame++)
        {
            // The jitter alternates and sums to zero over sixty frames, so a lasting change of
            // view could only come from the assist.
            Input.MouseDelta = new(frame % 2 == 0 ? 0.1f : -0.1f, 0);
            Step();
        }
        Assert.True(PlayerCrosshair.Instance!.IsTracking);
        Assert.InRange(Vector2.Distance(nearMiss, Eyes.Look), 0, 0.01f);

        Run(2);
        Assert.InRange(Vector2.Distance(LookAt(head.Bounds.Center), Eyes.Look), 0, 0.05f);

        static Vector2 LookAt(Vector3 point) => Rotations.Look(point - Eyes.Entity.Position).ToEuler().AsVector2();
    }

    /// <summary>A real enemy, frozen eight metres in front of the player.</summary>
    AiDamageHandler StandEnemyAhead()
    {
        Begin(keepEnemies: true);
        Run(1);
        var enemy = World.Live<EnemyAI>()[0];
        enemy.StopAllRoutines();
        // Behaviour, navigation and animation are all switched off, since any of them could move
        // the body or head out of the measured position.
        enemy.Enabled = enemy.Entity.Require<NavAgent>().Enabled = enemy.Entity.GetInSubtree<Animator>()!.Enabled = false;
        enemy.Entity.Position = Platform + new Vector3(0, 0.4f, 8);
        enemy.Entity.Rotation = Rotations.Euler(0, 180, 0);
        return enemy.Entity.Require<AiDamageHandler>();
    }
}
