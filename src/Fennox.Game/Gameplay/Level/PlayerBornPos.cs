namespace Fennox.Game;

/// <summary>Puts the player on one of the map's start points.</summary>
public sealed class PlayerBornPos : Component
{
    /// <summary>The root of the start points comes first, and is never chosen.</summary>
    public Entity[] PlayerRandomBornTransforms { get; private set; } = [];

    public int randomX { get; private set; }

    protected override void OnCreate() =>
        PlayerRandomBornTransforms = [.. Entity.WithTag("PlayerBornPosRoot")!.Subtree().Where(point => point.IsActive)];

    protected override void OnStart()
    {
        randomX = Rng.Int(1, PlayerRandomBornTransforms.Length);
        var start = PlayerRandomBornTransforms[randomX];
        (Entity.Position, Entity.Rotation) = (start.Position, start.Rotation);
    }
}
