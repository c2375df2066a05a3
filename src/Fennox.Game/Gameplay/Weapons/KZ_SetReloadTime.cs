namespace Fennox.Game;

/// <summary>Keeps its weapon from firing for as long as that weapon's reload animation runs.</summary>
public sealed class KZ_SetReloadTime : Component
{
    protected override void OnEnable() =>
        Entity.GetInParents<WeaponHandler>()?.ReloadAttackPause = Entity.Require<WeaponReloader>().Seconds;
}
