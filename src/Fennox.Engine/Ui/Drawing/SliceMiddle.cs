namespace Fennox.Engine;

/// <summary>What is known of the stretched middle of a sliced sprite, which spares drawing it or reading its texture.</summary>
public enum SliceMiddle { Painted, White, Empty }
