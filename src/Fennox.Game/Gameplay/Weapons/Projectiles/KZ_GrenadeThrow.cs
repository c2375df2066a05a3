namespace Fennox.Game;

/// <summary>A thrown grenade, which swaps its body for its explosion when the fuse has burnt down.</summary>
public sealed class KZ_GrenadeThrow : Component
{
    public float throwPower = 100, explosionTime = 3;
    public required Entity explosionFX, grenadeAlone;

    protected override void OnEnable()
    {
        var myRigidbody = Entity.Require<RigidBody>();
        (myRigidbody.IsKinematic, myRigidbody.Velocity, myRigidbody.AngularVelocity) = (false, Vector3.Zero, Entity.Right * 9);
        myRigidbody.AddVelocity(throwPower * KZ_Data.throwDir);
        grenadeAlone.Show();
        explosionFX.Hide();
        StartRoutine(CheckToExplosion(), nameof(CheckToExplosion));
    }

    // Left showing, the explosion would wake with the next throw.
    protected override void OnDisable() => explosionFX.Hide();

    IEnumerable<Wait> CheckToExplosion()
    {
        yield return Wait.Seconds(explosionTime);
        Entity.Require<RigidBody>().IsKinematic = true;
        explosionFX.Rotation = Quaternion.Identity;
        explosionFX.Show();
        grenadeAlone.Hide();
    }
}
