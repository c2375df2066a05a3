namespace Fennox.Game;

/// <summary>
/// The kit's hub with the two activities that the HUD drives.
/// The player's template ties the body's stances to them.
/// </summary>
public sealed class PlayerEventHub : EventHub
{
    public Activity KZCrouch { get; } = new();
    public Activity KZZoom { get; } = new();
}
