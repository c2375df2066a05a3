namespace Fennox.Content;

/// <summary>A place to stand and a heading in degrees.</summary>
public readonly record struct MapSpot(Vector3 Position, float Yaw);
