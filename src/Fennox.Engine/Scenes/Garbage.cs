namespace Fennox.Engine;

/// <summary>
/// Making a scene's assets leaves several times their size in garbage, and its large arrays wait for a full collection,
/// so that pieces made one after another pile up into the process's peak. Between such pieces the garbage is handed back.
/// </summary>
public static class Garbage
{
    /// <summary>
    /// Set where scenes are prepared on other threads behind a loading screen, which a collection of some milliseconds does
    /// not hold up. A stepped run leaves it off.
    /// </summary>
    public static bool IsCollectedBetweenPieces { get; set; }

    /// <summary>A full collection that also gives the freed memory back to the system.</summary>
    public static void Collect()
    {
        if (IsCollectedBetweenPieces)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
