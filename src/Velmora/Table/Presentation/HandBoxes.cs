using System.Numerics;
using Velmora.Blackjack.Round;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// The box behind each hand with its status box, the two split hands' seats, and the insurance
/// marker. A hand's box grows with every card drawn to it.
/// </summary>
public sealed class HandBoxes
{
    /// <summary>How much a box grows, in box units, with each card drawn to its hand.</summary>
    public const float Growth = 50f;

    /// <summary>How see-through a split hand's box is while it waits.</summary>
    public const float WaitingAlpha = 0.2f;

    private static readonly Vector2 InfoBoxOffset = new(0.12f, 0f);
    private static readonly Vector2 SplitInfoBoxOffset = new(0.06f, 0f);

    public Image PlayerBox { get; set; } = null!;

    public Image DealerBox { get; set; } = null!;

    public Image PlayerStatus { get; set; } = null!;

    public Image DealerStatus { get; set; } = null!;

    public Image InsuranceTab { get; set; } = null!;

    /// <summary>The two split hands' seats.</summary>
    public SplitSeat[] Seats { get; } = [new(), new()];

    /// <summary>Every box in its place and size for a new game, the split seats waiting.</summary>
    public void Place(TableCards cards)
    {
        PlaceBox(PlayerBox, cards.PlayerAnchor + InfoBoxOffset, 380, 420);
        PlaceBox(DealerBox, cards.DealerAnchor + InfoBoxOffset, 380, 420);
        for (var seat = 0; seat < Seats.Length; seat++)
        {
            var boxes = Seats[seat];
            boxes.StatusBox.GameObject.SetActive(true);
            PlaceBox(boxes.InfoBox, cards.SplitAnchors[seat] + SplitInfoBoxOffset, 310, 420);
            boxes.InfoBox.Color = boxes.InfoBox.Color.WithAlpha(WaitingAlpha);
        }
    }

    public void ShowPlayer()
    {
        PlayerBox.GameObject.SetActive(true);
        PlayerStatus.GameObject.SetActive(false);
    }

    public void ShowDealer()
    {
        DealerBox.GameObject.SetActive(true);
        DealerStatus.GameObject.SetActive(false);
    }

    public void HidePlayer() => PlayerBox.GameObject.SetActive(false);

    public void HideDealer() => DealerBox.GameObject.SetActive(false);

    public void Grow(TableHand hand)
    {
        var box = hand switch
        {
            TableHand.Player => PlayerBox,
            TableHand.Split1 => Seats[0].InfoBox,
            TableHand.Split2 => Seats[1].InfoBox,
            _ => DealerBox,
        };
        box.Size += new Vector2(Growth, 0f);
        box.Transform.LocalPosition += TableSpace.ToCanvas(new Vector2(Growth / 500f, 0f));
    }

    /// <summary>A split hand is done: the next one comes into play, or both stay on show once the last is.</summary>
    public void FinishSeat(int seat, bool last)
    {
        if (last)
        {
            Seats[0].Show(true);
            Seats[1].Show(true);
        }
        else
        {
            Seats[seat].Show(false);
            Seats[seat + 1].Show(true);
        }

        Seats[seat].Close();
    }

    public void HideSeats()
    {
        foreach (var seat in Seats)
        {
            seat.Show(false);
        }
    }

    private static void PlaceBox(Image box, Vector2 world, float width, float height)
    {
        box.Transform.LocalPosition = TableSpace.ToCanvas(world);
        box.Size = new Vector2(width, height);
    }
}
