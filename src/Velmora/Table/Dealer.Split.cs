using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.History;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// Split hands: the opening pair becomes two hands of one card, each with the stake, each at its
/// own seat. The first is played to a stand, 21 or a bust, then the second; every card after the
/// first comes from a Hit. <see cref="SplitLevel"/> names the hand in play.
/// </summary>
public sealed partial class Dealer
{
    /// <summary>The seat of the split hand in play; none before a split and once both hands are done.</summary>
    private SplitSeat? SeatInPlay => SplitStatus && SplitLevel is >= 1 and <= 2 ? _splitSeats[SplitLevel - 1] : null;

    public void Split()
    {
        var values = PendingValues();
        HideNormalButtons();
        Invoke(nameof(ShowNormalButtons), 0.75f);
        SoundScript.Of(Game)?.PlayClick();
        if (!Stakes.CanCoverSecondStake(PlayerMoney, Bet))
        {
            RefuseForMoney(RefusedDecisionLine);
            return;
        }

        NoteAction(GameActions.Split, values);
        PutInChipPairs(totalChips);
        HidePlayerScreen();
        SplitStatus = true;
        FirstTwoCards = false;
        foreach (var seat in _splitSeats)
        {
            StartSplitHand(seat);
        }

        PlayerHand[0] = CardIndex.Empty;
        PlayerHand[1] = CardIndex.Empty;
        HideSpecialButtons();
        SplitLevel = 1;
        _splitSeats[0].Show(true);
        PlayerSplitCounter = CountStatistic(StatisticKeys.PlayerSplitCounter, GPGSIds.leaderboard_split_lovers);
    }

    /// <summary>Moves the seat's card of the pair to it and values that hand.</summary>
    private void StartSplitHand(SplitSeat seat)
    {
        seat.Cards[0] = PlayerHand[seat.Index];
        seat.CardObjects[0] = PlayerHandObjects[seat.Index];
        if (seat.CardObjects[0] is { } card)
        {
            StartSequence(ThrowCard(card, card.Transform.Position, seat.Anchor, SplitThrowTime));
        }

        StartSequence(MakeMyHandSmoother(seat.CardObjects, ReferenceAngle, RotateTime));
        var value = HandValue.Of(seat.Cards);
        seat.TakeValues(value.Soft, value.Hard, value.Aces);
    }

    /// <summary>A card to the hand in play; at 21 or over the hand is done, and bust without easy mode it is lost.</summary>
    private void HitSplitHand()
    {
        if (SeatInPlay is not { } seat)
        {
            return;
        }

        HideSpecialButtons();
        if (!seat.HasRoom)
        {
            StandSplitHand();
            return;
        }

        ShowNewCardSplit(seat);
        CalculatePlayerPoints(seat.Cards);
        if (seat.Points < HandValue.TwentyOne && seat.Alternative != HandValue.TwentyOne)
        {
            return;
        }

        if (seat.Points > HandValue.TwentyOne && !EasyJack)
        {
            seat.Lose();
        }

        FinishSplitHand(seat);
        if (PlayerIsFinished)
        {
            HideHitButton();
        }
    }

    private void StandSplitHand()
    {
        if (SeatInPlay is not { } seat)
        {
            return;
        }

        FinishSplitHand(seat);
        if (PlayerIsFinished)
        {
            HideNormalButtons();
            HideSpecialButtons();
        }
    }

    /// <summary>The hand in play is done: the next one comes into play, or the last one ends the player's turn.</summary>
    private void FinishSplitHand(SplitSeat seat)
    {
        SplitLevel++;
        if (SeatInPlay is { } next)
        {
            seat.Show(false);
            next.Show(true);
            seat.Close();
            return;
        }

        foreach (var each in _splitSeats)
        {
            each.Show(true);
        }

        EndPlayerTurn();
        seat.Close();
    }

    /// <summary>One card to a split hand, at the place after its last; Hit values the hand next.</summary>
    private void ShowNewCardSplit(SplitSeat seat)
    {
        var place = ++seat.Counter;
        seat.Cards[place] = DrawCard();
        seat.CardObjects[place] = DealCard(seat.CardName, seat.Cards[place], seat.Anchor, place, FlightTime, chipSafetyMarginForCardVisual + DeckPointer);
        DeckPointer = GlobalCardCounter;
        StartSequence(MakeMyHandSmoother(seat.CardObjects, ReferenceAngle, RotateTime));
        GrowInfoBox(seat.InfoBox);
    }
}
