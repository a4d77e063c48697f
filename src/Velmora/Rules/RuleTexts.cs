using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>The table's rule read-outs, written at every game start.</summary>
public static class RuleTexts
{
    public const string ShuffleNow = "Now";

    private static readonly string NarrowDoubleRange = $"{Offers.DoubleDownMin}-{Offers.DoubleDownMax(false)}";
    private static readonly string WideDoubleRange = $"{Offers.DoubleDownMin}-{Offers.DoubleDownMax(true)}";

    /// <summary>"9-11", or "9-17" with the wide double-down rule.</summary>
    public static string DoubleDownRange(bool doubleJack) => doubleJack ? WideDoubleRange : NarrowDoubleRange;

    /// <summary>The deck count with one blank on each side.</summary>
    public static string Decks(int decks) => $" {NumberText.Format(decks)} ";

    /// <summary>
    /// Games left in the shoe; when the shoe is being renewed for this very game, the games the new
    /// shoe serves (<paramref name="renewedShoeGames"/>); "Now" when every game gets a fresh shoe.
    /// </summary>
    public static string GamesToShuffle(int gamesPerShoe, int shuffleCounter, int renewedShoeGames)
    {
        if (gamesPerShoe <= 1)
            return ShuffleNow;
        var left = gamesPerShoe - shuffleCounter;
        return NumberText.Format(left > 0 ? left : renewedShoeGames);
    }
}
