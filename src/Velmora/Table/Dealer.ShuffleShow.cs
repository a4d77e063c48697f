using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Table.Presentation;

namespace Velmora.Table;

/// <summary>
/// The shuffle show: 51 card backs gather from both sides into the middle and slide back into the
/// shoe. Also the deck cards that picture the shoe, and the step every game passes through to deal.
/// </summary>
public sealed partial class Dealer
{
    private const int ShowCards = 51;

    /// <summary>Gives the three deck cards the table's card back.</summary>
    public void TopRightCardBack()
    {
        var back = Pictures.At(CardBacks, CardBackIndicator);
        Card1.Sprite = back;
        Card2.Sprite = back;
        Card3.Sprite = back;
    }

    public IEnumerator<Wait> ShuffleCard(GameObject CardToShuffleSG, Vector2 StartPositionSG, Vector2 FinalPositionSG, float ThrowTimeSG) =>
        ThrowCard(CardToShuffleSG, StartPositionSG, FinalPositionSG, ThrowTimeSG);

    public IEnumerator<Wait> ShuffleCardSendBack(GameObject CardToShuffleSB, Vector2 StartPositionSB, Vector2 FinalPositionSB, float ThrowTimeSB) =>
        ThrowCard(CardToShuffleSB, StartPositionSB, FinalPositionSB, ThrowTimeSB);

    /// <summary>The gathering half: each card flies in from one side or the other; later cards lie on top.</summary>
    private void shuffleAnimation()
    {
        for (var k = 1; k <= ShowCards; k++)
        {
            var card = Game.Instantiate(cardTemplate, tableTop);
            card.Name = "ShuffleCard";
            ShuffleCardObjects[k] = card;
            var side = Game.Random.Range(0f, 5f);
            var flight = Game.Random.Range(0.25f, 0.55f);
            var from = side >= 2.5f ? ShuffleCardPositionLeft : ShuffleCardPositionRight;
            card.Transform.Position = from;
            StartSequence(ShuffleCard(card, from, ShuffleCenterPosition, flight));
            var model = card.GetComponent<CardModel>()!;
            model.backIndex = CardBackIndicator;
            card.GetComponent<SpriteRenderer>()!.SortingOrder = chipSafetyMarginForCardVisual + k;
            model.ToggleFace(false);
        }
    }

    /// <summary>The returning half, 0.75 s after the gathering began: back into the shoe, gone a second later.</summary>
    private void shuffleAnimation2()
    {
        for (var k = 1; k <= ShowCards; k++)
        {
            if (ShuffleCardObjects[k] is { } card)
            {
                StartSequence(ShuffleCardSendBack(card, ShuffleCenterPosition, CreateCardPosition, 0.25f + 0.002f * k));
                Destroy(card, 1f);
            }
        }
    }

    /// <summary>Every game passes through here: fresh hands, the deal, and the stakes' chips.</summary>
    private void shuffleDelay()
    {
        DefineHands();
        DealFirstStage();
        HowManyChips();
        PutInChipPairs(totalChips);
    }
}
