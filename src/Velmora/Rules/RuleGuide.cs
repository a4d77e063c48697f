using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Rules;

/// <summary>
/// The rules in plain words, for the how-to-play screen. Every sentence that depends on a rule asks
/// the rule's own function what it does, so the words cannot drift from the table.
/// </summary>
public static class RuleGuide
{
    // Sample hands the sentences are asked about.
    private const int Bust = HandValue.TwentyOne + 1;
    private const int King = 11;
    private const int Queen = 10;
    private static readonly int[] KingAndQueen = [King, Queen + CardIndex.PerDeck / 4];

    /// <summary>What one table does, one sentence per rule: easy game, split, double down, the shoe, the stakes.</summary>
    public static IReadOnlyList<string> Table(TableRules rules) =>
    [
        Easy(rules.EasyJack),
        Split(rules.SplitJack),
        DoubleDown(rules.DoubleJack),
        ShoeAndShuffle(rules.Decks, rules.GamesPerShoe),
        Limits(rules.MinBet, rules.MaxBet),
    ];

    /// <summary>Whether the dealer plays on against a bust hand, and what a double bust comes to.</summary>
    public static string Easy(bool easyJack)
    {
        var dealerDraws = DealerRule.MayDraw(Bust, easyJack);
        var doubleBust = Judge.Hand(Bust, Bust, easyJack);
        var name = easyJack ? "Easy game: " : "Real blackjack, no mercy: ";
        var draws = dealerDraws
            ? "the dealer plays out its hand even after you bust"
            : "once you bust, the dealer draws no more cards";
        var outcome = doubleBust == Outcome.Draw
            ? ", and when the dealer busts too your hand is a draw and keeps its stake."
            : " and your hand is lost, whatever the dealer holds.";
        return name + draws + outcome;
    }

    /// <summary>Which opening pairs split.</summary>
    public static string Split(bool splitJack) =>
        (Offers.CanSplit(KingAndQueen, splitJack)
            ? "Split any two opening cards of one value, such as a king and a queen."
            : "Split only a pair of one rank, such as two kings; a king and a queen do not split.")
        + " Each card becomes a hand of its own with the same stake, played in turn with Hit and Stand; a split hand is never split again or doubled, and its 21 is an ordinary win.";

    /// <summary>The opening totals a double down is offered on.</summary>
    public static string DoubleDown(bool doubleJack) =>
        $"Double down on an opening total of {Offers.DoubleDownMin} to {Offers.DoubleDownMax(doubleJack)} without an ace: your stake doubles and you get exactly one more card.";

    /// <summary>The decks in the shoe and when it is shuffled again.</summary>
    public static string ShoeAndShuffle(int decks, int gamesPerShoe)
    {
        var shoe = decks == 1 ? "One deck of 52 cards" : $"{N(decks)} decks of 52 cards, shuffled together";
        return gamesPerShoe <= 1
            ? shoe + ", shuffled fresh before every game."
            : shoe + $": the shoe is shuffled when you sit down and again after every {N(gamesPerShoe)} games; between shuffles each game deals on where the last one stopped.";
    }

    /// <summary>The table's stakes.</summary>
    public static string Limits(int minBet, int maxBet) =>
        $"Stakes from {N(minBet)} to {N(maxBet)} chips a game; a double down or a split needs the chips for a second stake.";

    /// <summary>How the dealer draws, the same at every table.</summary>
    public static string Dealer(DealerRule rule) =>
        "The dealer turns its hole card after your turn and draws to 17. "
        + (rule.HitsSoft17 ? "It draws on a soft 17 (an ace counted 11) and stands on every other 17 or more." : "It stands on every 17, a soft 17 (an ace counted 11) too.");

    /// <summary>What a blackjack pays and when.</summary>
    public static string Blackjack() =>
        $"A blackjack, an ace and a ten-valued card as your first two cards, pays {Ratio(Payout.ForHand(Outcome.PlayerWins, blackjack: true, bet: 2), 2)} at once, before the dealer's cards are down: it wins even against the dealer's blackjack.";

    /// <summary>What a plain win, a draw and a loss move.</summary>
    public static string Wins() =>
        $"Any other win pays {Ratio(Payout.ForHand(Outcome.PlayerWins, blackjack: false, bet: 1), 1)}, a doubled hand on its doubled stake; a draw (a push) keeps your stake; a loss costs it.";

    /// <summary>What insurance costs and pays.</summary>
    public static string Insurance() =>
        $"When the dealer shows an ace you may take insurance for half your stake, {N(Stakes.InsuranceStake(100))} on 100. It pays {Ratio(Payout.ForInsurance(dealerBlackjack: true, insuranceBet: 1), 1)} when the dealer's hole card is ten-valued, a blackjack, and is lost otherwise; your hand plays on either way.";

    private static string Ratio(int paid, int staked) => $"{N(paid)} to {N(staked)}";

    private static string N(int value) => NumberText.Format(value);
}
