using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Table;

/// <summary>
/// One split hand's seat at the table: its cards and their objects, the anchor they are dealt to,
/// its circle, info and status boxes, its values and its outcome. The table has two, played in turn.
/// </summary>
internal sealed class SplitSeat
{
    public SplitSeat(int index)
    {
        Index = index;
        CardName = "SplitCard" + (index + 1);
        Hand.Clear(Cards);
    }

    /// <summary>0 for the first hand, 1 for the second; the hand starts from that card of the pair.</summary>
    public int Index { get; }

    /// <summary>The name of the card objects dealt to this hand.</summary>
    public string CardName { get; }

    /// <summary>11 places; -1 is an empty place.</summary>
    public int[] Cards { get; } = new int[Hand.Places];

    public GameObject?[] CardObjects { get; } = new GameObject?[Hand.Places];

    public Vector2 Anchor { get; set; }

    public Image Circle { get; set; } = null!;

    public Image InfoBox { get; set; } = null!;

    public Image StatusBox { get; set; } = null!;

    /// <summary>Cards drawn after the first; the next one goes to place <see cref="Counter"/> + 1.</summary>
    public int Counter { get; set; }

    public bool HasRoom => Counter + 1 < Hand.Places;

    // The hand's values: the best total, the hard total (0 without an ace) and its aces
    public int Points { get; private set; }

    public int Alternative { get; private set; }

    public int Aces { get; private set; }

    // The outcome against the dealer
    public bool IsWinner { get; private set; }

    public bool DealerIsWinner { get; private set; }

    public bool IsDraw { get; set; }

    /// <summary>The hand went bust without easy mode: it is lost whatever the dealer does.</summary>
    public bool IsLost { get; private set; }

    public void TakeValues(int points, int alternative, int aces) => (Points, Alternative, Aces) = (points, alternative, aces);

    public void Lose() => IsLost = DealerIsWinner = true;

    public void TakeOutcome(Outcome outcome)
    {
        IsWinner = outcome == Outcome.PlayerWins;
        DealerIsWinner = outcome == Outcome.DealerWins;
        IsDraw = outcome == Outcome.Draw;
    }

    /// <summary>The seat's circle and boxes, on or off.</summary>
    public void Show(bool on)
    {
        Circle.GameObject.SetActive(on);
        InfoBox.GameObject.SetActive(on);
        StatusBox.GameObject.SetActive(on);
    }

    /// <summary>The hand is done: its box stays, see-through, and its status box goes.</summary>
    public void Close()
    {
        InfoBox.GameObject.SetActive(true);
        StatusBox.GameObject.SetActive(false);
        InfoBox.Color = InfoBox.Color.WithAlpha(0f);
    }

    /// <summary>Empty for the next game; the card objects go with the table's discard.</summary>
    public void Reset()
    {
        Hand.Clear(Cards);
        IsLost = IsWinner = DealerIsWinner = IsDraw = false;
        TakeValues(0, 0, 0);
        Counter = 0;
    }
}
