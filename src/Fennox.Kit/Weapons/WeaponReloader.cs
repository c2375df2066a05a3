namespace Fennox.Kit;

/// <summary>How the weapon on the same entity is reloaded.</summary>
public sealed class WeaponReloader : Component
{
    /// <summary>The animator's trigger.</summary>
    public string Animation { get; set; } = "Reload";

    /// <summary>The length of that animation.</summary>
    public required float Seconds { get; init; }
}
