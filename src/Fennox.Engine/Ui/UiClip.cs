namespace Fennox.Engine;

/// <summary>On a screen canvas, cuts all that is under its entity to the entity's rectangle.</summary>
public sealed class UiClip : Component;
