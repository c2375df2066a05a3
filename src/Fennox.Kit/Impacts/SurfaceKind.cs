namespace Fennox.Kit;

/// <summary>What a thing is made of, for the look and sound of shots and steps on it.</summary>
public enum SurfaceKind { Stone, Sand, Wood, Metal, Snow, Ice, Earth, Cloth, Flesh }
