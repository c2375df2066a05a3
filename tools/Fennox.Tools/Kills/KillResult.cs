namespace Fennox.Tools;

/// <param name="MidWrite">The kills that left a draft behind, and so came in the middle of a write.</param>
/// <param name="Damaged">Files that the next launch could not read.</param>
/// <param name="HalfPurchases">Saves with the coins gone and no weapon for them, or the other way round.</param>
/// <param name="RolledBack">Saves older than one that the game had already finished writing.</param>
/// <param name="MostFramesLost">How far the disk was behind the game, at worst. It depends on the machine.</param>
public sealed record KillResult(int Kills, int MidWrite, int Damaged, int HalfPurchases, int RolledBack, int MostFramesLost);
