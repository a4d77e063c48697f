using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The odds of one table's rules. The shoe is the table's full shoe minus the cards on the table
/// (the hole card is unseen and stays in it); every value is exact for that make-up, by recursion
/// over every card that can come, remembered per shoe key so that repeated questions cost a lookup.
/// Not for use from two threads at once.
/// </summary>
/// <remarks>
/// Split hands are the one approximation. A split gives two hands of one card each, played one
/// after the other with Hit and Stand, never doubled or split again; the value is twice the value
/// of one such hand played as well as can be on its own against the shoe without the pair, the up
/// card and the other cards on the table.
/// <para>
/// That is exactly what the split is worth when each hand is played as if the other were not
/// there. A hand's result depends only on its own cards and the dealer's, and the dealer draws
/// for it whenever it stands on 21 or less; so the cards in between, those of the other hand, may
/// as well be drawn from the far end of the shoe, which leaves each hand's cards and the dealer's
/// coming as they would without the other hand. That needs a shoe that cannot run dry within the
/// game: after a split the three hands take at most 30 more cards (11 places each), and the
/// smallest shoe holds 49 then.
/// </para>
/// <para>
/// The best play can only do better, since it may also let each hand look at the other's cards.
/// So the value is a lower bound, short of the best play by at most <see cref="SplitErrorBound"/>:
/// one stake over the cards left after the split (0.02 stakes for one deck). That side is not
/// proven; it is checked against every card order played out with full knowledge on small shoes,
/// where the gap is largest.
/// </para>
/// </remarks>
public sealed class OddsEngine
{
    private readonly ShoeCounts _shoe;
    private readonly HandOdds _hands;

    public OddsEngine(TableRules rules)
        : this(rules, ShoeCounts.Full(rules.Decks))
    {
    }

    /// <summary>The odds of <paramref name="rules"/> dealt from a shoe of <paramref name="fullShoe"/>'s make-up.</summary>
    public OddsEngine(TableRules rules, ShoeCounts fullShoe)
    {
        Rules = rules;
        _shoe = fullShoe.Fresh();
        _hands = new HandOdds(rules);
    }

    public TableRules Rules { get; }

    /// <summary>Answers remembered so far.</summary>
    public int Known => _hands.Known;

    /// <summary>A fresh copy of the full shoe.</summary>
    public ShoeCounts FullShoe => _shoe.Fresh();

    /// <summary>Whether the shoe holds every card of the decision point.</summary>
    public bool Fits(DecisionPoint point)
    {
        Span<int> counts = stackalloc int[CardClass.Count];
        Count(counts, point.Hand);
        Count(counts, point.Others);
        counts[CardClass.Of(point.UpCard)]++;
        for (var c = 0; c < counts.Length; c++)
        {
            if (counts[c] > _shoe.FullCount(c))
                return false;
        }

        return true;
    }

    /// <summary>The value of every action on offer at <paramref name="point"/>.</summary>
    public ActionValues Evaluate(DecisionPoint point) => Evaluate(point, spread: true);

    /// <summary>
    /// The value of every action on offer at <paramref name="point"/>; with <paramref name="spread"/>,
    /// the many stands a hit, double down or split reaches are gathered and worked out on the odds
    /// threads first, else one by one as they come. The values are the same either way.
    /// </summary>
    internal ActionValues Evaluate(DecisionPoint point, bool spread)
    {
        if (point.IsBlackjack)
            return ActionValues.Blackjack;
        if (!Fits(point))
            throw new ArgumentException("The table holds more cards of a kind than the shoe.", nameof(point));

        var (hand, up) = Deal(point);
        var offers = point.Offers;
        if (spread)
            PrepareFor(offers, hand, CardClass.Of(point.Hand[0]), up);
        var stand = _hands.Stand(_shoe, hand, up);
        var hit = Offered(offers, PlayerActions.Hit) ? _hands.Hit(_shoe, hand, up) : 0;
        var doubleDown = Offered(offers, PlayerActions.DoubleDown) ? _hands.Double(_shoe, hand, up) : 0;
        var split = Offered(offers, PlayerActions.Split) ? Split(CardClass.Of(point.Hand[0]), up) : 0;
        var insurance = Offered(offers, PlayerActions.Insurance) ? Insurance() : 0;
        return new ActionValues(offers, hit, stand, doubleDown, split, insurance);
    }

    /// <summary>
    /// Works out on this thread, before they are asked for, every stand that the decisions of
    /// <paramref name="points"/> reach and that is not known yet, the dealer's chances once for each
    /// shoe whatever hands stand on it (a split hand shares its shoe with the hand of all its cards).
    /// The values asked for next come out as they would have one by one. <paramref name="open"/>
    /// is empty, and left holding the stands.
    /// </summary>
    internal void PrepareInTurn(IEnumerable<DecisionPoint> points, OpenStands open)
    {
        foreach (var point in points)
        {
            if (point.IsBlackjack || !Fits(point))
                continue;
            var (hand, up) = Deal(point);
            _hands.Collect(_shoe, hand, up, open);
            if (Offered(point.Offers, PlayerActions.Split))
                _hands.Collect(_shoe, HandState.Empty.With(CardClass.Of(point.Hand[0])), up, open);
        }

        _hands.WorkOut(_shoe, open, spread: false);
    }

    /// <summary>
    /// How far the split value can fall short of the best play's, in stakes, at a shoe of
    /// <paramref name="cardsLeft"/> cards after the split; it never lies above it.
    /// </summary>
    public static double SplitErrorBound(int cardsLeft) => SplitBoundFactor / Math.Max(cardsLeft, 1);

    private const double SplitBoundFactor = 1.0;

    // Hit, double down and split reach many stands, worked out together first.
    private void PrepareFor(PlayerActions offers, HandState hand, int firstClass, int up)
    {
        if (Offered(offers, PlayerActions.Split))
            _hands.Prepare(_shoe, up, hand, HandState.Empty.With(firstClass));
        else if (Offered(offers, PlayerActions.Hit) || Offered(offers, PlayerActions.DoubleDown))
            _hands.Prepare(_shoe, up, hand);
    }

    // Both hands are the same one-card hand against the same shoe.
    private double Split(int pairClass, int up) =>
        2 * _hands.Play(_shoe, HandState.Empty.With(pairClass), up);

    // Half the stake, paid 2:1 when the hole card is ten-valued, else lost.
    private double Insurance()
    {
        var ten = _shoe.Chance(CardClass.Ten);
        return 0.5 * (2 * ten - (1 - ten));
    }

    // Sets the shoe to the full shoe less the cards of the point; returns the hand and the up card's class.
    private (HandState Hand, int Up) Deal(DecisionPoint point)
    {
        _shoe.Refill();
        var up = CardClass.Of(point.UpCard);
        _shoe.Take(up);
        TakeAll(point.Others);
        return (TakeAll(point.Hand), up);
    }

    private HandState TakeAll(int[] cards)
    {
        var hand = HandState.Empty;
        foreach (var card in cards)
        {
            var c = CardClass.Of(card);
            _shoe.Take(c);
            hand = hand.With(c);
        }

        return hand;
    }

    private static void Count(Span<int> counts, int[] cards)
    {
        foreach (var card in cards)
        {
            if (card is < 0 or >= CardIndex.PerDeck)
                throw new ArgumentOutOfRangeException(nameof(cards), card, "A card index runs from 0 to 51.");
            counts[CardClass.Of(card)]++;
        }
    }

    private static bool Offered(PlayerActions offers, PlayerActions offer) => (offers & offer) != 0;
}
