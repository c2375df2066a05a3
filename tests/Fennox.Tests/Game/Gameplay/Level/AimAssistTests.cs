/*
 * Plays auto-fire and aim assist against one stationary enemy. The auto-fire test hides a wall to
 * open the line of sight, while the assist test aims on the head, then beside it, and compares the
 * view angles before and after with the hand moving or still.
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
        var wall = Blocks.Box(Platform + new Vector3(0, 1, 3), new(2, 3, 0.2f));
        Tap(Key.F);
        Run(1);
        // A full second behind the wall must cost no round.
        Assert.Equal(9, Hub.LoadedAmmo);

        wall.Entity.Hide();
        Assert.True(RunUntil(() => enemy.currentHealth == 0, 5));
        Step(2);
        Assert.Equal((1, false), (Level._currentKillEnemyCount, GameData.AutoFireNow));
    }

    [Fact]
    public void TheAssistMendsANearMissButNeverMovesAHitOrAMovingHand()
    {
        var head = StandEnemyAhead().Entity.AllInSubtree<Collider>()
            .Single(collider => collider.Entity.Tag == "Head").Bounds.Center;
        // The 0.04 offset keeps the aim on the head but off its centre, so an assist that pulled
        // towards the centre would show as a changed angle.
        var onHead = Rotations.Look(head + new Vector3(0.04f, 0.04f, 0) - Eyes.Entity.Position).ToEuler().AsVector2();
        Eyes.Look = onHead;
        Run(1);
        Assert.True(PlayerCrosshair.Instance!.IsTracking);
        Assert.True(Vector2.Distance(onHead, Eyes.Look) < 0.01f);

        // At eight metres 1.8 degrees is about 0.25 metres, enough to leave the spot aimed at
        // before.
        var nearMiss = Eyes.Look = onHead + new Vector2(0, 1.8f);
        for (var frame = 0; frame < 60; frame++)
        {
            Input.MouseDelta = new(frame % 2 == 0 ? 1 : -1, 0);
            Step();
        }
        Assert.True(Vector2.Distance(nearMiss, Eyes.Look) < 0.01f);

        Run(1.5f);
        // With the mouse still, the ray only has to meet the enemy layer, not the exact centre of
        // the head.
        Assert.True(Physics.Raycast(Eyes.Entity.Position, Eyes.Entity.Forward, 20, LayerMask.Of(Layers.Enemy), out _));
    }

    /// <summary>A real enemy, frozen eight metres in front of the player.</summary>
    AiDamageHandler StandEnemyAhead()
    {
        Begin(keepEnemies: true);
        Run(1);
        var enemy = World.Live<EnemyAI>()[0];
        enemy.StopAllRoutines();
        enemy.Enabled = enemy.Entity.Require<NavAgent>().Enabled = enemy.Entity.GetInSubtree<Animator>()!.Enabled = false;
        enemy.Entity.Position = Platform + new Vector3(0, 0.4f, 8);
        return enemy.Entity.Require<AiDamageHandler>();
    }
}
