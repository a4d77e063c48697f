using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.Engine.Core;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// The table's read-outs: the bet and the hand totals, rewritten every frame from the table's
/// round. It only reads the table. It refreshes in the sequence phase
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

    /// <summary>The table whose read-outs these are; the scene hands it over.</summary>
    public Dealer Table { get; set; } = null!;

    protected override void Start() => StartSequence(EveryFrame());

    private IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            if (Table.Round is { } round)
            {
                Refresh(round, Table.Cards);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Refresh(TableRound round, TableCards cards)
    {
        var finished = round.Phase == RoundPhase.Settled;
        PlayerCurrentBet = round.Stake;
        if (!finished)
        {
            DialogueText.Value = HandTotalText.Blank;
        }

        CurrentBetText.Value = _betAmount.Text(BetReadout.Amount(PlayerCurrentBet, finished, round.IsSplit, round.Insured));
        var player = round.IsSplit ? default : round.Value(TableHand.Player);
        (PlayerCurrentScore, PlayerCurrentScoreAlternative) = (player.Best, player.Hard);
        var dealer = round.Value(TableHand.Dealer);
        (DealerCurrentScore, DealerCurrentScoreAlternative) = (round.Rules.Dealer.Points(dealer), dealer.Hard);
        var split1 = round.Value(TableHand.Split1);
        (Split1CurrentScore, Split1CurrentScoreAlternative) = (split1.Best, split1.Hard);
        var split2 = round.Value(TableHand.Split2);
        (Split2CurrentScore, Split2CurrentScoreAlternative) = (split2.Best, split2.Hard);
        if (finished)
        {
            // The dealer's total is shown plain, never with its alternative.
            if (cards.AllLanded)
            {
                DealerText.Value = _dealerTotal.Text(DealerCurrentScore, 0, 0);
            }

            if (round.IsSplit && TableCards.Landed(cards.Split[1]))
            {
                Split2Text.Value = _split2Total.Text(Split2CurrentScore, Split2CurrentScoreAlternative, split2.Aces);
            }
        }
        else
        {
            RefreshRunningGame(round, cards, split1, split2);
        }

        if (!round.IsSplit && round.PlayerCardsDealt && TableCards.Landed(cards.Player))
        {
            NormalText.Value = _playerTotal.Text(PlayerCurrentScore, PlayerCurrentScoreAlternative, player.Aces);
        }
    }

    private void RefreshRunningGame(TableRound round, TableCards cards, HandValue split1, HandValue split2)
    {
        DealerText.Value = HandTotalText.Blank;
        if (!round.PlayerCardsDealt)
        {
            NormalText.Value = HandTotalText.Blank;
        }

        if (round.IsSplit)
        {
            if (TableCards.Landed(cards.Split[0]))
            {
                Split1Text.Value = _split1Total.Text(Split1CurrentScore, Split1CurrentScoreAlternative, split1.Aces);
            }

            if (TableCards.Landed(cards.Split[1]))
            {
                Split2Text.Value = _split2Total.Text(Split2CurrentScore, Split2CurrentScoreAlternative, split2.Aces);
            }
        }
        else
        {
            Split1Text.Value = HandTotalText.Blank;
            Split2Text.Value = HandTotalText.Blank;
        }
    }
}
