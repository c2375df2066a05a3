namespace Fennox.Content;

/// <summary>A box that stops bodies; a tilted one is a ramp. Shots and sight pass through one that has no kind.</summary>
public readonly record struct PropSolid(Vector3 Center, Vector3 Size, Quaternion Rotation, SurfaceKind? Kind);
