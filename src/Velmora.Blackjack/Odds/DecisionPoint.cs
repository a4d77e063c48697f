using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using TableOffers = Velmora.Blackjack.Rules.Offers;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// A moment when the player decides: the cards of the hand in play, the dealer's up card, the
/// other cards on the table (the other split hand) and what the table offers. Cards are card indexes.
/// </summary>
public sealed class DecisionPoint
{
    public DecisionPoint(int[] hand, int upCard, PlayerActions offers, int[]? others = null, bool isBlackjack = false)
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

    public PlayerActions Offers { get; }

    /// <summary>An opening blackjack: paid at once, nothing to decide.</summary>
    public bool IsBlackjack { get; }

    /// <summary>
    /// The opening two cards with what the table's rules offer on them, the chips to cover every
    /// offer assumed: split for a pair, double down in range, insurance against an ace.
    /// </summary>
    public static DecisionPoint Opening(int[] hand, int upCard, TableRules rules)
    {
        if (Naturals.IsNatural(hand))
            return new DecisionPoint(hand, upCard, PlayerActions.None, isBlackjack: true);

        var offers = PlayerActions.Hit | PlayerActions.Stand;
        if (TableOffers.CanSplit(hand, rules.SplitJack))
            offers |= PlayerActions.Split;
        if (TableOffers.CanDoubleDown(hand, rules.DoubleJack, playerMoney: 1, bet: 1))
            offers |= PlayerActions.DoubleDown;
        if (CardIndex.IsAce(upCard))
            offers |= PlayerActions.Insurance;
        return new DecisionPoint(hand, upCard, offers);
    }

    /// <summary>A hand past its opening two cards, or a split hand: Hit while below 21 with a free place, and Stand.</summary>
    public static DecisionPoint Later(int[] hand, int upCard, int[]? others = null)
    {
        var value = HandValue.Of(hand);
        var offers = value.Best < HandValue.TwentyOne && hand.Length < Cards.Hand.Places
            ? PlayerActions.Hit | PlayerActions.Stand
            : PlayerActions.Stand;
        return new DecisionPoint(hand, upCard, offers, others);
    }
}
