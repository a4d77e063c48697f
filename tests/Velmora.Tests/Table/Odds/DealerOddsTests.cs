using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Table.Odds;

/// <summary>The dealer's final totals against an endless shoe, worked out here by a recursion of its own.</summary>
public class DealerOddsTests
{
    // So many decks that taking a few cards out changes nothing that shows.
    private const int Decks = 20000;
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

    // Each card: a two to a nine 1/13, a ten-valued card 4/13, an ace 1/13.
    private static double[] Endless(int hard, bool ace)
    {
        var chances = new double[DealerOdds.Outcomes];
        var soft = ace && hard + 10 <= HandValue.TwentyOne;
        var best = soft ? hard + 10 : hard;
        if (best >= 17)
        {
            chances[DealerOdds.OutcomeOf(best)] = 1;
            return chances;
        }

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
