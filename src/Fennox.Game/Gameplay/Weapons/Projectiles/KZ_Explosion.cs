namespace Fennox.Game;

/// <summary>
/// The blast of a rocket or a grenade.
/// It goes off on its first frame and returns to the pool when its sound has ended.
/// </summary>
public sealed class KZ_Explosion : Component
{
    const float ShakeInsideBlast = 0.5f;

    public float radius = 15, damage = 10, force = 500, cameraShake = 0.2f;

    /// <summary>Hurts a target once for each of its colliders, and pushes nothing.</summary>
    public bool allowMultiDamage;

    public required LayerMask damageLayer;
    public AudioClip? explosionSound;
    public float soundMinPitch = 0.8f, soundMaxPitch = 1.2f;
    public List<Template?> FXPrefabs = [];

    readonly HashSet<Entity> myRootTransformsHitByThisExplosion = new(50);
    readonly List<Collider> inRange = [];
    bool hadExploded, hasReachedPlayer;

    AudioSource m_Audio => field ??= Entity.Require<AudioSource>();

    /// <summary>A pooled blast outlives the camera of its first level.</summary>
    FirstPersonCamera? m_FPCamera => field = field.OrNull() ?? Entity.WithTag(Tags.MainCamera)?.Get<FirstPersonCamera>();

    public void AddCameraShake()
    {
        var shove = new Vector3(0.5f, -5, 0.5f) * (hasReachedPlayer ? ShakeInsideBlast : cameraShake);
        m_FPCamera?.BombShake(shove, Rng.Range(0.5f, 1));
    }

    protected override void OnEnable()
    {
        hadExploded = hasReachedPlayer = false;
        myRootTransformsHitByThisExplosion.Clear();
    }

    protected override void OnUpdate()
    {
        if (Time.Delta == 0)
            return;
        if (!hadExploded)
            Explode();
        else if (!m_Audio.IsPlaying)
            KZ_Utility.Destroy(Entity.GetInParents<KZ_GrenadeThrow>()?.Entity ?? Entity); // A grenade goes back whole.
    }

    void Explode()
    {
        hadExploded = true;
        foreach (var effect in FXPrefabs)
        {
            if (effect != null)
                KZ_Utility.Instantiate(effect, Entity.Position, Entity.Rotation);
        }

        Physics.OverlapSphere(Entity.Position, radius, damageLayer, inRange, ignore: Entity.Root);
        foreach (var collider in inRange)
        {
            if (!collider.Entity.IsStatic)
                Hit(collider.Entity);
        }
        AddCameraShake();

        (m_Audio.Clip, m_Audio.Pitch) = (explosionSound, Rng.Range(soundMinPitch, soundMaxPitch) * Time.Scale);
        if (!m_Audio.PlaysWhenEnabled)
            m_Audio.Play();
    }

    void Hit(Entity target)
    {
        hasReachedPlayer |= target.Tag == Tags.Player;
        var root = target.Root;
        if (!allowMultiDamage && !myRootTransformsHitByThisExplosion.Add(root))
            return;

        var falloff = MathF.Max(0, 1 - Vector3.Distance(Entity.Position, target.Position) / radius);
        root.Send(DamageMessages.Damage, falloff * damage);
        if (allowMultiDamage)
            return;
        GameData.bombPos = Entity.Position;
        root.Send(DamageMessages.AddBodyForce, falloff * force);
    }
}
