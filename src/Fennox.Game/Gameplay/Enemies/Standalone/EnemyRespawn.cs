namespace Fennox.Game;

/// <summary>Marks a respawn point, and whether an enemy has been made there.</summary>
public sealed class EnemyRespawn : Component
{
    public Entity? respawnTr;
    public bool hasEnemy;

    public void OnCreateEnemy() => hasEnemy = true;
}
