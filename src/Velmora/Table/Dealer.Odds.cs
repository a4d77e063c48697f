using Velmora.Engine.UI;
using Velmora.Rules;
using Velmora.Table.Odds;

namespace Velmora.Table;

/// <summary>What the table's odds need to know of it: its rules and the decision it waits for.</summary>
public sealed partial class Dealer
{
    /// <summary>The rules of this table that change its odds.</summary>
    public RuleSet OddsRules => new(HowManyDecksToPlay, EasyJack, SplitJack, DoubleJack) { Dealer = DealerRule };

    /// <summary>
    /// A number that changes whenever the decision the table waits for may have changed: a card
    /// dealt, an offer shown or taken, the split hand in play. Cheap to read every frame.
    /// </summary>
    public int DecisionStamp =>
        GlobalCardCounter
        | (SplitLevel << 12)
        | (Operable(HitButton) ? 1 << 16 : 0)
        | (Operable(StandButton) ? 1 << 17 : 0)
        | (Operable(DoubleDownButton) ? 1 << 18 : 0)
        | (Operable(SplitButton) ? 1 << 19 : 0)
        | (Operable(InsuranceButton) ? 1 << 20 : 0)
        | (SplitStatus ? 1 << 21 : 0)
        | (GameFinished ? 1 << 22 : 0);

    /// <summary>
    /// The decision the table waits for: the hand in play, the dealer's up card, the other split
    /// hand's cards and the actions whose buttons can be pressed now. Null while there is nothing
    /// to decide.
    /// </summary>
    public DecisionPoint? PendingDecision()
    {
        if (GameFinished || PlayerIsFinished || !PlayerCardsDealt || DealerHand[1] == CardIndex.Empty)
        {
            return null;
        }

        var offers = Offer(HitButton, OddsOffers.Hit)
            | Offer(StandButton, OddsOffers.Stand)
            | Offer(DoubleDownButton, OddsOffers.Double)
            | Offer(SplitButton, OddsOffers.Split)
            | Offer(InsuranceButton, OddsOffers.Insurance);
        if ((offers & OddsOffers.Stand) == 0)
        {
            return null;
        }

        if (!SplitStatus)
        {
            return new DecisionPoint(CardsOf(PlayerHand), DealerHand[1], offers);
        }

        if (SeatInPlay is not { } seat)
        {
            return null;
        }

        var other = _splitSeats[1 - seat.Index];
        return new DecisionPoint(CardsOf(seat.Cards), DealerHand[1], offers, CardsOf(other.Cards));
    }

    private static OddsOffers Offer(Button button, OddsOffers offer) => Operable(button) ? offer : OddsOffers.None;

    // A button shrunk to nothing is off the table, even while it is switched on.
    private static bool Operable(Button button) => button.CanOperate && button.Transform.LocalScale.X > 0;

    private static int[] CardsOf(int[] hand) => hand.Where(card => card != CardIndex.Empty).ToArray();
}
