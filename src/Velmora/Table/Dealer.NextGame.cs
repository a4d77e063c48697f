using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// What follows a settled game: the bet slider and the next game, the rewarded break for a player
/// who cannot cover the minimum, and the scene changes out of the table.
/// </summary>
public sealed partial class Dealer
{
    public const string RewardedPopUpPath = "Canvas/RewardedPopUp";
    public const string ParticleHolderPath = "Canvas/ParticleHolder";

    /// <summary>The stake chosen on the slider, from the minimum at 0 to the cap at 1.</summary>
    public void BetChangeCheck()
    {
        IsBetChanged = true;
        DesiredBet = SliderStake.Stake(BetSlider.Value, MinBet, MaxBet, PlayerMoney);
        betButtonText.Value = NumberText.Format(DesiredBet);
    }

    /// <summary>The next game, with the stake on the new-bet button.</summary>
    public void DealAgainWithNewBet()
    {
        SoundScript.Of(Game)?.PlayChip();
        DealAgain();
    }

    /// <summary>The next game with the stake chosen for it: the slider's, else the last game's.</summary>
    public void DealAgain()
    {
        if (!Stakes.CanCover(PlayerMoney, DesiredBet))
        {
            RefuseForMoney("Try a lower bet! You do not have enough money!");
            return;
        }

        GameReset();
        GameStarter();
    }

    /// <summary>Called once a rewarded break has paid its chips into the store: play goes on here.</summary>
    public void ReturnFromAd()
    {
        Find(RewardedPopUpPath)?.GetComponent<ModalWindow>()?.Close();
        Find(ParticleHolderPath)?.GetComponent<ParticleEffect>()?.Play();
        PlayerMoney = Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        MinBet = IsQuickTable ? QuickTableLimits.RewardedAdMinBet : casino.minBet;
        MaxBet = IsQuickTable ? QuickTableLimits.RewardedAdMaxBet : casino.maxBet;
        BetChangeCheck();
        Invoke(nameof(ContinueGame), 1f);
    }

    /// <summary>Leaves for the out-of-chips scene.</summary>
    public void LossNow() => Game.LoadScene(SceneNames.Loss);

    /// <summary>A player who cannot cover the minimum is offered a break a second later.</summary>
    private void OfferBreakForChips()
    {
        Invoke(nameof(AskForRewardedAd), AfterGameDelay);
        Game.Log.Write("You can not play in this casino, no more! Go get some chips!");
    }

    private void AskForRewardedAd()
    {
        var breaks = Game.Services.Get<IRewardedBreakClient>();
        var offer = Find(RewardedPopUpPath)?.GetComponent<ModalWindow>();
        if (offer is not null && breaks.IsSupported && breaks.IsInitialized && breaks.IsReady(BreakSettings.PlacementId))
        {
            offer.Open();
            return;
        }

        LossNow();
    }

    private void ContinueGame()
    {
        GameReset();
        GameStarter();
    }

    private void WinNow() => Game.LoadScene(SceneNames.Win);

    /// <summary>Clears everything that belongs to one game; money, statistics, rules and the shoe stay.</summary>
    private void GameReset()
    {
        HidePlayerScreen();
        HideDealerScreen();
        foreach (var seat in _splitSeats)
        {
            seat.Show(false);
        }

        if (PlayerCardsDealt)
        {
            // Only a game that was dealt counts against the shoe, and ends the visit's first shuffle.
            FirstTime = false;
            ShuffleCounter++;
        }

        DealerChangeCounter = 0;
        PlayerChangeCounter = 0;
        specialCounter = 0;
        SplitX = DoubleDownX = InsuranceX = false;
        PlayerHit = PlayerStand = false;
        IsBetChanged = false;
        isSplitMoneyPaid = false;
        InsuranceTab.GameObject.SetActive(false);
        Discard(PlayerHandObjects);
        Discard(DealerHandObjects);
        foreach (var seat in _splitSeats)
        {
            if (SplitStatus)
            {
                Discard(seat.CardObjects);
            }

            seat.Reset();
        }

        ResetHands();
        ResetFlags();
        RemoveChips();
        InitializeGameUI();
    }

    private void ResetHands()
    {
        GameFinished = false;
        PlayerCardsDealt = false;
        DealerPoints = DealerPointsAlternative = PlayerPoints = PlayerPointsAlternative = PlayerAces = DealerAces = 0;
        Array.Clear(PlayerCardPoints);
        Array.Clear(DealerCardPoints);
        Hand.Clear(PlayerHand);
        Hand.Clear(DealerHand);
    }

    private void ResetFlags()
    {
        FirstTwoCards = true;
        DealerIsFinished = PlayerIsFinished = false;
        FirstStageTrigger = SecondStageTrigger = false;
        DealerIsWinner = PlayerIsWinner = DrawGame = false;
        FirstShowForDealer = InsuranceStatus = InsuranceWon = false;
        DealerBlackJack = PlayerBlackJack = DoubleDownStatus = SplitStatus = false;
    }

    private void RemoveChips()
    {
        for (var i = 0; i < ChipCounter; i++)
        {
            if (chipList[i] is { } chip)
            {
                Destroy(chip);
            }
        }

        ChipCounter = totalChips = dealerChips = playerChips = 0;
    }
}
