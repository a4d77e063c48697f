using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;

namespace Velmora.Tests.Table.Odds;

/// <summary>
/// The table's game played out over every order the remaining cards can come in, without any
/// memory, with the player choosing the best play knowing everything seen so far (after a split,
/// the second hand is played knowing the first). Slow on purpose: the check for the engine.
/// </summary>
public sealed class BruteForce
{
    private readonly int[] _left;
    private readonly bool _easy;

    public BruteForce(int[] shoe, bool easy)
    {
        _left = (int[])shoe.Clone();
        _easy = easy;
    }

    public static int[] OneDeck => [4, 4, 4, 4, 4, 4, 4, 4, 16, 4];

    public double Stand(List<int> hand, int up) => With(up, () => Dealer(hand, null, [Card(up)]));

    public double Hit(List<int> hand, int up) => With(up, () => Draw(card => Play(Plus(hand, card), up)));

    public double Double(List<int> hand, int up) =>
        With(up, () => 2 * Draw(card => Dealer(Plus(hand, card), null, [Card(up)])));

    public double Insurance(int up) => With(up, () => Draw(hole => 0.5 * (CardClass.Of(hole) == CardClass.Ten ? 2 : -1)));

    /// <summary>Both hands of the split played best with full knowledge, the dealer last; per initial stake.</summary>
    public double Split(int pairClass, int up) => With(up, () => FirstHand([Card(pairClass)], Card(pairClass), up));

    /// <summary>
    /// A whole game off the top of the shoe: two cards to the player, the up card, then the best of
    /// what the table offers; insurance leaves only Hit and Stand. Pairs split by value.
    /// </summary>
    public double Game(bool doubleAny) => Draw(first => Draw(second =>
    {
        int[] hand = [first, second];
        if (Naturals.IsNatural(hand))
            return 1.5;
        var total = _left.Sum();
        var value = 0.0;
        for (var up = 0; up < CardClass.Count; up++)
        {
            if (_left[up] > 0)
                value += (double)_left[up] / total * Opening(hand, up, doubleAny);
        }

        return value;
    }));

    private double Opening(int[] hand, int up, bool doubleAny)
    {
        var hitOrStand = Math.Max(Hit([.. hand], up), Stand([.. hand], up));
        var best = hitOrStand;
        if (Offers.CanDoubleDown(hand, doubleAny, 1, 1))
            best = Math.Max(best, Double([.. hand], up));
        if (Offers.CanSplit(hand, splitJack: true))
            best = Math.Max(best, Split(CardClass.Of(hand[0]), up));
        return up == CardClass.Ace ? Math.Max(best, Insurance(up) + hitOrStand) : best;
    }

    private double Play(List<int> hand, int up)
    {
        var stand = Dealer(hand, null, [Card(up)]);
        var best = HandValue.Of(hand.ToArray()).Best;
        if (best >= HandValue.TwentyOne || hand.Count >= Hand.Places)
            return stand;
        return Math.Max(stand, Draw(card => Play(Plus(hand, card), up)));
    }

    private double FirstHand(List<int> first, int secondCard, int up)
    {
        var stand = SecondHand(first, [secondCard], up);
        var best = HandValue.Of(first.ToArray()).Best;
        if (best >= HandValue.TwentyOne || first.Count >= Hand.Places)
            return stand;
        return Math.Max(stand, Draw(card => FirstHand(Plus(first, card), secondCard, up)));
    }

    private double SecondHand(List<int> first, List<int> second, int up)
    {
        var stand = Dealer(first, second, [Card(up)]);
        var best = HandValue.Of(second.ToArray()).Best;
        if (best >= HandValue.TwentyOne || second.Count >= Hand.Places)
            return stand;
        return Math.Max(stand, Draw(card => SecondHand(first, Plus(second, card), up)));
    }

    // The hole card comes, then the dealer draws by its rule while there is a hand it may play against.
    private double Dealer(List<int> hand, List<int>? second, List<int> dealer)
    {
        var playerBest = HandValue.Of(hand.ToArray()).Best;
        var mayDraw = second is null
            ? DealerRule.MayDraw(playerBest, _easy)
            : DealerRule.MayDraw(playerBest, HandValue.Of(second.ToArray()).Best, _easy);
        var value = HandValue.Of(dealer.ToArray());
        if (dealer.Count == 1 || (mayDraw && !DealerRule.Standard.Stands(value) && dealer.Count < Hand.Places))
            return Draw(card => Dealer(hand, second, Plus(dealer, card)));

        var result = Payout.ForHand(Judge.Hand(playerBest, value.Best, _easy), false, 1);
        if (second is not null)
            result += Payout.ForHand(Judge.Hand(HandValue.Of(second.ToArray()).Best, value.Best, _easy), false, 1);
        return result;
    }

    private double Draw(Func<int, double> then)
    {
        var total = _left.Sum();
        var value = 0.0;
        for (var c = 0; c < CardClass.Count; c++)
        {
            if (_left[c] == 0)
                continue;
            var chance = (double)_left[c] / total;
            Take(c);
            value += chance * then(Card(c));
            Return(c);
        }

        return value;
    }

    private double With(int up, Func<double> value)
    {
        Take(up);
        var result = value();
        Return(up);
        return result;
    }

    public void Take(int cardClass) => _left[cardClass]--;

    private void Return(int cardClass) => _left[cardClass]++;

    public static int Card(int cardClass) => OpeningHands.CardOf(cardClass);

    private static List<int> Plus(List<int> hand, int card) => [.. hand, card];
}
