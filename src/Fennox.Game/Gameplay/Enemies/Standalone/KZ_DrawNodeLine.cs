namespace Fennox.Game;

/// <summary>A patrol path, which the scene inspector drops onto the ground and draws.</summary>
public sealed class KZ_DrawNodeLine : Component
{
    public bool isShowPatrolPath_b = true;
    public Entity[] patrolNodes = [];
    public LayerMask lay;
}
