using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;

namespace Velmora.Table;

/// <summary>
/// The dealer's turn and the per-frame check that notices when both turns are over and starts
/// the judging. Each game is judged and settled exactly once.
/// </summary>
public sealed partial class Dealer
{
    /// <summary>Whether the dealer's hand as it lies is below what its drawing rule stands on.</summary>
    private bool DealerMustDraw => !DealerRule.Stands(HandValue.Of(DealerHand));

    /// <summary>
    /// Turns the hole card, then, if the dealer may draw, draws until its drawing rule stands or its
    /// hand is full. The whole turn runs within this call.
    /// </summary>
    public void HitForDealer()
    {
        if (!FirstShowForDealer)
        {
            FirstShowForDealer = true;
            ShowFirstDealerCard();
        }

        if (!DealerMayDraw())
        {
            return;
        }

        while (DealerMustDraw && DealerHandHasRoom)
        {
            ShowNewDealerCard();
        }

        DealerIsFinished = true;
    }

    /// <summary>
    /// The player has made the game's last decision. A dealer that stands is final as it is; one that
    /// must draw plays its turn now, and draws nothing when no hand is left for it to beat.
    /// </summary>
    private void EndPlayerTurn()
    {
        PlayerIsFinished = true;
        if (DealerMustDraw)
        {
            HitForDealer();
        }
        else
        {
            DealerIsFinished = true;
        }
    }

    // Without easy mode the dealer draws nothing against a bust hand; after a split, against two.
    private bool DealerMayDraw() => SplitStatus
        ? DealerRule.MayDraw(SplitPoints1, SplitPoints2, EasyJack)
        : DealerRule.MayDraw(PlayerPoints, EasyJack);

    protected override void Update()
    {
        if (EasyJack && !GameFinished && DealerTotal > HandValue.TwentyOne)
        {
            MarkEasyDraws();
        }

        if (PlayerBlackJack && !GameFinished)
        {
            GameFinished = true;
            DefineWhoIsWinner();
        }

        if (!PlayerIsFinished)
        {
            return;
        }

        if (DealerIsFinished && !SecondStageTrigger && !isSplitMoneyPaid)
        {
            SecondStageTrigger = true;
            GameFinished = true;
            DefineWhoIsWinner();
        }

        if (FirstStageTrigger || DealerIsFinished)
        {
            return;
        }

        FirstStage();
    }

    /// <summary>In easy mode a bust hand against a bust dealer is a draw.</summary>
    private void MarkEasyDraws()
    {
        if (SplitStatus)
        {
            foreach (var seat in _splitSeats)
            {
                seat.IsDraw |= seat.Points > HandValue.TwentyOne;
            }
        }
        else if (PlayerPoints > HandValue.TwentyOne)
        {
            GameFinished = true;
            DrawGame = true;
        }
    }

    /// <summary>
    /// The player is finished and the dealer is not: the end of the player's turn let it draw nothing,
    /// as no hand was left for it to beat. The game is judged as it lies.
    /// </summary>
    private void FirstStage()
    {
        FirstStageTrigger = true;
        isSplitMoneyPaid = SplitStatus;
        HideSpecialButtons();
        HideNormalButtons();
        DefineWhoIsWinner();
    }
}
