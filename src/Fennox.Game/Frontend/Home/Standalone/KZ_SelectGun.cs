namespace Fennox.Game;

/// <summary>A page of the older gun list, which selects the gun that its entity is named after, as in "10_AWP".</summary>
public sealed class KZ_SelectGun : Component
{
    protected override void OnEnable()
    {
        foreach (var gun in Enum.GetValues<KZ_Data.MyGun>().Where(gun => Entity.Name == $"{(int)gun:00}_{gun}"))
            KZ_Data.CurrentSelectedGun = gun;
    }
}
