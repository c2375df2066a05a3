namespace Fennox.Game;

/// <summary>Hears the events of the soldier's shooting clips. Only the clip of the pose that he is in fires.</summary>
public sealed class KZ_FireForAni : Component
{
    public required Enemy enemy;
    public required KZ_AIShooter myKZ_AIShooter;

    public void StandFire() => FireIn(Enemy.EnemyPose.Stand);

    public void CrouchFire() => FireIn(Enemy.EnemyPose.Crouch);

    void FireIn(Enemy.EnemyPose pose)
    {
        if (enemy.enemyPose == pose)
            myKZ_AIShooter.Fire();
    }
}
