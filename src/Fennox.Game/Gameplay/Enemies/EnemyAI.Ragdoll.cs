/*
 * Switches an enemy's limbs between following the animator and falling under physics. InitRagdoll
 * collects the bodies and their rest pose on creation, and ResetRagdoll restores that pose
 * whenever the enemy is readied for play. A push, from TryAddForce or AddBodyForce, works only
 * once health has run out, and calls EnableRagdoll before applying its force. GetDie must already
 * have stored velocityAtDeath by then.
 */
namespace Fennox.Game;

public abstract partial class EnemyAI
{
    /// <summary>The part of the body that a blast pushes.</summary>
    public required RigidBody enemyBodyRig;

    RigidBody[] ragdollRigidbodys = [];
    /// <summary>
    /// Runs parallel to ragdollRigidbodys; an entry is null where a body has no collider.
    /// </summary>
    Collider?[] ragdollColliders = [];
    (Vector3 Position, Quaternion Rotation)[] restPose = [];
    Vector3 velocityAtDeath;

    public void TryAddForce(RigidBody body, Ray ray, Vector3 hitPoint, float force)
    {
        if (damageHandler.currentHealth > 0)
            return;
        EnableRagdoll();
        body.AddForce(ray.Direction * force, hitPoint);
    }

    public void AddBodyForce(float force)
    {
        if (damageHandler.currentHealth > 0)
            return;
        EnableRagdoll();
        // Only the direction away from the bomb counts: the vector is normalized, so distance
        // doesn't weaken the push.
        enemyBodyRig.AddForce((enemyBodyRig.Entity.Parent!.Position - GameData.bombPos).Normalized() * force);
    }

    public void InitRagdoll()
    {
        ragdollRigidbodys = [.. Entity.AllInSubtree<RigidBody>()];
        ragdollColliders = [.. ragdollRigidbodys.Select(body => body.Entity.Get<Collider>())];
        restPose = [.. ragdollRigidbodys.Select(body => (body.Entity.LocalPosition, body.Entity.LocalRotation))];
        foreach (var (body, collider) in ragdollRigidbodys.Zip(ragdollColliders))
        {
            body.IsKinematic = true;
            collider?.IsTrigger = false;
        }
    }

    /// <summary>A runner keeps a little of his speed: more would swamp the push that killed him.</summary>
    public void EnableRagdoll()
    {
        // This one body stands for all, so it must be among those InitRagdoll collected; later
        // pushes then skip the set-up.
        if (!enemyBodyRig.IsKinematic)
            return;
        foreach (var body in ragdollRigidbodys)
            (body.IsKinematic, body.Velocity) = (false, velocityAtDeath / 3);
        StartRoutine(CloseAnimator());
    }

    void ResetRagdoll()
    {
        for (var i = 0; i < ragdollRigidbodys.Length; i++)
        {
            var body = ragdollRigidbodys[i];
            // Made kinematic before being moved, so that physics doesn't act on the restored pose.
            body.IsKinematic = true;
            (body.Entity.LocalPosition, body.Entity.LocalRotation) = restPose[i];
        }
    }

    IEnumerable<Wait> CloseAnimator()
    {
        yield return Wait.EndOfFrame;
        animator.Enabled = false;
        lookAtPlayer = false;
    }
}
