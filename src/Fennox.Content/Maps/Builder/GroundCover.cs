namespace Fennox.Content;

/// <summary>A layer over the ground, such as paving or a dirt track.</summary>
/// <param name="Amount">How much of what lies beneath it hides at x and z, from 0 to 1.</param>
public sealed record GroundCover(Coating Coating, Func<float, float, float> Amount)
{
    /// <summary>Without the faint fringes, which cost as much to blend as the rest and hardly show.</summary>
    public GroundCover Sharpened() => this with { Amount = (x, z) => Maths.Clamp01((Amount(x, z) - 0.14f) / 0.72f) };
}
