namespace Fennox.Content;

/// <summary>The fine pattern of a finish: one band of the <see cref="GrainTexture"/>.</summary>
enum Grain { Brushed, Wood, Stippled, Camouflage }
