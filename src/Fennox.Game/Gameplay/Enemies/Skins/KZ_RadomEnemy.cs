namespace Fennox.Game;

/// <summary>Shows one of three outfits, drawn anew each time the soldier appears.</summary>
public sealed class KZ_RadomEnemy : Component
{
    public required Entity guerilla, arctic, terror;

    protected override void OnEnable()
    {
        var drawn = Rng.Int(0, 3);
        (guerilla.IsShown, arctic.IsShown, terror.IsShown) = (drawn == 0, drawn == 1, drawn == 2);
    }
}
