namespace Fennox.Kit;

/// <summary>The tags by which the player, his eyes and a target's head are known.</summary>
public static class Tags
{
    public const string Player = "Player", MainCamera = "MainCamera", Head = "Head";
}
