/*
 * Carries out what the player chooses and leaves judging to Update, which acts on the finished
 * flags that EndPlayerTurn sets. Each decision takes PendingValues before it changes anything and
 * passes them to NoteAction once accepted. With SplitStatus set, Hit and Stand hand over to the
 * split hand's own methods.
 */
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.History;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// The player's decisions: Hit, Stand, Double Down and Insurance. After a split, Hit and Stand act
/// on the split hand in play. The stake is never taken from the chips while the game runs.
/// </summary>
public sealed partial class Dealer
{
    /// <summary>
    /// Goes to the log only; the message line shows NotEnoughMoney.
    /// </summary>
    private const string RefusedDecisionLine = "YOU DO NOT HAVE ENOUGH MONEY!";

    public void Hit()
    {
        var values = PendingValues();
        SoundScript.Of(Game)?.PlayCard();
        // From here ShowOffer refuses any further offer.
        PlayerHit = true;
        NoteAction(GameActions.Hit, values);
        CalculateDealerPoints();
        if (SplitStatus)
        {
            HitSplitHand();
            return;
        }

        if (!PlayerHandHasRoom)
        {
            // A hand with every place filled takes no more cards: the player's turn ends here.
            Stand();
            return;
        }

        FirstTwoCards = false;
        // Must come before ShowNewCard, which shows Hit and Stand again at 21 or less.
        HideNormalButtons();
        HideSpecialButtons();
        ShowNewCard();
        CalculatePlayerPoints(PlayerHand);
        if (PlayerPoints > HandValue.TwentyOne)
        {
            // Against a bust hand without easy mode, a dealer that must draw only turns its hole
            // card; FirstStage then judges.
            EndPlayerTurn();
        }

        // ShowNewCard hides Hit only for PlayerPoints; this also covers the alternative total.
        if (PlayerPoints == HandValue.TwentyOne || PlayerPointsAlternative == HandValue.TwentyOne)
        {
            HideHitButton();
        }
    }

    public void Stand()
    {
        var values = PendingValues();
        PlayerStand = true;
        NoteAction(GameActions.Stand, values);
        if (SplitStatus)
        {
            StandSplitHand();
            return;
        }

        CalculateDealerPoints();
        CalculatePlayerPoints(PlayerHand);
        EndPlayerTurn();
        HideNormalButtons();
        HideSpecialButtons();
    }

    public void DoubleDown()
    {
        var values = PendingValues();
        if (!Stakes.CanCoverSecondStake(PlayerMoney, Bet))
        {
            RefuseForMoney(RefusedDecisionLine);
            return;
        }

        NoteAction(GameActions.DoubleDown, values);
        // Matches the first stake's pairs, since totalChips was counted before Bet doubles.
        PutInChipPairs(totalChips);
        FirstTwoCards = false;
        HideNormalButtons();
        HideSpecialButtons();
        DoubleDownStatus = true;
        ShowNewCard();
        // Doubled before the turn ends, so a stake of 100 is judged as 200.
        Bet = Chips.Times(Bet, 2);
        CalculatePlayerPoints(PlayerHand);
        EndPlayerTurn();
        PlayerDoubleDownCounter = CountStatistic(StatisticKeys.PlayerDoubleDownCounter, GPGSIds.leaderboard_doubledown_lovers);
    }

    public void Insurance()
    {
        var values = PendingValues();
        SoundScript.Of(Game)?.PlayClick();
        if (!Stakes.CanCoverInsurance(PlayerMoney, Bet))
        {
            RefuseForMoney(RefusedDecisionLine);
            return;
        }

        NoteAction(GameActions.Insurance, values);
        InsuranceTab.GameObject.SetActive(true);
        PutInChipPairs(ChipCount.InsurancePairs(totalChips));
        // Withdraws all three offers; Hit and Stand stay.
        HideSpecialButtons();
        InsuranceStatus = true;
        InsuranceBet = Stakes.InsuranceStake(Bet);
    }
}
