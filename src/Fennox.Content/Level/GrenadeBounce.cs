namespace Fennox.Content;

/// <summary>Each knock sounds, and takes much of a grenade's speed, so that it stays near where it was aimed.</summary>
sealed class GrenadeBounce : Component, IContactListener
{
    const float SoftestKnock = 1.5f, LoudestKnock = 8, SpeedKept = 0.55f;

    public void OnContact(float jolt)
    {
        if (jolt < SoftestKnock)
            return;
        Entity.Require<RigidBody>().Velocity *= new Vector3(SpeedKept, 1, SpeedKept);
        MySound.Play3DSound(Entity.Position, Sounds.GrenadeBounce, MySound.SoundVolume * Maths.Clamp01(jolt / LoudestKnock));
    }
}
