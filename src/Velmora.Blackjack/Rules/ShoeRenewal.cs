namespace Velmora.Blackjack.Rules;

/// <summary>
/// How many games one shoe serves. The reset after each game counts it; the game that starts with
/// the count equal to the games per shoe renews the shoe and the count starts again from 0.
/// </summary>
public static class ShoeRenewal
{
    public const int GamesPerDeck = 5;

    /// <summary>Games per shoe of a table that shuffles a fresh shoe for every game; a table starts so.</summary>
    public const int FreshShoeEveryGame = 1;

    public static int GamesPerFullShoe(int decks) => GamesPerDeck * decks;

    /// <summary>A count below 1 games per shoe never comes due.</summary>
    public static bool IsDue(int shuffleCounter, int gamesPerShoe) => shuffleCounter == gamesPerShoe;

    /// <summary>
    /// The quick table's stored "shuffle every time" option: 1 renews the shoe for every game, 0 lets
    /// it serve five games per deck, any other value keeps <paramref name="current"/>.
    /// </summary>
    public static int FromQuickTableOption(int shuffleEverytime, int decks, int current) => shuffleEverytime switch
    {
        1 => FreshShoeEveryGame,
        0 => GamesPerFullShoe(decks),
        _ => current,
    };
}
