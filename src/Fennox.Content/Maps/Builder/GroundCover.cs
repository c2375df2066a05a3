namespace Fennox.Content;

/// <summary>A layer over the ground, such as paving or a dirt track.</summary>
/// <param name="Amount">How much of what lies beneath it hides at x and z, from 0 to 1.</param>
public sealed record GroundCover(Coating Coating, Func<float, float, float> Amount);
