using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.UI;
using Velmora.History;

namespace Velmora.Table;

/// <summary>
/// What the table's odds need to know of it: its rules and the decision it waits for, whose values
/// are worked out off the frame; and the journal of the game's presses with those values.
/// </summary>
public sealed partial class Dealer
{
    private TableOdds? _odds;
    private int _valuedStamp = NoStamp;
    private Task<ActionValues>? _values;

    private const int NoStamp = -1;

    /// <summary>The presses of the game in play, weighed against the best play.</summary>
    public PlayJournal Journal { get; } = new();

    /// <summary>The odds of this table's rules, shared with the options and the map while the rules are the same.</summary>
    public TableOdds Odds => _odds ??= TableOdds.For(OddsRules);

    /// <summary>The rules of this table that change its odds.</summary>
    public TableRules OddsRules => new() { Decks = HowManyDecksToPlay, EasyJack = EasyJack, SplitJack = SplitJack, DoubleJack = DoubleJack, Dealer = DealerRule };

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
    /// hand's cards and the actions the player can take now: their buttons can be pressed and the
    /// chips cover what they cost. Null while there is nothing to decide.
    /// </summary>
    public DecisionPoint? PendingDecision()
    {
        if (GameFinished || PlayerIsFinished || !PlayerCardsDealt || DealerHand[1] == CardIndex.Empty)
        {
            return null;
        }

        // An offer the player's chips cannot pay for is refused when pressed, so it is no choice here.
        var secondStake = Stakes.CanCoverSecondStake(PlayerMoney, Bet);
        var offers = Offer(HitButton, PlayerActions.Hit)
            | Offer(StandButton, PlayerActions.Stand)
            | Offer(DoubleDownButton, PlayerActions.DoubleDown, secondStake)
            | Offer(SplitButton, PlayerActions.Split, secondStake)
            | Offer(InsuranceButton, PlayerActions.Insurance, Stakes.CanCoverInsurance(PlayerMoney, Bet));
        if ((offers & PlayerActions.Stand) == 0)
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

    /// <summary>
    /// The values of the decision the table waits for, worked out on the thread pool once per
    /// decision; null while there is nothing to decide. Cheap to ask every frame.
    /// </summary>
    public Task<ActionValues>? PendingValues()
    {
        var stamp = DecisionStamp;
        if (stamp != _valuedStamp)
        {
            _valuedStamp = stamp;
            var point = PendingDecision();
            var odds = Odds;
            _values = point is null ? null : Task.Run(() => odds.Evaluate(point));
        }

        return _values;
    }

    /// <summary>Starts the work of the house edge, which leaves the values of every opening hand in memory.</summary>
    private void WarmOdds() => OddsWork.HouseEdge(OddsRules);

    // A new game may come back to a stamp of the last one with other cards.
    private void StartJournal()
    {
        _valuedStamp = NoStamp;
        Journal.Start();
    }

    private static PlayerAction OddsActionOf(char action) => action switch
    {
        GameActions.Hit => PlayerAction.Hit,
        GameActions.DoubleDown => PlayerAction.DoubleDown,
        GameActions.Split => PlayerAction.Split,
        GameActions.Insurance => PlayerAction.Insurance,
        _ => PlayerAction.Stand,
    };

    private static PlayerActions Offer(Button button, PlayerActions offer, bool affordable = true) =>
        affordable && Operable(button) ? offer : PlayerActions.None;

    // A button shrunk to nothing is off the table, even while it is switched on.
    private static bool Operable(Button button) => button.CanOperate && button.Transform.LocalScale.X > 0;

    private static int[] CardsOf(int[] hand) => hand.Where(card => card != CardIndex.Empty).ToArray();
}
