/*
 * Plays whole levels without a person, through AutoplayRun: Play runs one to its result, while
 * Open hands over the running game for a test to step and inspect. A seed fixes the course of a
 * run, so failures can be repeated.
 */
using static Fennox.Game.GameData.GameMode;
using static Fennox.Game.KZ_Data.MyMap;

namespace Fennox.Tests;

/// <summary>Whole levels of the real game.</summary>
public class AutoplayTests
{
    public static IEnumerable<object[]> EveryMapAndMode =>
        from map in new[] { Dust, Ice, Building, Awp }
        from mode in new[] { LevelMode, ZombieMode }
        select new object[] { map, mode };

    [Theory]
    [MemberData(nameof(EveryMapAndMode))]
    public void TheBotWinsTheFirstLevelAndAnIdlePlayerIsKilled(KZ_Data.MyMap map, GameData.GameMode mode)
    {
        AutoplayResult[] Play(bool idle) =>
            [.. Enumerable.Range(1, 3).Select(seed => new AutoplayRun(map, mode, 1, seed, idle).Play())];
        var (played, idled) = (Play(idle: false), Play(idle: true));

        // One of the three seeds may go the other way, but none may get stuck or log an error.
        Assert.InRange(played.Count(run => run is { Outcome: "won", Coins: > 0 } && run.Kills == run.Enemies), 2, 3);
        Assert.InRange(idled.Count(run => run is { Outcome: "died", Coins: 0 }), 2, 3);
        Assert.All(played.Concat(idled), run => Assert.Equal((0, 0), (run.Stuck, run.Errors)));
    }

    [Theory]
    [InlineData(LevelMode)]
    [InlineData(ZombieMode)]
    public void TheSameSeedPlaysTheSameGame(GameData.GameMode mode)
    {
        var run = new AutoplayRun(Dust, mode, Level: 61, Seed: 4);

        // The second run follows the first in one process, so anything left over from the first
        // would show as a difference.
        Assert.Equal(run.Play(), run.Play());
    }

    [Fact]
    public void SoldiersHoldTheirFireOnceThePlayerIsDead()
    {
        using var game = new AutoplayRun(Dust, LevelMode, Level: 61, Seed: 1).Open();
        Assert.True(game.RunUntil(() => GameUI.Instance!.State == LevelState.Dying, 200));

        // Bullets already in the air get five seconds to go before the watch for new ones begins.
        game.Run(5);

        Assert.Contains(World.Current.Live<Enemy>(), soldier => soldier.enemyState == Enemy.EnemyState.PlayerDie);
        Assert.False(game.RunUntil(() => World.Current.Live<KZ_AIBullet>().Count > 0, 2));
    }

    [Fact]
    public void ACorpseOfOneLevelIsAWholeEnemyThroughoutTheNext()
    {
        using var game = new AutoplayRun(Dust, LevelMode, Level: 1, Seed: 1).Open();
        game.Run(2);
        EnemyAI[] fallen = [.. World.Current.Live<EnemyAI>()];
        foreach (var enemy in fallen)
        {
            // The blow and the push leave the enemies dead and their bodies moving, which the next
            // level has to undo.
            enemy.Entity.Send(DamageMessages.Damage, 500);
            enemy.AddBodyForce(20_000);
        }
        game.Run(1);

        Scenes.Load(ConstData.DustMap);
        game.Run(15);

        // The same objects must come back, not new ones; sets are compared because their order may
        // differ.
        Assert.Equal(fallen.ToHashSet(), World.Current.Live<EnemyAI>().ToHashSet());
        Assert.All(fallen, enemy => Assert.True(enemy is { isDie: false, enemyBodyRig.IsKinematic: true }));
        Assert.Empty(game.Errors);
    }
}
