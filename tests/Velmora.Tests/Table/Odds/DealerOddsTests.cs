/*
 * Checks the chances DealerOdds gives for each final dealer total, using two recursions that share
 * none of its drawing code. Endless draws with fixed chances and is itself held against known bust
 * figures, then serves as the yardstick for a huge shoe. Recursion takes real cards out of a shoe
 * and puts them back, and must agree exactly with DealerOdds on small and uneven shoes. A last
 * test compares several shoes worked out in one call with the same shoes worked out singly. In all
 * of them the up card is taken out of the shoe before DealerOdds is asked.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Table.Odds;

/// <summary>
/// The dealer's final totals against an endless shoe, worked out here by a recursion of its own,
/// and against real and made-up small shoes, to the last bit as a plain recursion over the cards
/// adds them.
/// </summary>
public class DealerOddsTests
{
    // So many decks that taking a few cards out changes nothing that shows.
    private const int Decks = 20000;
    /// <summary>
    /// These are card classes, not points: from the two to the nine the class is the points less
    /// two.
    /// </summary>
    private const int Two = 0;
    private const int Six = 4;
    private const int Seven = 5;

    [Fact]
    public void A_very_large_shoe_gives_the_dealer_the_chances_of_an_endless_one()
    {
        var dealer = new DealerOdds(DealerRule.Standard);
        for (var up = 0; up < CardClass.Count; up++)
        {
            var shoe = ShoeCounts.Full(Decks);
            shoe.Take(up);
            var chances = new double[DealerOdds.Outcomes];
            dealer.From(shoe, up, chances);
            var endless = Endless(CardClass.HardPoints(up), up == CardClass.Ace);
            for (var k = 0; k < DealerOdds.Outcomes; k++)
                Assert.Equal(endless[k], chances[k], 1e-4);
        }
    }

    /// <summary>
    /// This tests Endless rather than DealerOdds, so that the comparison with the very large shoe
    /// rests on a recursion known to be right.
    /// </summary>
    [Theory]
    [InlineData(Two, 0.3536)]
    [InlineData(Six, 0.4232)]
    [InlineData(Seven, 0.2623)]
    [InlineData(CardClass.Ten, 0.2123)]
    public void The_dealer_busts_as_often_as_the_published_figures_for_an_endless_shoe(int up, double bust)
    {
        var chances = Endless(CardClass.HardPoints(up), up == CardClass.Ace);

        Assert.Equal(bust, chances[DealerOdds.BustOutcome], 4e-4);
    }

    public static TheoryData<int[], bool> Shoes => new()
    {
        { [4, 4, 4, 4, 4, 4, 4, 4, 16, 4], false },
        { [32, 31, 32, 30, 32, 32, 29, 32, 125, 31], false },
        { [32, 31, 32, 30, 32, 32, 29, 32, 125, 31], true },

        // Small shoes run dry while the dealer draws: it keeps what it has.
        { [2, 2, 1, 0, 0, 0, 0, 0, 0, 3], false },
        { [1, 1, 1, 1, 1, 1, 1, 1, 2, 1], true },
        { [0, 0, 0, 0, 1, 0, 0, 0, 1, 1], false },
    };

    [Theory]
    [MemberData(nameof(Shoes))]
    public void The_chances_are_those_of_a_recursion_over_every_card_to_the_last_bit(int[] counts, bool hitsSoft17)
    {
        var rule = new DealerRule(hitsSoft17);
        var dealer = new DealerOdds(rule);
        for (var up = 0; up < CardClass.Count; up++)
        {
            // A class with no cards left cannot supply the up card.
            if (counts[up] == 0)
                continue;
            var shoe = ShoeCounts.Of(counts);
            shoe.Take(up);
            var chances = new double[DealerOdds.Outcomes];
            dealer.From(shoe, up, chances);

            // The arrays are compared without a tolerance, so both sides must add the same shares
            // in the same order; another order of summing could change the last bits.
            Assert.Equal(Recursion(rule, shoe, HandState.Empty.With(up)), chances);
        }
    }

    [Fact]
    public void Shoes_worked_out_side_by_side_get_the_chances_each_gets_alone()
    {
        var dealer = new DealerOdds(DealerRule.Standard);
        // The shoes all lack the up card and differ by one further card, a second two in the first
        // of them. No more than DealerOdds.Together of them go into one call.
        var shoes = new[] { 0, CardClass.Ten, CardClass.Ace, 4, 7 }.Select(taken =>
        {
            var shoe = ShoeCounts.Full(2);
            shoe.Take(Two);
            shoe.Take(taken);
            return shoe;
        }).Take(DealerOdds.Together).ToArray();

        var together = new double[shoes.Length * DealerOdds.Outcomes];
        // The results lie end to end, one block of Outcomes per shoe, in the order of the shoes.
        dealer.From(shoes, Two, together, new DealerDraws());
        var bust = new double[shoes.Length * DealerOdds.Outcomes];
        dealer.From(shoes, Two, bust, new DealerDraws(), bustOnly: true);

        for (var i = 0; i < shoes.Length; i++)
        {
            var alone = new double[DealerOdds.Outcomes];
            dealer.From(shoes[i], Two, alone);
            Assert.Equal(alone, together.AsSpan(i * DealerOdds.Outcomes, DealerOdds.Outcomes).ToArray());
            // After a bust-only call just the bust place of each block is compared.
            Assert.Equal(alone[DealerOdds.BustOutcome], bust[(i * DealerOdds.Outcomes) + DealerOdds.BustOutcome]);
        }
    }

    // The dealer's draws one card at a time, adding up each card's share in class order.
    private static double[] Recursion(DealerRule rule, ShoeCounts shoe, HandState dealer)
    {
        var chances = new double[DealerOdds.Outcomes];
        if (shoe.Left == 0)
        {
            // With no card to draw the dealer keeps its total, so the whole chance falls on it.
            chances[DealerOdds.OutcomeOf(dealer.Best)] = 1;
            return chances;
        }

        for (var c = 0; c < CardClass.Count; c++)
        {
            if (shoe[c] == 0)
                continue;
            // The chance is read before the card is taken, while the shoe still counts it.
            var chance = shoe.Chance(c);
            var next = dealer.With(c);
            if (rule.Stands(next.Value) || next.IsFull)
            {
                // Added rather than set, because different cards and longer draws can end on the
                // same outcome.
                chances[DealerOdds.OutcomeOf(next.Best)] += chance;
                continue;
            }

            shoe.Take(c);
            var drawn = Recursion(rule, shoe, next);
            // The card goes back before the next class is tried, so each class is weighed against
            // the same shoe.
            shoe.Return(c);
            for (var k = 0; k < DealerOdds.Outcomes; k++)
                chances[k] += chance * drawn[k];
        }

        return chances;
    }

    // Each card: a two to a nine 1/13, a ten-valued card 4/13, an ace 1/13.
    private static double[] Endless(int hard, bool ace)
    {
        var chances = new double[DealerOdds.Outcomes];
        // The ace counts eleven while that does not bust: ace and six are hard 7, so best is 17,
        // while ace, six and nine are hard 16 and stay 16.
        var soft = ace && hard + 10 <= HandValue.TwentyOne;
        var best = soft ? hard + 10 : hard;
        // Soft 17 stops here as well, so this matches only a dealer who stands on it.
        if (best >= 17)
        {
            chances[DealerOdds.OutcomeOf(best)] = 1;
            return chances;
        }

        // The chances stay fixed however many cards are drawn. The recursion still ends, since
        // each card adds at least one hard point.
        for (var c = 0; c < CardClass.Count; c++)
        {
            var chance = c == CardClass.Ten ? 4 / 13.0 : 1 / 13.0;
            var next = Endless(hard + CardClass.HardPoints(c), ace || c == CardClass.Ace);
            for (var k = 0; k < chances.Length; k++)
                chances[k] += chance * next[k];
        }

        return chances;
    }
}
