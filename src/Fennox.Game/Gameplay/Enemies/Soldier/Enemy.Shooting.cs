/*
 * Plays out the shooting turns of a fight. A turn checks the line of fire, may change pose, and
 * calls PullTrigger, which counts rounds until ReloadGun starts a new magazine. CountDown closes
 * the turn and, once the drawn number of turns is used up, EndVolleys asks for a new decision. The
 * field isShootOne chooses between single shots and bursts: a single shot clears it with a chance
 * of 0.3, and a finished burst sets it again.
 */
namespace Fennox.Game;

// The soldier only sets triggers; each shot leaves on an event of the clip that they play.
public sealed partial class Enemy
{
    const int MagazineSize = 15;
    const float BurstChance = 0.3f;

    public bool isShootOne = true, hasSetShootTime;
    public int continueShootNum, firstSeePlayerShootNum, combatShootNum, hasUsedBulletNum;
    public float projectileFiringRate;

    bool HasLineOfFire => CanShootPlayer(weaponPos.Position);

    /// <summary>Bursts start at two shots and grow with the level.</summary>
    static int LongestBurst(EnemyState state, int level) => state == EnemyState.Guard
        ? level switch { <= 10 => 2, <= 20 => 3, <= 40 => 4, _ => 5 }
        : level switch { <= 15 => 3, <= 30 => 4, _ => 5 };

    IEnumerable<Wait> FirstSightVolley(CombatPlan plan)
    {
        PickPose(plan);
        yield return Wait.Seconds(1);
        if (!HasLineOfFire)
        {
            EndVolleys(plan);
            yield break;
        }
        // The upper bound of Rng.Int is exclusive, so this fires one to three shots.
        for (var shots = Rng.Int(1, 4); shots > 0; shots--)
        {
            yield return Wait.Seconds(0.2f);
            PullTrigger(follows: true);
        }
        CountDown(plan, ref firstSeePlayerShootNum);
    }

    /// <summary>A guard fires where he saw the player a moment ago; any other looks again first.</summary>
    IEnumerable<Wait> SingleShotTurn(EnemyState state, CombatPlan plan)
    {
        yield return Wait.Seconds(Rng.Range(projectileFiringRate, projectileFiringRate + 1));
        if (state == EnemyState.Guard || HasLineOfFire)
        {
            PickPose(plan);
            yield return Wait.Seconds(0.5f);
            // The cooldown runs from the gun's last Fire; if it has not passed, no trigger is
            // pulled, yet the turn still counts below.
            if (aIShooter.IsCanFire())
            {
                PullTrigger(follows: false);
                if (hasUsedBulletNum >= MagazineSize)
                {
                    ReloadGun();
                    MaybeCrouch();
                }
                if (Rng.Chance(BurstChance))
                    isShootOne = false;
                yield return Wait.Seconds(0.2f);
                animator.SetBool(NextShoot, true);
            }
        }
        CountDown(plan, ref combatShootNum);
    }

    IEnumerable<Wait> BurstTurn(EnemyState state, CombatPlan plan)
    {
        yield return Wait.Seconds(0.2f);
        if (state == EnemyState.Guard || HasLineOfFire)
        {
            if (MaybeCrouch())
                yield return Wait.Seconds(0.5f);
            // At level 35 a guard draws two to four shots and a soldier in Shoot two to five. A
            // length already set is kept until a burst has used it.
            if (!hasSetShootTime)
                continueShootNum = Rng.Int(2, LongestBurst(state, GameData.CurrentSelectLevelCount) + 1);
            hasSetShootTime = true;
            for (var i = 0; i < continueShootNum; i++)
            {
                PullTrigger(follows: true);
                // A burst may outlast the magazine: at the fifteenth round he reloads, and the
                // loop goes on with the shots that remain.
                if (hasUsedBulletNum < MagazineSize)
                    continue;
                if (MaybeCrouch())
                    yield return Wait.Seconds(0.5f);
                ReloadGun();
            }
            (isShootOne, hasSetShootTime) = (true, false);
        }
        CountDown(plan, ref combatShootNum);
    }

    void PullTrigger(bool follows)
    {
        animator.SetTrigger(Shoot);
        animator.SetBool(NextShoot, follows);
        // This counts triggers pulled, not projectiles, since the projectile leaves later, on the
        // clip's event.
        hasUsedBulletNum++;
    }

    void ReloadGun()
    {
        animator.SetTrigger(Reload);
        hasUsedBulletNum = 0;
    }

    void PickPose(CombatPlan plan)
    {
        // He draws a pose once per position: the flag is cleared here and set again only by
        // StopAndShoot, when a move ends.
        if (plan.canChangeStandCrouch)
            RequestPose(Rng.Chance(0.5f) ? EnemyPose.Stand : EnemyPose.Crouch);
        plan.canChangeStandCrouch = false;
    }

    bool MaybeCrouch()
    {
        if (enemyPose != EnemyPose.Stand || !Rng.Chance(0.5f))
            return false;
        RequestPose(EnemyPose.Crouch);
        return true;
    }

    /// <summary>After two to four turns of shooting he thinks again.</summary>
    void CountDown(CombatPlan plan, ref int turnsLeft)
    {
        // The number is drawn on the first turn of a series. A draw of 2 leaves 1 after that turn
        // and 0 after the second, which ends the series. Until then enemyState is left alone, so
        // the same kind of turn comes round again.
        if (!plan.hasGetRandomShootNum)
            (turnsLeft, plan.hasGetRandomShootNum) = (Rng.Int(2, 5), true);
        if (--turnsLeft <= 0)
            EndVolleys(plan);
    }

    void EndVolleys(CombatPlan plan) => (plan.hasGetRandomShootNum, enemyState) = (false, EnemyState.GetNewState);
}
