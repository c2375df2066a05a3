namespace Fennox.Engine;

/// <summary>The ambient light on faces that look up and down, and how much of the sun arrives, from 0 to 1.</summary>
public readonly record struct LightProbe(Color Above, Color Below, float Sun);
