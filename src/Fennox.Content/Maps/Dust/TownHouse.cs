namespace Fennox.Content;

/// <summary>A flat-roofed house that nobody enters.</summary>
/// <param name="Wall">The colour of its plaster.</param>
/// <param name="Joinery">The colour of its doors and shutters.</param>
sealed record TownHouse(Rect Plot, float Height, uint Wall, uint Joinery, RoofTop Roof = RoofTop.Bare)
{
    /// <summary>The height of the street that it stands on.</summary>
    public float Floor { get; init; }

    /// <summary>Its plaster has fallen away in places.</summary>
    public bool IsWorn { get; init; }

    /// <summary>Has shop fronts under awnings among its doors.</summary>
    public bool HasShops { get; init; }

    public bool Contains(Vector3 point) => Plot.Contains(new(point.X, point.Z)) && point.Y < Floor + Height + 0.3f;
}
