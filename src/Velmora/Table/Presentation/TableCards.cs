using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Round;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;

namespace Velmora.Table.Presentation;

/// <summary>
/// The cards on the table as objects: made at the shoe for a place of a hand and flown there,
/// fanned with their hand, the hole card turned, and swept to the discard place between games.
/// After a split the pair's objects belong to the split hands and stay among the player's too,
/// so both sweep them.
/// </summary>
public sealed class TableCards
{
    /// <summary>Cards lie above the chips: their sorting orders begin here.</summary>
    public const int SortingBase = 1000;

    public const float Offset = 0.25f;
    public const float FlightTime = 0.2f;
    public const float DiscardTime = 0.5f;
    public const float SplitThrowTime = 0.2f;
    public const float FanTime = 1f;
    public const float FanAngle = 15f;

    private readonly Behaviour _owner;

    // The card counts of each side, shared by that side's fans, which read them every frame.
    private int _playerCount;
    private float _playerShare;
    private int _dealerCount;
    private float _dealerShare;

    public TableCards(Behaviour owner) => _owner = owner;

    public Func<GameObject> Template { get; set; } = null!;

    /// <summary>The world object that card objects are made under.</summary>
    public GameObject TableTop { get; set; } = null!;

    public Vector2 Shoe { get; set; }

    public Vector2 DiscardPlace { get; set; }

    public Vector2 PlayerAnchor { get; set; }

    public Vector2 DealerAnchor { get; set; }

    /// <summary>Where each split hand's cards lie.</summary>
    public Vector2[] SplitAnchors { get; } = new Vector2[2];

    /// <summary>The card back the table deals with.</summary>
    public int CardBack { get; set; }

    public GameObject?[] Player { get; } = new GameObject?[Hand.Places];

    public GameObject?[] Dealer { get; } = new GameObject?[Hand.Places];

    public GameObject?[][] Split { get; } = [new GameObject?[Hand.Places], new GameObject?[Hand.Places]];

    /// <summary>Whether every card of the player's side (the hand or both split hands) lies in its place.</summary>
    public bool PlayerSideLanded => Landed(Player) && Landed(Split[0]) && Landed(Split[1]);

    /// <summary>Whether every card on the table lies in its place; what a settlement shows waits for it.</summary>
    public bool AllLanded => PlayerSideLanded && Landed(Dealer);

    private Game Game => _owner.Game;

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

    public GameObject?[] Of(TableHand hand) => hand switch
    {
        TableHand.Player => Player,
        TableHand.Split1 => Split[0],
        TableHand.Split2 => Split[1],
        _ => Dealer,
    };

    /// <summary>
    /// A card for a place of a hand, flown from the shoe. The opening cards lie in dealing order;
    /// a drawn card lies in the shoe's order, and each card the dealer draws flies a little longer
    /// than the one before. The hand fans out once its opening pair is down and with each card after.
    /// </summary>
    public void Deal(TableHand hand, int place, int card, int shoePosition)
    {
        var opening = place < 2 && hand is TableHand.Player or TableHand.Dealer;
        var flight = hand == TableHand.Dealer && !opening ? FlightTime * (place - 1) : FlightTime;
        var sorting = SortingBase + (opening ? place : shoePosition);
        Of(hand)[place] = Make(NameOf(hand), card, AnchorOf(hand) + new Vector2(place * Offset, 0f), flight, sorting, faceUp: !(hand == TableHand.Dealer && place == 0));
        if (place != 0)
        {
            Fan(hand);
        }
    }

    /// <summary>The pair's cards go to the split hands' places, one each.</summary>
    public void MoveToSplitHands()
    {
        for (var seat = 0; seat < Split.Length; seat++)
        {
            Split[seat][0] = Player[seat];
            if (Split[seat][0] is { } card)
            {
                _owner.StartSequence(Flight.Of(Game, card, card.Transform.Position, SplitAnchors[seat], SplitThrowTime));
            }

            Fan(seat == 0 ? TableHand.Split1 : TableHand.Split2);
        }
    }

    /// <summary>Turns the hole card face up once the player's cards have landed, then calls <paramref name="turned"/>.</summary>
    public void TurnHoleCard(Action turned) => _owner.StartSequence(TurnHole(Dealer[0], turned));

    /// <summary>Sends every hand's cards to the discard place and removes them a second later.</summary>
    public void SweepAway(bool split)
    {
        Discard(Player);
        Discard(Dealer);
        if (split)
        {
            Discard(Split[0]);
            Discard(Split[1]);
        }
    }

    /// <summary>Forgets the last game's card objects; they are swept away already.</summary>
    public void Clear()
    {
        Array.Clear(Player);
        Array.Clear(Dealer);
        Array.Clear(Split[0]);
        Array.Clear(Split[1]);
    }

    private IEnumerator<Wait> TurnHole(GameObject? hole, Action turned)
    {
        while (!PlayerSideLanded)
        {
            yield return Wait.NextFrame;
        }

        hole?.GetComponent<CardModel>()?.ToggleFace(true);
        turned();
    }

    private GameObject Make(string name, int card, Vector2 target, float flightTime, int sortingOrder, bool faceUp)
    {
        var made = Game.Instantiate(Template, TableTop);
        made.Name = name;
        var model = made.GetComponent<CardModel>()!;
        model.cardIndex = card;
        model.backIndex = CardBack;
        made.GetComponent<SpriteRenderer>()!.SortingOrder = sortingOrder;
        model.ToggleFace(faceUp);
        made.Transform.Position = Shoe;
        model.InFlight = true;
        _owner.StartSequence(Flight.Of(Game, made, Shoe, target, flightTime));
        return made;
    }

    private void Discard(GameObject?[] objects)
    {
        for (var place = 0; place < objects.Length; place++)
        {
            if (objects[place] is { IsDestroyed: false } card)
            {
                _owner.StartSequence(Flight.Of(Game, card, card.Transform.Position, DiscardPlace, place * 0.1f * DiscardTime));
                Game.Destroy(card, 1f);
            }
        }
    }

    private void Fan(TableHand hand)
    {
        var objects = Of(hand);
        var dealerSide = hand == TableHand.Dealer;
        var count = CardCount(objects);
        if (dealerSide)
        {
            (_dealerCount, _dealerShare) = (count, count);
        }
        else
        {
            (_playerCount, _playerShare) = (count, count);
        }

        _owner.StartSequence(Fanning(objects, dealerSide));
    }

    // The count is read from the side's shared fields every frame, so a later fan of the same side
    // (the second split hand right after the first) changes the count an earlier one uses.
    private IEnumerator<Wait> Fanning(GameObject?[] hand, bool dealerSide)
    {
        var start = Game.Clock.Time;
        while (Game.Clock.Time < start + FanTime)
        {
            var count = dealerSide ? _dealerCount : _playerCount;
            var share = dealerSide ? _dealerShare : _playerShare;
            var blend = Flight.Progress(Game, start, FanTime);
            for (var place = 0; place < hand.Length; place++)
            {
                if (hand[place] is not { IsDestroyed: false } card)
                {
                    continue;
                }

                var target = count == 1 ? 0f : 2f * FanAngle / 3f - (place + 1) * FanAngle / share;
                var current = card.Transform.Rotation;
                card.Transform.Rotation = current + (target - current) * blend;
            }

            yield return Wait.NextFrame;
        }
    }

    private Vector2 AnchorOf(TableHand hand) => hand switch
    {
        TableHand.Player => PlayerAnchor,
        TableHand.Split1 => SplitAnchors[0],
        TableHand.Split2 => SplitAnchors[1],
        _ => DealerAnchor,
    };

    private static string NameOf(TableHand hand) => hand switch
    {
        TableHand.Player => "PlayerCard",
        TableHand.Split1 => "SplitCard1",
        TableHand.Split2 => "SplitCard2",
        _ => "DealerCard",
    };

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
