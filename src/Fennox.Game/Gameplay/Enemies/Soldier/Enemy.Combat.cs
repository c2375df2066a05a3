/*
 * Runs the soldier's fight as a routine that takes one turn per pass of its loop. Each pass copies
 * enemyState, pauses, and lets BeginTurn choose the steps for that state. Those steps, found in
 * the class's other methods, write enemyState to select the next turn; when they write
 * GetNewState, Decide picks afresh from the table. A CombatPlan made at the start of the routine
 * carries flags from turn to turn.
 */
using static Fennox.Game.Enemy.EnemyState;

namespace Fennox.Game;

public sealed partial class Enemy
{
    /// <summary>By sight (seen, unseen), then distance (far, middle, near), then health (high, middle, low).</summary>
    static readonly EnemyState[,,] Decisions =
    {
        { { MoveForward, RandomMove, Guard }, { RandomMove, MoveBack, MoveBack }, { Guard, MoveBack, MoveBack } },
        { { MoveForward, MoveForward, MoveForward }, { MoveForward, Guard, Guard }, { MoveForward, Guard, MoveBack } },
    };

    /// <summary>In metres: the player is near below the first and far beyond the second.</summary>
    public int miniDistance = 15, maxDistance = 30;

    /// <summary>
    /// Squares of the two distances, taken once in OnCreate to be compared with PlayerDistanceSqrd;
    /// a later change to the distances does not reach them.
    /// </summary>
    int miniDistanceSqrd, maxDistanceSqrd;

    bool SeesPlayer => CanSeePlayer(eyePos.Position);

    bool IsPlayerNear => PlayerDistanceSqrd < miniDistanceSqrd;

    protected override IEnumerable<Wait> DoCombatAI()
    {
        var plan = new CombatPlan();
        while (!isGameOver && !isDie)
        {
            yield return Wait.Seconds(0.1f);
            // GetDamaged may write enemyState during the waits below, so the turn works from this
            // copy and the new state is taken up on the next pass.
            var state = enemyState;
            if (state is None or EnemyState.Patrol)
                continue;
            if (state == PlayerDie)
            {
                animator.SetTrigger(CombatIdle);
                yield return Wait.Seconds(0.1f);
                if (!isPlayerDie)
                    enemyState = GetNewState;
                continue;
            }

            if (state is FirstSeePlayer or EnemyState.Shoot or Guard)
                HaltFacingPlayer();
            yield return Wait.Seconds(state == FirstSeePlayer ? 0.5f : 0.2f);
            if (BeginTurn(state, plan) is { } turn)
            {
                foreach (var wait in turn)
                    yield return wait;
            }
            // Checked after the turn, so that the player's death overrides whatever state the turn
            // chose.
            if (isPlayerDie)
                enemyState = PlayerDie;
        }
    }

    /// <summary>Answers the rest of the turn, or none if it took no time.</summary>
    IEnumerable<Wait>? BeginTurn(EnemyState state, CombatPlan plan)
    {
        switch (state)
        {
            case FirstSeePlayer:
                return FirstSightVolley(plan);
            case MoveForward or RandomMove:
                return Advance(state, plan);
            case MoveBack:
                return Retreat(plan);
            case GetNewState:
                Decide(plan);
                return null;
            // Without a line of fire, a guard falls to the next case and crouches where he is,
            // while Shoot reaches the default and asks for a new decision.
            case EnemyState.Shoot or Guard when HasLineOfFire:
                return isShootOne ? SingleShotTurn(state, plan) : BurstTurn(state, plan);
            case Guard:
                RequestPose(EnemyPose.Crouch);
                animator.SetTrigger(CombatIdle);
                return null;
            default:
                EndVolleys(plan);
                return null;
        }
    }

    void Decide(CombatPlan plan)
    {
        var seen = SeesPlayer;
        // With the default distances, a player 20 metres off gives 400, between 225 and 900, so
        // index 1. Health 50 also gives index 1, and the table then answers MoveBack if he is seen
        // and Guard if not.
        var distance = PlayerDistanceSqrd > maxDistanceSqrd ? 0 : IsPlayerNear ? 2 : 1;
        var health = damageHandler.currentHealth switch { > 60 => 0, > 30 => 1, _ => 2 };
        enemyState = Decisions[seen ? 0 : 1, distance, health];
        // Clearing the flag makes the next move search for a new spot; when the player is unseen,
        // a journey already begun is kept.
        if (seen && enemyState != Guard)
            plan.hasGetMoveTargetPos = false;
    }

    /// <summary>What each running combat routine remembers for itself.</summary>
    sealed class CombatPlan
    {
        public bool hasGetRandomShootNum, hasGetMoveTargetPos, canChangeStandCrouch = true;
    }
}
