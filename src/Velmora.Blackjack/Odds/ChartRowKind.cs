namespace Velmora.Blackjack.Odds;

/// <summary>The three parts of the strategy chart.</summary>
public enum ChartRowKind
{
    Hard,
    Soft,
    Pair,
}
