namespace Fennox.Engine;

/// <summary>The keys and mouse buttons that a game can bind.</summary>
public enum Key { MouseLeft, MouseRight, W, A, S, D, R, C, F, Space, Shift, Escape }
