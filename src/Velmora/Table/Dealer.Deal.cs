using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Engine.Core;
using Velmora.Engine.Timing;
using Velmora.Table.Presentation;

namespace Velmora.Table;

/// <summary>The opening deal, and the single cards drawn to the player's and the dealer's hands.</summary>
public sealed partial class Dealer
{
    /// <summary>Fresh hands, card places and chip places for a new game.</summary>
    private void DefineHands()
    {
        DefineShuffleArrays();
        Hand.Clear(PlayerHand);
        Hand.Clear(DealerHand);
        Array.Clear(PlayerCardPoints);
        Array.Clear(DealerCardPoints);
        Array.Clear(PlayerHandObjects);
        Array.Clear(DealerHandObjects);
        foreach (var seat in _splitSeats)
        {
            Hand.Clear(seat.Cards);
            Array.Clear(seat.CardObjects);
        }

        Array.Clear(chipList);
    }

    private void DealFirstStage()
    {
        Invoke(nameof(DealPlayerCards), PlayerCardDelay);
        Invoke(nameof(DealDealerCards), PlayerCardDelay + DealerCardDelay);
    }

    private void DealPlayerCards()
    {
        Game.Log.Write("Oyuncunun eline verdim");
        PlayerHand[0] = DrawCard();
        PlayerHand[1] = DrawCard();
        DeckPointer = GlobalCardCounter;
        ShowPlayerCards();
        ShowPlayerScreen();
    }

    private void ShowPlayerCards()
    {
        for (var place = 0; place < 2; place++)
        {
            PlayerHandObjects[place] = DealCard("PlayerCard", PlayerHand[place], PlayerPosition, place, FlightTime, chipSafetyMarginForCardVisual + place);
        }

        CalculatePlayerPoints(PlayerHand);
        PlayerCardsDealt = true;
        StartSequence(MakeMyHandSmoother(PlayerHandObjects, ReferenceAngle, RotateTime));
    }

    private void DealDealerCards()
    {
        DealerHand[0] = DrawCard();
        DealerHand[1] = DrawCard();
        DeckPointer = GlobalCardCounter;
        ShowDealerCards();
        if (specialButtonHack)
        {
            specialCounter = 3;
        }

        OrganizeButtonPositions();
        quitButton.Transform.LocalScale = Vector2.One;
    }

    private void ShowDealerCards()
    {
        for (var place = 0; place < 2; place++)
        {
            // Place 0 is the hole card, dealt face down.
            DealerHandObjects[place] = DealCard("DealerCard", DealerHand[place], DealerPosition, place, FlightTime, chipSafetyMarginForCardVisual + place, faceUp: place == 1);
        }

        CalculateDealerPoints();
        StartSequence(MakeDealerHandSmoother(DealerHandObjects, ReferenceAngle, RotateTime));
    }

    /// <summary>One card to the player's hand; it shows Hit and Stand again, only Stand at 21, nothing when bust.</summary>
    private void ShowNewCard()
    {
        Game.Log.Write("Show new player card!");
        var place = PlayerChangeCounter + 2;
        PlayerHand[place] = DrawCard();
        PlayerHandObjects[place] = DealCard("PlayerCard", PlayerHand[place], PlayerPosition, place, FlightTime, chipSafetyMarginForCardVisual + DeckPointer);
        CalculatePlayerPoints(PlayerHand);
        PlayerChangeCounter++;
        DeckPointer = GlobalCardCounter;
        if (PlayerPoints <= HandValue.TwentyOne)
        {
            ShowNormalButtons();
            if (PlayerPoints == HandValue.TwentyOne)
            {
                HideHitButton();
            }
        }
        else
        {
            HideNormalButtons();
            HideSpecialButtons();
            PlayerIsFinished = true;
        }

        StartSequence(MakeMyHandSmoother(PlayerHandObjects, ReferenceAngle, RotateTime));
        GrowInfoBox(PlayerInfoBox);
    }

    /// <summary>Whether the player's hand has a place for another card.</summary>
    private bool PlayerHandHasRoom => PlayerChangeCounter + 2 < Hand.Places;

    private bool DealerHandHasRoom => DealerChangeCounter + 2 < Hand.Places;

    /// <summary>
    /// Turns the hole card face up once the player's cards have landed (the card that ended the
    /// player's turn first); turning it again changes nothing.
    /// </summary>
    private void ShowFirstDealerCard() => StartSequence(TurnHoleCard(DealerHandObjects[0]));

    private IEnumerator<Wait> TurnHoleCard(GameObject? hole)
    {
        while (!PlayerSideLanded)
        {
            yield return Wait.NextFrame;
        }

        hole?.GetComponent<CardModel>()?.ToggleFace(true);
        ShowDealerScreen();
    }

    /// <summary>One card to the dealer's hand; each further card flies a little longer than the one before.</summary>
    private void ShowNewDealerCard()
    {
        var place = DealerChangeCounter + 2;
        DealerHand[place] = DrawCard();
        var flight = FlightTime * (DealerChangeCounter + 1);
        DealerHandObjects[place] = DealCard("DealerCard", DealerHand[place], DealerPosition, place, flight, chipSafetyMarginForCardVisual + DeckPointer);
        CalculateDealerPoints();
        DealerChangeCounter++;
        DeckPointer = GlobalCardCounter;
        StartSequence(MakeDealerHandSmoother(DealerHandObjects, ReferenceAngle, RotateTime));
        GrowInfoBox(DealerInfoBox);
    }
}
