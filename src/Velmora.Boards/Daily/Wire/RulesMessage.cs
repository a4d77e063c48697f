using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily.Wire;

/// <summary>A daily table's rules as they travel: the decks, the three rule switches and the stakes.</summary>
public sealed record RulesMessage(int Decks, bool Easy, bool SplitAny, bool DoubleAny, int MinBet, int MaxBet)
{
    /// <summary>The rules of the table these are, a fresh shoe every game as at every daily table.</summary>
    public TableRules ToRules() => DailyRules.Table(Decks, Easy, SplitAny, DoubleAny, MinBet, MaxBet);

    public static RulesMessage Of(TableRules rules) => new(rules.Decks, rules.EasyJack, rules.SplitJack, rules.DoubleJack, rules.MinBet, rules.MaxBet);
}
