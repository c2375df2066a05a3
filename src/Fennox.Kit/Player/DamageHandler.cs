namespace Fennox.Kit;

/// <summary>The player's health. It receives the message "Damage".</summary>
public class DamageHandler : PlayerPart
{
    public required FirstPersonCamera Camera { get; init; }
    public float MaxHealth { get; init; } = 100;
    public float Health { get; set; }

    /// <summary>Gives the health that was lost.</summary>
    public event Action<float>? Hurt;

    /// <summary>Gives the point that a shot or a blow came from.</summary>
    public event Action<Vector3>? Struck;

    protected bool CanBeHurt => IsLive && !Hub.Dead.IsActive;

    public virtual void Damage(float amount) => Apply(amount);

    public virtual void Damage(DamageInfo hit) => Apply(hit.Damage);

    /// <summary>The message carries only a number, so whoever knows where a hit comes from says so beforehand.</summary>
    public void NoteStrikeFrom(Vector3 origin)
    {
        if (CanBeHurt)
            Struck?.Invoke(origin);
    }

    protected override void OnCreate() => Health = MaxHealth;

    protected virtual void Die() => Hub.Dead.TryStart();

    void Apply(float amount)
    {
        if (!CanBeHurt || amount <= 0)
            return;
        Health = MathF.Max(0, Health - amount);
        Camera.Knock(Math.Clamp(amount / 15, 0.5f, 2));
        Hurt?.Invoke(amount);
        if (Health == 0)
            Die();
    }
}
