using Velmora.Blackjack.Rules;
using Velmora.Engine.Timing;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// Judging and settlement: who won each hand, the chips that move between the player and the
/// bank, the statistics, and what the table shows next.
/// </summary>
public sealed partial class Dealer
{
    private const float DealAgainDelay = 1.5f;
    private const float AfterGameDelay = 1f;

    private void DefineWhoIsWinner()
    {
        CalculateDealerPoints();
        if (SplitStatus)
        {
            JudgeSplitHands();
        }
        else
        {
            CalculatePlayerPoints(PlayerHand);
            JudgeHand();
        }

        HideNormalButtons();
        HideSpecialButtons();
        var conquered = MoneyOrganizer();
        if (Stakes.CanCover(PlayerMoney, MinBet))
        {
            Invoke(nameof(ShowDealAgainButton), DealAgainDelay);
        }
        else if (!conquered)
        {
            OfferBreakForChips();
        }

        ChooseNextStake();
    }

    // A player's blackjack has already won, whatever the dealer holds.
    private void JudgeHand()
    {
        if (PlayerBlackJack)
        {
            return;
        }

        ShowFirstDealerCard();
        var outcome = Judge.Hand(PlayerPoints, DealerTotal, EasyJack);
        PlayerIsWinner = outcome == Outcome.PlayerWins;
        DealerIsWinner = outcome == Outcome.DealerWins;
        DrawGame |= outcome == Outcome.Draw;
    }

    // A hand that went bust without easy mode was lost when it went bust.
    private void JudgeSplitHands()
    {
        ShowFirstDealerCard();
        var dealer = DealerTotal;
        foreach (var seat in _splitSeats)
        {
            if (!seat.IsLost)
            {
                seat.TakeOutcome(Judge.Hand(seat.Points, dealer, EasyJack));
            }
        }
    }

    /// <summary>
    /// The stake of the next game unless the slider moves: the stake the player chose (a doubled
    /// stake counts half), lowered to the chips held. The new-bet button shows it.
    /// </summary>
    private void ChooseNextStake()
    {
        DesiredBet = Stakes.Affordable(Stakes.ChosenStake(Bet, DoubleDownStatus), PlayerMoney);
        if (PlayerMoney < Bet)
        {
            Bet = PlayerMoney;
        }

        betButtonText.Value = NumberText.Format(DesiredBet);
    }

    /// <summary>Moves the chips of the judged game; true when it emptied a campaign casino's bank.</summary>
    private bool MoneyOrganizer()
    {
        var playerBefore = PlayerMoney;
        var casinoBefore = CasinoMoney;
        if (SplitStatus)
        {
            SettleSplitHands();
        }
        else
        {
            SettleHand();
        }

        GameFinished = true;
        Invoke(nameof(ChipOrganizer), AfterGameDelay);
        var conquered = CasinoMoney <= 0 && !IsQuickTable;
        SaveSettlement(conquered, Chips.Subtract(PlayerMoney, playerBefore));
        if (conquered)
        {
            Conquer();
        }

        StartSequence(CountWhenCardsLand(playerBefore, PlayerMoney, casinoBefore, CasinoMoney));
        ReportScore(Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault), GPGSIds.leaderboard_richest_ones);
        return conquered;
    }

    // The chips are saved already; the counters wait for the card that settled the game to land.
    private IEnumerator<Wait> CountWhenCardsLand(int playerBefore, int playerAfter, int casinoBefore, int casinoAfter)
    {
        while (!CardsLanded)
        {
            yield return Wait.NextFrame;
        }

        ScoreAnim?.PlayerAnim(playerBefore, playerAfter);
        if (!IsQuickTable)
        {
            ScoreAnim?.CasinoAnim(casinoBefore, casinoAfter);
        }
    }

    private void SettleHand()
    {
        if (PlayerIsWinner)
        {
            if (PlayerBlackJack)
            {
                HideNormalButtons();
                HideSpecialButtons();
            }

            MoveChips(Payout.ForHand(Outcome.PlayerWins, PlayerBlackJack, Bet));
            if (PlayerBlackJack)
            {
                PlayerBlackJackCounter = Chips.Add(PlayerBlackJackCounter, 1);
                ReportScore(PlayerBlackJackCounter, GPGSIds.leaderboard_blackjack_lovers);
                Store.SetInt(StatisticKeys.PlayerBlackJackCounter, PlayerBlackJackCounter);
            }

            CountWin();
        }

        if (DrawGame)
        {
            MoneyChanged = 0;
            CountDraw();
        }

        if (DealerIsWinner)
        {
            MoveChips(Payout.ForHand(Outcome.DealerWins, false, Bet));
            CountLoss();
        }

        if (InsuranceStatus)
        {
            InsuranceWon = DealerBlackJack;
            MoveChips(Payout.ForInsurance(DealerBlackJack, InsuranceBet));
        }
    }

    // Each hand moves one stake, the first hand before the second.
    private void SettleSplitHands()
    {
        foreach (var seat in _splitSeats)
        {
            if (seat.IsWinner && !seat.IsLost)
            {
                MoveChips(Payout.ForHand(Outcome.PlayerWins, false, Bet));
                Game.Log.Write($"Split {seat.Index + 1} kaptı parayı!");
                CountWin();
            }

            if (seat.IsDraw && !seat.IsLost)
            {
                CountDraw();
            }

            if (seat.DealerIsWinner)
            {
                MoveChips(Payout.ForHand(Outcome.DealerWins, false, Bet));
                CountLoss();
            }
        }
    }

    /// <summary>Chips from the bank to the player (or back, when negative).</summary>
    private void MoveChips(int toPlayer)
    {
        MoneyChanged = Math.Abs(toPlayer);
        PlayerMoney = Chips.Add(PlayerMoney, toPlayer);
        CasinoMoney = Chips.Subtract(CasinoMoney, toPlayer);
    }
}
