/*
 * The wait is a random time between the two limits; in the mode DontRespawn no timer is set.
 */
namespace Fennox.Game;

/// <summary>Shows its entity again some time after the message "OnDie".</summary>
public sealed class KZ_Respawner : Component
{
    public enum RespawnMode { SamePosition, DontRespawn }

    public RespawnMode respawnMode;
    public float MinRespawnTime, MaxRespawnTime;
    public AiDamageHandler? m_DamageHander;

    public void OnDie()
    {
        if (respawnMode == RespawnMode.SamePosition)
            Timers.After(Rng.Range(MinRespawnTime, MaxRespawnTime), Respawn);
    }

    /// <summary>
    /// The entity may be gone when the timer fires, and then nothing happens.
    /// </summary>
    public void Respawn() => Entity.OrNull()?.Show();
}
