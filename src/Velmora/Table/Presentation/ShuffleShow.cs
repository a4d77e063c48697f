using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;

namespace Velmora.Table.Presentation;

/// <summary>
/// The shuffle show: 51 card backs gather from both sides into the middle, later cards on top,
/// and slide back into the shoe, gone a second later.
/// </summary>
public sealed class ShuffleShow
{
    /// <summary>How long after the gathering began the cards slide back.</summary>
    public const float GatherTime = 0.75f;

    private readonly Behaviour _owner;
    private readonly GameObject?[] _cards = new GameObject?[CardIndex.PerDeck];

    public ShuffleShow(Behaviour owner) => _owner = owner;

    public Func<GameObject> Template { get; set; } = null!;

    public GameObject TableTop { get; set; } = null!;

    public Vector2 Left { get; set; }

    public Vector2 Right { get; set; }

    public Vector2 Centre { get; set; }

    /// <summary>Where the cards slide back to.</summary>
    public Vector2 Shoe { get; set; }

    public int CardBack { get; set; }

    public IReadOnlyList<GameObject?> Cards => _cards;

    private Game Game => _owner.Game;

    /// <summary>The gathering half; the returning half follows by itself.</summary>
    public void Play()
    {
        for (var k = 1; k <= ShuffleShowCard.Count; k++)
        {
            var card = Game.Instantiate(Template, TableTop);
            card.Name = "ShuffleCard";
            _cards[k] = card;
            var drawn = ShuffleShowCard.Draw(Game.Random);
            var from = drawn.FromLeft ? Left : Right;
            card.Transform.Position = from;
            _owner.StartSequence(Flight.Of(Game, card, from, Centre, drawn.Flight));
            var model = card.GetComponent<CardModel>()!;
            model.backIndex = CardBack;
            card.GetComponent<SpriteRenderer>()!.SortingOrder = TableCards.SortingBase + k;
            model.ToggleFace(false);
        }

        _owner.After(GatherTime, SendBack);
    }

    /// <summary>Forgets the show's cards; they remove themselves.</summary>
    public void Clear() => Array.Clear(_cards);

    private void SendBack()
    {
        for (var k = 1; k <= ShuffleShowCard.Count; k++)
        {
            if (_cards[k] is { } card)
            {
                _owner.StartSequence(Flight.Of(Game, card, Centre, Shoe, 0.25f + 0.002f * k));
                Game.Destroy(card, 1f);
            }
        }
    }
}
