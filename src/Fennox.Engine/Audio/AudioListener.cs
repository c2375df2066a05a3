namespace Fennox.Engine;

/// <summary>The ears: placed sounds are heard from the newest live one.</summary>
public sealed class AudioListener : Component;
