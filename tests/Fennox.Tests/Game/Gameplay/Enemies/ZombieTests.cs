namespace Fennox.Tests;

public class ZombieTests : EnemyYard
{
    [Fact]
    public void ShotInTheBackItRunsRoundTheWallAndClawsFromArmsLength()
    {
        // Puts the player at Z -15 and the zombie at 5, with the yard's wall at -3 between them.
        Player.Position = new(0, 0, -15);
        var zombie = Meet<Zombie>(EnemyTemplates.Zombie, 20);

        zombie.Entity.Send(DamageMessages.Damage, 10);

        Assert.True(RunUntil(() => zombie.zombieState == Zombie.ZombieState.Attack, 10));
        Run(5);
        Assert.InRange(Vector3.Distance(zombie.Entity.Position, Player.Position), 2, 2.8f);
        Assert.InRange(Hits.Count, 2, 4);
        // Unlike a soldier, a zombie does not add to the count of finders.
        Assert.Equal(0, GameData.CurrentEnemyCountWhoFindPlayer);
    }

    [Theory]
    [InlineData(1, 2.23f, 1.6f)]
    [InlineData(61, 0.9f, 0.97f)]
    public void InReachItSwipesSlowlyAtFirstAndAsFastAsItsArmsAllowFromLevel61(int level, float first, float apart)
    {
        GameData.CurrentSelectLevelCount = level;
        var zombie = Meet<Zombie>(EnemyTemplates.Zombie, 1.6f);
        zombie.GetFirstBlood();
        var found = Time.Now;
        Run(6);

        // Measured from first blood: about 2.23 seconds at level 1, 0.9 at level 61.
        Assert.InRange(Hits.Times[0] - found, first - 0.05f, first + 0.05f);
        var gaps = Hits.Times.Zip(Hits.Times.Skip(1), (was, now) => now - was).ToArray();
        // Two gaps need three hits, so Assert.All cannot pass on an empty list.
        Assert.True(gaps.Length >= 2);
        Assert.All(gaps, gap => Assert.InRange(gap, apart - 0.05f, apart + 0.05f));
    }

    [Fact]
    public void APlayerOnACrateIsNotSafe()
    {
        var crate = ConvexShape.Box(new(0, 0.5f, -12), new(2.4f, 1, 2.4f));
        Blocks.Fixed(crate);
        // The crate is baked in as well as solid, so the mesh knows the obstacle the player stands
        // on, whose top is at 1.
        Navigation.Mesh = NavMesh.Bake([ConvexShape.Box(new(0, -0.5f, 0), new(40, 1, 40)), crate]);
        Player.Position = new(0, 1, -12);

        Meet<Zombie>(EnemyTemplates.Zombie, 7).GetFirstBlood();

        Assert.True(RunUntil(() => Hits.Count > 0, 6));
    }

    [Fact]
    public void APatrolStandsWhileThePlayerIsDeadAndGoesOnAfterHisRevive()
    {
        // Hides the player, so that the zombie stays on patrol and its speed is the walking one.
        Blocks.Box(Player.Position + new Vector3(0, 2, 1), new(20, 4, 0.2f));
        var zombie = Meet<Zombie>(EnemyTemplates.Zombie, 10);
        var agent = zombie.Entity.Require<NavAgent>();

        zombie.isPlayerDie = true;
        Run(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        zombie.isPlayerDie = false;
        Run(1);
        Assert.Equal(zombie.walkSpeed, agent.Velocity.Length(), 0.01f);
    }
}
