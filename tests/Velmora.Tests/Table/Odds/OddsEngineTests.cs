using Velmora.Table.Odds;

namespace Velmora.Tests.Table.Odds;

/// <summary>The engine against the game played out over every card order.</summary>
public class OddsEngineTests
{
    private const double Exact = 1e-9;
    private const int Ten = CardClass.Ten;
    private const int Ace = CardClass.Ace;

    public static TheoryData<int[], int, bool, bool> OneDeckHands => new()
    {
        // Classes: 0 is the two, 7 the nine, 8 the ten-valued cards, 9 the ace.
        { [Ten, 4], Ten, false, false },
        { [3, 4], 4, false, false },
        { [Ace, 4], 7, false, false },
        { [7, 5], Ace, false, false },
        { [Ten, 4], 4, true, false },
        { [Ten, 0, 2], 5, true, false },
        { [7, 5], Ace, true, true },
    };

    [Theory]
    [MemberData(nameof(OneDeckHands))]
    public void Every_action_matches_the_game_played_out_over_one_deck(int[] classes, int up, bool easy, bool doubleAny)
    {
        var rules = new RuleSet(1, easy, false, doubleAny);
        var engine = new OddsEngine(rules);
        var hand = classes.Select(BruteForce.Card).ToArray();
        var point = hand.Length == 2
            ? DecisionPoint.Opening(hand, BruteForce.Card(up), rules)
            : DecisionPoint.Later(hand, BruteForce.Card(up));
        var values = engine.Evaluate(point);
        var brute = new BruteForce(BruteForce.OneDeck, easy);
        foreach (var c in classes)
            brute.Take(c);

        Assert.Equal(brute.Stand([.. hand], up), values.Of(OddsAction.Stand), Exact);
        Assert.Equal(brute.Hit([.. hand], up), values.Of(OddsAction.Hit), Exact);
        if (values.IsOffered(OddsAction.Double))
            Assert.Equal(brute.Double([.. hand], up), values.Of(OddsAction.Double), Exact);
        if (values.IsOffered(OddsAction.Insurance))
            Assert.Equal(brute.Insurance(up), values.Of(OddsAction.Insurance), Exact);
    }
}
