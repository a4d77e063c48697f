using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table;

/// <summary>
/// Split hands: the opening pair becomes two hands of one card, each with the stake. The first is
/// played to a stand, 21 or a bust, then the second; every card after the first comes from a Hit.
/// </summary>
public sealed partial class Dealer
{
    public void Split()
    {
        HideNormalButtons();
        Invoke(nameof(ShowNormalButtons), 0.75f);
        SoundScript.Of(Game)?.PlayClick();
        if (!Stakes.CanCoverSecondStake(PlayerMoney, Bet))
        {
            RefuseForMoney(RefusedDecisionLine);
            return;
        }

        PutInChipPairs(totalChips);
        HidePlayerScreen();
        SplitStatus = true;
        FirstTwoCards = false;
        (SplitPoints1, SplitPointsAlternative1, Split1Aces) = StartSplitHand(0, SplitHand1, SplitHand1Objects, SplitPosition1);
        (SplitPoints2, SplitPointsAlternative2, Split2Aces) = StartSplitHand(1, SplitHand2, SplitHand2Objects, SplitPosition2);
        PlayerHand[0] = CardIndex.Empty;
        PlayerHand[1] = CardIndex.Empty;
        HideSpecialButtons();
        SplitLevel = 1;
        ShowSplit1Screen();
        PlayerSplitCounter = CountStatistic(StatisticKeys.PlayerSplitCounter, GPGSIds.leaderboard_split_lovers);
    }

    public void ShowNewCardSplit1() => ShowNewCardSplit(SplitHand1, SplitHand1Objects, ref Split1Counter, "SplitCard1", SplitPosition1, Split1InfoBox);

    public void ShowNewCardSplit2() => ShowNewCardSplit(SplitHand2, SplitHand2Objects, ref Split2Counter, "SplitCard2", SplitPosition2, Split2InfoBox);

    /// <summary>The first hand's panel is done: its box stays, see-through, and its status box goes.</summary>
    public void SplitWindow1Options() => CloseSplitWindow(Split1InfoBox, Split1HandStatusBox);

    public void SplitWindow2Options() => CloseSplitWindow(Split2InfoBox, Split2HandStatusBox);

    /// <summary>Moves one card of the pair to a split hand of its own and values that hand.</summary>
    private (int Points, int Alternative, int Aces) StartSplitHand(int place, int[] hand, GameObject?[] objects, Vector2 anchor)
    {
        hand[0] = PlayerHand[place];
        objects[0] = PlayerHandObjects[place];
        if (objects[0] is { } card)
        {
            StartSequence(ThrowCard(card, card.Transform.Position, anchor, SplitThrowTime));
        }

        StartSequence(MakeMyHandSmoother(objects, ReferenceAngle, RotateTime));
        var value = HandValue.Of(hand);
        return (value.Soft, value.Hard, value.Aces);
    }

    // The second hand is tested before the first, so one hit never serves both hands.
    private void HitSplitHand()
    {
        if (SplitLevel == 2)
        {
            HitSecondHand();
        }
        else if (SplitLevel == 1)
        {
            HitFirstHand();
        }
    }

    private void HitFirstHand()
    {
        HideSpecialButtons();
        if (Split1Counter + 1 >= Hand.Places)
        {
            StandSplitHand();
            return;
        }

        ShowNewCardSplit1();
        CalculatePlayerPoints(SplitHand1);
        if (SplitPoints1 > HandValue.TwentyOne)
        {
            SplitLevel = 2;
            if (!EasyJack)
            {
                DealerIsWinnerVS1 = true;
                Split1IsLost = true;
            }

            MoveToSecondHand();
        }
        else if (SplitPoints1 == HandValue.TwentyOne || SplitPointsAlternative1 == HandValue.TwentyOne)
        {
            SplitLevel = 2;
            MoveToSecondHand();
        }
    }

    private void HitSecondHand()
    {
        HideSpecialButtons();
        if (Split2Counter + 1 >= Hand.Places)
        {
            StandSplitHand();
            return;
        }

        ShowNewCardSplit2();
        CalculatePlayerPoints(SplitHand2);
        if (SplitPoints2 >= HandValue.TwentyOne || SplitPointsAlternative2 == HandValue.TwentyOne)
        {
            EndSplitTurn();
            HideHitButton();
            SplitWindow2Options();
        }
    }

    private void StandSplitHand()
    {
        if (SplitLevel == 2)
        {
            EndSplitTurn();
            HideNormalButtons();
            HideSpecialButtons();
            SplitWindow2Options();
        }
        else if (SplitLevel == 1)
        {
            SplitLevel = 2;
            MoveToSecondHand();
        }
    }

    private void MoveToSecondHand()
    {
        HideSplit1Screen();
        ShowSplit2Screen();
        SplitWindow1Options();
    }

    private void EndSplitTurn()
    {
        SplitLevel = 3;
        ShowSplit1Screen();
        ShowSplit2Screen();
        EndPlayerTurn();
    }

    private void ShowNewCardSplit(int[] hand, GameObject?[] objects, ref int counter, string name, Vector2 anchor, Image infoBox)
    {
        counter++;
        hand[counter] = DrawCard();
        objects[counter] = DealCard(name, hand[counter], anchor, counter, FlightTime, chipSafetyMarginForCardVisual + DeckPointer);
        DeckPointer = GlobalCardCounter;
        StartSequence(MakeMyHandSmoother(objects, ReferenceAngle, RotateTime));
        GrowInfoBox(infoBox);
    }

    private static void CloseSplitWindow(Image infoBox, Image statusBox)
    {
        infoBox.GameObject.SetActive(true);
        statusBox.GameObject.SetActive(false);
        infoBox.Color = infoBox.Color.WithAlpha(0f);
    }
}
