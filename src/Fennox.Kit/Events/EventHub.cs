namespace Fennox.Kit;

/// <summary>Where the parts of the player, and whoever drives them, meet without knowing each other.</summary>
public class EventHub : Component
{
    public event Action? WeaponChanged;

    public Activity Run { get; } = new();

    /// <summary>From take-off until the feet are down again.</summary>
    public Activity Jump { get; } = new();

    /// <summary>The weapon is armed: it fires only while this is active.</summary>
    public Activity Attack { get; } = new();

    public Activity Reload { get; } = new();
    public Activity Interact { get; } = new();
    public Activity Dead { get; } = new();

    public Attempt Fire { get; } = new();
    public Attempt DepleteAmmo { get; } = new();
    public Attempt NextWeapon { get; } = new();
    public Attempt PreviousWeapon { get; } = new();

    public bool AllowGameplayInput { get; set; } = true;

    /// <summary>Where the player wants to go: x to the right, y forward, at most 1 long.</summary>
    public Vector2 Move { get; set; }

    public Weapon? CurrentWeapon { get; private set; }

    public string CurrentWeaponName => CurrentWeapon?.Entity.Name ?? "";
    public int LoadedAmmo => CurrentWeapon?.Bank?.Loaded ?? 0;
    public int SpareAmmo => CurrentWeapon?.Spare ?? 0;

    internal void Hold(Weapon? weapon)
    {
        CurrentWeapon = weapon;
        WeaponChanged?.Invoke();
    }
}
