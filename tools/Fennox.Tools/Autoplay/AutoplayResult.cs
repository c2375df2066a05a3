namespace Fennox.Tools;

/// <param name="Outcome">"won", "died" or "timeout".</param>
public sealed record AutoplayResult(
    string Outcome, double Seconds, int Enemies, int Kills, int Headshots, int Coins, int Stuck, int Errors);
