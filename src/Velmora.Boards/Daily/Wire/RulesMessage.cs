using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily.Wire;

/// <summary>A daily table's rules as they travel: the decks, the three rule switches and the stakes.</summary>
public sealed record RulesMessage(int Decks, bool Easy, bool SplitAny, bool DoubleAny, int MinBet, int MaxBet)
{
    public static RulesMessage Of(TableRules rules) => new(rules.Decks, rules.EasyJack, rules.SplitJack, rules.DoubleJack, rules.MinBet, rules.MaxBet);
}
