using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Table;

/// <summary>
/// Hand values. Both valuations recompute everything from the cards, so they may run any number of
/// times; on the way they find blackjacks, make the opening offers and mark the dealer's total final.
/// </summary>
public sealed partial class Dealer
{
    /// <summary>The dealer's best total; the table decides with it, whatever the points field reads mid-turn.</summary>
    private int DealerTotal => HandValue.Of(DealerHand).Best;

    /// <summary>Values the player's hand, or the split hand in play.</summary>
    private void CalculatePlayerPoints(int[] hand)
    {
        var value = HandValue.Of(hand);
        Hand.WritePoints(hand, PlayerCardPoints);
        PlayerAces = value.Aces;
        PlayerPoints = value.Soft;
        PlayerPointsAlternative = value.Hard;
        if (!GameFinished && FirstTwoCards && Offers.CanSplit(hand, SplitJack))
        {
            Invoke(nameof(ShowSplitButton), DealerCardDelay);
        }

        if (FirstTwoCards && Naturals.IsNatural(hand))
        {
            PlayerBlackJack = true;
            PlayerIsWinner = true;
            HideNormalButtons();
        }

        if (!GameFinished && FirstTwoCards && Offers.CanDoubleDown(hand, DoubleJack, PlayerMoney, Bet))
        {
            Invoke(nameof(ShowDoubleDownButton), DealerCardDelay);
        }

        if (PlayerPointsAlternative > 0 && PlayerPoints > HandValue.TwentyOne)
        {
            PlayerPoints = PlayerPointsAlternative;
            if (PlayerPoints > HandValue.TwentyOne && !SplitStatus)
            {
                PlayerIsFinished = true;
            }
        }

        // The split hand in play is valued in its own array; only its values need copying.
        SeatInPlay?.TakeValues(PlayerPoints, PlayerPointsAlternative, PlayerAces);
    }

    private void CalculateDealerPoints()
    {
        var value = HandValue.Of(DealerHand);
        Hand.WritePoints(DealerHand, DealerCardPoints);
        DealerAces = value.Aces;
        DealerPoints = value.Soft;
        DealerPointsAlternative = value.Hard;
        if (FirstTwoCards && Offers.DealerShowsAce(DealerHand))
        {
            if (!GameFinished && !PlayerBlackJack)
            {
                ShowInsuranceButton();
            }

            if (Naturals.IsDealerNatural(DealerHand))
            {
                DealerBlackJack = true;
                DealerIsFinished = true;
                if (!PlayerBlackJack)
                {
                    ShowNormalButtons();
                }

                return;
            }
        }

        DealerPoints = DealerRule.Points(value);
        DealerIsFinished |= DealerRule.Stands(value);

        if (!PlayerBlackJack)
        {
            ShowNormalButtons();
        }
    }
}
