namespace Fennox.Game;

/// <summary>Tells the crosshair whose collider it is on.</summary>
public sealed class CrosshairTransfer : Component
{
    public Entity? crosshairTarget;
    public Enemy? enemy;
    public Zombie? zombie;
    public required AiDamageHandler damageHandler;
}
