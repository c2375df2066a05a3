namespace Fennox.Content;

/// <summary>All that the level and the shop know of one weapon. Times are in seconds, angles in degrees.</summary>
public sealed record WeaponRow
{
    public required WeaponKind Kind { get; init; }

    /// <summary>The name of the weapon's object on the player.</summary>
    public required string KitName { get; init; }

    /// <summary>Of each pellet, or at the centre of a blast.</summary>
    public required int Damage { get; init; }

    public required float SecondsBetweenShots { get; init; }
    public required float ReloadSeconds { get; init; }
    public float DrawSeconds { get; init; } = 0.45f;

    /// <summary>From the trigger until the projectile leaves.</summary>
    public float ReleaseSeconds { get; init; }

    /// <summary>In the inventory's units, each of which stands for <see cref="RoundsPerUnit"/> cartridges.</summary>
    public required int Clip { get; init; }

    public int RoundsPerUnit { get; init; } = 1;
    public int Pellets { get; init; } = 1;

    /// <summary>The widest angle between a projectile and the aim.</summary>
    public float Spread { get; init; }

    /// <summary>How far a shot throws the view up. The weapon's own recoil is in its fire clip.</summary>
    public float Kick { get; init; }

    /// <summary>In metres per second.</summary>
    public float ProjectileSpeed { get; init; } = 1000;

    /// <summary>In metres; 0 for a bullet.</summary>
    public float BlastRadius { get; init; }

    public bool HasScope { get; init; }

    /// <summary>The narrowest field of view of the zoom.</summary>
    public int MinZoomView { get; init; } = 45;

    /// <summary>How far the crosshair widens on a shot.</summary>
    public float CrosshairKick { get; init; } = 1.25f;

    /// <summary>In coins; 0 for a weapon that the player always has.</summary>
    public int Price { get; init; }

    public int ClipPrice { get; init; }

    /// <summary>
    /// For the shop's bar, which ends at 100: all pellets together, on a curve that leaves room for the rocket.
    /// </summary>
    public int DamageRating => (int)MathF.Round(100 * MathF.Pow(MathF.Min(1, Damage * Pellets / 220f), 0.65f));

    /// <summary>For the shop's bar, which ends at 3.3: faster is higher.</summary>
    public float RateRating => MathF.Round(MathF.Min(3.3f, 0.9f / MathF.Sqrt(SecondsBetweenShots)), 1);

    /// <summary>For the shop's bar, which ends at 5: the seconds themselves.</summary>
    public float ReloadRating => ReloadSeconds;

    /// <summary>For the shop's bar, which ends at 100: the cartridges in a clip.</summary>
    public int ClipRating => Clip * RoundsPerUnit;
}
