using Velmora.Engine.Core;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's read-outs: the bet and the hand totals, rewritten every frame from the table
/// controller on "GamblingGod". It only reads the controller. It refreshes in the sequence phase
/// of the frame, after the table's scheduled calls, so it shows the table as the frame leaves it;
/// a hand's total waits while a card of that hand is still on its way, so it changes when the
/// card lands, and the dealer's final total waits for every card on the table.
/// </summary>
public sealed class BetMaster : Behaviour
{
    public Text Split1Text = null!;
    public Text Split2Text = null!;
    public Text DealerText = null!;
    public Text NormalText = null!;
    public Text CurrentBetText = null!;
    public Text DialogueText = null!;

    public int DealerCurrentScore;
    public int DealerCurrentScoreAlternative;
    public int Split1CurrentScore;
    public int Split1CurrentScoreAlternative;
    public int Split2CurrentScore;
    public int Split2CurrentScoreAlternative;
    public int PlayerCurrentScore;
    public int PlayerCurrentScoreAlternative;
    public int PlayerCurrentBet;

    private readonly HandTotalText _playerTotal = new();
    private readonly HandTotalText _dealerTotal = new();
    private readonly HandTotalText _split1Total = new();
    private readonly HandTotalText _split2Total = new();
    private readonly NumberText _betAmount = new();
    private Dealer? _dealer;

    protected override void Start()
    {
        _dealer = Find(Dealer.ObjectName)?.GetComponent<Dealer>();
        if (_dealer is null)
        {
            Game.Log.Write("The table's read-outs found no table controller.");
            return;
        }

        PlayerCurrentBet = _dealer.Bet;
        StartSequence(EveryFrame(_dealer));
    }

    private IEnumerator<Wait> EveryFrame(Dealer dealer)
    {
        while (true)
        {
            Refresh(dealer);
            yield return Wait.NextFrame;
        }
    }

    private void Refresh(Dealer dealer)
    {
        PlayerCurrentBet = dealer.Bet;
        if (!dealer.GameFinished)
        {
            DialogueText.Value = HandTotalText.Blank;
        }

        CurrentBetText.Value = _betAmount.Text(BetReadout.Amount(PlayerCurrentBet, dealer.GameFinished, dealer.SplitStatus, dealer.InsuranceStatus));
        PlayerCurrentScore = dealer.PlayerPoints;
        PlayerCurrentScoreAlternative = dealer.PlayerPointsAlternative;
        DealerCurrentScore = dealer.DealerPoints;
        DealerCurrentScoreAlternative = dealer.DealerPointsAlternative;
        Split1CurrentScore = dealer.SplitPoints1;
        Split1CurrentScoreAlternative = dealer.SplitPointsAlternative1;
        Split2CurrentScore = dealer.SplitPoints2;
        Split2CurrentScoreAlternative = dealer.SplitPointsAlternative2;
        if (dealer.GameFinished)
        {
            // The dealer's total is shown plain, never with its alternative.
            if (dealer.CardsLanded)
            {
                DealerText.Value = _dealerTotal.Text(DealerCurrentScore, 0, 0);
            }

            if (dealer.SplitStatus && Dealer.Landed(dealer.SplitHand2Objects))
            {
                Split2Text.Value = _split2Total.Text(Split2CurrentScore, Split2CurrentScoreAlternative, dealer.Split2Aces);
            }
        }
        else
        {
            RefreshRunningGame(dealer);
        }

        if (!dealer.SplitStatus && dealer.PlayerCardsDealt && Dealer.Landed(dealer.PlayerHandObjects))
        {
            NormalText.Value = _playerTotal.Text(PlayerCurrentScore, PlayerCurrentScoreAlternative, dealer.PlayerAces);
        }
    }

    private void RefreshRunningGame(Dealer dealer)
    {
        DealerText.Value = HandTotalText.Blank;
        if (!dealer.PlayerCardsDealt)
        {
            NormalText.Value = HandTotalText.Blank;
        }

        if (dealer.SplitStatus)
        {
            if (Dealer.Landed(dealer.SplitHand1Objects))
            {
                Split1Text.Value = _split1Total.Text(Split1CurrentScore, Split1CurrentScoreAlternative, dealer.Split1Aces);
            }

            if (Dealer.Landed(dealer.SplitHand2Objects))
            {
                Split2Text.Value = _split2Total.Text(Split2CurrentScore, Split2CurrentScoreAlternative, dealer.Split2Aces);
            }
        }
        else
        {
            Split1Text.Value = HandTotalText.Blank;
            Split2Text.Value = HandTotalText.Blank;
        }
    }
}
