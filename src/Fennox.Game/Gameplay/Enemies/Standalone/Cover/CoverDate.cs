namespace Fennox.Game;

/// <summary>The result of a search for cover.</summary>
public sealed record CoverDate(bool foundCover, Vector3 hidingPosition, Vector3 firingPosition, CoverNodeScript? coverNodeScript)
{
    public CoverDate() : this(false, default, default, null) { }
}
