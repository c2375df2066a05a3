namespace Fennox.Game;

public abstract partial class EnemyAI
{
    protected const float PatrolTick = 0.2f, PatrolRest = 2;
    protected const int SearchTries = 30;

    static readonly LayerMask SightBlockers = LayerMask.Of(Layers.MapMod, Layers.Enemy);

    public bool canSeePlayer, currentEnemyFindPlayer;
    public float viewAngle = 120, remainingDistance;
    public Vector3 targetPos;

    PatrolNodeCtrl patrolNodeCtrl = null!;

    public bool CanSeePlayer(Vector3 point) => canSeePlayer = HasLineToPlayer(point);

    /// <summary>An enemy's own limbs and gun are never in its way.</summary>
    protected bool HasLineToPlayer(Vector3 point) =>
        !Physics.Linecast(point, mainCameraPos.Position, SightBlockers, out _, ignore: Entity);

    /// <summary>The rounds that the enemy makes until it finds the player.</summary>
    protected abstract IEnumerable<Wait> Patrol();

    protected void SetOutForANode(float gait)
    {
        var node = Rng.Pick(patrolNodeCtrl.patrolNodes);
        node.occupied = true;
        targetPos = node.Entity.Position;
        MoveTo(targetPos, Rng.Range(node.miniStopDistance, node.maxStopDistance), gait);
    }

    /// <summary>Once any enemy has found the player, the others need not be facing him.</summary>
    protected bool FindsPlayer()
    {
        if (!CanSeePlayer(Entity.Position) || (GameData.CurrentEnemyCountWhoFindPlayer == 0
                && Maths.DegreesBetween(Entity.Forward, mainCameraPos.Position - Entity.Position) >= viewAngle / 2))
            return false;
        currentEnemyFindPlayer = true;
        GameData.CurrentEnemyCountWhoFindPlayer++;
        return true;
    }

    /// <summary>Whether the agent has less than this to go before it stops.</summary>
    protected bool IsWithin(float metres) =>
        (remainingDistance = navMeshAgent.RemainingDistance) < navMeshAgent.StoppingDistance + metres;

    /// <summary>Runs after <see cref="GetRandomBornPos"/>, which is due in the same frame and was asked for first.</summary>
    IEnumerable<Wait> DoPatrolAI()
    {
        yield return Wait.Seconds(SpawnDelay);
        navMeshAgent.Enabled = true;
        foreach (var wait in Patrol())
            yield return wait;
    }

    void GetRandomBornPos()
    {
        for (var i = 0; i < SearchTries; i++)
        {
            var node = Rng.Pick(patrolNodeCtrl.patrolNodes);
            if (node.occupied || (Scenes.ActiveName != ConstData.AwpMap && CanSeePlayer(node.Entity.Position)))
                continue;
            Entity.Position = node.Entity.Position + Vector3.UnitY * 0.5f;
            node.occupied = true;
            return;
        }
    }
}
