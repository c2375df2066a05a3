/*
 * Moves the soldier about during a fight. Advance and Retreat pick a spot through SearchTarget,
 * which leaves it in targetPos, and StartMove sends him there. The plan's hasGetMoveTargetPos then
 * keeps later turns on the same journey. Arrival, a stall or, when advancing, a near player in
 * sight leads to StopAndShoot, which clears the flag and makes Shoot the next state.
 */
namespace Fennox.Game;

public sealed partial class Enemy
{
    const float ArrivedWithin = 0.5f;

    Vector3 TowardPlayer => (player.Position - Entity.Position).Flat().Normalized();

    IEnumerable<Wait> Advance(EnemyState state, CombatPlan plan)
    {
        var isForward = state == EnemyState.MoveForward;
        // A failed search starts no journey and leaves the flag unset; a soldier who is standing
        // still is then sent to shoot by CheckForStall.
        if (!plan.hasGetMoveTargetPos && (isForward ? GetForwardTargetPos() : GetRandomTargetPos()))
            StartMove(plan, isForward ? Rng.Range(0.5f, 1) : 0.2f);

        if (SeesPlayer && IsPlayerNear)
        {
            forwardsValue = Walking;
            yield return Wait.Seconds(0.1f);
            StopAndShoot(plan);
        }
        if (IsWithin(ArrivedWithin))
        {
            forwardsValue = Walking;
            yield return Wait.Seconds(0.2f);
            StopAndShoot(plan);
        }
        // A journey begun in this turn gets time to gather speed before a velocity near zero is
        // taken for a stall.
        yield return Wait.Seconds(1);
        CheckForStall(plan);
    }

    /// <summary>Only a soldier who is on the move gets away; one who stood counts as stalled, and shoots.</summary>
    IEnumerable<Wait> Retreat(CombatPlan plan)
    {
        if (!plan.hasGetMoveTargetPos && GetBackTargetPos())
            StartMove(plan, Rng.Range(0.5f, 1));
        CheckForStall(plan);
        if (!IsWithin(ArrivedWithin))
            yield break;
        forwardsValue = Walking;
        yield return Wait.Seconds(0.2f);
        StopAndShoot(plan);
    }

    void StartMove(CombatPlan plan, float stoppingDistance)
    {
        lookAtPlayer = false;
        animator.SetTrigger(CombatIdle);
        RequestPose(EnemyPose.Stand);
        MoveTo(targetPos, stoppingDistance, Running);
        plan.hasGetMoveTargetPos = true;
    }

    void CheckForStall(CombatPlan plan)
    {
        if (navMeshAgent.Velocity.LengthSquared() < 1e-10f)
            StopAndShoot(plan);
    }

    void StopAndShoot(CombatPlan plan)
    {
        Halt();
        (plan.hasGetMoveTargetPos, plan.canChangeStandCrouch) = (false, true);
        enemyState = EnemyState.Shoot;
    }

    bool GetForwardTargetPos() => SearchTarget(TowardPlayer * 10, scatter: 5, atLeast: 0);

    bool GetBackTargetPos() => SearchTarget(TowardPlayer * -10, scatter: 5, atLeast: 0);

    bool GetRandomTargetPos() => SearchTarget(Vector3.Zero, scatter: 10, atLeast: 5);

    bool SearchTarget(Vector3 offset, float scatter, float atLeast)
    {
        for (var i = 0; i < SearchTries; i++)
        {
            // For a forward move, 10 metres toward the player plus a scatter of up to 5 gives a
            // step of 5 to 15 metres. A random move has no offset, so atLeast rejects steps
            // shorter than 5, and each rejection uses up a try. targetPos changes only on success.
            var step = offset + Rng.InsideUnitSphere() * scatter;
            if (step.Length() < atLeast
                || !Navigation.Mesh!.Sample(Entity.Position + step, 2 * NavMesh.AgentHeight, out var spot))
                continue;
            targetPos = spot;
            return true;
        }
        return false;
    }
}
