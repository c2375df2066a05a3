namespace Fennox.Kit;

/// <summary>A hit as a record, which its receiver may change for the sender to read.</summary>
public sealed class DamageInfo
{
    public required float Damage { get; set; }
}
