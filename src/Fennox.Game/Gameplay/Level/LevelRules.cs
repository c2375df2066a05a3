namespace Fennox.Game;

/// <summary>How a level grows with its number.</summary>
public static class LevelRules
{
    /// <summary>One row for every twelve levels; the last holds from there on.</summary>
    static readonly (int Dust, int Others)[] Enemies = [(5, 3), (6, 4), (7, 4), (8, 5), (9, 6), (10, 7)];

    const float FirstSwipeWait = 1.5f, HardestFrom = 61;

    public static int EnemyCount(int level, GameData.MapId map)
    {
        var row = Enemies[Math.Clamp((level - 1) / 12, 0, Enemies.Length - 1)];
        return GameData.MapOf(map) == KZ_Data.MyMap.Dust ? row.Dust : row.Others;
    }

    public static int CoinsPerSecond(int level) => Math.Clamp((level + 4) / 5, 1, 11);

    /// <summary>
    /// The seconds that a zombie in reach waits before each swipe: at level 1 long enough to back off or shoot it down,
    /// and shortening to the given hardest wait by level 61.
    /// </summary>
    public static float SwipeWait(int level, float hardest) =>
        float.Lerp(FirstSwipeWait, hardest, Math.Clamp((level - 1) / (HardestFrom - 1), 0, 1));
}
