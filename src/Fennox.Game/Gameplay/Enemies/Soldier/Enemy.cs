/*
 * Steers the soldier through the single field enemyState, which both his patrol and his combat
 * routine read. Patrol loops while the field says Patrol, and on finding the player it writes
 * FirstSeePlayer and calls StartCombat. GetDamaged and GetFirstBlood write the field from outside
 * those routines and so redirect him at their next look. Poses work in two steps: RequestPose sets
 * a flag, and repeated calls of Act blend the animator until the pose is reached. ResetValues puts
 * back the layer and the gun's parent that GetDie changed.
 */
namespace Fennox.Game;

/// <summary>The soldier: he runs from node to node until he finds the player, and then fights from a distance.</summary>
public sealed partial class Enemy : EnemyAI
{
    const string RandomStandCrouch = "RandomStandCrouch", Reload = "Reload", CombatIdle = "CombatIdle", NextShoot = "NextShoot";

    public EnemyState enemyState = EnemyState.Patrol;
    public EnemyPose enemyPose = EnemyPose.Stand;
    public bool setCrouchState, setStandState = true, canShootPlayer;
    public bool healthLow60Trigger, healthLow30Trigger;
    public required Entity eyePos, weaponPos, AK47Point, AK47Gun;

    // For the scene inspector.
    public bool showGizmos = true;
    public float m_Theta = 0.1f;

    RigidBody gunRigidbody = null!;

    public enum EnemyState
    {
        None, Patrol, FirstSeePlayer, GetNewState, MoveForward, MoveBack, RandomMove, Shoot, Guard, PlayerDie,
    }

    public enum EnemyPose { None, Stand, Crouch }

    protected override bool IsOnDisplay => Scenes.ActiveName is ConstData.HomeMap or ConstData.HomeInstant;

    /// <summary>
    /// The answer is also stored in canShootPlayer, which therefore holds the result of the latest
    /// check only.
    /// </summary>
    public bool CanShootPlayer(Vector3 point) => canShootPlayer = HasLineToPlayer(point);

    /// <summary>He thinks again the first time that his health falls below 60, and below 30.</summary>
    public override void GetDamaged()
    {
        base.GetDamaged();
        // The lower threshold is tested first. A hit that takes him from 80 to 20 sets only the
        // trigger for 30; the next hit finds the one for 60 still unset and makes him think once
        // more.
        if (damageHandler.currentHealth < 30 && !healthLow30Trigger)
            (healthLow30Trigger, enemyState) = (true, EnemyState.GetNewState);
        else if (damageHandler.currentHealth < 60 && !healthLow60Trigger)
            (healthLow60Trigger, enemyState) = (true, EnemyState.GetNewState);
    }

    public override void GetFirstBlood()
    {
        Halt();
        // The state is written before StartCombat so that the combat routine finds it: a soldier
        // who already knows of the player dodges, any other opens with the first-sight volley.
        enemyState = currentEnemyFindPlayer ? EnemyState.RandomMove : EnemyState.FirstSeePlayer;
        StartCombat();
    }

    public override void GetDie()
    {
        Entity.SetLayerOfSubtree(Layers.Default);
        base.GetDie();
        // Hung on the body's root and no longer kinematic, the gun is moved by physics instead of
        // by the hand.
        AK47Gun.SetParent(Entity);
        gunRigidbody.IsKinematic = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        projectileFiringRate = aIShooter.ProjectileFiringRate;
        (miniDistanceSqrd, maxDistanceSqrd) = (miniDistance * miniDistance, maxDistance * maxDistance);
        gunRigidbody = AK47Gun.Require<RigidBody>();
    }

    protected override void ResetValues()
    {
        Entity.SetLayerOfSubtree(Layers.Enemy);
        // Without keepWorldPose the gun takes its place at the hand again, rather than staying
        // where it fell.
        AK47Gun.SetParent(AK47Point, keepWorldPose: false);
        base.ResetValues();
        enemyState = EnemyState.Patrol;
        healthLow60Trigger = healthLow30Trigger = hasSetShootTime = false;
        hasUsedBulletNum = 0;
        RequestPose(EnemyPose.Stand);
    }

    protected override void Act()
    {
        // Each flag stays set until BlendInto reports the pose reached, which spreads the blend
        // over several calls.
        if (setCrouchState)
            setCrouchState = !BlendInto(EnemyPose.Crouch, 0);
        if (setStandState)
            setStandState = !BlendInto(EnemyPose.Stand, 1);
        base.Act();
    }

    protected override IEnumerable<Wait> Patrol()
    {
        // While pickTargetPos is true he is on his way to a node; it turns false after the rest,
        // so that the next pass sets out for another.
        for (var pickTargetPos = false; enemyState == EnemyState.Patrol;)
        {
            if (!pickTargetPos)
            {
                SetOutForANode(Running);
                RequestPose(EnemyPose.Stand);
                pickTargetPos = true;
            }
            yield return Wait.Seconds(PatrolTick);

            // The order matters: finding the player outranks arriving, and a distance within 1 is
            // also within 10, so arrival must be tested before the slowdown to a walk.
            if (FindsPlayer())
            {
                enemyState = EnemyState.FirstSeePlayer;
                StartCombat();
            }
            else if (IsWithin(1))
            {
                Halt();
                yield return Wait.Seconds(PatrolRest);
                pickTargetPos = false;
            }
            else if (IsWithin(10))
            {
                SetGait(Walking);
            }
        }
    }

    protected override void GameOverEvent(object? sender, EventArgs e)
    {
        animator.SetTrigger(CombatIdle);
        base.GameOverEvent(sender, e);
    }

    /// <summary>
    /// Writing both flags together cancels a blend toward the other pose that is still under way.
    /// </summary>
    void RequestPose(EnemyPose pose) => (setCrouchState, setStandState) = (pose == EnemyPose.Crouch, pose == EnemyPose.Stand);

    /// <summary>Answers whether the pose is reached.</summary>
    bool BlendInto(EnemyPose pose, float blend)
    {
        // The pose counts as taken from the first step of the blend, so KZ_FireForAni at once
        // ignores fire events from the other pose's clip.
        enemyPose = pose;
        animator.SetFloat(RandomStandCrouch, blend, animationDampTime, Time.Delta);
        // Damping only draws closer to its goal, so the last stretch is jumped: toward Stand, a
        // value of 0.96 is set to 1.
        if (MathF.Abs(animator.GetFloat(RandomStandCrouch) - blend) > 0.05f)
            return false;
        animator.SetFloat(RandomStandCrouch, blend);
        return true;
    }
}
