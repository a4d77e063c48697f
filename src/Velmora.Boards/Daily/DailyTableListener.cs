using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>
/// Hears the daily table's round and writes down what the player may see: every card but the
/// hole card, until the dealer turns it or the game is over.
/// </summary>
internal sealed class DailyTableListener(Func<int> game) : IRoundListener
{
    private readonly List<DailyEvent> _events = new();
    private int? _holeCard;
    private bool _holeShown;

    public IReadOnlyList<DailyEvent> Events => _events;

    public void Add(DailyEvent e) => _events.Add(e);

    public void Insert(int index, DailyEvent e) => _events.Insert(index, e);

    /// <summary>The game is over: the hole card is shown if it was not.</summary>
    public void GameOver()
    {
        ShowHole();
        _holeCard = null;
        _holeShown = false;
    }

    public void CardDealt(TableHand hand, int place, int card, int shoePosition)
    {
        var hole = hand == TableHand.Dealer && place == 0;
        if (hole)
        {
            _holeCard = card;
        }

        Add(new DailyEvent(DailyEvent.CardKind, game()) { Hand = DailyNames.Hand(hand), Place = place, Card = hole ? null : card });
    }

    public void HoleCardTurned() => ShowHole();

    public void ShoeRanOut(int cardsAdded) => Add(new DailyEvent(DailyEvent.Refill, game()) { Added = cardsAdded });

    public void StakeAdded(PlayerAction action) => Add(new DailyEvent(DailyEvent.StakeKind, game()) { Action = DailyAction.PressName(action) });

    public void HandsSplit() => Add(new DailyEvent(DailyEvent.Split, game()));

    public void SplitHandFinished(int seat) => Add(new DailyEvent(DailyEvent.SplitDone, game()) { Seat = seat });

    public void Settled(Settlement settlement) => Add(new DailyEvent(DailyEvent.Settled, game())
    {
        Hands = settlement.Hands.Select(h => new DailyHandResult(DailyNames.Hand(h.Hand), DailyNames.Result(h.Result), h.Payout)).ToArray(),
        Insurance = settlement.Insurance is { } insurance ? (insurance.Won ? "won" : "lost") : null,
        Net = settlement.Net,
        Chips = settlement.PlayerChipsAfter,
        Bank = settlement.BankChipsAfter,
    });

    private void ShowHole()
    {
        if (_holeShown || _holeCard is not { } card)
        {
            return;
        }

        _holeShown = true;
        Add(new DailyEvent(DailyEvent.Hole, game()) { Card = card });
    }
}
