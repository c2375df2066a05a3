/*
 * Tests how a soldier spawns, notices the player, decides what to do and shoots. Meet puts him in
 * front of the player, facing him, and a test then sets health, sight or state by hand before it
 * lets time run. GetFirstBlood makes him aware of the player, and GetNewState is the state in
 * which he picks his next move, so setting it forces a decision.
 */
using static Fennox.Game.Enemy.EnemyState;

namespace Fennox.Tests;

public class SoldierTests : EnemyYard
{
    [Fact]
    public void SoldiersSpawnOnFreeNodesOutOfSight()
    {
        Entity[] squad = [.. Enumerable.Range(0, 2).Select(_ => EnemyTemplates.Soldier.Spawn())];

        Run(1.02f);

        // Single demands a hidden node within 0.3, which rules out the two open ones in the south,
        // and Distinct forbids sharing.
        Assert.Distinct(squad.Select(soldier => HiddenNodes.Single(node => Vector3.Distance(node, soldier.Position) < 0.3f)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void WithHisBackTurnedHeFindsThePlayerOnlyIfAnotherHas(int findersSoFar, bool finds)
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, 10);
        // The player stands towards negative Z, so the identity rotation turns the soldier's back
        // to him.
        soldier.Entity.Rotation = Quaternion.Identity;
        GameData.CurrentEnemyCountWhoFindPlayer = findersSoFar;

        Run(0.5f);

        Assert.Equal(finds ? FirstSeePlayer : Patrol, soldier.enemyState);
        // He adds himself to the one who had found the player, which makes 2.
        Assert.Equal(finds ? 2 : 0, GameData.CurrentEnemyCountWhoFindPlayer);
    }

    /// <summary>
    /// Health of 100, 60 and 30 at the same 40 units gives three different answers, and a blocked
    /// view changes them again: at 10 units and full health he guards if he sees the player but
    /// advances if he does not.
    /// </summary>
    [Theory]
    [InlineData(40, 100, true, MoveForward)]
    [InlineData(40, 60, true, RandomMove)]
    [InlineData(40, 30, true, Guard)]
    [InlineData(20, 61, true, RandomMove)]
    [InlineData(20, 25, true, MoveBack)]
    [InlineData(10, 100, true, Guard)]
    [InlineData(10, 31, true, MoveBack)]
    [InlineData(40, 25, false, MoveForward)]
    [InlineData(20, 50, false, Guard)]
    [InlineData(10, 100, false, MoveForward)]
    [InlineData(10, 25, false, MoveBack)]
    public void HeDecidesByDistanceHealthAndSight(float distance, int health, bool sees, Enemy.EnemyState decision)
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, distance);
        if (!sees)
            Blocks.Box(Player.Position + new Vector3(0, 2, 2), new(8, 4, 0.2f));
        soldier.Entity.Require<AiDamageHandler>().currentHealth = health;
        soldier.GetFirstBlood();
        // Set after GetFirstBlood so that it is not overwritten; the first state to follow is the
        // decision.
        soldier.enemyState = GetNewState;

        RunUntil(() => soldier.enemyState != GetNewState);

        Assert.Equal(decision, soldier.enemyState);
    }

    [Fact]
    public void EachLowHealthMarkMakesHimThinkAgainOnce()
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, 10);

        // One soldier goes through all four values, and Guard is restored before each call so that
        // an earlier rethink is not counted again. At 10 he no longer reacts, because the marks
        // above it are used up.
        bool[] rethinks = [.. ((int[])[60, 25, 20, 10]).Select(health =>
        {
            (soldier.Entity.Require<AiDamageHandler>().currentHealth, soldier.enemyState) = (health, Guard);
            soldier.GetDamaged();
            return soldier.enemyState == GetNewState;
        })];

        Assert.Equal([false, true, true, false], rethinks);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void HeHitsAPlayerAtAnyHeightAndStaysUprightAndReloads(float playerHeight)
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, 8);
        Player.Position += Vector3.UnitY * playerHeight;
        soldier.GetFirstBlood();

        // Reloading ends the first magazine, so the hits counted below come from one magazine.
        Assert.True(RunUntil(() => soldier.Entity.GetInSubtree<Animator>()!.IsIn("Reload"), 40));

        Assert.InRange(Hits.Count, 8, 20);
        // Aiming at a player 6 units up must not tilt his body.
        Assert.Equal(1, soldier.Entity.Up.Y, 1e-4f);
    }

    [Fact]
    public void AGuardWithoutALineOfFireWaitsCrouched()
    {
        var soldier = Meet<Enemy>(EnemyTemplates.Soldier, 10);
        var screen = Blocks.Box(Player.Position + new Vector3(0, 2, 2), new(8, 4, 0.2f));
        soldier.GetFirstBlood();
        soldier.enemyState = Guard;

        Run(10);
        // No bullet may be spent on the screen, even in ten seconds.
        Assert.Equal((Guard, Enemy.EnemyPose.Crouch, 0), (soldier.enemyState, soldier.enemyPose, soldier.hasUsedBulletNum));

        screen.Entity.Hide();
        Assert.True(RunUntil(() => Hits.Count > 0, 8));
    }
}
