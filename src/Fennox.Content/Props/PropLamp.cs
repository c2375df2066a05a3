namespace Fennox.Content;

/// <summary>A light to bake, shining all round and fading to nothing at its range.</summary>
public readonly record struct PropLamp(Vector3 Position, Color Color, float Range);
