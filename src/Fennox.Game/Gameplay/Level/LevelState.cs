namespace Fennox.Game;

/// <summary>A level ends once: nothing follows <see cref="Won"/> or <see cref="Lost"/>.</summary>
public enum LevelState
{
    Playing,

    /// <summary>The player is dead and may still be revived.</summary>
    Dying,

    Won,
    Lost,
}
