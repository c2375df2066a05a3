/*
 * Holds the distances and the method for choosing cover, and squares three of the distances in
 * OnStart for comparison with squared lengths.
 */
namespace Fennox.Game;

/// <summary>The settings of a search for cover. The search itself finds nothing.</summary>
public sealed class CoverFinderScript : Component
{
    public enum CoverSeekMethod { RandomCover = 1, WithinCombatRange, AdvanceTowardsTarget }

    public CoverSeekMethod coverSeekMethod = CoverSeekMethod.WithinCombatRange;
    public Vector3 lastCoverPos;
    public float minDistBetweenLastCover = 20, minDistBetweenLastCoverSquared = 10;
    public float minCoverDistFromEnemy = 10, minCoverDistFormEnemySqrd;
    public float maxCoverDistFromEnemy = 50, maxCoverDistFromEnemySqrd;
    public float defendingDist = 20, defendingDistSqrd = 20;
    public float maxDistToCover = 9999;
    public CoverNodeScript[] coverNodeScripts = [];

    /// <summary>
    /// Callers must be ready for null, which is the answer in every case.
    /// </summary>
    public CoverDate? FindCoverWithinCombatRange() => null;

    protected override void OnStart()
    {
        // The defaults give 100, 2500 and 400, replacing whatever the three fields held; distances
        // changed after OnStart do not alter them.
        minCoverDistFormEnemySqrd = minCoverDistFromEnemy * minCoverDistFromEnemy;
        maxCoverDistFromEnemySqrd = maxCoverDistFromEnemy * maxCoverDistFromEnemy;
        defendingDistSqrd = defendingDist * defendingDist;
    }
}
