namespace Fennox.Content;

/// <summary>What a map's surroundings do to a loud sound.</summary>
public enum Acoustics
{
    /// <summary>Close walls of plaster and stone: a hard slap-back.</summary>
    Town,

    /// <summary>Bare concrete all round: a short, bright room.</summary>
    Room,

    /// <summary>Open snow, which swallows the highs and gives little back.</summary>
    Snow,

    /// <summary>Slopes far off, which answer one after another.</summary>
    Valley,
}
