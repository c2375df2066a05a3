namespace Fennox.Kit;

/// <summary>The named layers, and the sets of them that queries share.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Level geometry: stops bodies, bullets and sight.</summary>
    public const int MapMod = 8;

    public const int Enemy = 9;

    /// <summary>Unseen walls and ramps: stop bodies, but neither bullets nor sight.</summary>
    public const int Barrier = 27;

    /// <summary>Models that only a camera of the interface shows.</summary>
    public const int Showroom = 28;

    public const int Debris = 29;
    public const int LocalPlayer = 30;
    public const int Weapon = 31;

    public static LayerMask Solid { get; } = LayerMask.Of(MapMod, Barrier);
    public static LayerMask BulletBlockers { get; } = LayerMask.Of(Default, MapMod, Enemy);
}
