namespace Fennox.Game;

/// <summary>What the scene tells the shop about one weapon.</summary>
public sealed record ShopWeapon
{
    public required int Price { get; init; }
    public required int ClipPrice { get; init; }
    public required int Damage { get; init; }
    public required float Rate { get; init; }
    public required float Reload { get; init; }
    public required int Clip { get; init; }
    public required Entity ShopModel { get; init; }
    public required Entity PackModel { get; init; }

    /// <summary>Only weapons that can be bought have these marks.</summary>
    public Entity? OwnedMark { get; init; }

    /// <inheritdoc cref="OwnedMark"/>
    public Entity? NotOwnedMark { get; init; }

    /// <summary>How many clips the endless reserve counts as.</summary>
    internal int ClipsInReserve => Clip == 0 ? 0 : GameData.Reserve / Clip;
}
