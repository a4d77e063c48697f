/*
 * Ties the rule texts shown to players to the functions that play the rules. Each test asks a rule
 * function for its result and then looks for the matching words in the RuleGuide text, so a change
 * on one side alone fails here. Table texts come as a list whose order matters, as the tests read
 * its lines by index.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

/// <summary>The how-to-play words for a table say what its rule functions do, for every combination of the three flags.</summary>
public sealed class RuleGuideTests
{
    /// <summary>
    /// These four constants repeat the guide's wording on purpose. The easy and real game lines
    /// must match in full, the two split lines just at their start.
    /// </summary>
    private const string EasyGame = "Easy game: the dealer plays out its hand even after you bust, and when the dealer busts too your hand is a draw and keeps its stake.";
    private const string RealGame = "Real blackjack, no mercy: once you bust, the dealer draws no more cards and your hand is lost, whatever the dealer holds.";
    private const string AnyPairSplits = "Split any two opening cards of one value, such as a king and a queen.";
    private const string OnlyRankPairsSplit = "Split only a pair of one rank, such as two kings; a king and a queen do not split.";
    /// <summary>
    /// Position i holds the letter of a card worth i + 2 points, from the two at 0 to the ten at 8.
    /// </summary>
    private const string Tens = "23456789T";

    /// <summary>
    /// Yields eight rows, two values for each of three flags, so that no combination goes
    /// unchecked.
    /// </summary>
    public static TheoryData<bool, bool, bool> AllFlags()
    {
        var flags = new TheoryData<bool, bool, bool>();
        foreach (var easy in new[] { false, true })
        {
            foreach (var split in new[] { false, true })
            {
                foreach (var doubling in new[] { false, true })
                {
                    flags.Add(easy, split, doubling);
                }
            }
        }

        return flags;
    }

    [Theory]
    [MemberData(nameof(AllFlags))]
    public void Each_combination_of_flags_is_told_as_the_table_plays_it(bool easy, bool split, bool doubling)
    {
        var lines = RuleGuide.Table(new TableRules { EasyJack = easy, SplitJack = split, DoubleJack = doubling, GamesPerShoe = 5, MinBet = 10, MaxBet = 500 });

        // Easy mode: the dealer's turn against a bust hand, and a bust hand against a bust dealer.
        Assert.Equal(easy, DealerRule.MayDraw(22, easy));
        // Both hands are bust here, the one case where easy mode changes the outcome to a draw.
        Assert.Equal(easy ? Outcome.Draw : Outcome.DealerWins, Judge.Hand(23, 25, easy));
        Assert.Equal(easy ? EasyGame : RealGame, lines[0]);

        // Split: a king and a queen split only under the wide rule; two kings always.
        Assert.Equal(split, Offers.CanSplit(TestHands.Of("K Q"), split));
        Assert.True(Offers.CanSplit(TestHands.Of("K K"), split));
        Assert.StartsWith(split ? AnyPairSplits : OnlyRankPairsSplit, lines[1]);

        // Double down: the range told is exactly the opening totals the offer is made on, aces aside.
        var highest = doubling ? 17 : 11;
        // The text must name the same upper end, 11 or 17, that the offers are checked against
        // below.
        Assert.Contains($"an opening total of 9 to {highest} without an ace", lines[2]);
        // Range(4, 17) runs from 4 to 20, the totals two cards without an ace can make. The bet of
        // 10 against 1000 chips keeps money out of the question.
        var offered = Enumerable.Range(4, 17).Where(total => Offers.CanDoubleDown(PairOf(total), doubling, 1000, 10));
        // The second argument is a count: for 17 it is 9, giving 9 to 17, and for 11 it is 3,
        // giving 9 to 11.
        Assert.Equal(Enumerable.Range(9, highest - 8), offered);
        // With the ace at one the hand totals 9, inside the range, yet the ace still rules the
        // offer out.
        Assert.False(Offers.CanDoubleDown(TestHands.Of("A 8"), doubling, 1000, 10));
    }

    /// <summary>
    /// One deck with one game per shoe has its own wording, without the part about games between
    /// shuffles. The other rows check the singular and plural of the deck.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "One deck of 52 cards, shuffled fresh before every game.")]
    [InlineData(1, 5, "One deck of 52 cards: the shoe is shuffled when you sit down and again after every 5 games; between shuffles each game deals on where the last one stopped.")]
    [InlineData(8, 30, "8 decks of 52 cards, shuffled together: the shoe is shuffled when you sit down and again after every 30 games; between shuffles each game deals on where the last one stopped.")]
    public void The_shoe_is_told_with_its_decks_and_its_games_between_shuffles(int decks, int gamesPerShoe, string told)
    {
        var lines = RuleGuide.Table(new TableRules { Decks = decks, GamesPerShoe = gamesPerShoe, MinBet = 25, MaxBet = 500 });

        Assert.Equal(told, lines[3]);
        Assert.StartsWith("Stakes from 25 to 500 chips a game", lines[4]);
    }

    [Fact]
    public void The_rules_of_every_table_are_told_as_the_payouts_and_the_dealer_play_them()
    {
        Assert.Equal(150, Payout.ForHand(Outcome.PlayerWins, blackjack: true, 100));
        Assert.Contains("pays 3 to 2 at once", RuleGuide.Blackjack());
        Assert.Equal(100, Payout.ForHand(Outcome.PlayerWins, blackjack: false, 100));
        Assert.Contains("pays 1 to 1", RuleGuide.Wins());
        // The tuple checks both halves of the sentence: a stake of 100 insures for 50, and those
        // 50 pay 100.
        Assert.Equal((50, 100), (Stakes.InsuranceStake(100), Payout.ForInsurance(dealerBlackjack: true, 50)));
        Assert.Contains("half your stake, 50 on 100. It pays 2 to 1", RuleGuide.Insurance());

        // A 6 is a soft 17, the hand on which the two dealer rules differ.
        Assert.True(DealerRule.Standard.Stands(HandValue.Of(TestHands.Of("A 6"))));
        Assert.EndsWith("It stands on every 17, a soft 17 (an ace counted 11) too.", RuleGuide.Dealer(DealerRule.Standard));
        Assert.False(new DealerRule(HitsSoft17: true).Stands(HandValue.Of(TestHands.Of("A 6"))));
        Assert.Contains("It draws on a soft 17", RuleGuide.Dealer(new DealerRule(HitsSoft17: true)));
    }

    // Two cards without an ace making the total.
    private static int[] PairOf(int total)
    {
        // Takes the largest first card that leaves at least 2 for the second: 4 becomes 2 and 2,
        // 13 becomes 10 and 3, 20 becomes 10 and 10. A total outside 4 to 20 would index past the
        // letters and throw.
        var first = Math.Min(10, total - 2);
        return TestHands.Of($"{Tens[first - 2]} {Tens[total - first - 2]}");
    }
}
