using Velmora.Rules;

namespace Velmora.Table;

/// <summary>
/// The dealer's turn and the per-frame check that notices when both turns are over and starts
/// the judging. Each game is judged and settled exactly once.
/// </summary>
public sealed partial class Dealer
{
    /// <summary>
    /// Turns the hole card, then, if the dealer may draw, draws until its best total is 17 or more
    /// (a soft 17 stands) or its hand is full. The whole turn runs within this call.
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

        while (DealerRule.MustDraw(HandValue.Of(DealerHand)) && DealerHandHasRoom)
        {
            ShowNewDealerCard();
        }

        DealerIsFinished = true;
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
            DrawGameVS1 |= SplitPoints1 > HandValue.TwentyOne;
            DrawGameVS2 |= SplitPoints2 > HandValue.TwentyOne;
        }
        else if (PlayerPoints > HandValue.TwentyOne)
        {
            GameFinished = true;
            DrawGame = true;
        }
    }

    /// <summary>The player is finished and the dealer is not: the dealer plays, or a bust player is judged.</summary>
    private void FirstStage()
    {
        FirstStageTrigger = true;
        HideSpecialButtons();
        HideNormalButtons();
        if (SplitStatus)
        {
            HitForDealer();
            if (SplitLevel == 3 && !isSplitMoneyPaid)
            {
                isSplitMoneyPaid = true;
                DefineWhoIsWinner();
            }

            return;
        }

        if (PlayerPoints <= HandValue.TwentyOne)
        {
            HitForDealer();
        }
        else
        {
            DefineWhoIsWinner();
        }
    }
}
