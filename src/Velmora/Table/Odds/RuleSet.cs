using Velmora.Campaign;
using Velmora.Rules;

namespace Velmora.Table.Odds;

/// <summary>The rules that change the odds of a table: the decks in the shoe and the three rule flags.</summary>
public readonly record struct RuleSet(int Decks, bool EasyJack, bool SplitJack, bool DoubleJack)
{
    /// <summary>How the dealer draws; every table of the game stands on a soft 17.</summary>
    public DealerRule Dealer { get; init; } = DealerRule.Standard;

    public const int MinDecks = Shoe.MinDecks;
    public const int MaxDecks = Shoe.MaxDecks;

    /// <summary>The rules of a casino's table.</summary>
    public static RuleSet Of(Casino casino) =>
        new(Math.Clamp(casino.deckNumber, MinDecks, MaxDecks), casino.easyJack, casino.splitJack, casino.doubleJack);
}
