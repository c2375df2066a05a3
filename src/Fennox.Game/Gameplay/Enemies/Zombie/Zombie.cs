/*
 * The field zombieState drives the figure. Patrol walks it between nodes until FindsPlayer
 * succeeds or GetFirstBlood is called; both lead to Hunt, whose switch to Trace also ends the
 * patrol loop. DoCombatAI then handles the other states: Trace follows the player, Attack stands
 * and swipes, and PlayerDie waits until he lives again. ChooseState picks among these three, and
 * the groaning routine reads the same field to know which clip to play.
 */
namespace Fennox.Game;

/// <summary>The zombie shambles from node to node until it finds the player, and then runs him down.</summary>
public sealed class Zombie : EnemyAI
{
    /// <summary>
    /// Must stay below attackDist, or a chase would halt out of reach and never turn into an
    /// attack. With the defaults, 2.5 squared is 6.25, within the 7.84 that ChooseState allows.
    /// </summary>
    const float ChaseStopsAt = 2.5f;

    public ZombieState zombieState = ZombieState.Patrol;

    /// <summary>Its reach in metres, and the seconds between two attacks at the hardest levels.</summary>
    public float attackDist = 2.8f, AttackRate = 1;

    /// <summary>The groans of a patrol and of a chase.</summary>
    public AudioClip? talk1Sound, talk2Sound;

    float attackDistSqrd, swipeWait;

    public enum ZombieState { None, Patrol, Trace, Attack, PlayerDie, PlayerReborn, Die }

    public void Play_talk1Sound() => Groan(talk1Sound);

    public void Play_talk2Sound() => Groan(talk2Sound);

    public override void GetFirstBlood()
    {
        Halt();
        currentEnemyFindPlayer = true;
        Hunt();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Squared once, to compare with PlayerDistanceSqrd. A change to attackDist after this has
        // no effect on the reach.
        attackDistSqrd = attackDist * attackDist;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        swipeWait = LevelRules.SwipeWait(GameData.CurrentSelectLevelCount, AttackRate);
        if (!IsOnDisplay)
            StartRoutine(PlayZombieTalkSound(), nameof(PlayZombieTalkSound));
    }

    protected override void ResetValues()
    {
        base.ResetValues();
        // Patrol loops only in this state, so a zombie that had hunted before could not patrol
        // again without the reset.
        zombieState = ZombieState.Patrol;
    }

    protected override IEnumerable<Wait> Patrol()
    {
        for (var pickTargetPos = false; zombieState == ZombieState.Patrol;)
        {
            if (isPlayerDie)
            {
                // A stopped agent never arrives, so after a revive the zombie needs a new leg to get going.
                Halt();
                pickTargetPos = false;
                yield return Wait.Seconds(PatrolTick);
                continue;
            }
            // The flag keeps the zombie on one leg over many ticks; it is cleared only on arrival
            // or while the player is dead.
            if (!pickTargetPos)
                SetOutForANode(Walking);
            pickTargetPos = true;
            yield return Wait.Seconds(PatrolTick);

            if (FindsPlayer())
            {
                Hunt();
            }
            else if (IsWithin(1))
            {
                Halt();
                yield return Wait.Seconds(PatrolRest);
                pickTargetPos = false;
            }
        }
    }

    protected override IEnumerable<Wait> DoCombatAI()
    {
        while (!isGameOver && !isDie)
        {
            // This wait comes before the switch so that every pass yields, even in a state that
            // has no case, such as None.
            yield return Wait.Seconds(0.1f);
            switch (zombieState)
            {
                case ZombieState.Trace:
                    lookAtPlayer = false;
                    MoveTo(player.Position, ChaseStopsAt, Running);
                    remainingDistance = navMeshAgent.RemainingDistance;
                    ChooseState();
                    break;
                case ZombieState.Attack:
                    HaltFacingPlayer();
                    // The wait comes before the swipe, and the distance is checked only
                    // afterwards, so a swipe once begun is carried out even if the player has
                    // stepped back.
                    yield return Wait.Seconds(swipeWait);
                    animator.SetTrigger(Shoot);
                    ChooseState();
                    break;
                case ZombieState.PlayerDie:
                    Halt();
                    yield return Wait.Seconds(0.1f);
                    if (!isPlayerDie)
                        zombieState = ZombieState.Trace;
                    break;
            }
        }
    }

    static void Groan(AudioClip? clip) => MySound.Play2DSound(clip, MySound.SoundVolume / 5);

    /// <summary>
    /// Death is tested before distance, or a zombie standing next to a dead player would go on
    /// swiping.
    /// </summary>
    void ChooseState() => zombieState = isPlayerDie ? ZombieState.PlayerDie
        : PlayerDistanceSqrd <= attackDistSqrd ? ZombieState.Attack : ZombieState.Trace;

    void Hunt()
    {
        zombieState = ZombieState.Trace;
        StartCombat();
    }

    /// <summary>Falls silent for good once it finds the zombie at anything but patrolling or chasing.</summary>
    IEnumerable<Wait> PlayZombieTalkSound()
    {
        while (zombieState == ZombieState.Patrol)
        {
            yield return Wait.Seconds(0.2f);
            Play_talk1Sound();
            yield return Wait.Seconds((talk1Sound?.Length ?? 0) + Rng.Int(2, 5));
        }
        while (zombieState == ZombieState.Trace)
        {
            yield return Wait.Seconds(0.2f);
            Play_talk2Sound();
            yield return Wait.Seconds((talk2Sound?.Length ?? 0) + Rng.Int(1, 3));
        }
    }
}
