namespace Fennox.Game;

/// <summary>Lets a reload animation say at which frame the weapon may fire again.</summary>
public sealed class WeaponAniEvent : Component
{
    PlayerEventHub? myPlayerEvent;

    public void SetAttackActiveAfterReload() => myPlayerEvent?.Attack.TryStart();

    protected override void OnEnable() => myPlayerEvent = Entity.GetInParents<PlayerEventHub>();
}
