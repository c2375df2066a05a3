namespace Fennox.Game;

/// <summary>Hears the event of the zombie's attack clip.</summary>
public sealed class ZombieFireForAni : Component
{
    public required KZ_AIShooter myKZ_AIShooter;

    public void Attack() => myKZ_AIShooter.Fire();
}
