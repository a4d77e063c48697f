using Velmora.Blackjack.Rules;

namespace Velmora.History;

/// <summary>One game of the hand history, as read back: cards as card indices, results per hand.</summary>
public sealed record HistoryGame(
    string PlayedAt,
    string Table,
    int Stake,
    string Actions,
    IReadOnlyList<int> Dealer,
    IReadOnlyList<IReadOnlyList<int>> Hands,
    IReadOnlyList<HandResult> Results,
    long Net,
    long ChipsAfter);
