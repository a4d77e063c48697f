namespace Velmora.Rules;

/// <summary>A table's smallest and largest stake and the stake of its first game.</summary>
public readonly record struct BetLimits(int MinBet, int MaxBet, int DesiredBet);
