using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Table.Presentation;

namespace Velmora.Table;

/// <summary>Card objects: where they are made, how they fly, how a hand fans out and how it is cleared away.</summary>
public sealed partial class Dealer
{
    /// <summary>The flight of an object in a straight line, in time; a time of 0 lands it at once.</summary>
    public IEnumerator<Wait> ThrowCard(GameObject CardToThrow, Vector2 StartPosition, Vector2 FinalPosition, float ThrowTime)
    {
        var start = Game.Clock.Time;
        while (Game.Clock.Time < start + ThrowTime)
        {
            CardToThrow.Transform.Position = Vector2.Lerp(StartPosition, FinalPosition, Progress(start, ThrowTime));
            yield return Wait.NextFrame;
        }

        CardToThrow.Transform.Position = FinalPosition;
        if (CardToThrow.GetComponent<CardModel>() is { } model)
        {
            model.InFlight = false;
        }
    }

    /// <summary>Whether every card of the player's side (the hand or both split hands) lies in its place.</summary>
    public bool PlayerSideLanded => Landed(PlayerHandObjects) && Landed(SplitHand1Objects) && Landed(SplitHand2Objects);

    /// <summary>Whether every card on the table lies in its place; what a settlement shows waits for it.</summary>
    public bool CardsLanded => PlayerSideLanded && Landed(DealerHandObjects);

    /// <summary>Whether no card of <paramref name="hand"/> is still on its way.</summary>
    public static bool Landed(GameObject?[] hand)
    {
        for (var place = 0; place < hand.Length; place++)
        {
            if (hand[place]?.GetComponent<CardModel>() is { InFlight: true })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The fan of the player's side: the player's hand and both split hands.</summary>
    public IEnumerator<Wait> MakeMyHandSmoother(GameObject?[] HandToRotate, float ReferenceAngle, float RotateTime)
    {
        tmpCount = CardCount(HandToRotate);
        computeCount = tmpCount;
        return Fan(HandToRotate, ReferenceAngle, RotateTime, dealerSide: false);
    }

    public IEnumerator<Wait> MakeDealerHandSmoother(GameObject?[] HandToRotateD, float ReferenceAngle, float RotateTime)
    {
        tmpCountD = CardCount(HandToRotateD);
        computeCountD = tmpCountD;
        return Fan(HandToRotateD, ReferenceAngle, RotateTime, dealerSide: true);
    }

    /// <summary>Makes a card object for a hand place and sends it from the shoe to its place.</summary>
    private GameObject DealCard(string name, int card, Vector2 anchor, int place, float flightTime, int sortingOrder, bool faceUp = true)
    {
        var made = Game.Instantiate(cardTemplate, tableTop);
        made.Name = name;
        var model = made.GetComponent<CardModel>()!;
        model.cardIndex = card;
        model.backIndex = CardBackIndicator;
        made.GetComponent<SpriteRenderer>()!.SortingOrder = sortingOrder;
        model.ToggleFace(faceUp);
        made.Transform.Position = CreateCardPosition;
        model.InFlight = true;
        StartSequence(ThrowCard(made, CreateCardPosition, anchor + new Vector2(place * CardOffset, 0f), flightTime));
        return made;
    }

    /// <summary>Sends a hand's cards to the discard place, place by place, and removes them a second later.</summary>
    private void Discard(GameObject?[] objects)
    {
        for (var place = 0; place < objects.Length; place++)
        {
            if (objects[place] is { IsDestroyed: false } card)
            {
                StartSequence(ThrowCard(card, card.Transform.Position, DestroyCardPosition, place * 0.1f * DestroyTime));
                Destroy(card, 1f);
            }
        }
    }

    // The count is read from the side's shared fields every frame, so a later fan of the same side
    // (the second split hand right after the first) changes the count an earlier one uses.
    private IEnumerator<Wait> Fan(GameObject?[] hand, float angle, float time, bool dealerSide)
    {
        var start = Game.Clock.Time;
        while (Game.Clock.Time < start + time)
        {
            var count = dealerSide ? tmpCountD : tmpCount;
            var share = dealerSide ? computeCountD : computeCount;
            var blend = Progress(start, time);
            for (var place = 0; place < hand.Length; place++)
            {
                if (hand[place] is not { IsDestroyed: false } card)
                {
                    continue;
                }

                var target = count == 1 ? 0f : 2f * angle / 3f - (place + 1) * angle / share;
                var current = card.Transform.Rotation;
                card.Transform.Rotation = current + (target - current) * blend;
            }

            yield return Wait.NextFrame;
        }
    }

    private float Progress(double start, float duration) =>
        duration <= 0 ? 1f : Math.Clamp((float)((Game.Clock.Time - start) / duration), 0f, 1f);

    private static int CardCount(GameObject?[] hand)
    {
        var count = 0;
        for (var place = 0; place < hand.Length; place++)
        {
            if (hand[place] is not null)
            {
                count++;
            }
        }

        return count;
    }
}
