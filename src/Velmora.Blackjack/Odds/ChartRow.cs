using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// One row of the <see cref="StrategyChart"/>: a hard total, a soft hand by the card beside its ace
/// (a card class), or a pair by its card class; the best action against each up card class, two to ace.
/// </summary>
public sealed record ChartRow(ChartRowKind Kind, int Key, IReadOnlyList<PlayerAction> Best)
{
    /// <summary>The row as a player reads it: "12", "A,7", "8,8".</summary>
    public string Label => Kind switch
    {
        ChartRowKind.Hard => Key.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ChartRowKind.Soft => $"A,{CardClass.Name(Key)}",
        _ => $"{CardClass.Name(Key)},{CardClass.Name(Key)}",
    };
}
