namespace Fennox.Content;

/// <summary>An arched wall across a street, along x or z.</summary>
/// <param name="Band">What frames its arches.</param>
sealed record TownGate(Vector3 From, Vector3 To, float Height, Coating Wall, Coating Band, params Opening[] Arches)
{
    /// <summary>Whether a point is too near it for the houses at its ends to have a door or a window there.</summary>
    public bool Crowds(Vector3 point) =>
        Vector3.Distance(new Bounds(From, From).Including(To with { Y = Height }).Nearest(point), point) < 0.663f;
}
