namespace Fennox.Content;

/// <summary>The pieces of a weapon that move by themselves. Each is a bone, numbered as here.</summary>
enum GunPart
{
    Body,

    /// <summary>The slide, bolt or pump.</summary>
    Action,

    Magazine,
    Barrels,

    /// <summary>The shell being loaded, the rocket, or the grenade itself.</summary>
    Round,

    Pin,
}
