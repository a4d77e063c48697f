using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Xunit.Abstractions;

namespace Velmora.Tests.Table.Odds;

/// <summary>The engine against the game played out over every card order.</summary>
public class OddsEngineTests(ITestOutputHelper output)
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

        // A 21 of three cards only draws with the dealer's blackjack, which is a plain 21.
        { [5, 2, Ten], Ace, false, false },

        // A bust hand: lost without easy mode, a draw in easy mode when the dealer busts too.
        { [Ten, 4, Ten], 4, false, false },
        { [Ten, 4, Ten], 4, true, false },
    };

    [Theory]
    [MemberData(nameof(OneDeckHands))]
    public void Every_action_matches_the_game_played_out_over_one_deck(int[] classes, int up, bool easy, bool doubleAny)
    {
        var rules = new TableRules { EasyJack = easy, DoubleJack = doubleAny };
        var engine = new OddsEngine(rules);
        var hand = classes.Select(BruteForce.Card).ToArray();
        var point = hand.Length == 2
            ? DecisionPoint.Opening(hand, BruteForce.Card(up), rules)
            : DecisionPoint.Later(hand, BruteForce.Card(up));
        var values = engine.Evaluate(point);
        var brute = new BruteForce(BruteForce.OneDeck, easy);
        foreach (var c in classes)
            brute.Take(c);

        Assert.Equal(brute.Stand([.. hand], up), values.Of(PlayerAction.Stand), Exact);
        if (values.IsOffered(PlayerAction.Hit))
            Assert.Equal(brute.Hit([.. hand], up), values.Of(PlayerAction.Hit), Exact);
        if (values.IsOffered(PlayerAction.DoubleDown))
            Assert.Equal(brute.Double([.. hand], up), values.Of(PlayerAction.DoubleDown), Exact);
        if (values.IsOffered(PlayerAction.Insurance))
            Assert.Equal(brute.Insurance(up), values.Of(PlayerAction.Insurance), Exact);
    }

    public static TheoryData<int[], int[], int, bool, PlayerAction, double> ShoesOfTens => new()
    {
        // Six and six against a six, nothing but tens to come: the dealer always ends on 26.
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, false, PlayerAction.Stand, 1 },
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, false, PlayerAction.Hit, -1 },
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, false, PlayerAction.DoubleDown, -2 },
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, false, PlayerAction.Split, 2 },

        // In easy mode a bust hand against a bust dealer is a draw, doubled or not.
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, true, PlayerAction.Hit, 0 },
        { [0, 0, 0, 0, 3, 0, 0, 0, 10, 0], [4, 17], 30, true, PlayerAction.DoubleDown, 0 },

        // Ten and jack against an ace with a ten in the hole: the dealer's 21 beats the 20 and only
        // the insurance, half the stake paid 2:1, notices the blackjack.
        { [0, 0, 0, 0, 0, 0, 0, 0, 10, 1], [8, 9], 12, false, PlayerAction.Stand, -1 },
        { [0, 0, 0, 0, 0, 0, 0, 0, 10, 1], [8, 9], 12, false, PlayerAction.Insurance, 1 },

        // A 21 of three cards only draws with the dealer's blackjack.
        { [0, 0, 0, 1, 1, 0, 0, 0, 10, 1], [3, 4, 8], 12, false, PlayerAction.Stand, 0 },
    };

    [Theory]
    [MemberData(nameof(ShoesOfTens))]
    public void A_shoe_of_tens_gives_the_values_a_player_works_out_by_hand(int[] shoe, int[] hand, int up, bool easy, PlayerAction action, double value)
    {
        var rules = new TableRules { EasyJack = easy, DoubleJack = true };
        var engine = new OddsEngine(rules, ShoeCounts.Of(shoe));
        var point = hand.Length == 2 ? DecisionPoint.Opening(hand, up, rules) : DecisionPoint.Later(hand, up);

        Assert.Equal(value, engine.Evaluate(point).Of(action), Exact);
    }

    [Fact]
    public void An_opening_blackjack_is_paid_before_the_dealer_looks_even_at_a_blackjack()
    {
        var rules = new TableRules();
        var engine = new OddsEngine(rules, ShoeCounts.Of([0, 0, 0, 0, 0, 0, 0, 0, 10, 2]));

        var values = engine.Evaluate(DecisionPoint.Opening([12, 8], 25, rules));

        Assert.True(values.IsBlackjack);
        Assert.Equal(ActionValues.BlackjackPays, values.WithBestPlay);
    }

    public static TheoryData<int[], int, int, bool> SmallShoeSplits => new()
    {
        { [1, 1, 1, 1, 2, 1, 1, 1, 3, 1], 4, Ten, false },
        { [1, 1, 1, 1, 2, 1, 1, 1, 3, 1], 4, 0, true },
        { [1, 1, 2, 1, 1, 1, 2, 1, 3, 2], Ace, 6, false },
        { [1, 1, 2, 1, 1, 1, 2, 1, 3, 2], 6, 2, true },
        { [1, 2, 1, 1, 1, 1, 1, 2, 4, 1], 7, Ten, false },
    };

    [Theory]
    [MemberData(nameof(SmallShoeSplits))]
    public void A_split_falls_short_of_both_hands_played_out_with_full_knowledge_by_no_more_than_its_bound(int[] shoe, int pair, int up, bool easy)
    {
        var rules = new TableRules { EasyJack = easy, SplitJack = true };
        var engine = new OddsEngine(rules, ShoeCounts.Of(shoe));
        int[] hand = [BruteForce.Card(pair), BruteForce.Card(pair) + 13];
        var split = engine.Evaluate(DecisionPoint.Opening(hand, BruteForce.Card(up), rules)).Of(PlayerAction.Split);
        var brute = new BruteForce(shoe, easy);
        brute.Take(pair);
        brute.Take(pair);
        var exact = brute.Split(pair, up);

        var cardsLeft = shoe.Sum() - 3;
        output.WriteLine($"{cardsLeft} cards: engine {split:F5}, exact {exact:F5}, short by {exact - split:F5}");
        Assert.InRange(exact - split, 0, OddsEngine.SplitErrorBound(cardsLeft));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_house_edge_is_the_whole_game_played_out_paying_a_blackjack_before_the_dealer_looks(bool easy)
    {
        // Aces and tens come often, so blackjacks of both sides and insurance weigh much.
        int[] shoe = [1, 0, 1, 0, 1, 0, 1, 0, 4, 3];
        var rules = new TableRules { EasyJack = easy, SplitJack = true };
        var edge = new TableOdds(rules, ShoeCounts.Of(shoe)).HouseEdgePercent;

        var game = new BruteForce(shoe, easy).Game(doubleAny: false);

        // Splits are the engine's one approximation, and it only ever undervalues them.
        output.WriteLine($"game {game:F6}, engine {-edge / 100:F6}");
        Assert.InRange(game - -edge / 100, 0, OddsEngine.SplitErrorBound(shoe.Sum() - 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_question_worked_out_on_several_threads_gets_the_values_the_house_edge_left_in_memory(bool everyRule)
    {
        var rules = new TableRules { EasyJack = everyRule, SplitJack = everyRule, DoubleJack = everyRule };
        var warm = new TableOdds(rules);
        _ = warm.HouseEdgePercent;

        foreach (var (hand, up) in new[] { ("8,8", "A"), ("A,A", "2"), ("T,6", "9"), ("5,6", "6"), ("A,7", "T") })
        {
            var point = DecisionPoint.Opening(CardNames.Read(hand)!, CardNames.Read(up)![0], rules);
            var first = new OddsEngine(rules).Evaluate(point);
            var remembered = warm.Evaluate(point);
            for (var action = PlayerAction.Hit; action <= PlayerAction.Insurance; action++)
                Assert.Equal(remembered.Of(action), first.Of(action));
        }
    }
}
