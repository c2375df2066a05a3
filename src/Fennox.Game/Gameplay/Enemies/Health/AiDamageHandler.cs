/*
 * Keeps an enemy's health and carries it from hit to removal. Damage and HeadShot lower the health
 * and either report a wound to the AI or go through Fall to Die, which tells the level and the AI
 * and then schedules removal and any respawn. DestroyObj destroys the entity or, if it is to
 * respawn, only hides it. OnEnable restores full health and subscribes to the level's end, and
 * OnDisable undoes the subscription and cancels the pending removal.
 */
namespace Fennox.Game;

/// <summary>An enemy's health: takes the hits, tells the AI and the level about them, and clears the body away.</summary>
public sealed class AiDamageHandler : Component
{
    /// <summary>The announcer speaks this many seconds after a kill.</summary>
    const float VoiceDelay = 1;

    public EnemyType enemyType;
    public int maxHealth = 100, currentHealth = 100;
    public bool hasFirstBlood;
    public Enemy? enemy;
    public Zombie? zombie;

    public DestroyMode myDestroyMode = DestroyMode.DelayDestroy;
    public float minDestroyDelay, maxDestroyDelay;
    public Template?[] deathSpawnObjects = [];

    public RespawnMode myRespawnMode = RespawnMode.DontRespawn;
    public float minRespawnTime, maxRespawnTime;

    public AudioClip[] deathAudios = [], damageAudios = [], headShotAudios = [];
    public AudioClip? headShotVoice, enemyDownAudio;

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same level that OnEnable subscribed to, even if
    /// GameUI.Instance has changed.
    /// </summary>
    GameUI? level;
    TimerHandle removal;

    public enum EnemyType { Enemy, Zombie }

    public enum DestroyMode { DestroyNow, DelayDestroy, DestroyWhenGameOver }

    public enum RespawnMode { SamePosition, DontRespawn }

    public Entity myTransfrom => Entity;

    EnemyAI? Ai => enemyType == EnemyType.Enemy ? enemy : zombie;

    /// <summary>
    /// The AI's own flag decides where there is an AI; health is consulted only without one.
    /// </summary>
    bool IsDead => Ai?.isDie ?? currentHealth <= 0;

    public void Damage(int amount)
    {
        if (IsDead || !IsLive)
            return;
        // The roll varies around the amount, and the floor of zero keeps a weak hit from healing:
        // an amount of 3 can roll -2.
        currentHealth -= Math.Max(0, Rng.Int(amount - 5, amount + 5));
        if (currentHealth >= 1)
        {
            Ai?.GetDamaged();
            MySound.Play2DSound(OneOf(damageAudios));
        }
        else
        {
            Fall(deathAudios, enemyDownAudio);
        }

        if (hasFirstBlood)
            return;
        // Reached by a killing first hit too, after GetDie has run, so GetFirstBlood must cope
        // with a dead enemy.
        hasFirstBlood = true;
        Ai?.GetFirstBlood();
    }

    public void HeadShot(int amount)
    {
        if (IsDead)
            return;
        currentHealth -= amount;
        if (currentHealth >= 1)
        {
            Ai?.GetDamaged();
            return;
        }
        GameUI.Instance?.OnHeadShot();
        Fall(headShotAudios, headShotVoice);
    }

    /// <summary>
    /// Has no check for an earlier death; Damage and HeadShot make it before they get here.
    /// </summary>
    public void Die()
    {
        // Set to exactly zero before the AI is told, since the ragdoll accepts pushes only at zero
        // or below.
        currentHealth = 0;
        GameUI.Instance?.OnEnemyDie();
        Ai?.GetDie();

        // The body then stays until QuitLevelEvent, and no respawn is scheduled either, whatever
        // myRespawnMode says.
        if (myDestroyMode == DestroyMode.DestroyWhenGameOver)
            return;
        if (myDestroyMode == DestroyMode.DestroyNow)
            DestroyObj();
        else
            removal = Timers.After(Rng.Range(minDestroyDelay, maxDestroyDelay), DestroyObj);
        // This delay, like the one for removal, counts from the death.
        if (myRespawnMode == RespawnMode.SamePosition)
            RespawnWhileInLevel(GameUI.Instance);
    }

    public void DestroyObj()
    {
        foreach (var template in deathSpawnObjects)
        {
            if (template != null)
                KZ_Utility.Instantiate(template, Entity.Position, Entity.Rotation);
        }
        if (myRespawnMode == RespawnMode.DontRespawn)
            KZ_Utility.Destroy(Entity);
        else
            Entity.Hide();
    }

    /// <summary>
    /// Health isn't touched here; OnEnable refills it.
    /// </summary>
    public void Respawn() => Entity.Show();

    public void RemoveBulletHoles()
    {
        // Copied to an array first, because destroying a hole may change the children being
        // walked.
        foreach (var hole in Entity.Children.Where(child => child.Layer == Layers.Debris).ToArray())
            KZ_Utility.Destroy(hole);
    }

    protected override void OnEnable()
    {
        if (Scenes.ActiveName is ConstData.HomeMap or ConstData.HomeInstant)
            return;
        level = GameUI.Instance;
        level?.QuitLevelEvent += QuitLevelEvent;
        (enemy, zombie) = (Entity.Get<Enemy>(), Entity.Get<Zombie>());
        (currentHealth, hasFirstBlood) = (maxHealth, false);
        foreach (var collider in Entity.AllInSubtree<Collider>())
            collider.Enabled = true;
    }

    /// <summary>The timer outlives the level, and would remove this same copy, alive, from the next one.</summary>
    protected override void OnDisable()
    {
        removal.Cancel();
        level?.QuitLevelEvent -= QuitLevelEvent;
        level = null;
    }

    static AudioClip? OneOf(AudioClip[] clips) => clips.Length > 0 ? Rng.Pick(clips) : null;

    void Fall(AudioClip[] cries, AudioClip? announcement)
    {
        // The position is read before Die, which under DestroyNow removes the entity at once.
        MySound.Play3DSound(Entity.Position, OneOf(cries));
        MySound.Play2DSound(announcement, MySound.SoundVolume, VoiceDelay);
        Die();
    }

    void RespawnWhileInLevel(GameUI? diedIn) => Timers.After(Rng.Range(minRespawnTime, maxRespawnTime), () =>
    {
        // OnDisable doesn't cancel this timer, so it compares levels instead: an enemy that died
        // in one level must not reappear in another.
        if (GameUI.Instance == diedIn)
            Respawn();
    });

    /// <summary>
    /// Removes living enemies as well as bodies.
    /// </summary>
    void QuitLevelEvent(object? sender, EventArgs e) => DestroyObj();
}
