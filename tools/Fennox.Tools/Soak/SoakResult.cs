namespace Fennox.Tools;

/// <param name="Softlocks">States that no control left.</param>
/// <param name="HeapGrowthMb">Over the second half of the run, which is all one launch.</param>
public sealed record SoakResult(int Levels, int Errors, int Stuck, int Softlocks, int CoinMismatches, double HeapGrowthMb)
{
    internal bool IsSound => Errors + Stuck + Softlocks + CoinMismatches == 0;
}
