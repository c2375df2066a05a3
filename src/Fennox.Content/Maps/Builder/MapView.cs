namespace Fennox.Content;

/// <summary>A place from which a map looks its best.</summary>
public readonly record struct MapView(string Name, Vector3 Eye, Vector3 Target);
