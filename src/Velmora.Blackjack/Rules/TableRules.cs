using Velmora.Blackjack.Shoes;

namespace Velmora.Blackjack.Rules;

/// <summary>
/// The rules a table plays by: the decks in its shoe, the three rule switches, how the dealer
/// draws, the games one shoe serves (1: a fresh shoe every game) and the stakes it takes. The one
/// shape of a table's rules: the round, the odds, the guide, the sim and the command line read it.
/// </summary>
public sealed record TableRules
{
    public int Decks { get; init; } = Shoe.MinDecks;

    /// <summary>Easy game: a bust hand against a bust dealer is a push, and the dealer draws against it.</summary>
    public bool EasyJack { get; init; }

    /// <summary>Any two cards of one value split, not only two of one rank.</summary>
    public bool SplitJack { get; init; }

    /// <summary>Double down on 9 to 17, not only on 9 to 11.</summary>
    public bool DoubleJack { get; init; }

    public DealerRule Dealer { get; init; } = DealerRule.Standard;

    public int GamesPerShoe { get; init; } = ShoeRenewal.FreshShoeEveryGame;

    public int MinBet { get; init; }

    public int MaxBet { get; init; }

    /// <summary>
    /// These rules without what leaves the odds of a hand alone (the stakes and the shoe's
    /// renewal), so that tables that differ only in those share their odds.
    /// </summary>
    public TableRules ForOdds => this with { GamesPerShoe = ShoeRenewal.FreshShoeEveryGame, MinBet = 0, MaxBet = 0 };
}
