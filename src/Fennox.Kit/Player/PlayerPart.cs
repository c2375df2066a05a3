namespace Fennox.Kit;

/// <summary>A component somewhere on the player, with the player's event hub at hand.</summary>
public abstract class PlayerPart : Component
{
    public EventHub Hub =>
        field ??= Entity.GetInParents<EventHub>() ?? throw new InvalidOperationException($"{this} is on no player.");
}
