namespace Fennox.Engine;

/// <summary>The way in which an <see cref="Image"/> grows with its fill amount.</summary>
public enum ImageFill
{
    FromLeft,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
