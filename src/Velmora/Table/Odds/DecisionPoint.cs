using Velmora.Rules;
using TableOffers = Velmora.Rules.Offers;

namespace Velmora.Table.Odds;

/// <summary>
/// A moment when the player decides: the cards of the hand in play, the dealer's up card, the
/// other cards on the table (the other split hand) and what the table offers. Cards are card indexes.
/// </summary>
public sealed class DecisionPoint
{
    public DecisionPoint(int[] hand, int upCard, OddsOffers offers, int[]? others = null, bool isBlackjack = false)
    {
        Hand = hand;
        UpCard = upCard;
        Offers = offers;
        Others = others ?? [];
        IsBlackjack = isBlackjack;
    }

    public int[] Hand { get; }

    public int UpCard { get; }

    public int[] Others { get; }

    public OddsOffers Offers { get; }

    /// <summary>An opening blackjack: paid at once, nothing to decide.</summary>
    public bool IsBlackjack { get; }

    /// <summary>
    /// The opening two cards with what the table's rules offer on them, the chips to cover every
    /// offer assumed: split for a pair, double down in range, insurance against an ace.
    /// </summary>
    public static DecisionPoint Opening(int[] hand, int upCard, RuleSet rules)
    {
        if (Blackjack.IsNatural(hand))
            return new DecisionPoint(hand, upCard, OddsOffers.None, isBlackjack: true);

        var offers = OddsOffers.Hit | OddsOffers.Stand;
        if (TableOffers.CanSplit(hand, rules.SplitJack))
            offers |= OddsOffers.Split;
        if (TableOffers.CanDoubleDown(hand, rules.DoubleJack, playerMoney: 1, bet: 1))
            offers |= OddsOffers.Double;
        if (CardIndex.IsAce(upCard))
            offers |= OddsOffers.Insurance;
        return new DecisionPoint(hand, upCard, offers);
    }

    /// <summary>A hand past its opening two cards, or a split hand: Hit while below 21 with a free place, and Stand.</summary>
    public static DecisionPoint Later(int[] hand, int upCard, int[]? others = null)
    {
        var value = HandValue.Of(hand);
        var offers = value.Best < HandValue.TwentyOne && hand.Length < Rules.Hand.Places
            ? OddsOffers.Hit | OddsOffers.Stand
            : OddsOffers.Stand;
        return new DecisionPoint(hand, upCard, offers, others);
    }
}
